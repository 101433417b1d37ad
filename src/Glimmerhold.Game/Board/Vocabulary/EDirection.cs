namespace Glimmerhold.Game;

/// <summary>The way to a neighbouring cell. A cell's gravity is one of the first four; level files store their numbers.</summary>
public enum EDirection
{
    UP = 0,
    LEFT = 1,
    RIGHT = 2,
    DOWN = 3,
    UP_LEFT = 4,
    UP_RIGHT = 5,
    DOWN_LEFT = 6,
    DOWN_RIGHT = 7,
    NONE = 8,
}
