/*
 * Checks test plays started from the editor: that they follow the game's rules, leave the draft
 * and the player untouched, and clean up when stopped. `Test` starts a play of the draft, and the
 * tests wait with `Until` for a state such as `CanPlayerAct`, since starting takes several frames.
 * Finished plays are counted through the rows sent to the spreadsheet service. The unattended runs
 * also use static state, namely `StageManager.StageNumber` and the fields of
 * `EditorAutoModeControll`, which a test sets or checks itself.
 */
namespace Glimmerhold.Tests.Editor;

public sealed class TestPlayTests
{
    private const int Stage = EditorDriver.NewStage;

    [Fact]
    public void ATestPlaysTheDraftByTheGamesRulesAndLeavesTheDraftAndThePlayerAlone()
    {
        using var game = EditorDriver.Open();
        // The gem shares row 4 with the bomb, so one tap on the bomb meets the goal of one red and
        // ends the play with 24 of 25 moves left.
        game.Fill("Goal RED", "1").Press("Gems", "Row bomb").Paint((4, 4)).Press("Gem").Paint((0, 4)).Press("Test");
        game.Until(() => InPlay.Blocks.CanPlayerAct);
        Assert.Equal("25", game.TextOf("MovesLeft"));
        // Read before the winning tap, to show afterwards that a won test pays nothing out.
        var gold = game.Player.Gold;

        game.Click(InPlay.Board.GetTileOrNull((4, 4))!.GetWorldPosition());
        game.Until(() => game.Shows("Cleared!"));

        Assert.Equal(("24", "0"), (game.TextOf("MovesLeft"), game.TextOf("Goal")));
        // Only the start of the row is compared, because the seconds played differ from run to
        // run.
        Assert.StartsWith(
            """{"level":2000,"isSuccess":true,"remainmoves":24,"usemoves":1,"useTimeSeconds":""",
            Assert.Single(game.Services.Spreadsheet.Rows).Json);
        game.Answer("Back to editing");
        // Both painted objects are back although the play used them up.
        Assert.Equal((2, gold, 0), (game.Draft.Objects.Count(), game.Player.Gold, game.Player.PresentLevel));
        Assert.False(game.Shows("Cleared!"));
    }

    [Fact]
    public void ATestPlayTapsAndGeneratesAsTheGameDoes()
    {
        // Reads shared instances, so the text depends on which scene is running at the time of the
        // call.
        static string Rules() => string.Join(" / ", [
            string.Join(", ", DoubleClickSystem.GetInstance!.GetBlockList()),
            .. SpecialTileItemList.GetInstance!.specialItemLists.Select(table =>
                string.Join(", ", table.specialItemStatuses.Select(item => $"{item.blockInfo.ID} {item.blockInfo.color} {item.persent}"))),
        ]);

        string game;
        // The game is closed before the editor opens, and its rules are kept as text, so that the
        // editor's tables cannot be compared with themselves.
        using (GameDriver.AtStage(1))
        {
            game = Rules();
        }

        using var editor = EditorDriver.Open();
        editor.Press("Test").Until(() => InPlay.Blocks.CanPlayerAct);

        Assert.Equal(game, Rules());
    }

    [Fact]
    public void StoppingAtAnyMomentLeavesNothingBehindForTheNextPlay()
    {
        using var game = EditorDriver.Open();
        // A fixed seed repeats the same stopping moments on every run, so a failure can be
        // reproduced.
        var moments = new RandomStream(1);
        for (ulong mix = 0; mix < 8; mix++)
        {
            // A goal of 999 reds makes it unlikely that a play is won before it is stopped.
            game.Load(RandomMix.Level(mix).Mission(EColor.RED, 999).ToRecord());
            // The baseline is taken after one start and stop, so nodes that remain from a first
            // play are not counted as left behind by the later ones.
            game.Press("Test", "Stop");
            var nodes = ActiveNodes();
            for (var play = 0; play < 4; play++)
            {
                game.Press("Auto play", "Test").Step(moments.Range(10, 300));
                // `Auto play` is a toggle; pressing it again lets the next round switch it on.
                game.Press("Stop", "Auto play");
                Assert.Equal(nodes, ActiveNodes());
                Assert.Equal(0, AnimationManager.AnimCount + AnimationManager.RainbowCount + AnimationManager.AutoTargetBombCount);
            }

            // After four interrupted plays, a fifth must still come to rest, either waiting for
            // the player or at an end.
            game.Press("Test").Until(() => InPlay.Blocks.CanPlayerAct || game.Shows("Failed") || game.Shows("Cleared!"));
            BoardAudit.Check();
        }

        List<string> ActiveNodes() => [.. game.Find("Play").Subtree().Where(node => node.IsActive).Select(node => node.Name)];
    }

