/*
 * Lays out one page of boards and writes it as a PNG. Write sizes the bitmap for the levels it
 * gets and moves the canvas to each one's slot, where Draw puts the heading and leaves the board
 * to BoardPicture. Rendered art is kept in a dictionary between pages, so use one instance for a
 * whole run and dispose it afterwards.
 */
using Glimmerhold.Desktop;
using SkiaSharp;

namespace Glimmerhold.Tools;

/// <summary>Lays boards side by side, each under its number, moves, colours and missions.</summary>
public sealed class LevelSheet(int columns) : IDisposable
{
    private const int Width = 2000, ArtSide = 128;

    /// <summary>The room of one level, in cells.</summary>
    private const float Across = 10, Down = 11.4f, Heading = 2;

    private readonly ArtLibrary library = ArtLibrary.Shipped();
    private readonly Dictionary<string, SKImage?> images = [];
    /// <summary>
    /// The size is in cells, not pixels. Linear metrics and subpixel placing keep letter spacing
    /// from being rounded at a size below one unit.
    /// </summary>
    private readonly SKFont font =
        new(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 0.75f) { LinearMetrics = true, Subpixel = true };
    private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>How many levels fill a sheet.</summary>
    public int Capacity => columns * Math.Max(1, columns * 2 / 3);

    public void Write(IReadOnlyList<(LevelId Id, LevelDraft Level)> levels, string path)
    {
        // Pixels per cell: eight columns give 2000 / (8 * 10) = 25.
        var scale = Width / (columns * Across);
        // Adding columns - 1 rounds the rows up: 41 levels in eight columns take 48 / 8 = 6 rows.
        // The integer division must come before the multiplication by Down. An empty list would
        // give a bitmap without height.
        using var sheet = new SKBitmap(Width, (int)((levels.Count + columns - 1) / columns * Down * scale));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x14, 0x10, 0x2E));
        canvas.Scale(scale);
        foreach (var (index, (id, level)) in levels.Index())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Level 9 of eight columns, counted from 0, goes to column 1, row 1, at (10.5, 11.4);
            // the half cell is a left margin.
            canvas.Translate((index % columns * Across) + 0.5f, index / columns * Down);
            Draw(canvas, id, level);
        }

        using var pixels = sheet.PeekPixels();
        Png.Write(path, pixels);
    }

    public void Dispose()
    {
        // Names without art are stored as null, hence the conditional call.
        images.Values.ToList().ForEach(image => image?.Dispose());
        font.Dispose();
        ink.Dispose();
        library.Dispose();
    }

    private void Draw(SKCanvas canvas, LevelId id, LevelDraft level)
    {
        var picture = new BoardPicture(canvas, Image);
        var spawns = level.Spawns.FindAll(row => row.ID != EID.NORMAL);
        canvas.DrawText($"{(id.IsHard ? "H" : "")}{id.Stage}   {level.Moves} mv  {level.ColorCount} col",
            0, 0.8f, SKTextAlign.Left, font, ink);
        foreach (var (index, row) in spawns.Index())
        {
            // Icons run leftwards from the right edge: 8.6, 7.6 and so on. The count of 0 is a
            // filler that IconOf does not read.
            picture.Stamp(BoardPicture.IconOf(new(row.ID, row.Color, 0)), new(8.6f - index, 0.55f), new(0.8f));
        }

        foreach (var (index, mission) in level.Missions.Index())
        {
            picture.Stamp(BoardPicture.IconOf(mission), new((index * 2.3f) + 0.4f, 1.4f), new(0.85f));
            canvas.DrawText($"{mission.count}", (index * 2.3f) + 0.9f, 1.7f, SKTextAlign.Left, font, ink);
        }

        // The move comes before the scaling, so the heading keeps its full height of two cells.
        canvas.Translate(0, Heading);
        // A level of 2 by 1 sections is drawn at half size, so that it fits the slot of a single
        // section.
        canvas.Scale(1f / Math.Max(level.SizeInSections.X, level.SizeInSections.Y));
        picture.Draw(level);
    }

    private SKImage? Image(string name)
    {
        // A null result is remembered as well, so a name without art is rendered once, not for
        // each piece that asks.
        if (!images.TryGetValue(name, out var image))
        {
            using var bitmap = library.Render(name, ArtSide, SKAlphaType.Premul);
            image = images[name] = bitmap is null ? null : SKImage.FromBitmap(bitmap);
        }

        return image;
    }
}
