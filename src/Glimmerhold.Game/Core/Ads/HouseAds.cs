/*
 * Answers calls at once with reports: Load reports by whether the device is online, and Show picks
 * a tip, opens a banner or card and reports its display and revenue. A card reports its end later,
 * through OnClosed.
 */
namespace Glimmerhold.Game;

/// <summary>
/// The ad network of a desktop: the game's own tips, on cards that say they are stand-ins. They load whenever it is online.
/// </summary>
public sealed class HouseAds : IAdNetwork
{
    private Node? banner;
    private int tipsShown;

    public event Action<AdReport>? Reported;

    public void Initialize(string sdkKey, Action ready) => ready();

    public void Load(EAdFormat format, string unit) => Reported?.Invoke(Platform.Device.IsOnline
        ? new AdReport(EAdEvent.Loaded, format, unit)
        : new AdReport(EAdEvent.LoadFailed, format, unit) { Message = "The device is offline." });

    public void Show(EAdFormat format, string unit)
    {
        // One banner, or one dialog, at a time; a show that is turned away sends no report.
        if (format == EAdFormat.Banner ? banner.Exists() : SystemDialog.IsOpen)
        {
            return;
        }

        var tip = AdTip.All[tipsShown++ % AdTip.All.Count];
        if (format == EAdFormat.Banner)
        {
            banner = AdBanner.Show(tip);
        }
        else
        {
            AdCard.Open(tip, isRewarded: format == EAdFormat.Rewarded, OnClosed);
        }

        Report(EAdEvent.Displayed);
        Report(EAdEvent.RevenuePaid);

        void OnClosed(bool hasEarned)
        {
            if (hasEarned)
            {
                Report(EAdEvent.RewardReceived);
            }

            // Sent after the reward, because a listener may request the next ad on Hidden.
            Report(EAdEvent.Hidden);
        }

        void Report(EAdEvent what) => Reported?.Invoke(new AdReport(what, format, unit) { Network = "house" });
    }

    public void HideBanner(string unit)
    {
        banner?.Destroy();
        banner = null;
    }
}
