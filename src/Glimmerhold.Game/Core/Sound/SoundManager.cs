namespace Glimmerhold.Game;

/// <summary>The one entry for sound. Named sounds and the music play on the mixer's buses; clips play on sources of its own.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public const string LoopBus = "Loop";

    private const float MusicSourceVolume = 0.8f;

    public SoundSource BGMSource { get; } = new("MusicSource");
    public SoundSource[] SFXSource { get; } = [new("EffectSource0"), new("EffectSource1"), new("EffectSource2")];

    /// <summary>The pieces that <see cref="PlayBGM(int)"/> knows by number.</summary>
    public string[] sceneBGM { get; init; } = ["Main", "Game"];

    /// <summary>The clips that <see cref="Play(int)"/> knows by number.</summary>
    public string[] soundClip { get; init; } = ["ButtonPush", "Popup", "GetCoin"];

    private static SoundMixer Mixer => SoundMixer.Current;

    public static void SFXOnOff(bool isOn)
    {
        Mixer.SetVolume(SoundMixer.EffectsBus, isOn ? 1 : 0);
        Mixer.SetVolume(LoopBus, isOn ? 1 : 0);
    }

    public static void BGMOnOff(bool isOn) => Mixer.SetVolume(SoundMixer.MusicBus, isOn ? 1 : 0);

    /// <summary>Switches every output of music.</summary>
    public void SwitchMusic(bool isOn)
    {
        BGMSource.Volume = isOn ? MusicSourceVolume : 0;
        BGMOnOff(isOn);
    }

    /// <summary>Switches every output of effects.</summary>
    public void SwitchEffects(bool isOn)
    {
        SwitchEffectSources(isOn);
        SFXOnOff(isOn);
    }

    public void SwitchEffectSources(bool isOn) => Array.ForEach(SFXSource, source => source.Volume = isOn ? 1 : 0);

    /// <summary>Makes every output obey the player's saved switches; called whenever those have been loaded.</summary>
    public void ApplySavedSwitches()
    {
        if (PlayerData.GetInstance is { } player)
        {
            SwitchMusic(player.IsPlayBGM);
            SwitchEffects(player.IsPlaySFX);
        }
    }

    public void Play(string strAudio) => Mixer.Play(strAudio);

    public void Play(int id) => PlayClip(soundClip.ElementAtOrDefault(id));

    /// <summary>Plays a clip on the first effect source that is idle, or over the first when none is.</summary>
    public void PlayClip(string? clip)
    {
        if (clip != null)
        {
            (Array.Find(SFXSource, static source => !source.IsPlaying) ?? SFXSource[0]).PlayOneShot(clip);
        }
    }

    public void PlayBGM(string bgm)
    {
        Log.Warning($"VXO{bgm}");
        Mixer.PlayMusic(bgm);
    }

    public void PlayBGM(int id)
    {
        if (sceneBGM.ElementAtOrDefault(id) is { } piece)
        {
            BGMSource.PlayMusic(piece);
        }
        else
        {
            Log.Info("this");
        }
    }

    /// <summary>Stops the music; only <see cref="PlayBGM(string)"/> starts it again.</summary>
    public void PauseBGM() => Mixer.StopBus(SoundMixer.MusicBus);

    public void ResumeRGM()
    {
    }

    protected override void OnCreated()
    {
        foreach (var (name, group) in SoundGroups.All)
        {
            Mixer.Define(name, group);
        }
    }
}
