/*
 * Covers the end of a stage: paying out leftover moves, skipping that, booking a clear,
 * continuing, and choosing the next stage of an automatic run. The tests call the rules' methods
 * for these steps directly instead of winning or losing first, and run the stage on only where the
 * step takes time.
 */
namespace Glimmerhold.Tests;

public sealed class StageEndTests
{
    [Fact]
    public void EachLeftoverMoveIsFiredForThreeThousand()
    {
        using var play = Stage.From(LevelSketch.Filled().Moves(7));

        // 7 moves at 3,000 each make 21,000, and the count of moves left ends at 0.
        play.Rules.ShowBonusBomb();
        play.Until(() => play.Rules.BonusBombSettingEnd, within: 0.8f);

        Assert.Equal((0, 21_000), (play.Rules.PreMoveCount, play.Rules.PreScore));
    }

    [Fact]
    public void ASkipPaysTheRestOnceAndFiresNoMore()
    {
        using var play = Stage.From(LevelSketch.Filled().Moves(8));
        play.Rules.ShowBonusBomb();

        // One of the eight moves has been fired for 3,000 by now, so the skip pays the other seven
        // at 2,000, for 17,000 in all. The second skip and the second start must add nothing.
        play.Rules.SkipClearBomb();
        play.Rules.SkipClearBomb();
        play.Rules.ShowBonusBomb();
        play.Run(2);

        Assert.Equal((3_000 + 7 * 2_000, 3, true), (play.Rules.PreScore, play.Rules.scoreLevel, play.Rules.GameClear));
    }

    [Theory]
    [InlineData(29, 28, 20)]
    [InlineData(30, 29, 50)]
    [InlineData(30, 30, 0)]
    public void OnlyAFirstClearIsBooked(int stage, int cleared, int gold)
    {
        using var play = Stage.Number(stage, profile: GameDriver.Cleared(cleared));
        var before = play.Player.Gold;

        // Without the HUD there is no result popup, which pays rewards of its own.
        play.Rules.gameUI = null;
        play.Rules.ShowClearPopup();

        // Stage 30 pays 50 when 29 stages were cleared before. When 30 was already cleared it pays
        // 0, sends no event and leaves the level at 30.
        Assert.Equal((gold, stage), (play.Player.Gold - before, play.Player.PresentLevel));
        Assert.Equal(gold > 0, play.Services.Analytics.Events.Exists(sent => sent.Name == "StageClear"));
    }

    [Fact]
    public void LaterContinuesBringBombs()
    {
        using var play = Stage.From(LevelSketch.Filled());

        // The pairs are totals on the board, not what a continue adds: the second brings one
        // rhombus, the third another rhombus and a colour bomb.
        foreach (var expected in ((int, int)[])[(0, 0), (1, 0), (2, 1)])
        {
            play.Rules.ContinueStage();
            Assert.Equal(expected, (play.Count(EID.RHOMBUS), play.Count(EID.COLOR_BOMB)));
        }
    }

    /// <summary>
    /// With 8 games counted, stage 5 is played again; with 9 the run goes on to 9, the next in the
    /// list, and after the list's last stage to the main scene. Stage 4 is not listed: it is
    /// repeated when the list has several stages, but gives way to 5 when the list has just one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 5, 9 }, 5, 8, 5, SceneNames.Game)]
    [InlineData(new[] { 2, 5, 9 }, 5, 9, 9, SceneNames.Game)]
    [InlineData(new[] { 2, 5, 9 }, 9, 9, 9, SceneNames.Main)]
    [InlineData(new[] { 2, 5, 9 }, 4, 9, 4, SceneNames.Game)]
    [InlineData(new[] { 2 }, 4, 9, 5, SceneNames.Game)]
    public void AnAutomaticRunPlaysEachStageTenTimes(int[] stages, int stage, int repeats, int next, string scene)
    {
        using var play = Stage.Number(stage);
        var rules = play.Rules;
        EditorAutoModeControll.TestStageList.AddRange(stages);
        EditorAutoModeControll.NowCount = repeats;

        rules.StepAutoTest();
        play.Until(() => !rules.Exists());

        Assert.Equal((next, scene), (StageManager.StageNumber, Scenes.ActiveName));
    }
}
