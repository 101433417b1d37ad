namespace Glimmerhold.Engine;

/// <summary>An upright rectangle; y grows upward, so <see cref="Min"/> is its bottom-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        var size = Size;
        var extent = new Vector2(
            MathF.Abs(size.X * m.M11) + MathF.Abs(size.Y * m.M21),
            MathF.Abs(size.X * m.M12) + MathF.Abs(size.Y * m.M22));
        return Around(Vector2.Transform(Center, m), Vector2.Abs(extent));
    }
}
