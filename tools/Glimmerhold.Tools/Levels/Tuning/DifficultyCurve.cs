/*
 * Draws a chart of win rate against stage on a bitmap and writes it as a PNG. Write paints from
 * back to front: intended stretches, axes, a dot for each level, the running means and the legend.
 * X and Y turn stages and win rates into pixels for all of these steps. They also share one paint,
 * so each step sets its colour and style through Fill or Stroke before drawing, and what one step
 * leaves in the paint carries over to the next.
 */
using Glimmerhold.Desktop;
using SkiaSharp;

namespace Glimmerhold.Tools;

/// <summary>
/// Draws measured win rates as a chart: a dot for each level, a line for the running mean of the stages, and the intended
/// stretches shaded behind them.
/// </summary>
public sealed class DifficultyCurve : IDisposable
{
    /// <summary>
    /// The margins leave a plot of 1490 by 510 pixels; the title and legend fit into the top one,
    /// the stage numbers into the bottom one.
    /// </summary>
    private const int Width = 1600, Height = 640, Left = 80, Right = 30, Top = 70, Bottom = 60;

    /// <summary>The mean runs over two whole waves, so that it shows the trend and not the ripple.</summary>
    private const int MeanReach = 10;

    private const float DotRadius = 3.2f;

    private static readonly SKColor Paper = new(0xFB, 0xF6, 0xEA), Grid = new(0xE2, 0xD9, 0xC4), Ink = new(0x2A, 0x21, 0x50),
        Ordinary = new(0x8D, 0x84, 0xC9), Debut = new(0x2E, 0x9E, 0x57), Peak = new(0xF0, 0x8A, 0x24), HardMode = new(0xD7, 0x26, 0x3D),
        Intended = new(0x5B, 0xA8, 0xD9, 0x38), PeakBand = new(0xF0, 0x8A, 0x24, 0x26);

    /// <summary>The intended mean of each stretch, as first stage, last stage, least and most.</summary>
    private const float HardLeast = 0.15f, HardMost = 0.35f;

    /// <summary>
    /// Hard-mode maps have no entry, as their range is drawn across the whole width as two dashed
    /// lines. The stretches must join without gaps and follow the limits in Difficulty, which also
    /// split the mean line.
    /// </summary>
    private static readonly (int First, int Last, float Least, float Most)[] Stretches =
        [(1, Difficulty.LastOpeningStage, 0.9f, 1), (Difficulty.LastOpeningStage + 1, Difficulty.LastEarlyStage, 0.65f, 0.8f),
            (Difficulty.LastEarlyStage + 1, StaticGameSettings.TotalStage, 0.45f, 0.65f)];

