/*
 * Covers the hard-mode challenge that is offered after certain stages: who gets the offer, what a
 * win pays, how a loss or refusal ends, and the return to ordinary play. AtOffer wins stage 50 and
 * clicks Next, which opens the offer instead of leaving. InChallenge accepts it and begins the
 * hard stage. AssertInOrdinaryStage51 closes most paths by checking both the stage and its move
 * count, since a leftover hard mode would show in the moves.
 */
namespace Glimmerhold.Tests;

public sealed class HardModeTests
{
    [Fact]
    public void EveryHardStageIsOfferedOnceAndHasRewards()
    {
        using var game = new GameDriver().StartManagers();
        var stages = Enumerable.Range(1, StaticGameSettings.TotalStage).ToList();
        // Asking ConfirmChallengeStage also uses the offer up, so this pass over the stages is
        // what the second half depends on.
        var offered = stages.FindAll(ChallengeSystem.GetInstance!.ConfirmChallengeStage);
        // Stage 50 comes first, then 56 stages 20 apart, from 200 to 1300.
        Assert.Equal([50, .. Enumerable.Range(0, 56).Select(index => 200 + 20 * index)], offered);
        Assert.All(offered, stage => Assert.NotEmpty(DataContainer.GetInstance!.GetChallengeRewardList(stage)));
        Assert.Empty(game.Logged.Errors);

        game.Step();
        game.Restart().StartManagers();
        // After the restart no stage is offered again, so the used offers are stored and not just
        // held in memory.
        Assert.DoesNotContain(stages, ChallengeSystem.GetInstance!.ConfirmChallengeStage);
    }

    [Fact]
    public void AWonChallengePaysItsRewardsAndNothingElse()
    {
        using var game = InChallenge();
        Assert.Equal(StageEndDriving.PlainMoves + 1, InPlay.Rules.PreMoveCount);
        // Taken after the ordinary win of stage 50 has paid, so the difference below belongs to
        // the challenge alone.
        var (gold, savings) = (game.Player.Gold, game.Player.SavingCoin);
        // Win already leads to the clear popup, and the extra call asks for it again. The reward
        // must still be a single 300 coins and one color booster, with the savings untouched.
        game.Win().Popups.ShowChallengeClearPopup();
        game.Back();
        game.Run(1);
        Assert.Equal((gold + 300, savings, 4), (game.Player.Gold, game.Player.SavingCoin, game.Player.ItemColor));

        game.Click("Challenge_NextButton");
        AssertInOrdinaryStage51(game);
    }

    [Fact]
    public void ALostChallengeHasNoContinue()
    {
        using var game = InChallenge().RunOutOfMoves();
        // Assert.Single also proves that no offer to continue stands beside the fail popup.
        Assert.IsType<ChallengeStage_FailPopup>(Assert.Single(game.Popups.Popups<PopupSetting>()));
        game.Click("Challenge_NextButton");
        AssertInOrdinaryStage51(game);
    }

    [Fact]
    public void ABoardThatCannotBeShuffledFailsTheChallengeAndEndsTheMode()
    {
        using var game = InChallenge();
        // The end is forced directly, without running out of moves, and must still lead to the
        // challenge's own fail popup.
        InPlay.Rules.GameOver();
        game.Run(0.6f);

        Assert.IsType<ChallengeStage_FailPopup>(Assert.Single(game.Popups.Popups<PopupSetting>()));
        Assert.False(InPlay.Blocks.CanPlayerAct);
        game.Click("Challenge_NextButton");
        AssertInOrdinaryStage51(game);
    }

    [Theory]
    [InlineData(EUseItem.BOMB, "50_hardmode_2item_use")]
    [InlineData(EUseItem.CROSS, null)]
    public void EveryBoosterButTheCrossIsReported(EUseItem booster, string? reported)
    {
        using var game = InChallenge();
        // The stock is added before the booster is selected, so the click on the tile has one to
        // use.
        game.Player.AddStock(booster, 1);
        InPlay.Rules.SelectItem = booster;

        game.Click(InPlay.Board.tileDictionary[(4, 4)].GetWorldPosition());

        Assert.True(InPlay.Board.IsUsingBooster);
        // SingleOrDefault gives null when nothing was reported and throws when two names match, so
        // a double report fails as well.
        Assert.Equal(reported, game.Services.Analytics.Names.SingleOrDefault(name => name.EndsWith("item_use")));
    }

    [Fact]
    public void GivingUpIsFinalEvenIfTheCascadeThenWins()
    {
        using var game = InChallenge();
        game.Click("pause");
        var question = game.UntilPopup<ChallengeStage_ReAskPopup>();
        // Two confirmations in a row, then the goals are met while the stage is closing. The
        // result must remain one fail popup, with stage 50 still current.
        question.OnClickStartNormalStage();
        question.OnClickStartNormalStage();
        game.ReachGoals().Run(4);
        Assert.IsType<ChallengeStage_FailPopup>(Assert.Single(game.Popups.Popups<PopupSetting>()));
        Assert.Equal(50, StageManager.StageNumber);
    }

    [Fact]
    public void ClosingTheOfferRevivesTheResult()
    {
        using var game = AtOffer();
        game.Back();
        game.UntilClosed<ChallengeStage_StartPopup>();
        // Next has already been used once to open the offer, so it must react again after the
        // offer is closed.
        game.Click("Next");
        AssertInOrdinaryStage51(game);
    }

    [Fact]
    public void DecliningTwiceSkipsNoStage()
    {
        using var game = AtOffer();
        game.Click("Challenge_NextButton");
        var question = game.UntilPopup<ChallengeStage_ReAskPopup>();
        // If each call moved on by itself, the game would land on stage 52 and not 51.
        question.OnClickStartNormalStage();
        question.OnClickStartNormalStage();
        AssertInOrdinaryStage51(game);
    }

    /// <summary>
    /// In the first row the coin amount is no number and "Gem" is no known reward, yet the 2 bombs
    /// are paid on top of the 3 held: 5. The empty table pays nothing, so 3 remain.
    /// </summary>
    [Theory]
    [InlineData("""{"50":{"Coin":"lots","Gem":"1","Bomb":"2"}}""", 5)]
    [InlineData("{}", 3)]
    public void ABrokenRewardTableIsReportedAndTheRestIsPaid(string table, int bombs)
    {
        var content = StageEndDriving.PlainContent(50);
        content["tables/ChallengeStageRewardItemData.json"] = table;
        using var game = new GameDriver(content).StartAtStage(50, curtain: false);
        Assert.NotEmpty(game.Logged.Errors);
        game.Popups.ShowChallengeClearPopup();
        game.Run(1);
        Assert.Equal((0, bombs), (game.Player.Gold, game.Player.ItemBomb));
    }

    private static GameDriver AtOffer()
    {
        var game = StageEndDriving.AtBriefing(50).Begin().Win();
        game.Click("Next");
        game.UntilPopup<ChallengeStage_StartPopup>();
        return game;
    }

    private static GameDriver InChallenge()
    {
        var game = AtOffer();
        game.Click("Challenge_StartButton");
        return game.UntilNextScene().Begin();
    }

    /// <summary>
    /// The challenge starts with PlainMoves + 1, so exactly PlainMoves shows that hard mode is off.
    /// </summary>
    private static void AssertInOrdinaryStage51(GameDriver game)
    {
        game.UntilNextScene();
        Assert.Equal((51, StageEndDriving.PlainMoves), (StageManager.StageNumber, InPlay.Rules.PreMoveCount));
    }
}
