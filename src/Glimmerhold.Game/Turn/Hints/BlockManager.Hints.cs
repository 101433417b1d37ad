using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

public sealed partial class BlockManager
{
    /// <summary>The move to suggest, or null when the visible section has none.</summary>
    public HintInfo? HintCheck() => new MoveFinder(this, Board).Find();

    /// <summary>True when a square with these pieces would not pop, and so must not be suggested.</summary>
    public bool IsFishAvoidHint(GameBlock[] _block) => MatchScan.AvoidsSquare(_block);
}
