namespace Glimmerhold.Engine;

/// <summary>Plays sounds by name on buses with volumes of their own, and one looping piece of music. Without a device it is silent.</summary>
public sealed class SoundMixer
{
    public const string EffectsBus = "SFX";
    public const string MusicBus = "BGM";

    /// <summary>Effects begun within this many seconds of the first of them sound together, as one burst.</summary>
    public const double BurstSeconds = 0.05;

    /// <summary>A burst of any size is as loud as this many effects at their own volume, each giving way alike.</summary>
    public const int BurstLoudness = 2;

    private static readonly SoundGroup Plain = new();

    private readonly Dictionary<string, SoundGroup> groups = [];
    private readonly Dictionary<string, float> busVolumes = [];
    private readonly Dictionary<string, double> lastPlayed = [];
    private readonly List<Sounding> sounding = [];
    private readonly List<Sounding> burst = [];
    private double burstStart = double.MinValue;

    // Not the app's decoration stream: whether there is a device must not change what else is drawn from that.
    private readonly RandomStream variations = new(0);

    /// <summary>Raised with the name of every sound that is asked for, heard or not.</summary>
    public event Action<string>? Requested;

    public static SoundMixer Current => AppLocal<SoundMixer>.Value;

    /// <summary>The piece that is playing, if any.</summary>
    public string? Music { get; private set; }

    public void Define(string name, SoundGroup group) => groups[name] = group;

    /// <summary>Plays a sound on its group's bus, or on the one given.</summary>
    public void Play(string name, string? bus = null, float pitch = 0)
    {
        Requested?.Invoke(name);
        var group = groups.GetValueOrDefault(name, Plain);
        bus ??= group.Bus;
        if (App.ServiceOrNull<IAudioDevice>() == null || GetVolume(bus) <= 0 || Clock.RealTime - lastPlayed.GetValueOrDefault(name, double.MinValue) < group.MinGap)
        {
            return;
        }

        lastPlayed[name] = Clock.RealTime;
        Stop(voice => !voice.Voice.IsPlaying);
        if (sounding.FindAll(voice => voice.Name == name) is [var oldest, ..] same && same.Count >= group.MaxVoices)
        {
            Stop(voice => voice == oldest);
        }

        if (Start(name, $"effects/{(group.Clips.Length > 0 ? variations.Pick(group.Clips) : name)}", bus, group.Volume, pitch, group.Loops) is { } started)
        {
            JoinBurst(started);
        }
    }

    /// <summary>Loops music/Name; asking for the piece that is already playing lets it play on.</summary>
    public void PlayMusic(string name)
    {
        if (name != Music)
        {
            LoopMusic(name, MusicBus);
            Music = name;
        }
    }

    /// <summary>Loops music/Name from its beginning, in place of whatever the bus is playing.</summary>
    public void LoopMusic(string name, string bus)
    {
        StopBus(bus);
        Start(name, $"music/{name}", bus, 1, 0, loop: true);
    }

    public void StopBus(string bus)
    {
        Music = bus == MusicBus ? null : Music;
        Stop(voice => voice.Bus == bus);
    }

    public bool IsBusPlaying(string bus) => sounding.Exists(voice => voice.Bus == bus && voice.Voice.IsPlaying);

    public float GetVolume(string bus) => busVolumes.GetValueOrDefault(bus, 1);

    /// <summary>Also changes what is already sounding.</summary>
    public void SetVolume(string bus, float volume)
    {
        busVolumes[bus] = volume;
        foreach (var voice in sounding.Where(voice => voice.Bus == bus))
        {
            voice.Voice.Volume = voice.Volume * voice.Crowd * volume;
        }
    }

    private Sounding? Start(string name, string clip, string bus, float volume, float pitch, bool loop)
    {
        if (App.ServiceOrNull<IAudioDevice>()?.Play(clip, volume * GetVolume(bus), pitch, loop) is not { } voice)
        {
            return null;
        }

        var started = new Sounding(name, bus, volume, voice);
        sounding.Add(started);
        return started;
    }

    /// <summary>
    /// Twenty pieces that pop in one frame, each with its own sound, must not be twenty times as loud as one: every member of a
    /// burst is turned down alike, so that together they carry the power of <see cref="BurstLoudness"/> effects.
    /// </summary>
    private void JoinBurst(Sounding started)
    {
        if (Clock.RealTime - burstStart > BurstSeconds)
        {
            burst.Clear();
            burstStart = Clock.RealTime;
        }

        burst.Add(started);
        var crowd = MathF.Min(1, MathF.Sqrt((float)BurstLoudness / burst.Count));
        foreach (var voice in burst.Where(sounding.Contains))
        {
            voice.Crowd = crowd;
            voice.Voice.Volume = voice.Volume * crowd * GetVolume(voice.Bus);
        }
    }

    private void Stop(Predicate<Sounding> which)
    {
        foreach (var voice in sounding.FindAll(which))
        {
            voice.Voice.Stop();
            sounding.Remove(voice);
        }
    }

    private sealed record Sounding(string Name, string Bus, float Volume, IVoice Voice)
    {
        /// <summary>How far it gives way to the others of its burst.</summary>
        public float Crowd { get; set; } = 1;
    }
}
