/*
 * Checks eases, curves, loops, sequences and killing by reading node values at chosen times.
 * Tweens are started on nodes in the scene and moved on by Driver.Run, whose argument is in
 * seconds. Completion callbacks go into Calls, which shows whether and in what order they fired.
 */
namespace Glimmerhold.Tests.Engine;

public class TweenTests : EngineTest
{
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(step => ease.At(step / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // A thousand steps of 0.001 may each change the value by less than 0.05, which lets
            // steep eases pass but catches a break.
            Assert.True(values.Zip(values.Skip(1)).All(pair => Math.Abs(pair.First - pair.Second) < 0.05f), $"{ease} jumps");
        }
    }

    [Fact]
    public void ACurveLeavesAKeyAlongItsTangent()
    {
        var curve = new Curve(new CurveKey(0, 0, OutTangent: 3), new CurveKey(2, 1, InTangent: -1));
        // Slopes are measured over 0.001 s next to each key. The end slope of -1 means that the
        // curve comes down to 1 from above.
        Assert.Equal(3, curve.At(0.001f) / 0.001f, 0.01f);
        Assert.Equal(-1, (1 - curve.At(1.999f)) / 0.001f, 0.01f);
        Assert.Equal(1, curve.At(5));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2.5f, 10)]
    [InlineData(LoopMode.Yoyo, 7.5f, 0)]
    [InlineData(LoopMode.Incremental, 12.5f, 20)]
    public void LoopsGoOnByTheirMode(LoopMode mode, float inSecondLoop, float atEnd)
    {
        var node = Scenes.Add(new Node());
        node.MoveLocalXTo(10, 1).Eased(Ease.Linear).Delayed(0.5f).Looped(2, mode).OnComplete(Note("done"));
        // After the delay of 0.5 s and a first loop of 1 s, this is a quarter into the second: 2.5
        // afresh, 7.5 on the way back, or 10 + 2.5 when adding up.
        Driver.Run(1.75f);
        Assert.Equal(inSecondLoop, node.LocalPosition.X, 0.01f);
        Driver.Run(2);
        Assert.Equal((atEnd, "done"), (node.LocalPosition.X, Happened()));
    }

    [Fact]
    public void ASequenceChainsItsPartsAndPlaysBack()
    {
        var node = Scenes.Add(new Node());
        var sequence = new Sequence(node).Then(Note("first"))
            .Then(node.MoveLocalXTo(4, 0.5f)).Also(node.ScaleTo(2, 0.25f)).Gap(0.25f).Then(Note("second"))
            .Then(node.MoveLocalBy(new Vector2(4, 0), 0.25f)).Kept().OnComplete(Note("done"));
        // The move takes 0 to 0.5 s with the scaling beside it, and the gap lasts until 0.75 s. At
        // 0.7 s both are finished and "second" is still to come; the last move then ends at 1 s.
        Driver.Run(0.7f);
        Assert.Equal((4, 2, "first"), (node.LocalPosition.X, node.Scale.X, Happened()));
        Driver.Run(0.3f);
        Assert.Equal((8, "second done"), (node.LocalPosition.X, Happened()));

        // Kept lets the finished sequence be played again. Going backwards restores position and
        // scale without calling any of the callbacks.
        sequence.PlayBackwards();
        Driver.Run(1.1f);
        Assert.Equal((0, 1, ""), (node.LocalPosition.X, node.Scale.X, Happened()));
    }

    [Theory]
    [InlineData(false, 0, "")]
    [InlineData(true, 3, "done")]
    public void KillingByOwnerLeavesOtherTweensAlone(bool complete, float x, string calls)
    {
        var (node, other) = (Scenes.Add(new Node()), Scenes.Add(new Node()));
        node.JumpTo(new Vector2(3, 0), 1, 0.5f).OnComplete(Note("done"));
        other.FollowPath([Vector2.One, new Vector2(2, 0)], 0.5f);
        // With complete set, the jump goes to its end and reports done; otherwise the node stays
        // at its start. The path of the other node runs on either way.
        node.KillTweens(complete);
        Driver.Run(1);
        Assert.Equal((new Vector2(x, 0), new Vector2(2, 0), calls), (node.Position, other.Position, Happened()));
    }
}
