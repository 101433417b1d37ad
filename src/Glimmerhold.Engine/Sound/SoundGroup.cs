namespace Glimmerhold.Engine;

/// <summary>How a named sound is played. A name without a group of its own is the clip effects/Name with these defaults.</summary>
public sealed record SoundGroup
{
    /// <summary>The variations, one of which is drawn each time; none means the clip of the group's name.</summary>
    public string[] Clips { get; init; } = [];

    public string Bus { get; init; } = SoundMixer.EffectsBus;

    public float Volume { get; init; } = 1;

    /// <summary>When this many are sounding, the oldest makes way.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Plays within this many seconds of the last are dropped, so that twenty at once are no louder than one.</summary>
    public float MinGap { get; init; } = 0.06f;

    public bool Loops { get; init; }
}
