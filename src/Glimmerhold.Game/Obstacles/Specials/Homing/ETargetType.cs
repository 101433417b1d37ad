namespace Glimmerhold.Game;

/// <summary>How a homing bomb can help with a kind of piece.</summary>
public enum ETargetType
{
    /// <summary>By hitting it, when it is a mission.</summary>
    DESTROY,

    /// <summary>By clearing the cell below it.</summary>
    MOVE,

    /// <summary>By carrying it to a bare cell.</summary>
    SPREAD,

    /// <summary>By hitting it, when no mission offers a target.</summary>
    OBSTACLE,
}
