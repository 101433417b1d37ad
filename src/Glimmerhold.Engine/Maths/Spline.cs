namespace Glimmerhold.Engine;

/// <summary>A smooth (Catmull-Rom) line through points, which are evenly spaced in time.</summary>
public sealed class Spline(Vector2[] points)
{
    public Vector2 At(float progress)
    {
        if (progress >= 1)
        {
            return points[^1];
        }

        var along = Math.Max(progress, 0) * (points.Length - 1);
        var index = (int)along;
        var t = along - index;
        var (a, b, c, d) = (PointAt(index - 1), PointAt(index), PointAt(index + 1), PointAt(index + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>The length along the line, summed over so many chords between each two of its points.</summary>
    public float Length(int chordsPerStretch)
    {
        var chords = chordsPerStretch * (points.Length - 1);
        var length = 0f;
        for (var chord = 1; chord <= chords; chord++)
        {
            length += Vector2.Distance(At((chord - 1f) / chords), At((float)chord / chords));
        }

        return length;
    }

    private Vector2 PointAt(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
