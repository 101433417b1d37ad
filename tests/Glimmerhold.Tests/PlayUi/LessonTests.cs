/*
 * Tests the lessons that guide a player through a stage: which input they accept, how pages turn,
 * how they end and how they share the board with hints, camera and boosters. Most tests use Stage
 * with StartLesson and FollowChapter; those that need the briefing or the opening pan drive a
 * whole game through GameDriver. The running lesson is rules.tutorialController, whose Chapter
 * tells the current step. Chapters advance by the taught action or a click, so the order of calls
 * decides which chapter a test sees.
 */
namespace Glimmerhold.Tests;

public sealed class LessonTests
{
    [Fact]
    public void OnlyTheTaughtSwapIsTakenAndTheHudIsOutOfReach()
    {
        using var play = Stage.Number(6).StartLesson();
        var (board, moves) = (play.Picture, play.Rules.PreMoveCount);

        // Each refused swap is given time to settle, so one that slipped through would show in the
        // board's picture.
        play.Drag((2, 2), EDirection.DOWN).UntilRest().Drag((3, 2), EDirection.LEFT).UntilRest().Drag((1, 8), EDirection.RIGHT).UntilRest();
        play.Click((2, 2)).UntilRest().Click("help");

        Assert.Equal(board, play.Picture);
        Assert.Equal(moves, play.Rules.PreMoveCount);
        Assert.Empty(play.Popups.Node.Children);
        // The taught swap still works after the wrong ones and costs exactly one move.
        Assert.Equal(moves - 1, play.FollowChapter().Rules.PreMoveCount);
    }

    [Fact]
    public void ADoubleClickTurnsOnePage()
    {
        using var play = Stage.Number(1).StartLesson().FollowChapter();
        var lesson = play.Rules.tutorialController!;

        play.Click(lesson.Node);
        // The second click comes with no frame in between, so it must not turn the page that the
        // first one opened.
        play.Click(lesson.Node);

        Assert.Equal("Lesson.Moves", lesson.Chapter?.explanation);
    }

    /// <summary>
    /// Stage 9 teaches a booster and stage 1 a swap, so both kinds of lesson are left in both ways.
    /// </summary>
    [Theory]
    [InlineData(1, "skip")]
    [InlineData(1, "back")]
    [InlineData(9, "skip")]
    [InlineData(9, "back")]
    public void ALessonThatWasLeftFreesTheBoardAndNeverComesBack(int stage, string way)
    {
        using var play = Stage.Number(stage).StartLesson();
        var moves = play.Rules.PreMoveCount;
        Assert.NotNull(Scenes.Find("Lesson.Skip"));

        if (way == "skip")
        {
            play.Click("Lesson.Skip");
        }
        else
        {
            play.Back();
        }

        // The lesson is asked for again and must not appear. The hinted swap then costs one move,
        // which proves that the board is free.
        play.StartLesson().PlayHint().Run(1);
        Assert.Null(Scenes.Find("Lesson.Skip"));
        Assert.Empty(play.Popups.Popups<PopupSetting>());
        Assert.Equal(moves - 1, play.Rules.PreMoveCount);
    }

    [Fact]
    public void TheBriefingStartsTheLessonAndAWinInItsMiddleEndsIt()
    {
        using var game = StageEndDriving.AtBriefing(1).Begin();
        Assert.True(InPlay.Rules.IsTutorialActive());

        // The goals are met while the first chapter is still open, and three frames later the
        // lesson must be gone.
        game.ReachGoals().Step(3);

        Assert.False(InPlay.Rules.IsTutorialActive());
    }

    [Fact]
    public void AHintThatCameUpUnderTheBriefingDoesNotOutliveTheLessonsStart()
    {
        using var game = StageEndDriving.AtBriefing(1);

        // A board laid out with a match comes to rest, and so to the player's turn, while the briefing is read.
        InPlay.Machine.ChangeLogicState(new Game.LogicStates.WaitUserInputLogic());
        game.Run(4);
        // The hint has to be there first, or its absence at the end would prove nothing.
        Assert.Contains(Scenes.AllNodes(), IsHintEdge);

        game.Begin().Until(() => InPlay.Rules.IsTutorialActive());
        game.Run(4);
        Assert.DoesNotContain(Scenes.AllNodes(), IsHintEdge);

        // An inactive node may remain in the scene, so a hint counts only while its node is
        // active.
        static bool IsHintEdge(Node node) => node.Name == GemEffects.HintEdge.Name && node.IsActive;
    }

