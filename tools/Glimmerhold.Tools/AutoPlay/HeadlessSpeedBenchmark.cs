using System.Diagnostics;

namespace Glimmerhold.Tools;

/// <summary>
/// Tests and level tuning live on how fast one core plays whole games, start-up included: on the first stages, and on the stages
/// that are fullest of obstacles. Speed is game time over the processor time that the process spent, so a busy machine slows it little.
/// </summary>
public sealed class HeadlessSpeedBenchmark : Benchmark
{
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
        using var process = Process.GetCurrentProcess();
        var (frames, games, clock, before) = (0L, 0, Stopwatch.StartNew(), process.TotalProcessorTime);
        for (; clock.Elapsed < duration; games++)
        {
            frames += player.Play(levels[games % levels.Length], (ulong)games).Frames;
        }

        process.Refresh();
        var seconds = (process.TotalProcessorTime - before).TotalSeconds;
        return (frames / seconds / Clock.FramesPerSecond, games / seconds);
    }
}
