/*
 * Draws a ribbon through a row of points as quads between neighbours. Choose first picks the
 * texture and sets the inked shares and atlas rectangle that the later steps read. JointAt then
 * gives each point a vector across the ribbon, Stretch cuts each pair of joints where the picture
 * repeats, and Quad and Corner pass the pieces to the batch.
 */
namespace Glimmerhold.Desktop;

/// <summary>
/// Draws ribbons. A picture in an atlas cannot wrap by itself, so a stretch of ribbon is cut wherever the picture repeats.
/// </summary>
internal sealed class StripPainter(TriangleBatch batch, Atlas atlas, ArtCache art)
{
    private const float Negligible = 1e-4f;

    private Matrix3x2 toPixels;
    private bool additive;

    // The inked part of the picture, as shares of its size, and where that is in the atlas.
    private Rect inked;
    private Rect uv;

    public void Draw(string? name, ReadOnlySpan<StripPoint> points, bool adds, in Surface surface)
    {
        (toPixels, additive) = (surface.ToPixels, adds);
        if (points.Length < 2 || !Choose(name, points, surface.PixelsPerUnit))
        {
            return;
        }

        var from = JointAt(points, 0);
        for (int i = 1; i < points.Length; i++)
        {
            var to = JointAt(points, i);
            Stretch(from, to);
            from = to;
        }
    }

    private static Joint JointAt(ReadOnlySpan<StripPoint> points, int index)
    {
        // The heading runs from the point before to the point after, or from the point itself at
        // either end. Both quads that meet at a joint share its edge, so a bend leaves no gap.
        var heading = points[Math.Min(index + 1, points.Length - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var point = points[index];
        // A heading of (10, 0) and a width of 4 give (0, -4). Points that coincide give a zero
        // vector, not a division by zero.
        var across = new Vector2(heading.Y, -heading.X) * (point.Width / MathF.Max(heading.Length(), Negligible));
        return new Joint(point.Position, across, point.Color, point.Along);
    }

    private bool Choose(string? name, ReadOnlySpan<StripPoint> points, float pixelsPerUnit)
    {
        if (name is null)
        {
            // A plain ribbon has no margins to skip, so the whole share from 0 to 1 counts as
            // inked.
            inked = uv = new Rect(Vector2.Zero, Vector2.One);
            batch.Use(null);
            return true;
        }

        if (art.Find(name) is not { Picture: { } picture } artwork)
        {
            return false;
        }

        float widest = 1;
        foreach (var point in points)
        {
            widest = MathF.Max(widest, point.Width);
        }

        // The picture's height spans the ribbon's width: 30 over a picture 60 high is 0.5, which
        // Coarse raises to 0.7.
        var image = art.Image(artwork, pixelsPerUnit * Surface.Coarse(widest / picture.Size.Y), Finish.Plain);
        (inked, uv) = (new Rect(image.Bounds.Min / picture.Size, image.Bounds.Max / picture.Size), image.Uv);
        atlas.Use(image);
        return true;
    }

    private void Stretch(Joint from, Joint to)
    {
        // The loop below counts upwards, so a pair whose Along falls is swapped.
        if (to.Along < from.Along)
        {
            (from, to) = (to, from);
        }

        float length = to.Along - from.Along;
        // Too short to divide by, so the piece shows a single column from the middle of the ink.
        if (length < Negligible)
        {
            Quad(from, inked.Center.X, to, inked.Center.X);
            return;
        }

        // From 0.5 to 2.25 with ink from 0.1 to 0.9, the pieces are 0.5 to 0.9, 1.1 to 1.9 and 2.1
        // to 2.25; the last shows shares 0.1 to 0.25.
        for (int repeat = (int)MathF.Floor(from.Along); repeat < to.Along; repeat++)
        {
            float start = MathF.Max(from.Along, repeat + inked.Min.X);
            float end = MathF.Min(to.Along, repeat + inked.Max.X);
            if (end > start)
            {
                Quad(from.Towards(to, (start - from.Along) / length), start - repeat,
                    from.Towards(to, (end - from.Along) / length), end - repeat);
            }
        }
    }

    private void Quad(Joint from, float fromX, Joint to, float toX)
    {
        batch.Shape(4);
        Corner(from, new(fromX, inked.Min.Y));
        Corner(to, new(toX, inked.Min.Y));
        Corner(to, new(toX, inked.Max.Y));
        Corner(from, new(fromX, inked.Max.Y));
    }

    /// <summary>
    /// A share of 0.5 lies on the line through the points, and 0 and 1 lie half a width to either
    /// side.
    /// </summary>
    private void Corner(Joint joint, Vector2 share) => batch.Corner(
        Vector2.Transform(joint.Position + joint.Across * (share.Y - 0.5f), toPixels),
        uv.Min + (share - inked.Min) / inked.Size * uv.Size,
        TriangleBatch.Ink(joint.Color, additive));

    private readonly record struct Joint(Vector2 Position, Vector2 Across, Color Color, float Along)
    {
        public Joint Towards(Joint other, float t) => new(
            Vector2.Lerp(Position, other.Position, t),
            Vector2.Lerp(Across, other.Across, t),
            Color.Lerp(Color, other.Color, t),
            float.Lerp(Along, other.Along, t));
    }
}
