/*
 * Covers the bolt that turns a distant piece into another kind, in both of its forms. The source
 * counts the bolts it waits for, and a bolt must lower that count even if its target has meanwhile
 * been recycled as a different piece. Otherwise the source would wait for ever.
 */
namespace Glimmerhold.Tests;

public sealed class BoltTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void ABoltConvertsItsTargetUnlessThatWasReusedAndAlwaysReportsBack(bool fromColorBomb, bool isReused)
    {
        using var play = Stage.From(LevelSketch.Filled());
        var (source, target) = (play.PieceAt(0, 0), play.PieceAt(8, 8));
        source.RainbowLightningCount = 1;
        Launch(fromColorBomb, source, target);
        play.Step(3);

        if (isReused)
        {
            // Takes the target off the board and places a new gem while the bolt is under way.
            // Assert.Same makes sure that the gem really is the same object reused, without which
            // the case would prove nothing.
            target.Tile!.RemoveBlock(target);
            target.Clear();
            Assert.Same(target, PieceMaker.Place(new BlockInfo(EID.NORMAL, EColor.RED, 1, 0), play.TileAt(8, 8)));
        }

        play.Until(() => source.RainbowLightningCount == 0, within: 1);
        // Runs on after the report, so that a late conversion or a second report would show.
        play.Run(1);
        Assert.Equal((isReused ? EID.NORMAL : EID.X, 0), (target.ID, source.RainbowLightningCount));
    }

    private static void Launch(bool fromColorBomb, GameBlock source, GameBlock target)
    {
        // The two pooled objects carry different controllers, so the null-conditional calls set up
        // whichever one is present.
        var bolt = InPlay.Pool.GetObjectForType(fromColorBomb ? "RainbowLineRenderers" : "Rainbow_LineRenderer", false)!;
        source.Node.Add(bolt);
        bolt.Get<RainbowLineController>()?.Init(source, EID.X);
        bolt.Get<RainbowLineController>()?.SetTarget(target.Node, target);
        bolt.Get<LightningLine>()?.SetBossBlock(source, target, EID.X);
        bolt.Get<LightningLine>()?.RendererSetting(source.Node, target.Node, 0.42f);
    }
}