    private readonly SKFont font = new(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 17) { Subpixel = true };
    private readonly SKFont title = new(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold), 22) { Subpixel = true };
    private readonly SKPaint paint = new() { IsAntialias = true };

    public void Write(IReadOnlyList<Measured> levels, string path)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Paper);
        DrawStretches(canvas);
        DrawAxes(canvas);
        foreach (var level in levels)
        {
            Fill(ColourOf(level.Id));
            canvas.DrawCircle(X(level.Id.Stage), Y(level.WinRate), DotRadius, paint);
        }

        // DrawMean takes neighbours by their place in the list and joins points in that order, so
        // the stages must be sorted first.
        var stages = levels.Where(level => !level.Id.IsHard).OrderBy(level => level.Id.Stage);
        // Each band gets its own line, so the mean does not blend levels from both sides of a
        // limit.
        foreach (var band in stages.GroupBy(level => Difficulty.BandOf(level.Id)))
        {
            DrawMean(canvas, [.. band]);
        }

        DrawLegend(canvas, levels);
        // The pixmap looks into the bitmap's own memory, so it must not outlive the bitmap; the
        // using declarations release it first.
        using var pixels = bitmap.PeekPixels();
        Png.Write(path, pixels);
    }

    public void Dispose()
    {
        font.Dispose();
        title.Dispose();
        paint.Dispose();
    }

    /// <summary>
    /// Each stage has a slot of equal width, and the half puts the dot in its middle, so the first
    /// and last stages stay off the edges.
    /// </summary>
    private static float X(int stage) => Left + ((Width - Left - Right) * (stage - 0.5f) / StaticGameSettings.TotalStage);

    /// <summary>
    /// Pixels count downwards, so the rate is turned over: 1 lies at 70, 0.5 at 325 and 0 at 580.
    /// </summary>
    private static float Y(float winRate) => Top + ((Height - Top - Bottom) * (1 - winRate));

    /// <summary>
    /// The order settles overlaps: a stage that is both a debut and a peak is drawn as a debut.
    /// </summary>
    private static SKColor ColourOf(LevelId id) =>
        id.IsHard ? HardMode : Difficulty.IsDebut(id) ? Debut : Difficulty.IsPeak(id) ? Peak : Ordinary;

    private void Fill(SKColor colour)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = colour;
    }

    private void Stroke(SKColor colour, float width)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.Color = colour;
        paint.StrokeWidth = width;
    }

    private void DrawStretches(SKCanvas canvas)
    {
        Fill(Intended);
        foreach (var (first, last, least, most) in Stretches)
        {
            // The higher rate gives the upper edge. For the opening stretch, 0.9 to 1, the height
            // is a tenth of the plot, 51 pixels. Half a pixel is added on each side.
            canvas.DrawRect(SKRect.Create(X(first) - 0.5f, Y(most), X(last) - X(first) + 1, Y(least) - Y(most)), paint);
        }

        using var dashes = SKPathEffect.CreateDash([8, 6], 0);
        Stroke(HardMode.WithAlpha(0xB0), 1.5f);
        paint.PathEffect = dashes;
        foreach (var edge in new[] { HardLeast, HardMost })
        {
            canvas.DrawLine(Left, Y(edge), Width - Right, Y(edge), paint);
        }

        // The paint is shared, so the dashes must be taken off here or the grid and mean lines
        // would be dashed too, with an effect that is disposed when this method ends.
        paint.PathEffect = null;
        Fill(PeakBand);
        var (firstWave, end) = (X(Difficulty.LastEarlyStage + 1), X(StaticGameSettings.TotalStage));
        canvas.DrawRect(SKRect.Create(firstWave, Y(CurveReport.PeakMost), end - firstWave, Y(CurveReport.PeakLeast) - Y(CurveReport.PeakMost)), paint);
    }

    private void DrawAxes(SKCanvas canvas)
    {
        for (var percent = 0; percent <= 100; percent += 10)
        {
            // The lines at 0, 50 and 100 percent are drawn darker than the others.
            Stroke(percent % 50 == 0 ? Ink.WithAlpha(0x80) : Grid, 1);
            canvas.DrawLine(Left, Y(percent / 100f), Width - Right, Y(percent / 100f), paint);
            Fill(Ink);
            canvas.DrawText($"{percent}%", Left - 10, Y(percent / 100f) + 6, SKTextAlign.Right, font, paint);
        }

        // Marks stand at every hundred, with stage 1 in place of 0, which does not exist. A
        // campaign of 250 stages would get 1, 100 and 200.
        foreach (var stage in Enumerable.Range(0, (StaticGameSettings.TotalStage / 100) + 1).Select(hundred => Math.Max(hundred * 100, 1)))
        {
            Stroke(Grid, 1);
            canvas.DrawLine(X(stage), Top, X(stage), Height - Bottom, paint);
            Fill(Ink);
            canvas.DrawText($"{stage}", X(stage), Height - Bottom + 26, SKTextAlign.Center, font, paint);
        }

        canvas.DrawText("stage", Width - Right, Height - 8, SKTextAlign.Right, font, paint);
    }

    private void DrawMean(SKCanvas canvas, List<Measured> stages)
    {
        var points = stages.Select((stage, index) =>
        {
            // The window is cut off at the ends of the band. With 30 stages, index 15 averages
            // indexes 5 to 25, which are 21 stages, while index 0 has only 0 to 10, which are 11.
            // It counts measured levels, so gaps in the stage numbers widen its reach.
            var first = Math.Max(index - MeanReach, 0);
            var near = stages.GetRange(first, Math.Min(index + MeanReach, stages.Count - 1) - first + 1);
            return new SKPoint(X(stage.Id.Stage), Y(near.Average(level => level.WinRate)));
        });
        Stroke(Ink, 2.5f);
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPoints(SKPointMode.Polygon, [.. points], paint);
    }

    private void DrawLegend(SKCanvas canvas, IReadOnlyList<Measured> levels)
    {
        Fill(Ink);
        // Min throws on an empty list. If levels were played unequally often, the title gives the
        // smallest number.
        var games = levels.Count == 0 ? 0 : levels.Min(level => level.Games);
        canvas.DrawText($"Games won by following the hint, without boosters ({games} a level); the line is the running mean of each stretch of stages",
            Left, 32, SKTextAlign.Left, title, paint);
        (SKColor Colour, string Name)[] keys =
            [(Ordinary, "stage"), (Debut, "debut"), (Peak, "peak of a wave"), (HardMode, "hard-mode map"), (Intended, "intended mean"),
                (PeakBand, "intended peaks"), (HardMode.WithAlpha(0x90), "hard-mode maps' intended mean, dashed")];
        var x = (float)Left;
        foreach (var (colour, name) in keys)
        {
            // Translucent colours would hardly show in so small a dot, so they get a stronger
            // alpha here than on the chart.
            Fill(colour.Alpha < 0xFF ? colour.WithAlpha(0x90) : colour);
            canvas.DrawCircle(x + 6, 52, 6, paint);
            Fill(Ink);
            canvas.DrawText(name, x + 18, 58, SKTextAlign.Left, font, paint);
            // Of the 50 pixels, 18 cover the offset of the text from its dot, which leaves 32
            // before the next one.
            x += font.MeasureText(name) + 50;
        }
    }
}
