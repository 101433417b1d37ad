using System.Runtime.InteropServices;

namespace Glimmerhold.Desktop;

/// <summary>The screen that a window opens on.</summary>
public static class Display
{
    private const float ShareOfScreen = 0.85f;
    private const float LandscapeShape = 16 / 10f;

    /// <summary>Connects to the display.</summary>
    /// <exception cref="CannotStartException">There is none.</exception>
    public static void Require()
    {
        // The click that brings the window forward counts too.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        bool named = !OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY");
        if (OperatingSystem.IsLinux() && !IsSet("WAYLAND_DISPLAY"))
        {
            // Trying Wayland in vain would add a complaint of its own to ours.
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        // Finding no display, SDL settles for a driver that shows nothing.
        if (!named || Sdl.Start(Sdl.Video) != 0 || Marshal.PtrToStringUTF8(Sdl.VideoDriver()) is "offscreen" or "dummy" or "evdev")
        {
            throw new CannotStartException(
                "Glimmerhold found no display to open its window on; for a virtual screen, run: xvfb-run -a ./play.sh");
        }

        static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
    }

    /// <summary>A window that takes up most of the screen's height, or of its width if that runs out first.</summary>
    public static PixelSize WindowSize(bool landscape)
    {
        float shape = landscape ? LandscapeShape : View.Portrait.X / View.Portrait.Y;
        var screen = Sdl.DisplayBounds(0, out var bounds) == 0 ? new Vector2(bounds.Width, bounds.Height) : new Vector2(1280, 720);
        float height = MathF.Min(screen.Y, screen.X / shape) * ShareOfScreen;
        return new PixelSize((int)MathF.Round(height * shape), (int)MathF.Round(height));
    }
}
