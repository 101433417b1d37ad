namespace Glimmerhold.Engine;

/// <summary>A pair of whole numbers, such as a cell's column and row.</summary>
public readonly record struct Point(int X, int Y)
{
    public static implicit operator Point((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator *(Point a, int times) => new(a.X * times, a.Y * times);

    public override int GetHashCode() => X * 251 + Y;

    public override string ToString() => $"({X}, {Y})";
}
