namespace Glimmerhold.Engine;

/// <summary>Points of a box, as shares of its size from its middle.</summary>
public static class Anchors
{
    public static readonly Vector2 Top = new(0, 0.5f);
    public static readonly Vector2 Bottom = new(0, -0.5f);
    public static readonly Vector2 Left = new(-0.5f, 0);
    public static readonly Vector2 Right = new(0.5f, 0);
    public static readonly Vector2 TopLeft = Top + Left;
    public static readonly Vector2 TopRight = Top + Right;
    public static readonly Vector2 BottomLeft = Bottom + Left;
    public static readonly Vector2 BottomRight = Bottom + Right;
}
