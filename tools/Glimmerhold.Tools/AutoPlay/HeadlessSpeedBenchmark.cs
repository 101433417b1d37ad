using System.Diagnostics;

namespace Glimmerhold.Tools;

/// <summary>Tests and level tuning live on how fast one core plays whole games, start-up included.</summary>
public sealed class HeadlessSpeedBenchmark : Benchmark
{
    private const int Stages = 12;

    /// <summary>The runtime takes this long to finish optimising the hot code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan Trial = TimeSpan.FromSeconds(2);

    public override IEnumerable<Measurement> Run()
    {
        var levels = Enumerable.Range(1, Stages).Select(stage => ShippedLevels.Read(stage)).OfType<StageMapData>().ToArray();
        var (whole, bare) = (new AutoPlayer { WithHud = true }, new AutoPlayer());
        Play(whole, levels, WarmUp);
        yield return new("Headless play of the whole scene on one core", Play(whole, levels, Trial).Speed, "x") { AtLeast = 200 };

        Play(bare, levels, Trial);
        var (speed, games) = Play(bare, levels, Trial);
        yield return new("Headless play of the bare board on one core", speed, "x") { AtLeast = 1000 };
        yield return new("Whole games that it plays in a second", games, "games");
    }

    private static (double Speed, double GamesPerSecond) Play(AutoPlayer player, StageMapData[] levels, TimeSpan duration)
    {
        var (frames, games, clock) = (0L, 0, Stopwatch.StartNew());
        for (; clock.Elapsed < duration; games++)
        {
            frames += player.Play(levels[games % levels.Length], (ulong)games).Frames;
        }

        var seconds = clock.Elapsed.TotalSeconds;
        return (frames / seconds / Clock.FramesPerSecond, games / seconds);
    }
}
