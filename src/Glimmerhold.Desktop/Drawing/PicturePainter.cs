/*
 * Draws a picture, or a plain tinted box, as textured patches. Draw keeps the request in fields
 * that the other methods read, so they hold good only within one call. Layer gets an image from
 * the art cache and lays it out by the chosen fit; Patch drops the parts without ink and passes
 * the rest to Emit, which cuts them to the fill and the band of light. A shine is a second Layer,
 * made with a silhouette, over the first.
 */
namespace Glimmerhold.Desktop;

/// <summary>Fits a picture to its box as patches: rectangles of the picture, each stretched over a rectangle of the box.</summary>
internal sealed partial class PicturePainter(TriangleBatch batch, Atlas atlas, ArtCache art)
{
    /// <summary>
    /// Measured in the box's square units. Anything smaller stays blended even if it is opaque, as
    /// each switch of blending ends the batch's run of shapes.
    /// </summary>
    private const float UnblendedFromArea = 300 * 300;

    // A frame whose borders meet still needs a sliver between them to stretch.
    private const float ThinnestMiddle = 0.02f;

    private PictureDraw draw;
    private Matrix3x2 toPixels;
    /// <summary>
    /// Centred on the origin with y down. A natural fit shrinks it to the picture, and the fill and
    /// the light then go by the shrunken box.
    /// </summary>
    private Rect box;
    private AtlasImage? image;
    private bool shining;

    public void Draw(in PictureDraw next, in Surface surface)
    {
        draw = next;
        toPixels = surface.FromBox(draw.Transform);
        box = Rect.Around(Vector2.Zero, draw.Size);
        // A tint too faint to change a single pixel, as in a fading particle's last frames, is skipped.
        bool invisible = TriangleBatch.Ink(draw.Tint) == default;
        if (invisible || box.IsEmpty || (draw.FillMode != FillMode.None && draw.Fill <= 0) || !surface.Shows(box, toPixels))
        {
            return;
        }

        if (draw.Grey)
        {
            // The weights add up to 1, so a white tint stays white; (1, 0.5, 0) becomes 0.575.
            // This greys the tint alone, and the picture gets its own grey finish below.
            float light = 0.3f * draw.Tint.R + 0.55f * draw.Tint.G + 0.15f * draw.Tint.B;
            draw.Tint = new Color(light, light, light, draw.Tint.A);
        }

        var artwork = draw.Picture is null ? null : art.Find(draw.Picture);
        // No name means a plain box, but a name that finds nothing draws nothing.
        if (artwork is null && draw.Picture is not null)
        {
            return;
        }

        Layer(artwork, draw.Grey ? Finish.Grey : Finish.Plain, surface);
        // At 0 and at 1 the band only touches a corner of the box from outside, so there is
        // nothing to draw.
        if (draw.Shine is > 0 and < 1)
        {
            Layer(artwork, Finish.Silhouette, surface);
        }
    }

    private void Layer(Artwork? artwork, Finish finish, in Surface surface)
    {
        shining = finish == Finish.Silhouette;
        // Without blending, a shape overwrites what is beneath it, so light and see-through tints
        // must keep it on. A picture must also be opaque itself.
        bool hides = !shining && !draw.Additive && draw.Tint.A >= 1 && draw.Size.X * draw.Size.Y >= UnblendedFromArea;
        if (artwork?.Picture is not { } picture)
        {
            image = null;
            batch.Use(null, hides);
            Emit(box, default);
            return;
        }

        float scale = ScaleOf(picture);
        // Only the transform's zoom is taken in coarse steps: a scale of 0.5 at 2 pixels a unit
        // and a zoom of 1.2 asks for 0.5 * 2 * 1 = 1.
        image = art.Image(artwork, scale * surface.PixelsPerUnit * Surface.Coarse(Surface.Zoom(draw.Transform)), finish);
        atlas.Use(image, hides && image.IsOpaque);
        var whole = new Rect(Vector2.Zero, picture.Size);
        switch (draw.Fit)
        {
            case Fit.Natural when picture.Slices is { } slices:
                NineSlices(picture.Size, slices, scale);
                break;
            case Fit.Natural:
                box = Rect.Around(Vector2.Zero, picture.Size * scale);
                Patch(image, whole, box);
                break;
            case Fit.Cover:
                // A 200 by 100 picture in a 100 by 100 box has scale 1, so its middle 100 by 100
                // shows and 50 is lost on either side.
                Patch(image, Rect.Around(whole.Center, draw.Size / scale), box);
                break;
            case Fit.Tile:
                Tiles(picture.Size, surface);
                break;
            default:
                Patch(image, whole, box);
                break;
        }
    }

