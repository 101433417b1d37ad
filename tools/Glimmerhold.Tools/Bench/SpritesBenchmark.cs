/*
 * Draws the same sprites in two ways, through the engine and in a plain SpriteBatch loop, and
 * bounds the ratio of their median frame times. Both ways use the same places and pixel size and
 * end by presenting, so the difference is what the engine and painter add.
 */
using Glimmerhold.Desktop;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Glimmerhold.Tools;

/// <summary>What the engine and the painter add to the least that drawing a full board's sprites can cost.</summary>
public sealed class SpritesBenchmark : Benchmark
{
    private const int Sprites = 245, Columns = 9, Rows = 15, Frames = 600;
    private const float Side = 80;
    private const string Picture = "icons/coin";

    public override IEnumerable<Measurement> Run()
    {
        var rig = DrawingRig.Shared;
        using var driver = new Driver();
        // The 9 by 15 grid has 135 cells, so sprite 135 is back on the first, at (-320, -560), and
        // 110 sprites lie over earlier ones.
        var places = Enumerable.Range(0, Sprites)
            .Select(i => Side * new Vector2(i % Columns - Columns / 2, i / Columns % Rows - Rows / 2)).ToArray();
        Scenes.Add(Node.Canvas("Sprites", 0).With(places.Select(place => Sprite.Of(Picture, Side).At(place))));
        driver.Step();
        // Painting also sets the view's window size, so it comes before the scale and corners are
        // worked out.
        rig.PaintApp();

        var device = rig.Window.GraphicsDevice;
        int pixels = (int)MathF.Round(Side * View.PixelsPerUnit);
        // SpriteBatch places a texture by its top left corner, hence half a side off each centre.
        var corners = places.Select(place => View.ToWindow(place) - new Vector2(pixels / 2f)).ToArray();
        using var texture = Load(device, pixels);
        using var batch = new SpriteBatch(device);
        double[] times = DrawingRig.Time(Frames, BareLoop, rig.PaintApp);
        return
        [
            new($"{Sprites} sprites in a bare SpriteBatch loop", times[0], "ms"),
            new($"{Sprites} sprites through the engine", times[1], "ms"),
            new("The engine against the bare loop", times[1] / times[0], "times") { AtMost = 2 },
        ];

        void BareLoop()
        {
            device.Clear(Xna.Color.Black);
            batch.Begin();
            foreach (var corner in corners)
            {
                batch.Draw(texture, corner, Xna.Color.White);
            }

            batch.End();
            rig.Present();
        }
    }

    private static Texture2D Load(GraphicsDevice device, int side)
    {
        using var art = ArtLibrary.Shipped();
        using var bitmap = art.Render(Picture, side, SKAlphaType.Premul)
            ?? throw new InvalidOperationException($"There is no picture {Picture}.");
        var texture = new Texture2D(device, side, side);
        // SetData copies the pixels, so the bitmap can be disposed on return; the caller disposes
        // the texture.
        texture.SetData(bitmap.Bytes);
        return texture;
    }
}
