using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glimmerhold.Desktop;

/// <summary>
/// A drawing turned into premultiplied RGBA pixels, ready for an atlas: its empty margins are cut off, and its edge is repeated
/// once all round so that filtering never reaches a neighbour. It is kept off the managed heap and may be made on any thread.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int Border = 1;
    private const uint Solid = 0xFF000000;

    private readonly SKBitmap bitmap;
    private readonly SKRectI kept;

    /// <summary>Draws what lies in <paramref name="area"/>, y down, at about <paramref name="density"/> pixels to the unit.</summary>
    public Raster(Rect area, float density, Action<SKCanvas> draw)
    {
        int width = Math.Max(1, (int)MathF.Round(area.Size.X * density));
        int height = Math.Max(1, (int)MathF.Round(area.Size.Y * density));
        var scale = new Vector2(width, height) / area.Size;
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale.X, scale.Y);
            canvas.Translate(-area.Min.X, -area.Min.Y);
            draw(canvas);
        }

        kept = FindInk();
        Bounds = new Rect(area.Min + new Vector2(kept.Left, kept.Top) / scale, area.Min + new Vector2(kept.Right, kept.Bottom) / scale);
        IsOpaque = IsSolidInside();
    }

    /// <summary>The part of the drawing that was kept, in the drawing's units.</summary>
    public Rect Bounds { get; }

    public bool IsOpaque { get; }

    public int Width => kept.Width + 2 * Border;

    public int Height => kept.Height + 2 * Border;

    /// <summary>Writes some rows, each <see cref="Width"/> pixels long.</summary>
    public void CopyTo(Span<uint> target, int firstRow, int rows)
    {
        for (int y = 0; y < rows; y++)
        {
            var from = Row(Math.Clamp(kept.Top + firstRow + y - Border, kept.Top, kept.Bottom - 1))[kept.Left..kept.Right];
            var to = target.Slice(y * Width, Width);
            from.CopyTo(to[Border..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    public void Dispose() => bitmap.Dispose();

    private ReadOnlySpan<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).Slice(y * bitmap.Width, bitmap.Width);

    private SKRectI FindInk()
    {
        var ink = new SKRectI(bitmap.Width, bitmap.Height, 0, 0);
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = Row(y);
            if (row.IndexOfAnyExcept(0u) is >= 0 and int first)
            {
                ink = new(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        // One clear pixel stays around the ink, to keep its edge smooth when it is turned.
        return ink.Right == 0 ? new SKRectI(0, 0, 1, 1) : SKRectI.Intersect(SKRectI.Inflate(ink, 1, 1), bitmap.Info.Rect);
    }

    // The outermost pixels do not count: rounding can leave them a shade short of solid.
    private bool IsSolidInside()
    {
        bool solid = kept == bitmap.Info.Rect && kept.Width > 2 && kept.Height > 2;
        for (int y = 1; solid && y < bitmap.Height - 1; y++)
        {
            solid = !Row(y)[1..^1].ContainsAnyExceptInRange(Solid, uint.MaxValue);
        }

        return solid;
    }
}
