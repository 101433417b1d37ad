namespace Glimmerhold.Tools;

/// <summary>Whether a stage in play, cascades and all, is stepped and drawn within a sixtieth of a second.</summary>
public sealed class StageDrawingBenchmark : Benchmark
{
    private const int StageNumber = 3, Frames = 600;

    public override IEnumerable<Measurement> Run()
    {
        var rig = DrawingRig.Shared;
        using var stage = Stage.Number(StageNumber);
        double time = DrawingRig.Time(Frames, Frame)[0];
        return [new("A frame of a stage in play, stepped and drawn", time, "ms") { AtMost = 16 }];

        void Frame()
        {
            if (stage.Blocks.CanPlayerAct)
            {
                stage.PlayHint();
            }

            stage.Step();
            rig.PaintApp();
        }
    }
}
