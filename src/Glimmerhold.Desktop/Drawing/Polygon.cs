namespace Glimmerhold.Desktop;

/// <summary>A convex shape that starts as a rectangle and is cut down along straight lines.</summary>
internal ref struct Polygon
{
    /// <summary>A rectangle's four, and one for each cut that the painter can make.</summary>
    public const int MostCorners = 10;

    private readonly Span<Vector2> corners;
    private int count = 4;

    public Polygon(Span<Vector2> storage, Rect area)
    {
        corners = storage;
        corners[0] = area.Min;
        corners[1] = new Vector2(area.Max.X, area.Min.Y);
        corners[2] = area.Max;
        corners[3] = new Vector2(area.Min.X, area.Max.Y);
    }

    public readonly ReadOnlySpan<Vector2> Corners => corners[..count];

    /// <summary>Keeps the points that lie at least <paramref name="least"/> along <paramref name="direction"/>.</summary>
    public void Keep(Vector2 direction, float least)
    {
        Span<Vector2> before = stackalloc Vector2[count];
        Corners.CopyTo(before);
        count = 0;
        for (int i = 0; i < before.Length; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % before.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from, direction) - least, Vector2.Dot(to, direction) - least);
            if (fromDepth >= 0)
            {
                corners[count++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                corners[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }
    }
}