    [Fact]
    public void ALessonWaitsForTheOpeningPanWhoseEndIsNoSwap()
    {
        // The board is 18 by 9 with its two gold pieces at opposite ends, which gives the camera a
        // way to travel at the start.
        var level = LevelSketch.Filled(18, 9).Mission(EID.GOLD, 2).With(EID.GOLD, (0, 8)).With(EID.GOLD, (17, 8));
        using var game = new GameDriver()
            .StartAtStage(1, _ => DataContainer.GetInstance!.ReplaceMapData(1, level.ToRecord()), curtain: false);
        game.Until(() => CameraWork.IsMoving, within: 2);

        // The lesson is requested in the middle of the pan and has to wait until the board takes
        // input.
        InPlay.Rules.TutorialStart();
        game.Until(() => InPlay.Blocks.CanPlayerAct);
        game.Run(2);

        // Had the end of the pan counted as a swap, the lesson would already have left its first
        // chapter.
        Assert.Equal("Lesson.Swap", InPlay.Rules.tutorialController!.Chapter?.explanation);
        Assert.NotNull(Scenes.Find("Bubble"));
    }

    [Fact]
    public void EachChapterOfTheGravityLessonTracesTheArrowsOnItsOwnBeatUntilTheLessonEnds()
    {
        // Its first chapter asks for a touch, its second for the swap.
        using var play = Stage.Number(81).StartLesson();
        var lesson = play.Rules.tutorialController!;
        // The clock adds up stepped frames, traces holds the times at which a start cell gained an
        // arrow, and lit holds the arrows seen in the last frame.
        var (clock, traces, lit) = (0f, new List<float>(), ArrowsOnStartCells());

        // The page is turned halfway between two of the first chapter's traces.
        Watch(0.9f);
        play.Click(lesson.Node);
        Assert.Equal("Lesson.Cage", lesson.Chapter?.explanation);
        var turned = clock;
        // Times from before the page turn are dropped, so index 0 is the second chapter's first
        // trace.
        traces.Clear();
        // With a beat of 3 s and the turn halfway through it, traces fall near 0, 1.5, 3 and 4.5
        // s, four within 4.9 s. Indices 0 and 2 belong to one chapter, 1 and 3 to the other.
        Watch(4.9f);

        // The second chapter traces them at once, and from then on both chapters trace them, each every 3 s.
        Assert.Equal(4, traces.Count);
        Assert.InRange(traces[0] - turned, 0, 0.1f);
        Assert.InRange(traces[2] - traces[0], 2.95f, 3.05f);
        Assert.InRange(traces[3] - traces[1], 2.95f, 3.05f);

        play.FollowChapter();
        Assert.False(play.Rules.IsTutorialActive());
        // The next window of 6 s is shorter than the 7 s between reminders, so two traces would
        // mean that a chapter's beat goes on.
        traces.Clear();
        Watch(6);

        // Now only the waiting board's own reminder, once in 7 s, traces them.
        Assert.InRange(traces.Count, 0, 1);

        void Watch(float seconds)
        {
            for (var frame = 0; frame < (int)MathF.Round(seconds * Clock.FramesPerSecond); frame++)
            {
                play.Step();
                clock += 1f / Clock.FramesPerSecond;
                var now = ArrowsOnStartCells();
                // An arrow counts in the frame where it appears. While it stays lit it is in both
                // sets and adds no second time.
                if (now.Except(lit).Any())
                {
                    traces.Add(clock);
                }

                lit = now;
            }
        }

        // A node is matched to a start cell by position, with a tolerance of 0.01 for rounding in
        // the coordinates.
        HashSet<Node> ArrowsOnStartCells() =>
        [
            .. Scenes.AllNodes().Where(node => node is { Name: "GravityObj", IsActive: true }
                && play.Board.startTiles.Exists(tile => Vector2.Distance(tile.GetWorldPosition(), node.Position) < 0.01f)),
        ];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void AutoModeSkipsLessons(int stage)
    {
        using var play = Stage.Number(stage);
        // The flag is static and has to be set before TutorialStart, which is the call that must
        // then show no lesson.
        EditorAutoModeControll._isAutoMode = true;

        play.Rules.TutorialStart();

        Assert.Null(Scenes.Find("Lesson.Skip"));
    }

    [Theory]
    [InlineData(9, EUseItem.HAMMER)]
    [InlineData(16, EUseItem.BOMB)]
    [InlineData(24, EUseItem.COLOR)]
    public void ABoosterLessonOffersOnlyItsBoosterAndArmsIt(int stage, EUseItem taught)
    {
        using var play = Stage.Number(stage).StartLesson();
        var buttons = play.Rules.gameUI!.itemGroup.itemList;

        // The other visible boosters are clicked first and must leave the selection at NONE, so
        // the later selection can come from the taught button alone.
        foreach (var other in buttons.Where(entry => entry.Key != (int)taught && entry.Value.Node.IsActive))
        {
            play.Click(other.Value.Node);
        }

        Assert.Equal(EUseItem.NONE, play.Rules.SelectItem);
        play.Click(buttons[(int)taught].Node);
        Assert.Equal(taught, play.Rules.SelectItem);
        // Arming the booster also hides the lesson's own node.
        Assert.False(play.Rules.cashItemTutorial!.Node.IsActive);
    }
}
