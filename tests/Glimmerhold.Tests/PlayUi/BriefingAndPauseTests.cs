/*
 * Covers the popups around a stage: the briefing before it, the pause during it, and the praise
 * for combos. Most of them turn on one question, whether the player may act on the board. The
 * briefing and the pause must lock it and give it back when they close, but closing the pause must
 * not unlock a board that is still busy with a cascade. Praise must not get in the way at all.
 */
namespace Glimmerhold.Tests;

public sealed class BriefingAndPauseTests
{
    [Fact]
    public void TheBriefingShowsTheGoalsAndIgnoresAnEarlyTap()
    {
        using var game = StageEndDriving.AtBriefing(28);
        var goals = game.Find("Goals").GetAllBelow<Label>().Where(label => label.Node.IsActive);
        Assert.Equal(["X 180", "X 125"], goals.Select(label => label.Shown));

        // This tap comes too early and must do nothing, so the popup is still open a second later.
        // The same tap then closes it.
        game.Click(game.Popups.Node);
        game.Run(1);
        Assert.NotNull(game.Popup<PopupMissionGuid>());
        Assert.False(InPlay.Blocks.CanPlayerAct);

        game.Click(game.Popups.Node);
        game.UntilClosed<PopupMissionGuid>();
        Assert.True(InPlay.Blocks.CanPlayerAct);
    }

    [Theory]
    [InlineData(true, MovePlusPopup.RewardMoves)]
    [InlineData(false, 0)]
    public void OnlyAVideoThatIsWatchedOutAddsMoves(bool watches, int extra)
    {
        using var game = StageEndDriving.AtBriefing(28);
        game.Click("Briefing.ExtraMoves");
        (watches ? (Action)game.WatchAd : game.CloseAd)();
        // The moves are compared only after the briefing has closed. A video that is broken off
        // leaves the plain number.
        game.Begin();
        Assert.Equal(StageEndDriving.PlainMoves + extra, InPlay.Rules.PreMoveCount);
    }

    [Fact]
    public void AnAutomaticRunGetsThroughBriefingAndDefeatByItself()
    {
        // Automatic mode is switched on as the stage starts. A count of 2 with two failure events
        // means that the run lost, began again by itself and lost once more.
        using var game = new GameDriver(StageEndDriving.PlainContent(28)).StartAtStage(28, _ => EditorAutoModeControll._isAutoMode = true);
        game.Until(() => EditorAutoModeControll.NowCount == 2, within: 300);
        Assert.Equal(2, game.Services.Analytics.Events.Count(sent => sent.Name == "Auto_Stage_Fail"));
    }

    [Fact]
    public void ThePauseShowsAndSavesTheSwitches()
    {
        // Music starts switched off, so one click turns it on, while the same click turns sound
        // off. Vibration is not touched and shows that the switches are independent.
        using var game = StageEndDriving.AtBriefing(28, player => player.IsPlayBGM = false).Begin();
        game.Back();
        game.UntilPopup<GamePausePopup>();
        game.Click("music");
        game.Click("sound");
        Assert.Equal((true, false, true), (game.Player.IsPlayBGM, game.Player.IsPlaySFX, game.Player.IsPlayVib));
        Assert.False(InPlay.Blocks.CanPlayerAct);

        game.Back();
        game.UntilClosed<GamePausePopup>();
        Assert.True(InPlay.Blocks.CanPlayerAct);
    }

    [Fact]
    public void ClosingThePauseDuringACascadeLeavesTheBoardLocked()
    {
        using var play = Stage.From(LevelSketch.Filled());
        // Pauses in the middle of a pop. The board is locked by the cascade as well as by the
        // pause, and only the pause's own lock may go when it closes.
        play.PlayHint().UntilState("POP").Popups.OnGamePause();
        play.Step();
        play.Popups.OnBackKey();
        Assert.False(play.Blocks.isSwapable);
        // The lock must still lift once the cascade has ended.
        play.UntilPlayable();
    }

    [Theory]
    [InlineData(5, null)]
    [InlineData(6, "Popup_Combo_Nice")]
    [InlineData(7, "Popup_Combo_Perfect")]
    [InlineData(12, "Popup_Combo_Fantastic")]
    public void PraiseGrowsWithTheComboAndBlocksNothing(int combo, string? praise)
    {
        // A combo of 5 earns no praise, and 6 is the first that does. The warning about moves is
        // shown too, so the pointer check covers both popups.
        using var play = Stage.From(LevelSketch.Filled());
        play.Popups.OnComboPop(combo);
        play.Popups.OnMoveWarring();
        play.Run(0.5f);
        Assert.Equal(praise, Scenes.FindAll<ComboPopup>().SingleOrDefault()?.Node.Name);
        Assert.Null(Input.Pointer.TargetAt(Vector2.Zero)?.Node.GetAbove<PopupSetting>());

        play.Run(2);
        Assert.Empty(Scenes.FindAll<PopupSetting>());
    }
}
