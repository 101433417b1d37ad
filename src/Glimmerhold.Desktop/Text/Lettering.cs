using SkiaSharp;

namespace Glimmerhold.Desktop;

/// <summary>
/// Draws glyphs into rasters, in pixels: first every shadow and outline, then every face, so no outline cuts into a neighbour.
/// </summary>
internal static class Lettering
{
    /// <summary>How far ink can reach beyond the ends of a baseline.</summary>
    public static Rect Reach(float em, float outline, float shadow) => new(
        new Vector2(-0.3f, -1.35f) * em - new Vector2(outline, outline - MathF.Min(shadow, 0)),
        new Vector2(0.3f, 0.65f) * em + new Vector2(outline, outline + MathF.Max(shadow, 0)));

    /// <summary>A whole text in its colours.</summary>
    public static Raster Whole(TextLayout layout, float density)
    {
        var style = layout.Style;
        float em = layout.Em * density;
        float outline = style.OutlineWidth * layout.Scale * density;
        float shadow = style.Shadow * layout.Scale * density;
        return new Raster(Snapped(new Rect(layout.Bounds.Min * density, layout.Bounds.Max * density)), 1, canvas =>
        {
            if (outline > 0 || shadow != 0)
            {
                Pass(style.Outline, (glyph, at, paint) => Back(canvas, glyph.Face, glyph.Id, at, em, outline, shadow, paint));
            }

            Pass(style.Fill, (glyph, at, paint) => Draw(canvas, glyph.Face, glyph.Id, at, em, glyph.Face.Weight * em / 2, paint));

            void Pass(Color color, Action<Glyph, Vector2, SKPaint> draw)
            {
                using var paint = NewPaint(color with { A = 1 });
                using var layer = NewPaint(color);
                int saved = color.A < 1 ? canvas.SaveLayer(layer) : canvas.Save();
                foreach (var (glyph, position) in layout.Glyphs)
                {
                    // A baseline on a whole pixel keeps the flat tops and feet of letters crisp.
                    float baseline = MathF.Round(position.Y * density - glyph.Offset.Y * em);
                    draw(glyph, new Vector2(position.X * density, baseline + glyph.Offset.Y * em), paint);
                }

                canvas.RestoreToCount(saved);
            }
        });
    }

    /// <summary>One layer of one glyph, in white.</summary>
    public static Raster Single(GlyphKey key)
    {
        var reach = Reach(key.Em, key.Outline, key.Shadow);
        return new Raster(Snapped(reach with { Max = reach.Max + new Vector2(1.5f * key.Em, 0) }), 1, canvas =>
        {
            using var paint = NewPaint(Color.White);
            var at = new Vector2(key.Shift, 0);
            if (!key.IsBack)
            {
                Draw(canvas, key.Face, key.Id, at, key.Em, key.Face.Weight * key.Em / 2, paint);
                return;
            }

            // The middle is cut out, or the outline would darken the face as the two fade.
            Back(canvas, key.Face, key.Id, at, key.Em, key.Outline, key.Shadow, paint);
            paint.BlendMode = SKBlendMode.DstOut;
            Draw(canvas, key.Face, key.Id, at, key.Em, 0, paint);
        });
    }

    private static Rect Snapped(Rect area) => new(Vector2.Round(area.Min) - Vector2.One, Vector2.Round(area.Max) + Vector2.One);

    private static SKPaint NewPaint(Color color) =>
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, ColorF = new SKColorF(color.R, color.G, color.B, color.A) };

    private static void Back(SKCanvas canvas, Face face, ushort id, Vector2 at, float em, float outline, float shadow, SKPaint paint)
    {
        float spread = outline + face.Weight * em / 2;
        Draw(canvas, face, id, at, em, spread, paint);
        if (shadow != 0)
        {
            Draw(canvas, face, id, at + new Vector2(0, shadow), em, spread, paint);
        }
    }

    private static void Draw(SKCanvas canvas, Face face, ushort id, Vector2 at, float em, float spread, SKPaint paint)
    {
        if (face.Outline(id) is not { } path)
        {
            return;
        }

        canvas.Save();
        canvas.Translate(at.X, at.Y);
        canvas.Scale(em / Face.Em);
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * spread * Face.Em / em;
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}

/// <summary>
/// What makes one glyph's image differ from another's, in pixels. <see cref="Shift"/> is the part of a pixel it stands to the right.
/// </summary>
internal readonly record struct GlyphKey(Face Face, ushort Id, float Em, float Outline, float Shadow, float Shift, bool IsBack);
