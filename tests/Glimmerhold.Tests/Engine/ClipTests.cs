/*
 * Checks the timing rules of `Animator` clips: when events fire, how long a trigger waits, and
 * what reuse clears. Clips report through `Note` into a record that `Happened` returns as text,
 * while the driver moves time on.
 */
namespace Glimmerhold.Tests.Engine;

public class ClipTests : EngineTest
{
    [Fact]
    public void EventsFireOnceInOrderUnseenAndNeverInsideTheCall()
    {
        var clip = new Clip("Go", 0.1f).AtEnd(Note("last")).Event(0.05f, Note("middle")).Event(0, Note("first"));
        var animator = Scenes.Add(new Animator(new Clip("Idle", 1), clip).At(999, 999).Faded(0));
        // Time runs so fast that a step can pass over the whole clip, and the events must still
        // come in order of time, though added in another order and on a node that cannot be seen.
        Clock.TimeScale = 30;
        animator.Play("Go");
        Assert.Empty(Calls);
        Driver.Step(10);
        Assert.Equal("first middle last", Happened());
    }

    [Fact]
    public void ATriggerLatchesUntilItsTransitionCanUseIt()
    {
        var animator = Scenes.Add(new Animator(
                new Clip("Open", 0.5f).Then("Idle").OnExit(Note("opened")),
                new Clip("Idle", 1).Looping(),
                new Clip("Close", 0.1f).OnEnter(Note("closing")))
            .On("Off", "Close", from: "Idle"));
        animator.SetTrigger("Unknown");
        // `Off` works only from `Idle`. At 0.4 seconds `Open` is still playing, so the trigger
        // waits; by 0.6 `Open` has ended and `Close` follows.
        animator.SetTrigger("Off");
        Driver.Run(0.4f);
        Assert.Empty(Calls);
        Driver.Run(0.2f);
        Assert.Equal("opened closing", Happened());
    }

    [Fact]
    public void ATriggerRepeatedEveryFrameDoesNotHoldAPopupOpen()
    {
        var popup = Scenes.Add(new PopupView(modal: true));
        Driver.Until(
            () =>
            {
                // Set again at every check: a repeat must not restart the closing clip, or the
                // popup would outlast the limit.
                popup.Animator.SetTrigger(PopupView.CloseTrigger);
                return !popup.Exists();
            },
            within: PopupView.CloseTime + 0.05f);
    }

    [Fact]
    public void AReusedAnimatorBeginsAfresh()
    {
        var animator = Scenes.Add(new Animator(new Clip("Idle", 1), new Clip("Lit", 1).AtEnd(Note("burnt"))).When(a => a.GetBool("Lit"), "Lit"));
        animator.SetBool("Lit", true);
        Driver.Run(0.5f);
        Assert.Equal("Lit", animator.ClipName);
        animator.Hidden().Node.SetActive(true);
        // Two seconds would be enough for `Lit` to end and note "burnt", so staying on `Idle`
        // shows that hiding cleared the bool as well as the clip.
        Driver.Run(2);
        Assert.Equal(("Idle", ""), (animator.ClipName, Happened()));
    }
}
