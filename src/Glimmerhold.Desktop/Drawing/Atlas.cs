using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glimmerhold.Desktop;

/// <summary>
/// Keeps rasters on the graphics device within a budget. Small ones share pages, and the page that has gone unused longest makes
/// way for a new one; a large one has a page to itself, which goes soon after it was last drawn.
/// </summary>
internal sealed class Atlas(GraphicsDevice device, TriangleBatch batch, int mostPages) : IDisposable
{
    private const int PageWidth = 2048, PageHeight = 1024;
    private const int LargeArea = 400 * 400;
    private const int LargeBudget = 24 << 20;
    private const int LargeIdleFrames = 60 * 60;

    private readonly List<AtlasPage> shared = [];
    private readonly List<AtlasPage> large = [];
    private readonly uint[] staging = new uint[LargeArea];
    private long frame;

    /// <summary>Whether there is room to spare for things that nobody has asked for yet.</summary>
    public bool IsRoomy => shared.Count < mostPages * 2 / 3;

    public AtlasImage Add(Raster raster)
    {
        var (page, x, y) = Reserve(raster.Width, raster.Height);
        for (int row = 0, rows; row < raster.Height; row += rows)
        {
            rows = Math.Min(staging.Length / raster.Width, raster.Height - row);
            raster.CopyTo(staging, row, rows);
            page.Texture.SetData(0, new Xna.Rectangle(x, y + row, raster.Width, rows), staging, 0, raster.Width * rows);
        }

        page.LastUsed = frame;
        var size = new Vector2(page.Texture.Width, page.Texture.Height);
        var min = new Vector2(x + Raster.Border, y + Raster.Border);
        var max = new Vector2(x + raster.Width - Raster.Border, y + raster.Height - Raster.Border);
        return new AtlasImage(page, raster.Bounds, new Rect(min / size, max / size), raster.IsOpaque, raster.Hole);
    }

    /// <summary>Makes the batch draw from this image's page.</summary>
    public void Use(AtlasImage image, bool opaque = false)
    {
        image.Page.LastUsed = frame;
        batch.Use(image.Page.Texture, opaque);
    }

    public void EndFrame()
    {
        int bytes = 0;
        large.Sort(static (a, b) => b.LastUsed.CompareTo(a.LastUsed));
        for (int i = 0; i < large.Count; i++)
        {
            long idle = frame - large[i].LastUsed;
            bytes += large[i].Bytes;
            if (idle > (bytes > LargeBudget ? 1 : LargeIdleFrames))
            {
                Drop(large, large[i--]);
            }
        }

        frame++;
    }

    public void Dispose() => shared.Concat(large).ToList().ForEach(page => page.Texture.Dispose());

    private (AtlasPage Page, int X, int Y) Reserve(int width, int height)
    {
        if (width * height > LargeArea || width > PageWidth || height > PageHeight / 2)
        {
            large.Add(new AtlasPage(device, width, height));
            return (large[^1], 0, 0);
        }

        foreach (var page in shared)
        {
            if (page.Reserve(width, height) is var (x, y))
            {
                return (page, x, y);
            }
        }

        if (shared.Count >= mostPages)
        {
            Drop(shared, shared.MinBy(page => page.LastUsed)!);
        }

        shared.Add(new AtlasPage(device, PageWidth, PageHeight));
        return Reserve(width, height);
    }

    private void Drop(List<AtlasPage> pages, AtlasPage page)
    {
        pages.Remove(page);
        page.IsDropped = true;
        batch.Retire(page.Texture); // the frame may still draw from it
    }
}
