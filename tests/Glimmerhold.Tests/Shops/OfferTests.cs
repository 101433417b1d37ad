/*
 * Plays the limited offer, the no-ads offer and the membership reward through a driven game, from
 * opening the popup to the gold received. A test sets the clock or the player first, starts the
 * game at home, then clicks as a player would and reads popups, saved state and analytics.
 * Restarts and repeated visits show that an offer or payment which is due once does not come
 * again.
 */
using Glimmerhold.Tests.Rewards;

namespace Glimmerhold.Tests.Shops;

public sealed class OfferTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    [InlineData(18, true)]
    [InlineData(20, false)]
    public void Unasked_the_limited_offer_stays_only_in_its_hours_and_always_lets_a_waiting_result_go_on(int hour, bool stays)
    {
        using var game = HomeAt(hour);
        var result = game.Popups.Node.Add(new WaitingResult());
        game.Popups.CallLimitedShop();
        game.Run(1);
        // The three values move together: in its hours the popup is open, marked as seen, and the
        // result waits; outside them the result goes on without it.
        Assert.Equal((stays, stays, !stays), (game.Popup<LimitedShopPopup>() != null, game.Player.IsSeeLimitedPackage, result.IsNext));

        // At the refused hours there is no popup to close, and the result must already be free.
        game.Popup<LimitedShopPopup>()?.PressedBackKey();
        Assert.True(result.IsNext);
    }

    [Fact]
    public void The_offers_button_shows_the_limited_offer_at_any_hour_once_and_then_the_packages()
    {
        using var game = HomeAt(16);
        game.ClickThrough("Limited.Button");
        Assert.DoesNotContain(game.Popup<LimitedShopPopup>()!.Node.Texts(), text => text.Contains(":00"));

        // Closing the offer and clicking the same button again must lead to the package shop
        // instead.
        game.ClickThrough("close", "Limited.Button");
        Assert.Null(game.Popup<LimitedShopPopup>());
        Assert.NotNull(game.Popup<BotShopPopup>());
    }

    [Fact]
    public void The_late_afternoon_opening_happens_once_for_a_saved_state()
    {
        using var game = HomeAt(18);
        game.Player.IsWeeklyPopupEnd = true;
        game.Enter(SceneNames.Main).UntilPopup<LimitedShopPopup>();

        // The same player enters the scene a second time, so what stops the popup is the state
        // kept from the first opening.
        game.Enter(SceneNames.Main).Run(1);
        Assert.Null(game.Popup<LimitedShopPopup>());
    }

    [Fact]
    public void Over_35_days_the_limited_package_sells_once_a_day_however_often_the_game_restarts()
    {
        using var game = GameDriver.AtHome();
        foreach (var _ in FiveWeeks.Visits(game))
        {
            game.Restart().StartAtHome().ClickThrough("Limited.Button", "Limited.Buy");
            game.ConfirmPurchase();
            game.UntilClosed<LimitedShopPopup>(within: 1);
            // After the purchase a further restart must not bring the offer back: the call answers
            // null until the next visit.
            Assert.Null(game.Restart().StartAtHome().Popups.CallLimitedShop());
        }

        // One payment of 6000 is expected for each visit, and the visits number one fewer than the
        // days.
        Assert.Equal((FiveWeeks.Days - 1) * 6000, game.Player.Gold);
    }

    [Fact]
    public void The_no_ads_offer_closes_once_after_the_purchase_and_is_then_offered_nowhere()
    {
        using var game = GameDriver.AtHome();
        game.ClickThrough("NoAds.Button", "noads");
        game.CancelPurchase();
        game.ClickThrough("noads");
        game.ConfirmPurchase();
        // The button is clicked once more after the purchase is confirmed but before the popup has
        // closed, and must not open a second purchase.
        game.Click("noads");
        Assert.False(SystemDialog.IsOpen);
        game.UntilClosed<NoAdsPopup>(within: 1);

        var analytics = game.Services.Analytics;
        Assert.Single(analytics.Names, "Click_RemoveAd_new");
        Assert.Equal("True", Assert.Single(analytics.Events, sent => sent.Channel == EAnalyticsChannel.Attribution).Parameters["restored"]);
        game.Restart().StartAtHome().ClickThrough("ShopTab", "Shop.Tab.Boosters");
        Assert.Contains("Yours", game.Find("Stall").Texts());
        // Nodes are searched across all scenes, and only active ones count, so a hidden button is
        // allowed to exist.
        Assert.DoesNotContain(Scenes.AllNodes(), node => node is { IsActive: true, Name: "noads" or "NoAds.Button" });
    }

    /// <summary>
    /// Exactly 24 hours pays nothing and one second more pays 2000. A date that cannot be read
    /// counts as due.
    /// </summary>
    [Theory]
    [InlineData("2030/03/03 00:00:00", 0, 0)]
    [InlineData("2030/03/03 00:00:00", 1, 2000)]
    [InlineData("not a date", 0, 2000)]
    public void A_member_is_paid_once_when_the_servers_date_is_more_than_a_day_on(string lastDay, int secondsPastMidnight, int gold)
    {
        using var game = GameDriver.AtHome(player =>
            (player.isVipContinue, player.GetVipType, player.LastVipGetDay) = (true, ESubsType.AOSMonthVip, lastDay));
        game.Services.Device.ServerDate = new DateTime(2030, 3, 4, 0, 0, secondsPastMidnight);
        // Two visits with two clicks each give four chances to be paid, and the gold must still
        // show one payment at most.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Popups.LoadPopup(VipShopPopup.Template);
            game.UntilPopup<VipShopPopup>();
            game.ClickThrough("Vip.Take", "Vip.Take", "close");
        }

        Assert.Equal(gold, game.Player.Gold);
    }

    private static GameDriver HomeAt(int hour)
    {
        var game = new GameDriver();
        // The hour is set on the calendar's own date before the game starts, so start-up already
        // runs at that hour.
        game.Calendar.Now = game.Calendar.Now.Date.AddHours(hour);
        return game.StartAtHome();
    }

    /// <summary>
    /// Waits among the popups with IsNext false until the code under test sets it.
    /// </summary>
    private sealed class WaitingResult : PopupSetting, ICoroutineAnimationController
    {
        public bool IsNext { get; set; }
    }
}
