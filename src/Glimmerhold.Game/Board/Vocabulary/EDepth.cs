namespace Glimmerhold.Game;

/// <summary>The layer that a piece takes in its cell's stack. A cell holds at most one piece of each depth.</summary>
public enum EDepth
{
    TABLET = 1,
    FLOOR = 2,
    OVER_RAIL = 3,

    /// <summary>The piece that swaps, matches and falls.</summary>
    NORMAL = 4,

    /// <summary>A cover over the piece.</summary>
    TOP = 8,
    RELIC = 9,
    BARRICADE = 10,
    SPECIAL = 11,
}
