namespace Glimmerhold.Game;

/// <summary>A piece's colour. A stage of n colours uses the first n, and level files store these numbers.</summary>
public enum EColor
{
    RED = 0,
    YELLOW = 1,
    GREEN = 2,
    BLUE = 3,
    PURPLE = 4,
    ORANGE = 5,
    NONE = 6,
}
