using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Glimmerhold.Desktop;

/// <summary>The window that people play in: steps the app sixty times a second, catching up after a slow frame, and draws it.</summary>
internal sealed class PlayWindow : GraphicsWindow
{
    private const string IconPicture = "app_icon";
    private const int IconSize = 128;

    // After a longer stall the game simply goes on; racing through the lost time would be worse.
    private static readonly TimeSpan MostCatchUp = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(50);

    private readonly App app;
    private readonly ArtLibrary art;
    private readonly AudioDevice? audio;
    private readonly WindowInput input = new();
    private Scene? shown;

    public PlayWindow(App app, PixelSize size, ArtLibrary art, AudioDevice? audio)
        : base(size, art, Quality.Live, new Findings(Log.Error))
    {
        (this.app, this.art, this.audio) = (app, art, audio);
        Window.Title = "Glimmerhold";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        MaxElapsedTime = MostCatchUp;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void BeginRun()
    {
        Sdl.SetMinimumSize(Window.Handle, PixelSize.Least, PixelSize.Least);
        SetIcon();

        // Some drivers learn the window's true size only by presenting, and would draw the first real frame askew.
        PaintApp();
        GraphicsDevice.Present();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (input.IsMinimised != app.IsPaused)
        {
            // One more frame, so that whatever the pause changes is saved.
            app.SetPaused(input.IsMinimised);
            app.Step();
            audio?.SetPaused(app.IsPaused);
        }
        else if (app.IsPaused)
        {
            SuppressDraw();
            Thread.Sleep(MinimisedNap);
            ResetElapsedTime();
        }
        else if (!app.QuitRequested)
        {
            View.WindowSize = new Vector2(
                GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);
            app.Step();
            audio?.Update();
        }

        if (app.QuitRequested)
        {
            Exit();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        PaintApp();
        if (shown != Scenes.Active)
        {
            shown = Scenes.Active;
            Log.Info($"Showing {Scenes.ActiveName}");
        }
    }

    // Closing the window puts the game away just as minimising does, and must save as much.
    protected override void EndRun()
    {
        if (!app.IsPaused)
        {
            app.SetPaused(true);
            app.Step();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            audio?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void SetIcon()
    {
        using var bitmap = art.Render(IconPicture, IconSize, SKAlphaType.Unpremul);
        if (bitmap is null)
        {
            return;
        }

        nint surface = Sdl.SurfaceFrom(bitmap.GetPixels(), IconSize, IconSize, 32, bitmap.RowBytes, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
        Sdl.SetIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }
}
