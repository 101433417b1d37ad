namespace Glimmerhold.Tools;

/// <summary>
/// Whether the stage map keeps up sixty frames a second while it is flung from its first stage to its last, through waters that it
/// has not drawn before, for a player who has cleared them all.
/// </summary>
public sealed class StageMapBenchmark : Benchmark
{
    private const double Share = 0.99;

    /// <summary>A quick fling: the height of the window in about a quarter of a second.</summary>
    private const float FlingSpeed = 90;

    public override IEnumerable<Measurement> Run()
    {
        var rig = DrawingRig.Shared;
        using var game = GameDriver.AtHome(GameDriver.Cleared(StaticGameSettings.TotalStage - 1));
        game.Click("StageTab");
        game.Run(1);
        var list = game.Find("Stage Scroll").Require<ScrollView>();
        list.Offset = 0;
        game.Step();
        rig.PaintApp();
        List<double> times = [];
        double processor = DrawingRig.ProcessorTime(() =>
        {
            while (list.Offset < list.MaxOffset)
            {
                times.Add(DrawingRig.Time(() =>
                {
                    list.Offset = Math.Min(list.Offset + FlingSpeed, list.MaxOffset);
                    game.Step();
                    rig.PaintApp();
                }));
            }
        });

        return
        [
            new($"99% of the {times.Count} frames of a fling over {StaticGameSettings.TotalStage} stages take",
                DrawingRig.Percentile(times, Share), "ms") { AtMost = 16.7 },
            new("Their median", DrawingRig.Percentile(times, 0.5), "ms"),
            new("Their slowest", times.Max(), "ms"),
            new("Those over a sixtieth of a second", times.Count(time => time > DrawingRig.FrameBudget), "frames"),
            new("Processor time of a frame, all threads", processor / times.Count, "ms"),
        ];
    }
}
