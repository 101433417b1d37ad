namespace Glimmerhold.Tools;

/// <summary>A board that waits for its player, hint and all, must leave the collector nothing to do.</summary>
public sealed class RestingBoardBenchmark : Benchmark
{
    /// <summary>The hint and the gravity arrows make their objects the first time that they show.</summary>
    private const int WarmUpFrames = 16 * Clock.FramesPerSecond;

    private const int Frames = 4 * Clock.FramesPerSecond;

    public override IEnumerable<Measurement> Run()
    {
        var rig = DrawingRig.Shared;
        using var stage = Stage.From(LevelSketch.Filled());
        Rest(WarmUpFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Rest(Frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return [new("A frame of a board at rest, stepped and drawn, allocates", (double)allocated / Frames, "bytes") { AtMost = 0 }];

        void Rest(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                stage.Step();
                rig.PaintApp();
            }
        }
    }
}
