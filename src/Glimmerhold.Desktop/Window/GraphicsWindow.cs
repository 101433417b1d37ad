using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Glimmerhold.Desktop;

/// <summary>A window with a graphics device and a painter. It stays hidden unless it is run, which is how the tools draw.</summary>
public class GraphicsWindow : Xna.Game, IScreenCapture
{
    /// <exception cref="CannotStartException">The display offers no OpenGL.</exception>
    public GraphicsWindow(PixelSize size, ArtLibrary art, Quality quality, Findings findings)
    {
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        try
        {
            ((Xna.IGraphicsDeviceManager)graphics).CreateDevice();
        }
        catch (Exception problem) when (problem is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new CannotStartException(
                $"Glimmerhold needs OpenGL, which this display does not offer: {problem.GetBaseException().Message}");
        }

        Painter = new Painter(GraphicsDevice, art, quality, findings);
    }

    public Painter Painter { get; }

    /// <summary>Draws the current app, at its view's size, on the device's current target.</summary>
    public void PaintApp()
    {
        Painter.Begin(new PixelSize((int)View.WindowSize.X, (int)View.WindowSize.Y), View.PixelsPerUnit);
        App.Current.Draw(Painter);
        Painter.End();
    }

    /// <summary>
    /// Puts the window on the screen without running it, so that a tool can present what it draws as the game does; presenting
    /// does not wait for the screen's refresh, so that the tool can time how long a frame takes.
    /// </summary>
    public void Show()
    {
        Sdl.ShowWindow(Window.Handle);
        Sdl.SetSwapInterval(0);
    }

    public void Save(string path)
    {
        using var target = new RenderTarget2D(GraphicsDevice, (int)View.WindowSize.X, (int)View.WindowSize.Y);
        GraphicsDevice.SetRenderTarget(target);
        PaintApp();
        GraphicsDevice.SetRenderTarget(null);
        var pixels = new byte[target.Width * target.Height * sizeof(uint)];
        target.GetData(pixels);
        Png.Write(path, pixels, new PixelSize(target.Width, target.Height));
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Painter.Dispose();
        }

        base.Dispose(disposing);
    }
}
