using Microsoft.Xna.Framework.Graphics;

namespace Glimmerhold.Desktop;

/// <summary>One texture of an atlas, filled shelf by shelf and thrown away whole.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height)
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int shelved;

    public Texture2D Texture { get; } = new(device, width, height);

    public long LastUsed { get; set; }

    /// <summary>Set once the page has made way for another; its texture goes at the frame's end.</summary>
    public bool IsDropped { get; set; }

    public int Bytes => width * height * sizeof(uint);

    /// <summary>Reserves a space and tells where its top-left corner is; null when there is none.</summary>
    public (int X, int Y)? Reserve(int needWidth, int needHeight)
    {
        int tallest = needHeight + needHeight / 4 + ShelfStep;
        int index = shelves.FindIndex(shelf => shelf.Height >= needHeight && shelf.Height <= tallest && shelf.Filled + needWidth <= width);
        if (index < 0)
        {
            if (shelved + needHeight > height)
            {
                return null;
            }

            int shelfHeight = Math.Min((needHeight + ShelfStep - 1) / ShelfStep * ShelfStep, height - shelved);
            index = shelves.Count;
            shelves.Add((shelved, shelfHeight, 0));
            shelved += shelfHeight;
        }

        var found = shelves[index];
        shelves[index] = found with { Filled = found.Filled + needWidth };
        return (found.Filled, found.Top);
    }
}

/// <summary>
/// Where a raster lies in an atlas: <see cref="Bounds"/>, in the drawing's units, is shown by the texture's <see cref="Uv"/>.
/// </summary>
internal sealed record AtlasImage(AtlasPage Page, Rect Bounds, Rect Uv, bool IsOpaque, Rect? Hole = null)
{
    /// <summary>False once its page has made way for another.</summary>
    public bool IsAlive => !Page.IsDropped;

    public Vector2 UvAt(Vector2 point) => Uv.Min + (point - Bounds.Min) / Bounds.Size * Uv.Size;
}
