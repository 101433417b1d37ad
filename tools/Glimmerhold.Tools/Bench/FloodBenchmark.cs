namespace Glimmerhold.Tools;

/// <summary>Whether the heaviest show in the game, two colour bombs and the cascade after them, keeps up sixty frames a second.</summary>
public sealed class FloodBenchmark : Benchmark
{
    private const int Replays = 3;
    private const double Share = 0.99;

    public override IEnumerable<Measurement> Run()
    {
        var rig = DrawingRig.Shared;

        // The first replay rasterises the art and warms the code; every later one has the same frames.
        Replay(rig);
        List<double> times = [];
        double processor = DrawingRig.ProcessorTime(() => times.AddRange(Enumerable.Range(0, Replays).SelectMany(_ => Replay(rig))));
        return
        [
            new($"99% of the {times.Count} frames of {Replays} double colour bombs take", DrawingRig.Percentile(times, Share), "ms")
            {
                AtMost = 16.7,
            },
            new("Their median", DrawingRig.Percentile(times, 0.5), "ms"),
            new("Their slowest", times.Max(), "ms"),
            new("Those over a sixtieth of a second", times.Count(time => time > DrawingRig.FrameBudget), "frames"),
            new("Processor time of a frame, all threads", processor / times.Count, "ms"),
        ];
    }

    private static List<double> Replay(DrawingRig rig)
    {
        using var stage = Stage.From(LevelSketch.Filled().With(EID.COLOR_BOMB, (4, 4)).With(EID.COLOR_BOMB, (5, 4)));
        stage.Drag((5, 4), EDirection.LEFT).UntilState("COMBINE");
        List<double> times = [];
        while (!stage.IsAtRest)
        {
            times.Add(DrawingRig.Time(Frame));
        }

        return times;

        void Frame()
        {
            stage.Step();
            rig.PaintApp();
        }
    }
}