    /// <summary>How many units of the box one unit of the picture takes up, where it has detail to show.</summary>
    private float ScaleOf(VectorPicture picture)
    {
        var ratio = draw.Size / picture.Size;
        switch (draw.Fit)
        {
            case Fit.Natural when picture.Slices is { } slices:
                // Borders keep their size unless they outgrow the box: 40 of border in a box 20
                // wide gives 0.5. Borders of zero divide to infinity, which the limit of 1
                // absorbs.
                var room = draw.Size / (slices.TopLeft + slices.BottomRight);
                return MathF.Min(1, MathF.Min(room.X, room.Y));
            case Fit.Natural:
                return MathF.Min(ratio.X, ratio.Y);
            case Fit.Cover:
                return MathF.Max(ratio.X, ratio.Y);
            case Fit.Tile:
                return 1;
            default:
                // This only sets the image's sharpness. The cap keeps a lopsided stretch from
                // asking for a huge image: ratios of 10 and 1 give 2.
                return MathF.Min(MathF.Max(ratio.X, ratio.Y), 2 * MathF.Min(ratio.X, ratio.Y));
        }
    }

    private void NineSlices(Vector2 size, Slices slices, float scale)
    {
        // With borders of 10 and 10 on a picture 20 wide, the middle runs from 10 to 10.02; at no
        // width, Patch would skip it and leave a gap.
        var middleEnd = Vector2.Max(size - slices.BottomRight, slices.TopLeft + new Vector2(ThinnestMiddle));
        ReadOnlySpan<Vector2> from = [Vector2.Zero, slices.TopLeft, middleEnd, size];
        ReadOnlySpan<Vector2> to = [box.Min, box.Min + slices.TopLeft * scale, box.Max - slices.BottomRight * scale, box.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Patch(image!, Cell(from, column, row), Cell(to, column, row));
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private void Tiles(Vector2 size, in Surface surface)
    {
        // A transform that flattens the box has no inverse, and nothing of the box would show.
        if (!Matrix3x2.Invert(toPixels, out var fromPixels))
        {
            return;
        }

        var seen = surface.Visible.Transformed(fromPixels).Intersect(box);
        // Starts at the first tile in sight. With tiles 50 wide, a box from -100 and a view from
        // -20, 80 / 50 = 1.6 gives column 1, which begins at -50. The difference is not negative,
        // so the cast rounds down.
        var first = (seen.Min - box.Min) / size;
        for (int row = (int)first.Y; box.Min.Y + row * size.Y < seen.Max.Y; row++)
        {
            for (int column = (int)first.X; box.Min.X + column * size.X < seen.Max.X; column++)
            {
                var tile = new Rect(box.Min + new Vector2(column, row) * size, box.Min + new Vector2(column + 1, row + 1) * size);
                tile = tile.Intersect(box);
                // Tiles are drawn at scale 1, so one cut short by the box takes an equally smaller
                // part of the picture and is cropped, not squeezed.
                Patch(image!, new Rect(Vector2.Zero, tile.Size), tile);
            }
        }
    }

    /// <summary>
    /// Draws a part of the picture over a part of the box, leaving out the picture's empty margins, and its clear middle as four
    /// pieces around it: a ring that grows past the window's edges would otherwise fill the whole window with nothing.
    /// </summary>
    private void Patch(AtlasImage source, Rect from, Rect to)
    {
        var inked = from.Intersect(source.Bounds);
        if (inked.IsEmpty || to.IsEmpty)
        {
            return;
        }

        var hole = source.Hole?.Intersect(inked) ?? default;
        if (hole.IsEmpty)
        {
            Piece(inked);
            return;
        }

        // The strips above and below take the full width and the side ones only the hole's height,
        // so no two overlap and blend twice.
        Piece(new Rect(inked.Min, new(inked.Max.X, hole.Min.Y)));
        Piece(new Rect(new(inked.Min.X, hole.Max.Y), inked.Max));
        Piece(new Rect(new(inked.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)));
        Piece(new Rect(new(hole.Max.X, hole.Min.Y), new(inked.Max.X, hole.Max.Y)));

        void Piece(Rect part)
        {
            if (!part.IsEmpty)
            {
                // Taken from the uncut rectangles, so that trimming moves nothing: with 0 to 100
                // drawn over 0 to 50, ink from 20 to 80 lands on 10 to 40.
                var stretch = to.Size / from.Size;
                var area = new Rect(to.Min + (part.Min - from.Min) * stretch, to.Min + (part.Max - from.Min) * stretch);
                Emit(area, new Rect(source.UvAt(part.Min), source.UvAt(part.Max)));
            }
        }
    }
}
