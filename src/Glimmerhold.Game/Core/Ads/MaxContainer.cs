/*
 * Keeps one placement for each kind of ad and turns the provider's steps into calls on
 * Platform.Ads. Init fills the three lists and starts the network, whose readiness triggers the
 * first requests. The requests go through Load and the shows through Show, which looks at the
 * placement's IsLoad; the network's reports set that flag. A reward waits in one shared field
 * between ShowRewardAd and the report that it was earned.
 */
namespace Glimmerhold.Game;

/// <summary>The provider that drives the ad network: one banner, one interstitial and one rewarded placement.</summary>
public sealed partial class MaxContainer : AdBase
{
    private const string UnknownKind = "해당 광고 종류가 리스트에 추가되지 않음.";
    private const string NotLoaded = "광고가 로드되지 않음.";

    private readonly Dictionary<EBannerKind, MaxBannerAdClass> bannerAdList = [];
    private readonly Dictionary<EInterstitialKind, MaxInterstitialAdClass> interstitialAdList = [];
    private readonly Dictionary<ERewardedKind, MaxRewardAdClass> rewardAdList = [];
    /// <summary>
    /// One slot for all rewarded ads: storing a new action replaces one that still waits, and
    /// paying empties it.
    /// </summary>
    private Action? reward;

    public override void Init()
    {
        // The lists must be filled before Initialize, since the network may call OnInitialized
        // before it returns, as HouseAds does, and that method loops over them.
        bannerAdList[EBannerKind.BANNER] = new(StaticGameSettings.AOSBannerKey);
        interstitialAdList[EInterstitialKind.INTERSTITIAL] = new(StaticGameSettings.AOSInterstitialKey);
        rewardAdList[ERewardedKind.REWARD] = new(StaticGameSettings.AOSRewardKey);
        Platform.Ads.Initialize(Platform.Settings.AdUnits.SdkKey, OnInitialized);
    }

    public void SetReward(Action? action) => reward = action;

    public override void RequestBannerAd(EBannerKind kind)
    {
        base.RequestBannerAd(kind);
        Load(bannerAdList.GetValueOrDefault(kind));
    }

    public override void RequestInterstitialAd(EInterstitialKind kind)
    {
        base.RequestInterstitialAd(kind);
        Load(interstitialAdList.GetValueOrDefault(kind));
    }

    public override void RequestRewardAd(ERewardedKind kind)
    {
        base.RequestRewardAd(kind);
        Load(rewardAdList.GetValueOrDefault(kind));
    }

    public override void ShowBannerAd(EBannerKind kind)
    {
        base.ShowBannerAd(kind);
        Show(kind, bannerAdList.GetValueOrDefault(kind), SuccessShowBannerAd, FailShowBannerAd, RequestBannerAd);
    }

    public override void ShowInterstitialAd(EInterstitialKind kind)
    {
        base.ShowInterstitialAd(kind);
        Show(kind, interstitialAdList.GetValueOrDefault(kind), SuccessShowInterstitialAd, FailShowInterstitialAd, RequestInterstitialAd);
    }

    public override void ShowRewardAd(ERewardedKind kind, Action? reward)
    {
        base.ShowRewardAd(kind, reward);
        // The reward is stored only when an ad is ready, and before it is shown. Without the
        // check, a failed show would leave its action behind, to be paid by a later ad.
        if (IsRewardAdLoaded(kind))
        {
            SetReward(reward);
        }

        Show(kind, rewardAdList.GetValueOrDefault(kind), SuccessShowRewardAd, FailShowRewardAd, RequestRewardAd);
    }

    public override void HideBannerAd(EBannerKind kind)
    {
        base.HideBannerAd(kind);
        var banner = bannerAdList.GetValueOrDefault(kind);
        if (banner is { IsLoad: true })
        {
            SuccessHideBannerAd(kind);
            Platform.Ads.HideBanner(banner.AdKey);
        }
        else
        {
            FailHideBannerAd(kind, banner == null ? UnknownKind : NotLoaded);
        }
    }

    /// <summary>
    /// The pattern gives false both for a kind that is not in the list and for a placement that has
    /// not loaded.
    /// </summary>
    public override bool IsInterstitialAdLoaded(EInterstitialKind kind) => interstitialAdList.GetValueOrDefault(kind) is { IsLoad: true };

    public override bool IsRewardAdLoaded(ERewardedKind kind) => rewardAdList.GetValueOrDefault(kind) is { IsLoad: true };

    private static void Load(AdPlacement? placement)
    {
        if (placement != null)
        {
            Platform.Ads.Load(placement.Format, placement.AdKey);
        }
    }

    /// <summary>
    /// Handles the three cases for all formats: an unknown kind only fails, a loaded placement is
    /// reported as a success and then shown, and an unloaded one fails and is requested.
    /// </summary>
    private static void Show<T>(T kind, AdPlacement? placement, Action<T> succeed, Action<T, string> fail, Action<T> request)
    {
        if (placement == null)
        {
            fail(kind, UnknownKind);
        }
        else if (placement.IsLoad)
        {
            succeed(kind);
            Platform.Ads.Show(placement.Format, placement.AdKey);
        }
        else
        {
            fail(kind, NotLoaded);
            // This only prepares a later attempt; the ad is not shown by itself when it arrives,
            // so the caller has to ask again.
            request(kind);
        }
    }
}
