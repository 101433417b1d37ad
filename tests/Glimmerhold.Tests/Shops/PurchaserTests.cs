/*
 * Follows purchases from the button through the store's answer to the goods granted, under slow
 * start-up, kills, scene changes, double clicks, cancellation and unknown products. The driver
 * clicks the store's dialog or steps frames, then the tests compare the player's purse, the saved
 * flags and the analytics. SlowStore replaces the platform's store only in the start-up test,
 * where it counts the lookups it leaves unanswered.
 */
using Glimmerhold.Tests.Rewards;

namespace Glimmerhold.Tests.Shops;

public sealed class PurchaserTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 7)]
    [InlineData(int.MaxValue, 21)]
    public void Start_up_polls_a_slow_store_until_it_answers_or_has_failed_21_times(int silentPolls, int misses)
    {
        using var game = new GameDriver();
        var store = new SlowStore(silentPolls);
        // The store must be provided before Launch, because start-up is what polls it.
        game.App.Provide<IStore>(store);
        game.Launch().Until(() => LoadingImageManager._isGameStart);

        Assert.Equal(misses, store.Misses);
        // The game goes on to the main scene even when the store has never answered.
        game.UntilScene(SceneNames.Main);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 5)]
    [InlineData(true, 15)]
    [InlineData(true, 60)]
    public void Killed_at_any_moment_the_game_keeps_a_confirmed_purchase_once_and_no_other(bool isConfirmed, int framesLater)
    {
        using var game = GameDriver.AtHome();
        game.ClickThrough("Limited.Button", "Limited.Buy");
        if (isConfirmed)
        {
            game.Click("Store.Buy");
        }

        // The kill comes this many frames after the last click, zero meaning straight after it, so
        // it can fall before, during or after the granting of goods.
        game.Step(framesLater);
        game.Restart().StartAtHome().Run(1);

        // A purchase that was begun but not confirmed must leave an empty purse, and a confirmed
        // one must be there once whatever the frame.
        Assert.Equal(isConfirmed ? new Purse(6000, Hammer: 4, Bomb: 4, Color: 4) : default, Purse.Won(game));
        Assert.Equal(isConfirmed, game.Player.IsBuyLimitedPackage);
    }

    [Fact]
    public void A_purchase_outlives_its_shop_and_its_scene_and_double_clicks_buy_once()
    {
        using var game = GameDriver.AtHome();
        game.Popups.OnClickShopCoinButton(false);
        game.UntilPopup<BotShopPopup>();
        var pack = game.Find("2000coin").Require<ShopButtonSetting>();
        pack.BuyPurchaser();
        pack.BuyPurchaser();
        // The shop's scene is replaced while the purchase still waits for the store dialog, so the
        // grant cannot depend on the button or popup that began it.
        game.Enter(SceneNames.Main).Run(0.5f);
        game.Click("Store.Buy");
        game.Click("Store.Buy");
        game.Run(3);

        Assert.False(SystemDialog.IsOpen);
        Assert.Equal(2000, game.Player.Gold);
        // The gold label belongs to the scene entered meanwhile, and must show the new total as
        // well.
        Assert.Equal("2,000", game.Find(UserGold.TargetName).Label().Shown);
    }

    [Fact]
    public void Cancelled_and_unknown_products_grant_nothing_and_are_reported_as_failures()
    {
        using var game = GameDriver.AtHome();
        game.ClickThrough("ShopTab");
        game.Pick("package2");
        game.CancelPurchase();
        // This product goes straight to the purchaser without a click. It is refused, yet still
        // reported, under its name without the store prefix.
        Assert.False(Purchaser.GetInstance!.ProcessPurchase(Platform.Settings.AndroidProductPrefix + "package9"));

        Assert.Equal(default, Purse.Won(game));
        var results = game.Services.Analytics.Events.Where(sent => sent.Parameters.ContainsKey("Purchaser_Result"));
        Assert.Equal(
            [("package2", "False"), ("package9", "False")],
            results.Select(sent => (sent.Name, sent.Parameters["Purchaser_Result"])));
        Assert.DoesNotContain(game.Services.Analytics.Events, sent => sent.Channel == EAnalyticsChannel.Attribution);
    }

    /// <summary>
    /// Answers null for the first silentPolls lookups and then finds the product: with 7, the
    /// eighth call succeeds. With int.MaxValue it never does, so Misses shows where the caller gave
    /// up.
    /// </summary>
    private sealed class SlowStore(int silentPolls) : IStore
    {
        public int Misses { get; private set; }

        public bool IsAvailable => true;

        public StoreProduct? Find(string productId)
        {
            if (Misses >= silentPolls)
            {
                return new StoreProduct(productId, "$1");
            }

            Misses++;
            return null;
        }

        /// <summary>
        /// Answers at once, within the call, and with a failure, so nothing can be bought here.
        /// </summary>
        public void Purchase(string productId, Action<EPurchaseResult> answer) => answer(EPurchaseResult.ProductUnavailable);
    }
}
