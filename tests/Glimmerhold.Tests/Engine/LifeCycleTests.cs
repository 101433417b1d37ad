/*
 * Checks when the engine calls components, routines, tweens and scene changes, and in what order.
 * Probe components write their callbacks into Calls, and a test compares that text after stepping
 * frames by hand. Creation and enabling happen as soon as a node is added, while OnStart waits for
 * a frame in which the node is active.
 */
namespace Glimmerhold.Tests.Engine;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        Driver.Step();
        var probe = Scenes.Add(new Probe(Calls).Having(new Animator(new Clip("Clip", 0).AtEnd(Note("clip")))));
        Scenes.Add(new PointerTarget().Sized(1, 1)).Pressed += _ => Calls.Add("input");
        probe.Run(NoteAfter(Wait.EndOfFrame, "end"));
        probe.Run(NoteAfter(Wait.Frame, "routine"));
        probe.After(0, Note("tween"));
        // Destroy only marks the node here: the probe still goes through the whole next frame and
        // is disabled and destroyed at its end, just before FrameEnded.
        probe.Node.Destroy();
        Driver.App.FrameEnded += Note("save");
        Input.Press(Vector2.Zero);
        Assert.Equal("created enabled", Happened());

        Driver.Step();

        Assert.Equal("input start fixed update routine tween clip late end disabled destroyed save", Happened());
        Assert.False(probe.Exists());
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(3, 150)]
    [InlineData(0, 0)]
    public void TheTimeScaleStretchesFixedStepsButNotFrames(float scale, int fixedSteps)
    {
        Clock.TimeScale = scale;
        Scenes.Add(new Probe(Calls));
        Driver.Step(60);
        // Sixty frames make one second, and a fixed step is 0.02 s of scaled time: scale 3 gives 3
        // / 0.02 = 150 steps. Updates stay at one a frame, even at scale 0.
        Assert.Equal((60, fixedSteps), (Calls.Count(call => call == "update"), Calls.Count(call => call == "fixed")));
        Assert.Equal(scale, Clock.Time, 4);
    }

    [Fact]
    public void ACopyStartsOnlyOnceItIsActiveInAFrame()
    {
        var copy = new Template("Copy", () => new Node().With(new Probe(Calls))).Copy();
        copy.SetActive(false);
        Driver.Step(3);
        // Three frames pass without a start, because the copy was switched off before the first of
        // them.
        Assert.Equal("created enabled disabled", Happened());

        copy.SetActive(true);
        Driver.Step();
        Assert.Equal("enabled start fixed update late", Happened());
    }

    [Fact]
    public void ASceneChangeDestroysAllButPersistentRoots()
    {
        Scenes.Register(new Scene("Scene", () => [new Probe(Calls)]));
        // Never added to the scene, this node is kept alive through both loads by Persist alone.
        var kept = new Node();
        kept.Persist();
        Scenes.Load("Scene");
        Driver.Step();
        var first = Scenes.Find<Probe>();
        Camera.Node.At(5, 5);

        // A held load leaves the old scene running, here for five frames, until Release lets the
        // next frame swap it.
        var reload = Scenes.Load("Scene", held: true);
        Driver.Step(5);
        Assert.True(first.Exists());
        Calls.Clear();
        reload.Release();
        Driver.Step();

        // The old scene is torn down before the new one is built. Only the beginning is compared,
        // as the rest of the frame's callbacks follow.
        Assert.StartsWith("disabled destroyed created enabled start", Happened());
        Assert.True(reload.IsDone && kept.Exists());
        Assert.Null(first.OrNull());
        Assert.Equal(Vector2.Zero, Camera.Node.Position);
    }

    [Fact]
    public void AnExceptionFailsTheRunButNotTheFrame()
    {
        // This probe writes to a list of its own, so Calls shows only that the second probe still
        // got its update and late update before Step threw.
        Scenes.Add(new Probe([]) { Updating = () => throw new InvalidDataException() });
        Scenes.Add(new Probe(Calls));
        Assert.Throws<InvalidDataException>(() => Driver.Step());
        Assert.EndsWith("update late", Happened());
    }

    [Fact]
    public void ANewAppForgetsEverythingAndASeedReplays()
    {
        static int[] Draws(ulong seed, int decorations)
        {
            using var driver = new Driver(seed: seed);
            // Each driver begins with an empty list, although the previous one left a 1 in its
            // own.
            Assert.Empty(AppLocal<List<int>>.Value);
            AppLocal<List<int>>.Value.Add(1);
            // Decoration draws from separate dice, so shuffling nine items must not shift the
            // rolls of the rules.
            Dice.Decor.Shuffle(new int[decorations]);
            return [.. Enumerable.Range(0, 50).Select(_ => Dice.Rules.Range(2, 6))];
        }

        Assert.Equal(Draws(7, 0), Draws(7, 9));
        Assert.NotEqual(Draws(7, 0), Draws(8, 0));
        // The upper bound of Range is exclusive: 6 does not come up.
        Assert.Equal([2, 3, 4, 5], Draws(7, 0).Distinct().Order());
    }
}
