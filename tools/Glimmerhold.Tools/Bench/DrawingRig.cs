using System.Diagnostics;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

/// <summary>
/// A window of a usual size on the screen, for timing frames as a player gets them: stepped, drawn as the game draws them, with the
/// art read ahead in the background and nothing held up for a sharper image, and presented. One serves the whole run, as one window
/// serves the game; closing a window and opening another has hung the software driver.
/// </summary>
public sealed class DrawingRig
{
    public static readonly PixelSize Size = new(540, 960);

    /// <summary>The longest a frame may take, in milliseconds, for sixty frames a second.</summary>
    public const double FrameBudget = 1000 / 60.0;

    private static DrawingRig? shared;

    private DrawingRig()
    {
        Display.Require();
        var art = ArtLibrary.Shipped();
        art.Warm(MathF.Min(Size.Width / View.Portrait.X, Size.Height / View.Portrait.Y));
        Window = new GraphicsWindow(Size, art, Quality.Live, new Findings(error => throw new InvalidOperationException(error)));
        Window.Show();

        // A player meets the art made, as the game makes it behind its loading bar and first screens; empty frames take it in.
        float pixelsPerUnit = MathF.Min(Size.Width / View.Portrait.X, Size.Height / View.Portrait.Y);
        while (!art.IsWarm)
        {
            Window.Painter.Begin(Size, pixelsPerUnit);
            Window.Painter.End();
            Present();
        }
    }

    public static DrawingRig Shared => shared ??= new();

    public GraphicsWindow Window { get; }

    /// <summary>Draws the current app at the rig's size, and puts it on the screen once its last pixel is done.</summary>
    public void PaintApp()
    {
        View.WindowSize = new Vector2(Size.Width, Size.Height);
        Window.PaintApp();
        Present();
    }

    /// <summary>Puts what has been drawn on the screen, which waits until its last pixel is done.</summary>
    public void Present() => Window.GraphicsDevice.Present();

    /// <summary>How long one frame takes, in milliseconds, from its first step to its presented picture.</summary>
    public static double Time(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The median time of each way of making a frame, in milliseconds. They take turns, so that whatever else the machine is doing
    /// slows them alike.
    /// </summary>
    public static double[] Time(int frames, params Action[] ways)
    {
        var times = ways.Select(_ => new double[frames]).ToArray();
        for (int frame = 0; frame < frames; frame++)
        {
            for (int way = 0; way < ways.Length; way++)
            {
                times[way][frame] = Time(ways[way]);
            }
        }

        return [.. times.Select(each => each.Order().ElementAt(frames / 2))];
    }

    /// <summary>
    /// The processor time that the whole process spends on some work, in milliseconds: the game's thread, the software renderer's and
    /// the art's. Unlike the time on the clock, a busy machine hardly changes it.
    /// </summary>
    public static double ProcessorTime(Action work)
    {
        using var process = Process.GetCurrentProcess();
        var before = process.TotalProcessorTime;
        work();
        process.Refresh();
        return (process.TotalProcessorTime - before).TotalMilliseconds;
    }

    /// <summary>The time within which this share of the frames were made.</summary>
    public static double Percentile(IEnumerable<double> times, double share)
    {
        var sorted = times.Order().ToArray();
        return sorted[Math.Min((int)Math.Ceiling(sorted.Length * share) - 1, sorted.Length - 1)];
    }
}
