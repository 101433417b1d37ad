namespace Glimmerhold.Tools;

/// <summary>Whether the stage map keeps up sixty frames a second while it is flung through waters that it has not drawn before.</summary>
public sealed class StageMapBenchmark : Benchmark
{
    private const int Frames = 600;
    private const float FlingSpeed = 40;

    public override IEnumerable<Measurement> Run()
    {
        using var rig = new DrawingRig();
        using var game = GameDriver.AtHome(GameDriver.Cleared(36));
        game.Click("StageTab");
        game.Run(1);
        rig.PaintApp();
        var list = game.Find("Stage Scroll").Require<ScrollView>();
        var median = rig.Time(Frames, () =>
        {
            list.Offset += FlingSpeed;
            game.Step();
            rig.PaintApp();
        })[0];
        return [new("A frame of a fling over the stage map", median, "ms") { AtMost = 16.7 }];
    }
}
