namespace Glimmerhold.Game;

/// <summary>The rows of the sprite table, and the editor's brushes, that are not board objects.</summary>
public enum ExceptionList
{
    NONE = -1,

    /// <summary>Cell kinds.</summary>
    IDTILE = 0,

    /// <summary>Gravity arrows.</summary>
    IDGRAVITY = 1,
}
