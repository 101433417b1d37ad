/*
 * Fills a canvas with nodes, then measures what a frame of it allocates when stepped and drawn,
 * and how long stepping alone takes. Warm-up frames run first, so that what is made only once
 * stays out of the count.
 */
using System.Diagnostics;

namespace Glimmerhold.Tools;

/// <summary>A screen at rest, stepped and drawn, must leave the collector nothing to do.</summary>
public sealed class IdleFrameBenchmark : Benchmark
{
    private const int Nodes = 1000, Columns = 25, WarmUpFrames = 60, Frames = 700;

    public override IEnumerable<Measurement> Run()
    {
        var rig = DrawingRig.Shared;
        using var driver = new Driver();
        // The grid has 25 columns and 40 rows: node 26 is in column 1 of row 1, at (-330, -598).
        Scenes.Add(Node.Canvas("Idle", 0).With(
            Enumerable.Range(0, Nodes).Select(i => Part(i).At(i % Columns * 30 - 360, i / Columns * 32 - 630))));
        Input.Move(Vector2.Zero);
        Run(WarmUpFrames);
        // This counter covers the calling thread only, so what background threads allocate does
        // not show in the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(Frames);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        long start = Stopwatch.GetTimestamp();
        driver.Step(Frames);
        double stepTime = Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
        return
        [
            new($"An idle frame of {Nodes} nodes, stepped and drawn, allocates", (double)allocated / Frames, "bytes") { AtMost = 0 },
            new("Stepping it takes", stepTime, "ms"),
        ];

        void Run(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                driver.Step();
                rig.PaintApp();
            }
        }
    }

    private static INodeHolder Part(int index) => (index % 10) switch
    {
        0 => Kit.Caption($"{index}", 14, 30),
        1 => Kit.Caption("Go", 14, 30),
        2 => Kit.Icon("star", 28).Breathing(),
        3 => Kit.Card(28, 28).Having(new Button(null)),
        _ => Kit.Icon("coin", 28),
    };
}
