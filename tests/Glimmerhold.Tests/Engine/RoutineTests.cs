/*
 * Checks how long routines wait and when they end with their owner. Routines are iterators that
 * yield Wait values, and they record frame numbers or words as they go.
 */
namespace Glimmerhold.Tests.Engine;

public class RoutineTests : EngineTest
{
    [Fact]
    public void ARoutineRunsAtOnceAndEveryWaitCostsAFrame()
    {
        List<long> frames = [];
        var owner = Scenes.Add(new Sprite());
        Scenes.Add(new PointerTarget().Sized(1, 1)).Pressed += _ => owner.Run(Steps());
        Input.Press(Vector2.Zero);
        Driver.Step(40);
        // Started by the press in frame 1, the routine runs at once to its first wait. A condition
        // that is already true and a wait of zero seconds cost one frame each, and half a second
        // costs 30: 3 + 30 = 33.
        Assert.Equal([1, 2, 3, 33], frames);

        IEnumerator<Wait> Steps()
        {
            frames.Add(Clock.Frame);
            yield return Wait.Until(() => true);
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0);
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0.5f);
            frames.Add(Clock.Frame);
        }
    }

    [Fact]
    public void ARoutineWhoseOwnerGoesInactiveEndsAtItsNextWaitForGood()
    {
        var owner = Scenes.Add(new Sprite());
        owner.Run(Steps());
        // Becoming active again before the next frame does not revive the routine.
        owner.Node.SetActive(true);
        Driver.Step(3);
        Assert.Equal("before", Happened());

        IEnumerator<Wait> Steps()
        {
            owner.Node.SetActive(false);
            // Still reached, since switching the owner off does not cut the routine short before
            // its yield.
            Calls.Add("before");
            yield return Wait.Frame;
            Calls.Add("after");
        }
    }

    [Fact]
    public void RoutinesAndTweensDieWithTheirOwner()
    {
        var parent = Scenes.Add(new Node());
        var owner = parent.Add(new Sprite());
        owner.RunAfter(0.1f, Note("routine"));
        owner.After(0.1f, Note("tween"));
        parent.Destroy();
        Driver.Run(1);
        Assert.Empty(Calls);
    }
}
