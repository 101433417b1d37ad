/*
 * Wins stages and checks what the result screen pays and where its buttons lead: the bonus for
 * left moves, coins, savings, the star chest, special rewards and the next scene. A test builds a
 * GameDriver at a stage's briefing, calls Begin, then wins with Win or ReachGoals, and finally
 * clicks or calls popup handlers. Results are read from game.Player and from the running game
 * behind InPlay, StageManager and Scenes, so the scene has to be reached before they are asserted.
 */
namespace Glimmerhold.Tests;

public sealed class ClearTests
{
    [Fact]
    public void TheFanfareCannotBeSkippedButTheBonusCan()
    {
        using var game = StageEndDriving.AtBriefing(28).Begin().ReachGoals();
        game.Back();
        game.Click(game.Popups.Node);
        Assert.IsType<CongratulationClearPopup>(Assert.Single(game.Popups.Popups<PopupSetting>()));

        // The count is caught at 7 left moves, so the score taken here is the base for the rest.
        // The skipped bonus must still add 14,000, which works out at 2,000 for each of the 7.
        game.Until(() => InPlay.Rules.PreMoveCount == 7);
        var score = InPlay.Rules.PreScore;
        game.Click(game.Popups.Node);
        game.Click(game.Popups.Node);
        game.Run(3);
        Assert.IsType<MissionClearPopup>(Assert.Single(game.Popups.Popups<PopupSetting>()));
        Assert.Equal((Phrase.Grouped(score + 14_000), 40), (game.Find("Score").Label().Shown, game.Player.Gold));
    }

    /// <summary>
    /// In the three rows the better of old and new stars is 3, so the chest reads 7 + 3, "10/20".
    /// What differs is the pay: a first clear, more stars than before, and fewer stars than before.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 40, 180, "+20")]
    [InlineData(1, 3, 1, 150, "+1")]
    [InlineData(3, 1, 1, 0, "+1")]
    public void AClearPaysByWhatIsNew(int bestBefore, int stars, int gold, int savings, string shown)
    {
        using var game = StageEndDriving.AtBriefing(8, player =>
        {
            player.SetLevelStartCount(8, bestBefore);
            player.PresentLevel = bestBefore == 0 ? 7 : 8;
        }).Begin();
        // The score is set to fit the stars, and with no moves left there is no bonus to blur the
        // sums.
        InPlay.Rules.PreScore = stars == 3 ? InPlay.Rules.star3Score : 0;
        InPlay.Rules.PreMoveCount = 0;
        InPlay.Rules.SkipClearBomb();
        game.Popups.OnMissionClear(stars, 0f);
        game.Run(3);

        var best = Math.Max(stars, bestBefore);
        Assert.Equal((gold, savings, best), (game.Player.Gold, game.Player.SavingCoin, game.Player.GetLevelStartCount(8)));
        Assert.Equal((shown, $"{7 + best}/20"), (game.Find("Gold").Label().Shown, game.Find("chest_closed").Find("Amount")!.Label().Shown));
    }

    [Theory]
    [InlineData(29, 1)]
    [InlineData(30, 0)]
    public void OnlyTheFirstClearOfAFifteenthStageDrawsASpecialReward(int cleared, int specials)
    {
        using var game = StageEndDriving.AtBriefing(30, player => player.PresentLevel = cleared).Begin().Win();
        var player = game.Player;
        // Integer division drops coins short of a full 100, so the ordinary pay does not count.
        // Taking off 9 removes the boosters held from the start, which leaves 1 for one extra
        // booster or for 100 to 199 extra coins.
        Assert.Equal(specials, player.Gold / 100 + player.ItemHammer + player.ItemBomb + player.ItemColor - 9);
    }

    /// <summary>
    /// A null stage compares StageManager.StageNumber with itself, because the way home has no
    /// stage to check.
    /// </summary>
    [Theory]
    [InlineData("Next", SceneNames.Game, 29)]
    [InlineData("replay", SceneNames.Game, 28)]
    [InlineData("home", SceneNames.Main, null)]
    public void OnlyTheFirstButtonCounts(string button, string scene, int? stage)
    {
        using var game = StageEndDriving.AtBriefing(28, player => player.ClearCount = 10).Begin().Win();
        game.Player.IsBuyLimitedPackage = true;
        game.Click(button);
        // The handler is called directly, as a late second choice would do. After "home" the scene
        // must still be Main.
        game.Popup<MissionClearPopup>()!.OnClickNextStage();
        game.UntilNextScene();
        Assert.Equal((scene, stage ?? StageManager.StageNumber, 0), (Scenes.ActiveName, StageManager.StageNumber, game.Player.ClearCount));
    }

    [Fact]
    public void TheRequestForARatingHoldsTheWayOutOnceADay()
    {
        using var game = StageEndDriving.AtBriefing(28, player => player.IsRateUs = false).Begin().Win();
        game.Click("Next");
        game.Run(2);
        Assert.NotNull(game.Popup<RateUsPopup>());
        game.Back();

        // The second win falls on the same day, so "replay" has to leave at once and stage 29
        // stays current.
        game.UntilNextScene().Begin().Win().Click("replay");
        game.UntilNextScene();
        Assert.Equal(29, StageManager.StageNumber);
    }

    [Fact]
    public void TheLastStageHasNoNextAndUsesItsOfferUpUnseen()
    {
        using var game = StageEndDriving.AtBriefing(StaticGameSettings.TotalStage).Begin().Win();
        Assert.Throws<InvalidOperationException>(() => game.Find("Next"));
        game.Back();
        game.UntilNextScene();
        Assert.Equal(SceneNames.Main, Scenes.ActiveName);
        // The stage is entered in the challenge list although no offer was shown on the way home.
        Assert.Equal([StaticGameSettings.TotalStage], game.Player.GetChallengeStage());
    }
}
