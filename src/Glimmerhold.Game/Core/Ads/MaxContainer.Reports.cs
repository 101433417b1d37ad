/*
 * Connects the network's reports to the provider's callbacks. Once the network is ready,
 * OnInitialized subscribes each placement through Listen and requests its first ad. From then on a
 * report reaches the placement with the same format and unit, where it updates IsLoad, runs a
 * callback, sends revenue to analytics or pays the reward that ShowRewardAd stored.
 */
using System.Globalization;

namespace Glimmerhold.Game;

// What the provider does with the network's reports.
public sealed partial class MaxContainer
{
    /// <summary>
    /// The invariant culture keeps the decimal point a dot, so 0.5 is sent as "0.5" on a device
    /// whose language writes "0,5".
    /// </summary>
    private static void ReportRevenue(AdReport report) =>
        Platform.Analytics.Send(EAnalyticsChannel.Attribution, "ad_revenue", new Dictionary<string, string>
        {
            ["mediation"] = Platform.Settings.AdUnits.MediationName,
            ["currency"] = "USD",
            ["revenue"] = report.Revenue.ToString(CultureInfo.InvariantCulture),
            ["unit"] = report.Unit,
            ["network"] = report.Network,
            ["placement"] = report.Format.ToString(),
        });

    private void OnInitialized()
    {
        foreach (var (kind, banner) in bannerAdList)
        {
            // Listening comes before the request, because a network such as HouseAds reports from
            // inside Load and that first report would be missed. Each run adds listeners that
            // stay, so a second run would handle every report twice.
            Listen(kind, banner, BannerOnAdLoaded, BannerOnAdLoadFail, closed: null);
            RequestBannerAd(kind);
        }

        foreach (var (kind, interstitial) in interstitialAdList)
        {
            Listen(kind, interstitial, InterstitialOnAdLoaded, InterstitialOnAdLoadFail, InterstitialOnAdClose);
            RequestInterstitialAd(kind);
        }

        foreach (var (kind, video) in rewardAdList)
        {
            Listen(kind, video, RewardOnAdLoaded, RewardOnAdLoadFail, RewardOnAdClose);
            RequestRewardAd(kind);
        }
    }

    private void Listen<T>(T kind, AdPlacement placement, Action<T> loaded, Action<T, string> failed, Action<T>? closed) =>
        Platform.Ads.Reported += report =>
        {
            if (report.Format != placement.Format || report.Unit != placement.AdKey)
            {
                return;
            }

            switch (report.Event, report.Format)
            {
                case (EAdEvent.Loaded, _):
                    loaded(kind);
                    placement.IsLoad = true;
                    break;
                case (EAdEvent.LoadFailed, _):
                    failed(kind, report.Message);
                    break;
                case (EAdEvent.Hidden, _):
                    // A banner passes null here, so its hiding asks for no new ad.
                    closed?.Invoke(kind);
                    break;
                case (EAdEvent.RevenuePaid, _):
                    ReportRevenue(report);
                    break;
                case (EAdEvent.Clicked, EAdFormat.Interstitial):
                    placement.IsLoad = false;
                    break;
                case (EAdEvent.Clicked, EAdFormat.Rewarded):
                    Log.Info("클릭한 순간");
                    placement.IsLoad = false;
                    break;
                case (EAdEvent.Displayed, EAdFormat.Rewarded):
                    Log.Info("광고가 시작되는 순간");
                    break;
                case (EAdEvent.RewardReceived, EAdFormat.Rewarded):
                    PayReward();
                    break;
            }
        };

    private void PayReward()
    {
        Log.Warning("VXO EDailyQuestType.WATCHAD");
        DailyQuestManager.CollectMission(EDailyQuestType.WATCHAD, 1);
        DailyQuestManager.Save();
        // The field is cleared before the call, so a second report can't pay the same reward
        // again, and a reward that the callback itself stores is not wiped.
        var pending = reward;
        reward = null;
        pending?.Invoke();
    }
}
