namespace Glimmerhold.Game;

/// <summary>The only way to an ad. It decides whether one may be shown, and leaves the showing to its provider.</summary>
public sealed class ADManager : Singleton<ADManager>
{
    /// <summary>Seconds that must pass between two interstitials on "next stage".</summary>
    public const double interstitialCycle = 120;

    /// <summary>The last stage that is spared those interstitials.</summary>
    public const int interstitialStage = 15;

    private readonly AdBase adBase = new MaxContainer();
    private DateTime timer = Clock.Now;
    private string sceneName = "";
    private bool isBannerUp;

    /// <summary>The player comes home from a stage's result, where the offer to remove ads may follow.</summary>
    public bool noAdsPopup { get; set; }

    /// <summary>Counts those returns, so that only one in five brings the offer.</summary>
    public int noAdsCount { get; set; }

    public bool isInterstitialTimer { get; private set; }

    /// <summary>Seconds since the last interstitial on "next stage". Time spent outside play is added when play resumes.</summary>
    public double interstitialTimer { get; private set; }

    public bool IsAdsFree() => PlayerData.GetInstance is { } player && (player.IsAdsFree || player.isVipContinue);

    public void SetInterstitialTimer(bool isOn) => isInterstitialTimer = isOn;

    /// <summary>The interstitial between stages, when one is due.</summary>
    public void ShowCycleInterstitial()
    {
        var isPastEarlyStages = StageManager.StageNumber > interstitialStage;
        if (interstitialTimer > interstitialCycle && IsinterstitialAdLoad() && isPastEarlyStages && !IsAdsFree())
        {
            adBase.ShowInterstitialAd(EInterstitialKind.INTERSTITIAL);
            interstitialTimer = 0;
        }
    }

    public void ShowInterstitial(EInterstitialKind kind = EInterstitialKind.INTERSTITIAL)
    {
        if (!IsAdsFree())
        {
            adBase.ShowInterstitialAd(kind);
        }
    }

    /// <summary>An interstitial that the player chose in exchange for something, so it shows even when ads are removed.</summary>
    public void ShowInterstitialWithReward(EInterstitialKind kind = EInterstitialKind.INTERSTITIAL) => adBase.ShowInterstitialAd(kind);

    public bool IsinterstitialAdLoad(EInterstitialKind kind = EInterstitialKind.INTERSTITIAL) => adBase.IsInterstitialAdLoaded(kind);

    /// <summary>Shows a video. The action runs once, later, and only if it was watched out; otherwise the caller hears nothing.</summary>
    public void ShowReward(ERewardedKind kind, Action? reward) => adBase.ShowRewardAd(kind, reward);

    public void ShowBanner(EBannerKind kind = EBannerKind.BANNER)
    {
        if (!IsAdsFree())
        {
            isBannerUp = true;
            adBase.ShowBannerAd(kind);
        }
    }

    public void HideBanner(EBannerKind kind = EBannerKind.BANNER)
    {
        isBannerUp = false;
        adBase.HideBannerAd(kind);
    }

    protected override void OnStart() => adBase.Init();

    protected override void OnUpdate()
    {
        if (sceneName != Scenes.ActiveName)
        {
            sceneName = Scenes.ActiveName;
            isInterstitialTimer = sceneName == SceneNames.Game;
        }

        // A clock set back must not hold the count until it comes round again.
        timer = LocalTime.Moment(timer) ?? timer;
        if (isInterstitialTimer && Clock.Now is var now && now > timer)
        {
            interstitialTimer += (now - timer).TotalSeconds;
            timer = now;
        }

        // Ads can be removed in the middle of a stage.
        if (isBannerUp && IsAdsFree())
        {
            HideBanner();
        }
    }
}
