using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glimmerhold.Tools;

/// <summary>
/// Tests and level tuning live on how fast one core plays whole games, start-up included: on the first stages, and on the stages
/// that are fullest of obstacles. Speed is game time over the processor time that the playing thread spent, collections included, so
/// a busy machine slows it little and the drawing benchmarks' art threads not at all.
/// </summary>
public sealed class HeadlessSpeedBenchmark : Benchmark
{
    private const int ThreadClock = 3;

    private const int Stages = 12;

    /// <summary>The runtime takes this long to finish optimising the hot code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Trial = TimeSpan.FromSeconds(3);

    public override IEnumerable<Measurement> Run()
    {
        var first = Enumerable.Range(1, Stages).Select(stage => ShippedLevels.Read(stage)).OfType<StageMapData>().ToArray();
        var crowded = Enumerable.Range(1, StaticGameSettings.TotalStage).Select(stage => ShippedLevels.Read(stage)).OfType<StageMapData>()
            .OrderByDescending(level => level.object_XY.Length).Take(Stages).ToArray();
        var (whole, bare) = (new AutoPlayer { WithHud = true }, new AutoPlayer());
        Play(whole, [.. first, .. crowded], WarmUp);
        yield return new($"Headless play of the whole scene, stages 1 to {Stages}", Play(whole, first, Trial).Speed, "x") { AtLeast = 200 };
        yield return new($"The same on the {Stages} stages with the most obstacles", Play(whole, crowded, Trial).Speed, "x") { AtLeast = 200 };

        Play(bare, first, Trial);
        var (speed, games) = Play(bare, first, Trial);
        yield return new($"Headless play of the bare board, stages 1 to {Stages}", speed, "x") { AtLeast = 1000 };
        yield return new("Whole games that it plays in a second of one core", games, "games");
        yield return new($"The bare board on the {Stages} stages with the most obstacles", Play(bare, crowded, Trial).Speed, "x")
        {
            AtLeast = 1000,
        };
    }

    private static (double Speed, double GamesPerSecond) Play(AutoPlayer player, StageMapData[] levels, TimeSpan duration)
    {
        var (frames, games, clock, before) = (0L, 0, Stopwatch.StartNew(), WorkTime());
        for (; clock.Elapsed < duration; games++)
        {
            frames += player.Play(levels[games % levels.Length], (ulong)games).Frames;
        }

        var seconds = (WorkTime() - before).TotalSeconds;
        return (frames / seconds / Clock.FramesPerSecond, games / seconds);
    }

    /// <summary>The processor time of this thread where the system tells it, and of the whole process elsewhere.</summary>
    private static TimeSpan WorkTime()
    {
        if (OperatingSystem.IsLinux() && ReadClock(ThreadClock, out var time) == 0)
        {
            return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
        }

        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
