/*
 * Turns a frame's draw requests into triangles, gathered in one batch and sent when the frame
 * ends. Begin sets up the surface, which maps units to pixels and holds the current clip; Clip
 * replaces its visible part, and each draw call passes it on to the painter for pictures, strips
 * or texts. Pictures and strips share an atlas and an art cache, while texts have their own atlas.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glimmerhold.Desktop;

public enum Quality
{
    /// <summary>A frame never waits for a sharper image.</summary>
    Live,

    /// <summary>Every image is at its best from the first frame, however long that takes.</summary>
    Exact,
}

/// <summary>
/// Draws the engine's pictures, texts and ribbons with the graphics device, between <see cref="Begin"/> and <see cref="End"/>.
/// </summary>
public sealed class Painter : IPainter, IDisposable
{
    private const int ArtPages = 12, TextPages = 2;
    private static readonly Xna.Color Background = new(0x15, 0x0E, 0x3D);

    private readonly GraphicsDevice device;
    private readonly TriangleBatch batch;
    private readonly Atlas artAtlas;
    private readonly Atlas textAtlas;
    private readonly ArtCache art;
    private readonly PicturePainter pictures;
    private readonly StripPainter strips;
    private readonly TextPainter texts;
    private Surface surface;

    public Painter(GraphicsDevice device, ArtLibrary library, Quality quality, Findings findings)
    {
        this.device = device;
        batch = new TriangleBatch(device);
        artAtlas = new Atlas(device, batch, ArtPages);
        textAtlas = new Atlas(device, batch, TextPages);
        art = new ArtCache(library, artAtlas, quality, findings);
        pictures = new PicturePainter(batch, artAtlas, art);
        strips = new StripPainter(batch, artAtlas, art);
        texts = new TextPainter(batch, textAtlas, quality, findings);
    }

    /// <summary>Starts a frame on the device's current target, which is <paramref name="size"/> large.</summary>
    public void Begin(PixelSize size, float pixelsPerUnit)
    {
        var whole = new Vector2(size.Width, size.Height);
        // Units start at the surface's centre with y up, pixels at its top left with y down. On
        // 800 by 600 at 2 pixels a unit, (100, 50) lands on (600, 200).
        var toPixels = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(whole / 2);
        surface = new Surface(toPixels, pixelsPerUnit, new Rect(Vector2.Zero, whole), new Rect(Vector2.Zero, whole));
        art.Collect();
        batch.Begin(size);
        // This takes effect at once, while shapes wait in the batch until End, so the background
        // lies beneath them.
        device.Clear(ClearOptions.Target, Background, 1, 0);
    }

    public void End()
    {
        // The waiting shapes still refer to atlas textures, so they are sent before the atlases
        // end their frame.
        batch.Flush();
        artAtlas.EndFrame();
        textAtlas.EndFrame();
        texts.EndFrame();
    }

    public void Clip(Rect area)
    {
        // Meets the whole surface, not the current clip, so each call replaces the last one
        // instead of narrowing it.
        var pixels = area.Transformed(surface.ToPixels).Intersect(surface.Whole);
        // Holding the corner to the surface's far edge, and the size to zero or more, turns a clip
        // beyond that edge into an empty rectangle.
        var min = Vector2.Round(Vector2.Min(pixels.Min, surface.Whole.Max));
        var size = Vector2.Max(Vector2.Round(pixels.Max) - min, Vector2.Zero);
        surface = surface with { Visible = new Rect(min, min + size) };
        batch.Scissor(new Xna.Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y));
    }

    public void Picture(in PictureDraw draw) => pictures.Draw(draw, surface);

    public void Text(in TextDraw draw) => texts.Draw(draw, surface);

    public void Strip(string? picture, ReadOnlySpan<StripPoint> points, bool additive) => strips.Draw(picture, points, additive, surface);

    public void Dispose()
    {
        artAtlas.Dispose();
        textAtlas.Dispose();
        batch.Dispose();
    }
}