    [Fact]
    public void StoppingAPlayOfSeveralSectionsBringsTheCameraBack()
    {
        using var game = EditorDriver.Open();
        // Half a second in, the camera is still away from its resting place, which makes this a
        // stop in the middle of its move.
        game.Press("Section 10", "Cell").Stroke((0, 4), (8, 4)).Press("Test").Run(0.5f);
        Assert.NotEqual(Vector2.Zero, Camera.Node.LocalPosition);

        game.Editor.ClickGameTest();
        // Time goes on after the stop, so a camera move that was left running would show up here.
        game.Run(2);

        Assert.Equal(Vector2.Zero, Camera.Node.LocalPosition);
        Assert.Null(InPlay.Machine.CurrentState);
    }

    [Fact]
    public void SwitchingAutoPlayOnAfterALossDoesNotReportItAgain()
    {
        using var game = EditorDriver.Open();
        // With no moves the play is lost at once, which writes the one row expected below.
        game.Fill("Moves", "0").Press("Test").Until(() => game.Shows("Failed"));

        game.Press("Auto play").Run(5);

        Assert.Single(game.Services.Spreadsheet.Rows);
    }

    [Theory]
    [InlineData(true, "StageClearCount : 2\nRamainMoveCount : [25, 25, ]\nStageFailCount : 0")]
    [InlineData(false, "StageClearCount : 0\nRamainMoveCount : []\nStageFailCount : 2")]
    public void AFullRunCountsEachPlayOnceEvenOnADeadBoardAndLogsTheStageAsItMovesOn(bool isWon, string tally)
    {
        using var game = EditorDriver.Open();
        EditorAutoModeControll.TestCount = 2;
        // Four different colours on two by two cells leave no move, so each play is lost.
        var deadBoard = new LevelSketch("RY", "GB").ToRecord();
        deadBoard.stageNum = Stage;
        // Without its goal the level is won at once with all 25 moves left, which gives the two
        // 25s in the tally.
        _ = isWon ? game.Press("Remove") : game.Load(deadBoard);

        game.Press("Auto play", "Full run", "Test").Until(() => StageManager.StageNumber == Stage + 1);
        // The stage number changes before the old play has ended; the step keeps the wait below
        // from being met by that play.
        game.Step();
        game.Until(() => game.Editor.isTestStart, within: 1.5f);

        Assert.Equal($"Stage : 2000\nStageChallengeCount : 2\n{tally}\n\n", game.Services.Files.ReadText("TestStage 2000.json"));
        Assert.Equal(2, game.Services.Spreadsheet.Rows.Count);
        // The collected results are emptied once logged, so they do not add to the next stage's
        // tally.
        Assert.Empty(EditorAutoModeControll._isChallengeInfo);
    }

    [Fact]
    public void ALogThatCannotBeWrittenDoesNotEndTheRun()
    {
        using var game = EditorDriver.Open();
        (EditorAutoModeControll.TestCount, game.Services.Files.IsReadOnly) = (1, true);

        game.Press("Remove", "Auto play", "Full run", "Test").Until(() => StageManager.StageNumber == Stage + 1);
        game.Step();
        game.Until(() => game.Editor.isTestStart);

        // The failed write is logged as one error, and the run has already started on the next
        // stage.
        Assert.Contains("TestStage 2000.json", Assert.Single(game.Logged.Errors));
    }

    [Fact]
    public void AutoPlayAloneReplaysAStageAndThenMovesOnAndItsControlsOutliveTheScene()
    {
        // Shared by both editors, so settings stored by the first are there for the second.
        var services = new MemoryPlatform();
        using (var game = EditorDriver.Open(services: services))
        {
            game.GoTo(Stage).Fill("Replays", "2").Press("Speed", "Remove", "Auto play", "Test");
            game.Until(() => StageManager.StageNumber == Stage + 1);
            game.Step();
            game.Until(() => game.Editor.isTestStart);

            // The first play and its two replays make three rows.
            Assert.Equal(3, services.Spreadsheet.Rows.Count);
            Assert.Equal(("2", "2x"), (game.TextOf("Replays"), game.TextOf("Speed")));
            // Three more presses go through the remaining speeds and back round to 1x.
            Assert.Equal("1x", game.Press("Speed", "Speed", "Speed").TextOf("Speed"));
        }

        using var restarted = EditorDriver.Open(services: services);
        Assert.Equal("2", restarted.TextOf("Replays"));
    }

    [Fact]
    public void AScreenshotIsNamedAfterItsStage()
    {
        using var game = EditorDriver.Open(stage: 7);
        var camera = new RecordingCamera();
        game.App.Provide<IScreenCapture>(camera);

        game.Press("Test", "Screenshot").Run(3);

        // The stage number is padded to four digits, and one press takes one picture.
        Assert.Equal(["StreamingAssets/MapScreenShot/0007.png"], camera);
        Assert.True(game.Editor.isTestStart);
    }

    /// <summary>
    /// Being a list of the paths it was given, it can be compared directly with the expected ones;
    /// no picture is written.
    /// </summary>
    private sealed class RecordingCamera : List<string>, IScreenCapture
    {
        public void Save(string path) => Add(path);
    }
}
