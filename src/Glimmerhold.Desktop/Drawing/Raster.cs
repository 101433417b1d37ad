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

    /// <summary>A hole smaller than this share of the image saves less than the triangles around it cost.</summary>
    private const float SmallestHole = 0.1f;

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
        if (FindHole() is { } hole)
        {
            Hole = new Rect(area.Min + new Vector2(hole.Left, hole.Top) / scale, area.Min + new Vector2(hole.Right, hole.Bottom) / scale);
        }
    }

    /// <summary>The part of the drawing that was kept, in the drawing's units.</summary>
    public Rect Bounds { get; }

    public bool IsOpaque { get; }

    /// <summary>
    /// A clear square in the middle, such as a ring's, in the drawing's units: filtering finds nothing but clear pixels anywhere in it,
    /// so it need not be drawn at all.
    /// </summary>
    public Rect? Hole { get; }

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

    /// <summary>The largest clear square about the ink's centre, less a pixel all round for filtering; null when it is too small to count.</summary>
    private SKRectI? FindHole()
    {
        int centreX = (kept.Left + kept.Right) / 2, centreY = (kept.Top + kept.Bottom) / 2;
        int clear = 0, most = Math.Min(kept.Width, kept.Height) / 2;
        while (clear < most && IsClear(SKRectI.Create(centreX - clear - 1, centreY - clear - 1, 2 * clear + 2, 2 * clear + 2)))
        {
            clear++;
        }

        int side = 2 * (clear - 1);
        return side * side >= SmallestHole * kept.Width * kept.Height
            ? SKRectI.Create(centreX - clear + 1, centreY - clear + 1, side, side)
            : null;

        bool IsClear(SKRectI square)
        {
            for (int y = square.Top; y < square.Bottom; y++)
            {
                if (Row(y)[square.Left..square.Right].IndexOfAnyExcept(0u) >= 0)
                {
                    return false;
                }
            }

            return true;
        }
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
