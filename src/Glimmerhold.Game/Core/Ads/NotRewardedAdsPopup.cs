/*
 * Shows a waiting popup that blocks swaps on the board from its start until OffPopupSetting.
 * PopupManager loads it and hands it the button or roulette that asked for the video, so that a
 * cancel can reach the one that would be paid. It ends by CancelShowReward, or LoadFail turns it
 * into a notice that the player closes.
 */
namespace Glimmerhold.Game;

/// <summary>Holds the game while a video is fetched, and turns into a notice when none comes.</summary>
public sealed class NotRewardedAdsPopup : PopupSetting
{
    private readonly Label localize_0 = Kit.Figure(Term("Ads.Waiting"), 42);
    private readonly Label localize_1 = Kit.Body(Term("Ads.WaitingHint"), height: 90, size: 32);
    private readonly Sprite spinner = Sprite.Of("ui/spinner", 200).Tinted(Palette.Gold).Spinning(1.2f);
    private readonly Guide guide = new(260);
    private readonly Button CloseButton;
    private readonly Button cancelButton;
    private RewardAdsButton? requestAdsButton;
    private RoulettePopup? requestRouletteButton;
    private NotRewardedAdsPopup()
    {
        // Both buttons share one place in the layout, so this one stays hidden until LoadFail
        // swaps them.
        CloseButton = Kit.Primary(Term("Ads.Close"), OffPopupSetting).Hidden();
        cancelButton = Kit.Secondary(Term("Ads.Cancel"), CancelShowReward);
    }

    /// <summary>Whether the wait is over and the popup tells of the failure.</summary>
    public bool isLoaded { get; private set; }

    public static PopupView Build()
    {
        var popup = new NotRewardedAdsPopup();
        return PopupView.Framed(
                Term("Ads.WaitTitle"),
                Hue.Purple,
                null,
                new Node("Picture").Sized(200, 200).With(popup.spinner, Kit.Icon("video", 104)),
                popup.localize_0,
                popup.localize_1,
                new Node("Buttons").Sized(Kit.ContentWidth, Kit.ButtonHeight).With(popup.cancelButton, popup.CloseButton))
            .Crowned(popup.guide)
            .Having(popup);
    }

    /// <summary>
    /// A null argument keeps the button that was set before instead of clearing it.
    /// </summary>
    public void SetRequestAdsButton(RewardAdsButton? adsButton) => requestAdsButton = adsButton ?? requestAdsButton;

    public void SetRequestAdsButton(RoulettePopup adsButton) => requestRouletteButton = adsButton;

    public void LoadFail()
    {
        isLoaded = true;
        (localize_0.Text, localize_1.Text) = (Term("NoReward_0"), Term("NoReward_1"));
        guide.Mood = Mood.Sad;
        spinner.Node.SetActive(false);
        cancelButton.Node.SetActive(false);
        CloseButton.Node.SetActive(true);
    }

    /// <summary>
    /// The requester is told first, so a reward button also drops a payment that is still delayed;
    /// then the popup closes the usual way.
    /// </summary>
    public void CancelShowReward()
    {
        requestAdsButton?.CancelReward();
        requestRouletteButton?.CancelReward();
        OffPopupSetting();
    }

    public override void OnPopupSetting() => BlockManager.GetInstance?.isSwapable = false;

    public override void OffPopupSetting()
    {
        // Undoes the block set by OnPopupSetting; a way out that skipped this method would leave
        // the board without swaps.
        BlockManager.GetInstance?.isSwapable = true;
        requestAdsButton?.CloseRewardPopup();
        Node.Destroy();
    }

    public override void PressedBackKey()
    {
        // The back key does nothing during the wait, which leaves the cancel button as the
        // player's way to stop it.
        if (isLoaded)
        {
            OffPopupSetting();
        }
    }

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("ButtonPush");

    protected override void OnStart() => OnPopupSetting();
}

public sealed partial class PopupList
{
    public Template Popup_NotRewardedAds { get; } = new(nameof(Popup_NotRewardedAds), NotRewardedAdsPopup.Build);
}

public sealed partial class PopupManager
{
    public Node CallRewardLoadingPop(RewardAdsButton? adsButton)
    {
        var popup = LoadPopup(Templates.Popup_NotRewardedAds);
        // Handed over right after loading, so the popup knows its requester before the player can
        // cancel.
        popup.Require<NotRewardedAdsPopup>().SetRequestAdsButton(adsButton);
        return popup;
    }

    public Node CallRewardLoadingPop(RoulettePopup adsButton)
    {
        var popup = LoadPopup(Templates.Popup_NotRewardedAds);
        popup.Require<NotRewardedAdsPopup>().SetRequestAdsButton(adsButton);
        return popup;
    }
}
