/*
 * Tests the advertising manager, the reward button, the promotion banner, the test store and the
 * play-time events. A driver with its managers started is shared by the steps of one test and
 * disposed of after it. Most tests call the manager directly and read SystemDialog.IsOpen to tell
 * whether a card or store sheet came up. The driver then watches, cancels or confirms it, and the
 * assertions look at callbacks, gold or recorded events.
 */
using static Glimmerhold.Game.EPurchaseResult;

namespace Glimmerhold.Tests.Services;

public sealed class AdTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().StartManagers();

    private static ADManager Ads => ADManager.GetInstance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVideoPaysOnceAndOnlyWhenWatchedOut()
    {
        List<string> paid = [];
        Ads.ShowReward(ERewardedKind.REWARD, () => paid.Add("closed early"));
        // Stops a tenth of a second before the video counts as watched, so closing it here must
        // not pay.
        game.Run(AdCard.WatchSeconds - 0.1f);
        game.Tap(Key.Escape);
        game.Until(() => !SystemDialog.IsOpen);

        Ads.ShowReward(ERewardedKind.REWARD, () => paid.Add("watched"));
        game.WatchAd();
        // A request without a callback is valid and must run through to its end.
        Ads.ShowReward(ERewardedKind.REWARD, null);
        game.WatchAd();

        Assert.Equal(["watched"], paid);
        // Revenue is reported for all three showings, including the one closed early, although one
        // alone paid.
        Assert.Equal(3, game.Services.Analytics.Events.Count(sent => sent.Name == "ad_revenue"));
    }

    [Fact]
    public void AnAdThatIsNotLoadedIsRefusedAndFetchedForNextTime()
    {
        game.Services.Device.IsOnline = false;
        // Restarting offline leaves no ad loaded. Going online afterwards does not load one by
        // itself, so the first request is refused and starts the fetch that serves the second.
        game.Restart().StartManagers();
        game.Services.Device.IsOnline = true;

        Ads.ShowReward(ERewardedKind.REWARD, null);
        Assert.False(SystemDialog.IsOpen);
        Ads.ShowReward(ERewardedKind.REWARD, null);
        Assert.True(SystemDialog.IsOpen);
    }

    [Fact]
    public void RemovingAdsTakesTheBannerDownAndLeavesOnlyChosenAds()
    {
        Ads.ShowBanner();
        Assert.NotNull(Scenes.Find("AdBanner"));

        game.Player.IsAdsFree = true;
        game.Step();
        Ads.ShowBanner();
        Ads.ShowInterstitial();
        Assert.Null(Scenes.Find("AdBanner"));
        Assert.False(SystemDialog.IsOpen);

        // This kind of interstitial brings a reward that the player chooses, so it still shows
        // after ads are removed.
        Ads.ShowInterstitialWithReward();
        Assert.True(SystemDialog.IsOpen);
    }

    /// <summary>
    /// Stage 15 is refused even after 300 seconds, and stage 16 is refused at 110 seconds but
    /// allowed at 121, so both conditions must hold.
    /// </summary>
    [Theory]
    [InlineData(15, 300, false)]
    [InlineData(16, 110, false)]
    [InlineData(16, 121, true)]
    public void AnInterstitialBetweenStagesNeedsALaterStageAndTwoMinutes(int stage, int secondsOnTheMap, bool shows)
    {
        StageManager.StageNumber = stage;
        game.Calendar.Skip(TimeSpan.FromSeconds(secondsOnTheMap));
        game.Step();
        // Time spent on the map has not reached the timer yet; it is there by the time the
        // interstitial has been asked for in the game scene.
        Assert.Equal(0, Ads.interstitialTimer);
        game.Enter(SceneNames.Game);

        Ads.ShowCycleInterstitial();

        Assert.Equal(shows, SystemDialog.IsOpen);
        // Showing the ad sets the timer back to 0, while a refusal keeps the time gathered so far.
        Assert.Equal(shows ? 0 : secondsOnTheMap, Ads.interstitialTimer, tolerance: 1);
    }

    [Fact]
    public void ACardStopsGameTimeAndKeepsTheBackKeyToItself()
    {
        // Opens a popup beneath the card, which a back key that leaked through would close.
        game.Popups.OnClickDailyQuest();
        game.Run(1);
        // A scale other than 1 shows that closing the card restores the earlier value and does not
        // merely reset it.
        Clock.TimeScale = 2;
        Ads.ShowInterstitial();
        var time = Clock.Time;
        game.Run(1);
        Assert.Equal(time, Clock.Time);

        // The key is held for 0.4 seconds, so it is still down after the card has gone and could
        // reach the popup.
        Input.KeyDown(Key.Escape);
        game.Run(0.4f);
        Input.KeyUp(Key.Escape);
        game.Run(1);

        Assert.Equal((false, 2), (SystemDialog.IsOpen, Clock.TimeScale));
        Assert.NotNull(game.Popup<DailyQuestPopup>());
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void ARewardButtonPaysAndHidesUnlessItsWaitIsCancelled(bool cancelled, int gold)
    {
        var offer = game.Popups.Node.Add(RewardAdsButton.Build(ERewardType.MAIN));
        game.Click(offer.Node);
        game.WatchAd();
        if (cancelled)
        {
            // Cancels after the video was watched but before the payment arrives, so the button
            // stays and no gold is paid.
            game.Popups.CallRewardLoadingPop(offer).Require<NotRewardedAdsPopup>().CancelShowReward();
        }

        game.Run(0.5f);

        Assert.Equal((gold, cancelled), (game.Player.Gold, offer.Node.IsActive));
    }

    /// <summary>
    /// English opens the first title and Turkish the last, even though the last has isShow false.
    /// With nothing to show at all, no link opens and no event is sent.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, true, "https://example.org/first")]
    [InlineData(SystemLanguage.Turkish, true, "https://example.org/last")]
    [InlineData(SystemLanguage.Turkish, false, null)]
    public void ThePromotionBannerOpensTheTitleItDrew(SystemLanguage language, bool anyToShow, string? opened)
    {
        game.Services.Device.SystemLanguage = language;
        var banner = game.Popups.Node.Add(BannerManager.Build(
        [
            new("promo/velmora", EOtherGames.VELMORA, "https://example.org/first", "", anyToShow),
            new("promo/kribo", EOtherGames.KRIBO, "https://example.org/last", "", isShow: false),
        ]));
        game.Step();

        game.Click(banner.Node);

        // SingleOrDefault gives null when no link was opened and throws if one click opened
        // several.
        Assert.Equal(opened, game.Services.Device.OpenedLinks.SingleOrDefault());
        Assert.Equal(anyToShow, game.Services.Analytics.Names.Contains("cross_banner_04"));
    }

    [Fact]
    public void TheStoreAnswersEachPurchaseOnceAndTakesOneAtATime()
    {
        var product = Platform.Settings.AppleProductPrefix + "package8";
        List<EPurchaseResult> answers = [];

        // The name without its prefix is not a known product and is answered at once.
        Platform.Store.Purchase("package8", answers.Add);
        Platform.Store.Purchase(product, answers.Add);
        // Refused while the purchase before it is open, so this answer is listed ahead of that
        // purchase's Completed.
        Platform.Store.Purchase(product, answers.Add);
        game.ConfirmPurchase();
        Platform.Store.Purchase(product, answers.Add);
        game.Tap(Key.Escape);
        // Clicks Buy after the sheet was cancelled; a fifth answer would make the comparison fail.
        game.Click("Store.Buy");
        game.Run(1);

        Assert.Equal([ProductUnavailable, ExistingPurchasePending, Completed, UserCancelled], answers);
    }

    [Fact]
    public void PlayTimeMilestonesGoToBothChannels()
    {
        // At 600 times speed, 3.5 seconds count as 2100 seconds, or 35 minutes, which passes the
        // 30-minute mark. Any other event whose name starts with Playing would fail the test.
        Clock.TimeScale = 600;
        game.Run(3.5f);

        Assert.Equal(
            [(EAnalyticsChannel.Events, "Playing_30min"), (EAnalyticsChannel.Attribution, "Playing_30min")],
            game.Services.Analytics.Events.Where(sent => sent.Name.StartsWith("Playing")).Select(sent => (sent.Channel, sent.Name)));
    }
}
