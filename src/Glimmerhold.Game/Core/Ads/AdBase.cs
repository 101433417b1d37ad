/*
 * Names the steps in an ad's life, for banners, interstitials and rewarded ads, as virtual
 * methods, most of which write one log line through Note. The path runs from Init to a request, a
 * loaded or failed callback, then a show with its success or failure, and for full-screen ads a
 * close that leads back to a request. MaxContainer overrides the steps that must reach the network
 * and uses the others as its callbacks.
 */
namespace Glimmerhold.Game;

/// <summary>An ad provider. This base only logs each step, and asks for the next ad when one closes.</summary>
public abstract class AdBase
{
    public virtual void Init()
    {
    }

    public virtual void RequestBannerAd(EBannerKind kind) => Note(kind, "배너 광고 요청");

    public virtual void RequestInterstitialAd(EInterstitialKind kind) => Note(kind, "전면 광고 요청");

    public virtual void RequestRewardAd(ERewardedKind kind) => Note(kind, "보상형 광고 요청");

    public virtual void ShowBannerAd(EBannerKind kind) => Note(kind, "배너 광고 표시");

    public virtual void HideBannerAd(EBannerKind kind) => Note(kind, "배너 광고 숨김");

    public virtual void ShowInterstitialAd(EInterstitialKind kind) => Note(kind, "전면 광고 재생");

    /// <summary>
    /// The reward is neither invoked nor kept here; an override has to hold it until the ad has
    /// earned it.
    /// </summary>
    public virtual void ShowRewardAd(ERewardedKind kind, Action? reward) => Note(kind, "보상형 광고 재생");

    public virtual void BannerOnAdLoaded(EBannerKind kind) => Note(kind, "배너 광고 로드 완료");

    public virtual void InterstitialOnAdLoaded(EInterstitialKind kind) => Note(kind, "전면 광고 로드 완료");

    public virtual void RewardOnAdLoaded(ERewardedKind kind) => Note(kind, "보상형 광고 로드 완료");

    public virtual void BannerOnAdLoadFail(EBannerKind kind, string msg) => Note(kind, $"배너 광고 로드 실패 : {msg}");

    public virtual void InterstitialOnAdLoadFail(EInterstitialKind kind, string msg) => Note(kind, $"전면 광고 로드 실패 : {msg}");

    public virtual void RewardOnAdLoadFail(ERewardedKind kind, string msg) => Note(kind, $"보상형 광고 로드 실패 : {msg}");

    public virtual void InterstitialOnAdClose(EInterstitialKind kind)
    {
        Note(kind, "전면 광고 종료");
        // The call is virtual, so a derived provider's own request runs and the next ad is fetched
        // as soon as this one has closed.
        RequestInterstitialAd(kind);
    }

    public virtual void RewardOnAdClose(ERewardedKind kind)
    {
        Note(kind, "보상형 광고 종료");
        RequestRewardAd(kind);
    }

    public virtual bool IsInterstitialAdLoaded(EInterstitialKind kind) => false;

    public virtual bool IsRewardAdLoaded(ERewardedKind kind) => false;

    public virtual void SuccessShowBannerAd(EBannerKind kind) => Note(kind, "배너 광고 표시 성공");

    public virtual void SuccessHideBannerAd(EBannerKind kind) => Note(kind, "배너 광고 숨김 성공");

    public virtual void SuccessShowInterstitialAd(EInterstitialKind kind) => Note(kind, "전면 광고 표시 성공");

    public virtual void SuccessShowRewardAd(ERewardedKind kind) => Note(kind, "보상형 광고 표시 성공");

    public virtual void FailShowBannerAd(EBannerKind kind, string reason) => Note(kind, $"배너 광고 표시 실패 : {reason}");

    public virtual void FailHideBannerAd(EBannerKind kind, string reason) => Note(kind, $"배너 광고 숨김 실패 : {reason}");

    public virtual void FailShowInterstitialAd(EInterstitialKind kind, string reason) => Note(kind, $"전면 광고 표시 실패 : {reason}");

    public virtual void FailShowRewardAd(ERewardedKind kind, string reason) => Note(kind, $"보상형 광고 표시 실패 : {reason}");

    /// <summary>
    /// Takes the base type Enum so that the three kinds share one method; a banner request logs
    /// "[광고 알림] BANNER 배너 광고 요청".
    /// </summary>
    private static void Note(Enum kind, string text) => Log.Info($"[광고 알림] {kind} {text}");
}
