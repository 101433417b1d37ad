/*
 * Checks how the rules tally score, moves and goals, and when the HUD shows the result. Most tests
 * sketch a level, change the tally by direct calls or by a drag on the board, and compare the
 * rules' counters with the HUD's fields. The goal tests rest on one split: a goal is counted when
 * its piece is collected, while the HUD and the victory wait until nothing is in flight.
 */
namespace Glimmerhold.Tests;

public sealed class ScoreAndMissionTests
{
    [Fact]
    public void StarsLightOneToARefreshAndTheScoreCountsUp()
    {
        using var play = Stage.From(LevelSketch.Filled().Moves(20));
        var (rules, hud) = (play.Rules, play.Rules.gameUI!);

        rules.AddScore(9_999);
        Assert.Equal(0, rules.scoreLevel);

        // 9,999 + 10,001 = 20,000, which reaches the first score level and fills half of the bar.
        // The text and bar are read only after some time has run.
        rules.AddScore(10_001);
        play.Run(1);
        Assert.Equal((1, "20,000"), (rules.scoreLevel, hud.scoreText.Shown));
        Assert.Equal(0.5f, hud.scoreBar.Value, 0.001f);

        // The list holds the covers, so false means a lit star. Two refreshes with no score added
        // between them leave two stars lit and the third covered.
        rules.SetUI();
        rules.SetUI();
        Assert.Equal([false, false, true], hud.stars.Select(cover => cover.IsActive));
    }

    [Fact]
    public void MovesNeverFallBelowNone()
    {
        using var play = Stage.From(LevelSketch.Filled().Moves(1));

        // Stopping at none, the count goes 1, 0, 0, 1. If it could sink to -1, giving a move back
        // would show 0.
        play.Rules.Move();
        play.Rules.DecreasePreMoveCount();
        play.Rules.AddPreMoveCount();

        Assert.Equal("1", play.Rules.gameUI!.moveCountText.Shown);
    }

    [Fact]
    public void AGoalCountsAtOnceButTheHudAndTheVictoryWaitForItsFlight()
    {
        using var play = Stage.From(new LevelSketch("RRBR", "GYRG", "BGYB").Mission(EColor.RED, 3).WithoutRefill());
        var (rules, hud) = (play.Rules, play.Rules.gameUI!);

        // The swap lifts the red at (2, 1) into the top row and makes RRRR. The goal asks for 3,
        // so three pieces fly, not four.
        play.Drag((2, 1), EDirection.UP).Until(rules.IsStageClear);
        play.Run(0.8f);
        Assert.Equal(("3", 3, false), (hud.missionCounts[0].Shown, StageManager.CollectAnimCount, rules.VictoryLogicShow));

        play.Until(() => rules.VictoryLogicShow, within: 1);
        Assert.Equal((0, true, false), (rules.uiMissionCounts[0], hud.missionChecks[0].IsActive, hud.missionCounts[0].Node.IsActive));
        play.Until(() => Scenes.Find<MissionItemRooting>() == null, within: 1);
    }

    [Fact]
    public void OnlyGemsAreToldApartByColourAndWhatDoesNotFlyCountsAtOnce()
    {
        using var play = Stage.From(LevelSketch.Filled().Mission(EColor.RED, 2).Mission(EID.X, 2, EColor.GREEN));

        // The blue gem leaves the goal of 2 red gems alone. The blue X lowers the second goal from
        // 2 to 1 although that goal names green.
        play.Rules.CollectMission(EID.NORMAL, EColor.BLUE, play.Rules.Node, 0);
        play.Rules.CollectMission(EID.X, EColor.BLUE, play.Rules.Node, 0);

        Assert.Equal([2, 1], play.Rules.uiMissionCounts);
        Assert.Equal(0, StageManager.CollectAnimCount);
    }

    [Theory]
    [InlineData(EID.GOLD, 3, false)]
    [InlineData(EID.GOLD, 12, true)]
    [InlineData(EID.BIG_SIDE, 3, false)]
    [InlineData(EID.BIG_SIDE, 12, true)]
    [InlineData(EID.JAM, 3, false)]
    public void ASectionIsDoneWhenItHoldsNothingForTheFirstGoal(EID kind, int column, bool isDone)
    {
        // Column 3 lies within the first nine columns and column 12 beyond them, so only a piece
        // at column 3 keeps the first section from being done.
        var level = LevelSketch.Filled(18).With(kind, (column, 7)).Mission(kind, 5).ToRecord();
        using var game = new GameDriver().StartAtStage(1, _ => DataContainer.GetInstance!.ReplaceMapData(1, level), curtain: false);

        Assert.Equal(isDone, InPlay.Rules.IsMissionClearInPreMap());
    }

    [Fact]
    public void AStageWithoutAnyLevelIsNotWon()
    {
        // Both the stage's own map and the base map are taken away, so no level is left to fall
        // back on. Having no goals must not pass for having met them.
        var content = new ContentOverlay(ContentFolder.Shipped) { ["MapData/0001.json"] = null, ["MapData/Base_Mapdata.json"] = null };
        using var game = new GameDriver(content).StartAtStage(1, curtain: false);

        game.Run(3);

        Assert.False(InPlay.Rules.VictoryLogicShow);
    }
}
