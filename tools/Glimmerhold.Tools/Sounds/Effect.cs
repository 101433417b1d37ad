namespace Glimmerhold.Tools.Sounds;

/// <summary>The recipe of one sound effect, and how loud it is among the others.</summary>
internal sealed record Effect(string Name, Loudness Loudness, Func<Tape, Tape> Recipe)
{
    public static IEnumerable<Effect> All => [.. ScreenEffects.All, .. PieceEffects.All, .. ObstacleEffects.All];

    public Tape Render()
    {
        var seed = Name.Aggregate(0UL, (hash, letter) => hash * 31 + letter);
        return Recipe(new Tape(seed)).Reverberate(Loudness == Loudness.Grand ? 0.26 : 0.14, Loudness == Loudness.Grand ? 1.5 : 0.7).Trim().Level((int)Loudness);
    }
}

/// <summary>Decibels below full scale. What is heard most often is quietest, and several at once still leave headroom.</summary>
internal enum Loudness
{
    Faint = -34,
    Soft = -30,
    Clear = -26,
    Grand = -22,
}
