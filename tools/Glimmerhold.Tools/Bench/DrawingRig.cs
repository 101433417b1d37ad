using System.Diagnostics;
using Glimmerhold.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Glimmerhold.Tools;

/// <summary>A hidden window of a usual size, for timing how long frames take to draw.</summary>
public sealed class DrawingRig : IDisposable
{
    public static readonly PixelSize Size = new(540, 960);

    private readonly ArtLibrary art = ArtLibrary.Shipped();
    private readonly RenderTarget2D target;
    private readonly uint[] pixel = new uint[1];

    public DrawingRig()
    {
        Display.Require();
        Window = new GraphicsWindow(Size, art, Quality.Exact, new Findings(error => throw new InvalidOperationException(error)));
        target = new RenderTarget2D(
            Window.GraphicsDevice, Size.Width, Size.Height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        Window.GraphicsDevice.SetRenderTarget(target);
    }

    public GraphicsWindow Window { get; }

    /// <summary>Draws the current app at the rig's size.</summary>
    public void PaintApp()
    {
        View.WindowSize = new Vector2(Size.Width, Size.Height);
        Window.PaintApp();
    }

    /// <summary>
    /// The median time of each way of drawing a frame, in milliseconds, until its last pixel is done. They take turns, so that
    /// whatever else the machine is doing slows them alike.
    /// </summary>
    public double[] Time(int frames, params Action[] ways)
    {
        var times = ways.Select(_ => new double[frames]).ToArray();
        for (int frame = 0; frame < frames; frame++)
        {
            for (int way = 0; way < ways.Length; way++)
            {
                long start = Stopwatch.GetTimestamp();
                ways[way]();
                WaitForPixels();
                times[way][frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        return [.. times.Select(each => each.Order().ElementAt(frames / 2))];
    }

    public void Dispose()
    {
        target.Dispose();
        Window.Dispose();
        art.Dispose();
    }

    // Drawing is queued; reading a pixel back is what waits for it.
    private void WaitForPixels() => Window.GraphicsDevice.GetBackBufferData(new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), pixel, 0, 1);
}
