namespace Glimmerhold.Engine;

/// <summary>The app's time and calendar.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float FixedDelta = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of exactly n frames never costs one more.</summary>
    internal const double Tolerance = 1e-5;

    public static long Frame => Data.Frame;

    /// <summary>Game seconds since the app began.</summary>
    public static double Time => Data.Time;

    /// <summary>Seconds since the app began, whatever the time scale.</summary>
    public static double RealTime => (double)Data.Frame / FramesPerSecond;

    /// <summary>Game seconds that this frame covers. In a fixed step use <see cref="FixedDelta"/>.</summary>
    public static float Delta => Data.Delta;

    /// <summary>How far the frame has got from the last fixed step toward the next, from 0 to 1.</summary>
    public static float FixedProgress => Math.Clamp((float)(Data.Time / 0.02 - Data.FixedSteps), 0, 1);

    public static float TimeScale { get => Data.Scale; set => Data.Scale = Math.Max(0, value); }

    /// <summary>The player's local date and time.</summary>
    public static DateTime Now => App.Service<ICalendar>().Now;

    public static DateTime Today => Now.Date;

    private static State Data => AppLocal<State>.Value;

    internal static void Advance()
    {
        var data = Data;
        data.Frame++;
        data.Delta = RealDelta * data.Scale;
        data.Time += (double)data.Scale / FramesPerSecond;
    }

    internal static bool TakeFixedStep()
    {
        var data = Data;
        var isDue = (data.FixedSteps + 1) * 0.02 <= data.Time + Tolerance;
        data.FixedSteps += isDue ? 1 : 0;
        return isDue;
    }

    private sealed class State
    {
        public long Frame;
        public long FixedSteps;
        public double Time;
        public float Delta;
        public float Scale = 1;
    }
}

public interface ICalendar
{
    DateTime Now { get; }
}
