using Microsoft.Xna.Framework.Audio;

namespace Glimmerhold.Desktop;

/// <summary>Plays the audio folder's clips: music is streamed, effects are decoded once. All decoding is done in the background.</summary>
public sealed class AudioDevice : IAudioDevice, IDisposable
{
    private const string MusicFolder = "music/";
    private const int MostVoices = 64;

    // Short effects answer the hand and must be ready. A jingle can start a frame late, and most are never heard in a sitting.
    private const int ShortFileBytes = 24_000;

    private readonly string folder;
    private readonly Action<string> report;
    private readonly Dictionary<string, Lazy<Task<Pcm>>> decoded = [];
    private readonly Dictionary<string, SoundEffect> effects = [];
    private readonly HashSet<string> broken = [];
    private readonly List<Voice> voices = [];

    private AudioDevice(string folder, Action<string> report)
    {
        this.folder = folder;
        this.report = report;
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ogg", SearchOption.AllDirectories) : [];
        List<Lazy<Task<Pcm>>> urgent = [];
        foreach (string file in files)
        {
            string clip = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            if (!clip.StartsWith(MusicFolder, StringComparison.Ordinal))
            {
                decoded[clip] = new(() => Task.Run(() => Pcm.Decode(file)));
                if (new FileInfo(file).Length <= ShortFileBytes)
                {
                    urgent.Add(decoded[clip]);
                }
            }
        }

        _ = DecodeOneByOne(urgent);
    }

    /// <summary>Opens the machine's sound device; null when it has none. A clip that cannot be played is reported once.</summary>
    public static AudioDevice? Open(string folder, Action<string> report)
    {
        try
        {
            SoundEffect.Initialize();
            return new AudioDevice(folder, report);
        }
        catch (Exception problem) when (problem is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public IVoice? Play(string clip, float volume, float pitch, bool loop)
    {
        bool isEffect = effects.ContainsKey(clip) || decoded.ContainsKey(clip);
        if (broken.Contains(clip) || (isEffect && voices.Count >= MostVoices))
        {
            return null;
        }

        Voice voice = isEffect
            ? new EffectVoice(clip, () => Loaded(clip), pitch, loop)
            : new MusicVoice(clip, Path.Combine(folder, clip + ".ogg"), loop);
        voice.Volume = volume;
        voices.Add(voice);
        Feed(voice);
        return voice;
    }

    /// <summary>Call once a frame: starts what has been decoded, tops up the music and lets finished voices go.</summary>
    public void Update()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Feed(voices[i]);
            if (!voices[i].IsPlaying)
            {
                voices[i].Stop();
                voices.RemoveAt(i);
            }
        }
    }

    public void SetPaused(bool paused) => voices.ForEach(voice => voice.SetPaused(paused));

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        foreach (var effect in effects.Values)
        {
            effect.Dispose();
        }
    }

    private static async Task DecodeOneByOne(List<Lazy<Task<Pcm>>> clips)
    {
        foreach (var clip in clips)
        {
            // A clip's failure is reported when it is played.
            await ((Task)clip.Value).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private SoundEffect? Loaded(string clip)
    {
        if (!effects.TryGetValue(clip, out var effect) && decoded[clip].Value is { IsCompleted: true } decoding)
        {
            var pcm = decoding.GetAwaiter().GetResult();
            effects[clip] = effect = new SoundEffect(pcm.Samples, pcm.Rate, pcm.Channels);
            decoded.Remove(clip); // the driver has a copy of its own
        }

        return effect;
    }

    private void Feed(Voice voice)
    {
        try
        {
            voice.Update();
        }
        catch (Exception problem) // whatever the decoder or the driver objects to, the game plays on without this sound
        {
            voice.Stop();
            if (problem is not InstancePlayLimitException && broken.Add(voice.Clip))
            {
                report($"The sound \"{voice.Clip}\" cannot be played: {problem.Message}");
            }
        }
    }
}
