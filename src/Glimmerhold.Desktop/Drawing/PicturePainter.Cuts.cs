namespace Glimmerhold.Desktop;

// Fills and the band of light: both are patches cut along straight lines, so neither needs a shader or a mask.
internal sealed partial class PicturePainter
{
    private const float ShineStrength = 0.6f;
    private const float ShineWidth = 0.2f;
    private static readonly Vector2 ShineDirection = Vector2.Normalize(new Vector2(1, 0.45f));

    private void Emit(Rect area, Rect uv)
    {
        bool whole = draw.FillMode == FillMode.None || draw.Fill >= 1;
        if (whole && !shining)
        {
            batch.Quad(area, uv, toPixels, TriangleBatch.Ink(draw.Tint, draw.Additive));
            return;
        }

        // More than half a turn is not convex, and the light rises and falls: each takes two pieces.
        int wedges = !whole && draw.FillMode == FillMode.Radial && draw.Fill > 0.5f ? 2 : 1;
        Span<Vector2> storage = stackalloc Vector2[Polygon.MostCorners];
        for (int wedge = 0; wedge < wedges; wedge++)
        {
            for (int slope = 0; slope < (shining ? 2 : 1); slope++)
            {
                var shape = new Polygon(storage, area);
                if (!whole)
                {
                    CutToFill(ref shape, wedge);
                }

                if (shining)
                {
                    var (centre, reach) = Band();
                    shape.Keep(ShineDirection, centre + (slope - 1) * reach);
                    shape.Keep(-ShineDirection, -(centre + slope * reach));
                }

                Emit(shape.Corners, area, uv);
            }
        }
    }

    private void CutToFill(ref Polygon shape, int wedge)
    {
        switch (draw.FillMode)
        {
            case FillMode.FromLeft:
                shape.Keep(-Vector2.UnitX, -float.Lerp(box.Min.X, box.Max.X, draw.Fill));
                break;
            case FillMode.FromBottom:
                shape.Keep(Vector2.UnitY, float.Lerp(box.Max.Y, box.Min.Y, draw.Fill));
                break;
            default:
                shape.Keep(Clockwise(wedge / 2f), 0);
                shape.Keep(-Clockwise(MathF.Min(draw.Fill, (wedge + 1) / 2f)), 0);
                break;
        }

        // The way a clock's hand is moving after so many turns.
        static Vector2 Clockwise(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));
    }

    /// <summary>Where the light is brightest along its direction, and how far it reaches either side.</summary>
    private (float Centre, float Reach) Band()
    {
        float across = Vector2.Dot(box.Size, ShineDirection);
        float reach = across * ShineWidth;
        return ((draw.Shine - 0.5f) * (across + 2 * reach), reach);
    }

    private void Emit(ReadOnlySpan<Vector2> corners, Rect area, Rect uv)
    {
        var (centre, reach) = Band();
        batch.Shape(corners.Length);
        foreach (var corner in corners)
        {
            float light = 1 - MathF.Abs(Vector2.Dot(corner, ShineDirection) - centre) / reach;
            var color = shining ? Color.White.Faded(light * ShineStrength * draw.Tint.A) : draw.Tint;
            var at = uv.Min + (corner - area.Min) / area.Size * uv.Size;
            batch.Corner(Vector2.Transform(corner, toPixels), at, TriangleBatch.Ink(color, shining || draw.Additive));
        }
    }
}
