/*
 * Opens each service's screen in a running game and photographs it, then does the same for a stage
 * with a banner. The local Show starts from a fresh main scene, runs the opening action, waits for
 * a popup of the given type and returns it, so that a caller can go on using it. Ads and the store
 * dialog are closed before the next step, because the same game continues.
 */
namespace Glimmerhold.Tools;

/// <summary>What stands in for a phone's services: ads, the store's dialog, achievements and the cloud save.</summary>
public sealed class ServicesPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = studio.Use(GameDriver.AtHome(GameDriver.Cleared(72)));
        ShowAds(studio, game);

        Platform.Store.Purchase(Platform.Settings.AndroidProductPrefix + "27500coin", _ => { });
        game.Run(0.5f);
        studio.Shot("store-dialog");
        game.CancelPurchase();

        Show<AchievementsPopup>("achievements", () => GpgsManager.GetInstance!.ShowAchievementUI());
        Show<AchievementsPopup>("leaderboard", () => GpgsManager.GetInstance!.ShowLeaderboardUI());
        Show<LoadQuestionPopup>("cloud-load-question", () => game.Popups.OnClickLoadQuestion());
        // The returned popup is still open, so its failure can be set off and photographed next.
        Show<NotRewardedAdsPopup>("video-waiting", () => game.Popups.CallRewardLoadingPop((RewardAdsButton?)null)).LoadFail();
        game.Run(0.5f);
        studio.Shot("video-failed");

        game.Enter(SceneNames.Main).Popups.Node.Add(PopupView.Framed(
            "",
            null,
            BannerManager.Build(),
            NativeAdController.Build(EUnifiedNativeKind.GameExit),
            RewardAdsButton.Build(ERewardType.MAIN),
            RewardAdsButton.Build(ERewardType.PLAY_ITEM),
            Layout.Row(40, DailyQuestStatus.Button(), UserGold.Counter(() => { }))).Node);
        // Storage must be full before progress is collected and saved; otherwise the save would
        // succeed and there would be no trouble to show.
        game.Services.Prefs.IsFull = true;
        DailyQuestManager.CollectMission(EDailyQuestType.GAMECLEAR, 9);
        DailyQuestManager.Save();
        game.Run(1);
        studio.Shot("offers-and-save-trouble");

        // Handing over the stage ends the home game, so nothing after this may use game.
        var play = studio.Use(Stage.Number(3));
        ADManager.GetInstance!.ShowBanner();
        play.Blocks.AddStartItem(2);
        play.Run(1.2f);
        studio.Shot("ad-banner-and-gift");

        T Show<T>(string name, Action open) where T : Component
        {
            game.Enter(SceneNames.Main);
            open();
            var popup = game.UntilPopup<T>();
            studio.Shot(name);
            return popup;
        }
    }

    private static void ShowAds(Studio studio, GameDriver game)
    {
        var ads = ADManager.GetInstance!;
        ads.ShowInterstitial();
        game.Run(1.5f);
        studio.Shot("ad-interstitial");
        game.CloseAd();

        // The same ad is shot twice, after 1.5 and 3.5 seconds, before and after the reward is
        // earned. It must stay open in between.
        ads.ShowReward(ERewardedKind.REWARD, null);
        game.Run(1.5f);
        studio.Shot("ad-rewarded");
        game.Run(2);
        studio.Shot("ad-rewarded-earned");
        game.CloseAd();
    }
}
