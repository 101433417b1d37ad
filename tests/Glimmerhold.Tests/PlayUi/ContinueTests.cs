/*
 * Checks the offer to play on after the moves run out, and the fail popup that follows when it is
 * declined. OutOfMoves brings stage 28 to that offer with a chosen amount of gold; the tests then
 * pay with coins, an ad or a video, or turn the offer down. UntilPlayResumes is the common proof
 * that a continue was granted, and it must pass before the moves are used up again.
 */
namespace Glimmerhold.Tests;

public sealed class ContinueTests
{
    [Fact]
    public void EachContinueCostsMoreAndADoubleClickChargesOnce()
    {
        using var game = OutOfMoves(gold: 3100);
        // Starting from 3100, the prices are 500, 700, 900 and 900, and the rhombus blocks on the
        // board grow from 0 to 3.
        foreach (var (goldLeft, bombs) in (Span<(int, int)>)[(2600, 0), (1900, 1), (1000, 2), (100, 3)])
        {
            // The position is kept because the second click must land on the same place even if
            // the button has gone.
            var button = game.Find("Continue.PlayOn").Position;
            game.Click(button);
            game.Click(button);
            game.Popups.OnBackKey();
            UntilPlayResumes(game);
            Assert.Equal((goldLeft, bombs), (game.Player.Gold, InPlay.Blocks.GetBlocksToUseID(EID.RHOMBUS).Count));
            game.RunOutOfMoves();
        }
    }

    [Fact]
    public void AdsPayForAContinueButAVideoMustBeWatchedOut()
    {
        // 650 would cover the first price of 500, so an unchanged 650 at the end proves that
        // neither route took coins.
        using var game = OutOfMoves(gold: 650);
        game.Click("Continue.Free");
        game.CloseAd();
        UntilPlayResumes(game);

        game.RunOutOfMoves().Click("Continue.Video");
        game.CloseAd();
        game.Run(2);
        // Closing the video early grants no moves, and the offer must stay clickable for the
        // second try.
        Assert.Equal(0, InPlay.Rules.PreMoveCount);

        game.Click("Continue.Video");
        game.WatchAd();
        UntilPlayResumes(game);
        Assert.Equal(650, game.Player.Gold);
    }

    [Fact]
    public void TooFewCoinsLeaveTheOfferStanding()
    {
        // One coin short of the first price of 500.
        using var game = OutOfMoves(gold: 499);
        game.Click("Continue.PlayOn");
        game.Run(1);
        Assert.NotNull(game.Popup<BuyToRemainMovePopup>());
        Assert.Equal(499, game.Player.Gold);
        Assert.Contains(game.Services.Analytics.Events, sent => sent.Name == "Shop");
    }

    [Fact]
    public void DecliningIsFinalAndOpensOneFailPopup()
    {
        using var game = OutOfMoves(gold: 1000);
        var offer = game.Popup<BuyToRemainMovePopup>()!;
        offer.OffPopupSetting();
        offer.OffPopupSetting();
        // The reference outlives the closed offer, so this late acceptance must neither take the
        // 1000 coins nor give moves.
        offer.OnClickContinueStage();
        game.Run(2);
        Assert.IsType<MissionFailPopup>(Assert.Single(game.Popups.Popups<PopupSetting>()));
        Assert.Equal((1000, 0), (game.Player.Gold, InPlay.Rules.PreMoveCount));
    }

    [Theory]
    [InlineData("Fail.Retry", SceneNames.Game)]
    [InlineData("home", SceneNames.Main)]
    public void TheFailPopupPaysForEveryVideoAndLeadsOn(string button, string scene)
    {
        using var game = OutOfMoves(gold: 0);
        game.Back();
        game.UntilPopup<MissionFailPopup>();
        // Both videos are watched from the same fail popup, and from 0 gold each must add
        // RewardCoinValue.
        for (var video = 0; video < 2; video++)
        {
            game.Click("CoinVideo");
            game.WatchAd();
            game.Run(3);
        }

        game.Click(button);
        game.UntilNextScene();
        Assert.Equal((2 * MissionFailPopup.RewardCoinValue, scene, 27), (game.Player.Gold, Scenes.ActiveName, game.Player.PresentLevel));
    }

    private static GameDriver OutOfMoves(int gold) => StageEndDriving.AtBriefing(28, player => player.Gold = gold).Begin().RunOutOfMoves();

    /// <summary>
    /// Play has resumed when no popup is left, the granted moves are there and the board takes
    /// input again.
    /// </summary>
    private static void UntilPlayResumes(GameDriver game)
    {
        game.Until(() => game.Popups.Popups<PopupSetting>().Count == 0, within: 5);
        Assert.Equal((MovePlusPopup.ContinueMoves, true), (InPlay.Rules.PreMoveCount, InPlay.Blocks.CanPlayerAct));
    }
}
