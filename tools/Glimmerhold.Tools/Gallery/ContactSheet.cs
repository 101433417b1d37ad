/*
 * Splits the pictures into groups of ten and draws each group as a grid on its own PNG. The sheets
 * are drawn in parallel, which works without locks because Write creates its own bitmap, canvas,
 * font and paint and each sheet has its own path.
 */
using Glimmerhold.Desktop;
using SkiaSharp;

namespace Glimmerhold.Tools;

/// <summary>Lays pictures side by side with their names, so that a whole gallery can be looked over quickly.</summary>
public static class ContactSheet
{
    private const int Columns = 5, Rows = 2;
    private const int CellWidth = 375, CellHeight = 667, Gap = 8, CaptionHeight = 26;

    /// <summary>Writes sheet-01.png and on, and tells how many that made.</summary>
    public static int WriteAll(IEnumerable<string> files, string folder)
    {
        // 23 files make three sheets, the last with three pictures.
        var sheets = files.Chunk(Columns * Rows).ToArray();
        Parallel.For(0, sheets.Length, i => Write(sheets[i], Path.Combine(folder, $"sheet-{i + 1:00}.png")));
        return sheets.Length;
    }

    private static void Write(string[] files, string path)
    {
        // The pitch is the step from one cell to the next, 383 by 701. Three pictures need a sheet
        // of 1157 by 701, a full ten one of 1923 by 1402.
        var pitch = new SKSizeI(CellWidth + Gap, CellHeight + CaptionHeight + Gap);
        using var sheet = new SKBitmap(
            Math.Min(files.Length, Columns) * pitch.Width + Gap, (files.Length + Columns - 1) / Columns * pitch.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 18);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, file) in files.Index())
        {
            // Picture 7 is in column 2 of row 1, so its corner is at 774, 727, with its caption in
            // the band above.
            var cell = SKRect.Create(
                Gap + index % Columns * pitch.Width, CaptionHeight + index / Columns * pitch.Height, CellWidth, CellHeight);
            using var image = SKImage.FromEncodedData(file);
            canvas.DrawImage(image, cell.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Path.GetFileNameWithoutExtension(file), cell.MidX, cell.Top - 6, SKTextAlign.Center, font, ink);
        }

        // This is a view of the bitmap's own memory, so the bitmap must outlive the write.
        using var pixels = sheet.PeekPixels();
        Png.Write(path, pixels);
    }
}
