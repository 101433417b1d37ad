/*
 * Draws a circle as a ring and as a disc, and checks that Raster reports a hole for the ring alone
 * and that the hole holds no ink.
 */
using Glimmerhold.Desktop;
using SkiaSharp;

namespace Glimmerhold.Tests;

public class RasterTests
{
    private const int Side = 100;

    [Theory]
    [InlineData(SKPaintStyle.Stroke, true)]
    [InlineData(SKPaintStyle.Fill, false)]
    public void OnlyAClearMiddleIsLeftOut(SKPaintStyle style, bool hasHole)
    {
        // The 12 wide stroke on radius 40 leaves a clear circle of radius 34, in which the largest
        // square is about 48 wide. The hole must be wider than 30.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = style, StrokeWidth = 12 };
        using var raster = new Raster(new Rect(Vector2.Zero, new Vector2(Side)), 1, canvas => canvas.DrawCircle(50, 50, 40, paint));

        Assert.Equal(hasHole, raster.Hole is not null);
        if (raster.Hole is not { } hole)
        {
            return;
        }

        // Filtering reaches a pixel beyond the hole's edge, so that pixel too must be clear.
        var pixels = new uint[raster.Width * raster.Height];
        raster.CopyTo(pixels, 0, raster.Height);
        // Moves from drawing coordinates to pixel indexes, as the pixels start a border's width
        // before Bounds.Min.
        var offset = new Vector2(Raster.Border) - raster.Bounds.Min;
        var reach = new Rect(hole.Min + offset - Vector2.One, hole.Max + offset + Vector2.One);
        Assert.True(hole.Size.X > 30, $"The hole {hole} leaves most of the middle in.");
        for (int y = (int)reach.Min.Y; y < (int)MathF.Ceiling(reach.Max.Y); y++)
        {
            for (int x = (int)reach.Min.X; x < (int)MathF.Ceiling(reach.Max.X); x++)
            {
                Assert.True(pixels[y * raster.Width + x] == 0, $"({x}, {y}) inside the hole {hole} has ink.");
            }
        }
    }
}
