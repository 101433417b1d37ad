namespace Glimmerhold.Game;

/// <summary>An output with a volume of its own, apart from the buses that named sounds play on.</summary>
public sealed class SoundSource(string bus)
{
    public float Volume
    {
        get => SoundMixer.Current.GetVolume(bus);
        set => SoundMixer.Current.SetVolume(bus, value);
    }

    public bool IsPlaying => SoundMixer.Current.IsBusPlaying(bus);

    /// <summary>Plays a clip on top of whatever the source is playing.</summary>
    public void PlayOneShot(string clip) => SoundMixer.Current.Play(clip, bus);

    /// <summary>Loops a piece of music in place of whatever the source is playing.</summary>
    public void PlayMusic(string piece) => SoundMixer.Current.LoopMusic(piece, bus);
}
