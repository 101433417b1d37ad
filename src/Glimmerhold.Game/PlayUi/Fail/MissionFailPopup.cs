/*
 * Closes a lost stage with the goals that remain, a coin video and the choice of home or retry.
 * Build wires the buttons, OnPopupSetting fills the goals and locks the board, and OnStart reports
 * the loss and shows a banner that OnDisabled hides. Home and retry both ask for an interstitial
 * before they change the scene.
 */
namespace Glimmerhold.Game;

/// <summary>Ends a lost stage: shows what was left to collect, and offers another try, the way home, and coins for a video.</summary>
public sealed class MissionFailPopup : StagePopupBase, ICoroutineAnimationController
{
    /// <summary>
    /// Used for the button's caption, the payment and the gain shown, so the three cannot differ.
    /// </summary>
    public const int RewardCoinValue = 50;

    private readonly GoalCards goals = new();

    public bool IsNext { get; set; }

    protected override bool HoldsAdTimer => true;

    public static INodeHolder Build()
    {
        var popup = new MissionFailPopup();
        var video = Kit.TextButton($"+{RewardCoinValue}", Hue.Purple, popup.ShowAd, 300, 84, "icons/video").Named("CoinVideo");
        video.Label().At(0, 4);
        video.Face?.With(Kit.Icon("coin", 52).At(Anchors.Right, -46, 4));
        // No close handler is passed here, unlike in the pause dialog; the visible exits are the
        // home and retry buttons.
        var view = PopupView.Framed(Term("Fail.Title", StageManager.StageNumber), Hue.Blue, null,
            Kit.Body(Term("Fail.Text"), height: 92),
            popup.goals,
            video,
            StageKit.HomeAnd(popup.OnClickGoMain, Term("Fail.Retry"), popup.OnClickRePlay))
            .Crowned(new Guide(280, Mood.Sad));
        view.Body.With(NativeAdController.Footer(EUnifiedNativeKind.MissionFail));
        return view.Guarded().Having(popup);
    }

    public override void OnPopupSetting()
    {
        SoundDefeat();
        goals.Show(StageManager.GetInstance?.preMissions ?? []);
        BoardLock.Lock();
        ReportStage("Stage_Fail");
    }

    /// <summary>
    /// Closing means going home, so a caller that closes this popup also triggers the interstitial
    /// and the scene change.
    /// </summary>
    public override void OffPopupSetting() => OnClickGoMain();

    public void OnClickGoMain()
    {
        ADManager.GetInstance?.noAdsPopup = true;
        ADManager.GetInstance?.ShowInterstitial();
        GoHome();
    }

    public void OnClickRePlay()
    {
        ADManager.GetInstance?.ShowInterstitial();
        GoPlay();
    }

    /// <summary>Every video that is watched out pays.</summary>
    public void ShowAd() => WatchVideo(() =>
    {
        // Payment sits in the callback given to WatchVideo, so the click itself pays nothing. A
        // purse of 120 becomes 170.
        PlayerData.GetInstance?.Gold += RewardCoinValue;
        Host.ShowGoldGain(RewardCoinValue);
    });

    protected override void OnStart()
    {
        // This report carries the stage number, as in Stage_12_Fail, while the one in
        // OnPopupSetting has a fixed name.
        Report($"Stage_{StageManager.StageNumber}_Fail");
        base.OnStart();
        ADManager.GetInstance?.ShowBanner();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ADManager.GetInstance?.HideBanner();
    }
}

public sealed partial class PopupList
{
    public Template Popup_MissionFail { get; } = new(nameof(Popup_MissionFail), MissionFailPopup.Build);
}

public sealed partial class PopupManager
{
    public Node OnMissionFail() => LoadPopup(Templates.Popup_MissionFail);
}
