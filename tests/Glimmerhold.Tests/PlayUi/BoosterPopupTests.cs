/*
 * Drives the boosters through the play screen: choosing, firing, changing and putting one back,
 * and buying more when none is left. Clicking a booster in stock opens a UseItemPopup over a board
 * that still takes clicks, while clicking one with no stock opens a BuyItemPopup. The tests
 * compare stock, gold and moves with the popups left open, because clicks and closing animations
 * can overlap.
 */
namespace Glimmerhold.Tests;

public sealed class BoosterPopupTests
{
    private static int HammerPrice => BoosterInfo.Of(EUseItem.HAMMER).Price;

    [Theory]
    [InlineData("hammer", EUseItem.HAMMER)]
    [InlineData("bomb", EUseItem.BOMB)]
    [InlineData("color", EUseItem.COLOR)]
    public void ABoosterIsFiredPastItsPopupWhichThenCloses(string button, EUseItem booster)
    {
        using var play = WithBoosters();
        play.Click(button);
        play.UntilPopup<UseItemPopup>();

        // Escape comes only three steps after the shot, while the booster is still at work. The
        // shot must count once all the same: stock falls from 3 to 2, and the 20 moves stay
        // untouched because a booster costs none.
        play.Click((8, 0)).Step(3);
        play.Tap(Key.Escape);
        play.UntilRest().UntilPlayable();

        Assert.Equal((2, 20), (play.Player.StockOf(booster), play.Rules.PreMoveCount));
        Assert.Empty(play.Popups.Popups<PopupSetting>());
        Assert.False(play.Popups.IsItemAnimation);
    }

    [Fact]
    public void ChangingBoosterClosesItsOwnPopupAndNotTheTopmost()
    {
        using var play = WithBoosters();
        play.Click("hammer");
        // Puts a tutorial on top of the booster's popup. Closing simply the topmost popup would
        // remove the tutorial and leave two booster popups.
        play.Popups.OnClickMiniTutorial(0);

        play.Rules.ClickItemButton((int)EUseItem.BOMB);
        play.Run(1);

        Assert.Equal(EUseItem.BOMB, play.Rules.SelectItem);
        Assert.Single(play.Popups.Popups<UseItemPopup>());
        Assert.NotNull(play.Popup<MiniTutorialPopup>());
    }

    [Fact]
    public void AfterABoosterIsPutBackAClickFiresASpecialPieceAgain()
    {
        using var play = WithBoosters(LevelSketch.Filled().With(EID.VERTICAL, (4, 4)));
        play.Click("hammer");

        play.Back();
        // The hammer is back in stock, so the click must reach the special piece itself. That
        // costs a move, 20 to 19, and no hammer.
        play.Click((4, 4)).Run(0.2f);

        Assert.Equal((3, 19), (play.Player.ItemHammer, play.Rules.PreMoveCount));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void ADoubleClickBuysOnePackAndArmsNothing(int change)
    {
        using var play = AtHammerOffer(change);
        // The position is kept so that the second click lands on the same spot, whatever the first
        // has done to the button.
        var button = play.Find("Booster.Buy").Position;

        play.Click(button);
        play.Click(button);
        play.UntilClosed<BuyItemPopup>();

        // One purchase takes the price and leaves just the change, and the stock goes from 0 to 4.
        // A second one would show in the stock and as another analytics event; with 5000 to spare,
        // only the guard against double clicks can prevent it.
        Assert.Equal((change, 4, EUseItem.NONE), (play.Player.Gold, play.Player.ItemHammer, play.Rules.SelectItem));
        Assert.Single(play.Services.Analytics.Names, "Item1_Buy");
        Assert.True(play.Blocks.CanPlayerAct);
    }

    [Fact]
    public void WithACoinTooFewNothingIsSpentAndTheShopOpensOverTheOffer()
    {
        using var play = AtHammerOffer(change: -1);

        play.Click("Booster.Buy");
        play.Run(1);

        // One coin short, the gold stays at the price less 1. The offer must remain beneath the
        // shop.
        Assert.Equal((HammerPrice - 1, 0), (play.Player.Gold, play.Player.ItemHammer));
        Assert.NotNull(play.Popup<BuyItemPopup>());
        Assert.NotNull(play.Popup<BotShopPopup>());
    }

    [Fact]
    public void AVideoGivesOneOnlyWhenItIsWatchedOutEvenIfTheOfferHasGone()
    {
        using var play = AtHammerOffer(change: 0);
        play.Click("Booster.OneFree");
        play.CloseAd();
        play.Run(2);
        Assert.Equal(0, play.Player.ItemHammer);

        // The offer is destroyed while the video is still running, so the reward must not depend
        // on the popup that asked for it.
        play.Click("Booster.OneFree");
        play.Popup<BuyItemPopup>()!.Node.Destroy();
        play.WatchAd();

        play.Until(() => play.Player.ItemHammer == 1, within: 2);
    }

    [Fact]
    public void TheNoticesOfAGainRemoveThemselves()
    {
        using var game = GameDriver.AtHome();

        game.Popups.GetCoin(100);
        game.Popups.GetCoin().Require<Animator>().SetTrigger("Twice");
        game.Popups.ShowGetItemPopup(isOk: true);

        // Nothing is clicked here; the notices have to go by themselves within 2 seconds.
        game.Until(() => game.Popup<GetCoinPopup>() == null && game.Popup<GetItemPopup>() == null, within: 2);
    }

    private static Stage WithBoosters(LevelSketch? level = null) => Stage.From(level ?? LevelSketch.Filled(), profile: player =>
        player.IsItemUnlock[(int)EUseItem.HAMMER] = player.IsItemUnlock[(int)EUseItem.BOMB] =
            player.IsItemUnlock[(int)EUseItem.COLOR] = true);

    /// <summary>The player has no hammer, and the price of a pack with so much to spare.</summary>
    private static Stage AtHammerOffer(int change)
    {
        // Stock and gold are set before the click, since it is the empty stock that makes the
        // button open the offer.
        var play = WithBoosters();
        (play.Player.ItemHammer, play.Player.Gold) = (0, HammerPrice + change);
        play.Click("hammer");
        play.UntilPopup<BuyItemPopup>();
        return play;
    }
}
