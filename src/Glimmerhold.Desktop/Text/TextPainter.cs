/*
 * Draw skips what cannot be seen, gets a layout from the cache, picks a density to rasterise at,
 * and shows either one image of the whole text or two passes of glyph images, outlines before
 * faces. Images are made in pixels, and a matrix that divides by the density brings them back to
 * the box's units. EndFrame must follow the frame's last Draw, since it hands this frame's zooms
 * to the next.
 */
namespace Glimmerhold.Desktop;

/// <summary>
/// Draws a text as one image, on whole pixels when it stands upright. Numbers, which count up, and texts whose characters move
/// are put together from images of single glyphs instead.
/// </summary>
internal sealed class TextPainter(TriangleBatch batch, Atlas atlas, Quality quality, Findings findings)
{
    private const float LongestSide = 4000;
    private const float ShiftsPerPixel = 3;
    private const float CaretWidth = 0.07f;
    private const float Tolerance = 0.001f;

    private readonly TextCache cache = new(atlas, findings);
    private HashSet<(TextLayout, float)> zooms = [];
    private HashSet<(TextLayout, float)> lastZooms = [];

    public void Draw(in TextDraw draw, in Surface surface)
    {
        var toPixels = surface.FromBox(draw.Transform);
        bool offScreen = !surface.Shows(Rect.Around(Vector2.Zero, draw.Size + new Vector2(4 * draw.Style.Size)), toPixels);
        // A box without a width does not limit the text, so it cannot tell whether the text is off
        // screen.
        if (draw.Tint.A <= 0 || draw.Style.Size <= 0 || (draw.Size.X > 0 && offScreen))
        {
            return;
        }

        var layout = cache.Layout(draw);
        if (layout.Glyphs.Count > 0)
        {
            float density = surface.PixelsPerUnit * ZoomToRasterise(layout, Surface.Zoom(draw.Transform));
            // Bounds 5000 units wide at a density of 2 would take 10000 pixels; the density drops
            // to 0.8, and the matrix below enlarges the image to make up for it.
            density = MathF.Min(density, LongestSide / MathF.Max(layout.Bounds.Size.X, layout.Bounds.Size.Y));
            var fromImage = Matrix3x2.CreateScale(1 / density) * toPixels;
            if (MathF.Abs(fromImage.M11 - 1) + MathF.Abs(fromImage.M22 - 1) + MathF.Abs(fromImage.M12) < Tolerance)
            {
                fromImage = Matrix3x2.CreateTranslation(Vector2.Round(fromImage.Translation));
            }

            if (draw.Motion is null && !layout.IsNumber)
            {
                Show(cache.Whole(layout, density), fromImage, draw.Tint);
            }
            else
            {
                DrawGlyphs(draw, layout, density, fromImage, back: true);
                DrawGlyphs(draw, layout, density, fromImage, back: false);
            }
        }

        // Outside the check for glyphs, so an empty text still shows its caret.
        if (draw.Caret is { } index)
        {
            var middle = layout.CaretAt(index) - new Vector2(0, TextLayout.Middle * layout.Em);
            batch.Use(null);
            var bar = Rect.Around(middle, new Vector2(CaretWidth, 1) * layout.Em);
            batch.Quad(bar, default, toPixels, TriangleBatch.Ink(draw.Style.Fill * draw.Tint));
        }
    }

    public void EndFrame()
    {
        (zooms, lastZooms) = (lastZooms, zooms);
        zooms.Clear();
        cache.EndFrame();
    }

    private static float Quarters(float pixels) => MathF.Round(pixels * 4) / 4;

    /// <summary>A text that holds its zoom gets an image of exactly that size; one that is still growing or shrinking makes do.</summary>
    private float ZoomToRasterise(TextLayout layout, float zoom)
    {
        if (MathF.Abs(zoom - 1) < Tolerance / 2)
        {
            return 1;
        }

        zooms.Add((layout, zoom));
        // Only the very same zoom two frames running counts as held, which spares a text in
        // mid-zoom a new image on every frame.
        bool held = quality == Quality.Exact || lastZooms.Contains((layout, zoom));
        return held && zoom > 0.1f ? zoom : MathF.Max(1, Surface.Coarse(zoom));
    }

    private void DrawGlyphs(in TextDraw draw, TextLayout layout, float density, in Matrix3x2 fromImage, bool back)
    {
        // Lettering divides by this size, so it must not round to zero.
        float em = MathF.Max(1, Quarters(layout.Em * density));
        float outline = back ? Quarters(draw.Style.OutlineWidth * layout.Scale * density) : 0;
        float shadow = back ? Quarters(draw.Style.Shadow * layout.Scale * density) : 0;
        if (back && outline <= 0 && shadow == 0)
        {
            return;
        }

        foreach (var (glyph, position) in layout.Glyphs)
        {
            // At 10.4 pixels this is 31 thirds, the origin 10 and the shift one third; at -0.4
            // they are -1, -1 and two thirds. Flooring keeps the shift at 0 or above, so a glyph
            // has at most three shifts to cache.
            float x = MathF.Round(position.X * density * ShiftsPerPixel);
            var origin = new Vector2(MathF.Floor(x / ShiftsPerPixel), MathF.Round(position.Y * density));
            var key = new GlyphKey(glyph.Face, glyph.Id, em, outline, shadow, (x - origin.X * ShiftsPerPixel) / ShiftsPerPixel, back);
            var pose = draw.Motion?.Invoke(glyph.Cluster, draw.Text.Length) ?? new CharacterPose(Vector2.Zero);
            var middle = new Vector2(glyph.Advance / 2, -TextLayout.Middle) * em;
            // A pose turns anticlockwise and moves upwards, while y runs down here, so its angle
            // and vertical offset both change sign.
            var place = Matrix3x2.CreateScale(pose.Scale, middle)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(pose.Rotation), middle);
            place.Translation += origin + new Vector2(pose.Offset.X, -pose.Offset.Y) * density;
            Show(cache.Single(key), place * fromImage, ((back ? draw.Style.Outline : draw.Style.Fill) * draw.Tint).Faded(pose.Alpha));
        }
    }

    private void Show(AtlasImage image, in Matrix3x2 toPixels, Color tint)
    {
        atlas.Use(image);
        batch.Quad(image.Bounds, image.Uv, toPixels, TriangleBatch.Ink(tint));
    }
}
