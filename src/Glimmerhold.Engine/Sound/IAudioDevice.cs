namespace Glimmerhold.Engine;

/// <summary>What a host plays sound with. A clip is a path under the audio folder without its extension.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip; <paramref name="pitch"/> is in octaves. Returns null when nothing can be played.</summary>
    IVoice? Play(string clip, float volume, float pitch, bool loop);
}

/// <summary>One playing clip. After <see cref="Stop"/> the mixer never touches it again, so a device may reuse it.</summary>
public interface IVoice
{
    bool IsPlaying { get; }

    float Volume { set; }

    void Stop();
}
