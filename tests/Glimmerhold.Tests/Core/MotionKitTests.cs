/*
 * Runs the motion components on a bare Driver, without a game around them. Each test adds one
 * component through Scenes.Add, lets time pass with Step, Run or Until, and reads the node's
 * position, alpha or existence back. xUnit creates a new instance of the class for every test, so
 * the driver exists before the test adds a node and is disposed once the test has ended.
 */
namespace Glimmerhold.Tests.Core;

public sealed class MotionKitTests : IDisposable
{
    private readonly Driver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_slide_begins_hidden_comes_in_when_enabled_and_leaves_by_itself()
    {
        var slide = Scenes.Add(new UISlideTween { targetPosition = new(5, 0), exitPosition = new(9, 0), autoExitAfter = 2 });
        Assert.Equal((false, 9), (slide.Node.IsActive, slide.Node.LocalPosition.X));
        slide.Node.SetActive(true);
        driver.Run(1.5f);
        Assert.Equal(5, slide.Node.LocalPosition.X);
        // The two runs add up to 3.5 seconds, which covers the way in, the 2 seconds of
        // autoExitAfter and the way out.
        driver.Run(2);
        Assert.Equal((false, 9), (slide.Node.IsActive, slide.Node.LocalPosition.X));
    }

    [Fact]
    public void Fading_goes_one_by_one_and_comes_back_in_the_opposite_order()
    {
        var (first, second) = (new Node(), new Node());
        var fader = Scenes.Add(new FadeActive(first, second).With(first, second));
        driver.Step();
        fader.FadeOut();
        driver.Run(1);
        Assert.Equal((0, 1), (MathF.Round(first.Alpha), MathF.Round(second.Alpha)));
        driver.Until(() => !first.IsActive && !second.IsActive, within: 1.1f);
        fader.FadeIn();
        driver.Run(1);
        Assert.Equal((0, 1, true), (MathF.Round(first.Alpha), MathF.Round(second.Alpha), second.IsActive));
    }

    [Fact]
    public void A_drift_starts_over_at_its_end()
    {
        var cloud = Scenes.Add(new UIParallaxScrolling(Vector2.Zero, new Vector2(100, 0)));
        for (var pass = 0; pass < 2; pass++)
        {
            // Time limits tell a restart from a turn: a drift that came back at the pace it went
            // out could not fall from 90 to 10 in a second.
            driver.Until(() => cloud.Node.LocalPosition.X > 90, within: 7);
            driver.Until(() => cloud.Node.LocalPosition.X < 10, within: 1);
        }
    }

    [Fact]
    public void Crossed_bounds_make_a_node_live_for_the_lower_one()
    {
        var doomed = Scenes.Add(new AutoDestroy { minTime = 2, maxTime = 1 });
        // With minTime 2 above maxTime 1, the node is still there at 1.95 seconds and gone at
        // 2.05, so minTime decides.
        driver.Run(1.95f);
        Assert.True(doomed.Exists());
        driver.Run(0.1f);
        Assert.False(doomed.Exists());
    }
}
