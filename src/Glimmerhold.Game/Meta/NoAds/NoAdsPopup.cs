/*
 * Builds the no-ads dialog around a shop button and registers its template with PopupManager. A
 * click on that button also starts a routine here, which polls the purchaser's flag until ads are
 * removed, then logs the event and closes the dialog. Closing by any way stops the routine, so it
 * does not outlive the offer.
 */
namespace Glimmerhold.Game;

/// <summary>Offers the removal of ads, and closes itself once that is bought.</summary>
public sealed class NoAdsPopup : DialogPopup
{
    private const float PollPeriod = 0.5f;

    private readonly ShopButtonSetting buyNoAdsButton = ShopButtonSetting.NoAdsButton(340, Kit.ButtonHeight);
    /// <summary>
    /// Null until the first click. It is not cleared after a stop, so one popup starts at most one
    /// wait.
    /// </summary>
    private Routine? purchaseWait;

    public static INodeHolder Build()
    {
        var popup = new NoAdsPopup();
        popup.buyNoAdsButton.Node.Require<Button>().Clicked += popup.ClickBuyButton;
        var wares = new Node("Wares").With(new Guide(270, Mood.Cheer).At(-104, -10), Kit.Icon("no_ads", 190).At(130, 4).Bobbing());
        return PopupView.Framed(Term("Store.Product.noads"), Hue.Blue, popup.OffPopupSetting,
                Stall.Showcase(Kit.ContentWidth, 320, wares),
                Layout.Column(4, Promise(Term("NoAds.Banner")), Promise(Term("NoAds.Breaks")), Promise(Term("NoAds.Videos"))),
                popup.buyNoAdsButton.Breathing(0.025f))
            .Having(popup);
    }

    /// <summary>
    /// Starts no purchase itself. Further clicks find the wait already set, so the purchase is not
    /// logged twice.
    /// </summary>
    public void ClickBuyButton() => purchaseWait ??= Run(AwaitPurchase());

    public override void OnPopupSetting()
    {
        ADManager.GetInstance?.noAdsPopup = false;
        SoundManager.GetInstance?.Play("DailyBonus");
    }

    public override void OffPopupSetting()
    {
        base.OffPopupSetting();
        purchaseWait?.Stop();
    }

    private static Node Promise(Phrase text) =>
        Layout.Row(14, Kit.Icon("check", 52), new Label(text, Styles.Ink(30) with { Align = TextAlign.Left }).Sized(450, 64));

    /// <summary>
    /// Waits before it looks, so even a purchase that is already made closes the popup half a
    /// second after the click.
    /// </summary>
    private IEnumerator<Wait> AwaitPurchase()
    {
        do
        {
            yield return Wait.Seconds(PollPeriod);
        }
        while (!Purchaser.BuyGold_ID6);

        FirebaseManager.GetInstance?.FirebaseLogEvent("Click_RemoveAd_new");
        OffPopupSetting();
    }
}

public sealed partial class PopupList
{
    public Template Popup_No_Ads { get; } = new(nameof(Popup_No_Ads), NoAdsPopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowNoAdsPopup() => LoadPopup(Templates.Popup_No_Ads);
}
