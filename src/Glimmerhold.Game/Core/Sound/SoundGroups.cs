namespace Glimmerhold.Game;

/// <summary>The sounds that are more than one clip of their own name, played in the usual way.</summary>
public static class SoundGroups
{
    public static readonly IReadOnlyDictionary<string, SoundGroup> All = new Dictionary<string, SoundGroup>
    {
        // Heard more than any other, so it comes on four notes of the key.
        ["BlockDestroy"] = new() { Clips = ["BlockDestroy", "BlockDestroy2", "BlockDestroy3", "BlockDestroy4"], MinGap = 0.08f },
        ["BlockDrop"] = new() { MaxVoices = 2, MinGap = 0.09f },
        ["RouletteSpin"] = new() { MinGap = 0.04f },
        ["Gear_"] = new() { Clips = ["Gear"] },

        // Files whose names differ only in case cannot share a folder on every system.
        ["clamOpen"] = new() { Clips = ["ClamOpen"] },
        ["clamBroken"] = new() { Clips = ["ClamBroken"] },
        ["poolHit"] = new() { Clips = ["PoolHit"] },
    };
}
