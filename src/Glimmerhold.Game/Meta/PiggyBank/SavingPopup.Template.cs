/*
 * Lays out the piggy bank popup: the pig with its counter, a gauge with a mark for each tier, an
 * explanation and the buy button. The constructor makes the parts that need the instance or an out
 * value, and Build then places them in the frame. The other half of the class fills these fields
 * in and switches between the able and the disabled look.
 */
namespace Glimmerhold.Game;

public sealed partial class SavingPopup
{
    private const float GaugeWidth = 440;

    /// <summary>
    /// The index is the tier, so length and order must match SavingInfomation.Tiers, which Gauge
    /// and CheckSavingCoin read by the same index.
    /// </summary>
    private readonly SavingCoinEntity[] listSavingCoinEntity = [new("coins_small"), new("coins_medium"), new("coins_large")];
    private readonly ProgressBar sliderSavingGauge = new(GaugeWidth, 42, Hue.Gold);
    private readonly Sprite imgPig = Kit.Icon("piggy", 250);
    private readonly Node purchaseAbleArea = new Node("Shine").With(Flourishes.Rays(620), Flourishes.Sparkles(420, 240));
    /// <summary>
    /// This first text stays when a tier is reached but no price could be had.
    /// </summary>
    private readonly Label txRewardExplain = Kit.Body(Term("Piggy.NoStore"), height: 150, size: 32);
    /// <summary>
    /// The grey twin of btnPurchaser. Both lie in the same holder, and PurchaseStateChanger shows
    /// one of them at a time.
    /// </summary>
    private readonly Button purchaser_Disable = Kit.TextButton(Term("Piggy.Buy"), Hue.Grey, null);
    private readonly Button btnPurchaser;
    private readonly Label savedAmount;
    private readonly Node counter;

    private SavingPopup()
    {
        btnPurchaser = Kit.Primary(Term("Piggy.Buy"), BuyPurchaser).Named("Piggy.Purchase");
        counter = Kit.CounterPill("coin", out savedAmount, width: 210);
        purchaser_Disable.Interactable = false;
    }

    public static INodeHolder Build()
    {
        var popup = new SavingPopup();
        return PopupView.Framed(Term("Home.Piggy"), popup.OffPopupSetting,
            Sprite.Of("ui/well_night", Kit.ContentWidth, 320).With(
                new Node("Light").Stretched(6, 6).Masking().With(popup.purchaseAbleArea),
                popup.imgPig.At(0, 26).Bobbing(5),
                popup.counter.At(8, -116)),
            Kit.Well(Kit.ContentWidth, 200).With(popup.Gauge().At(-16, -22)),
            popup.txRewardExplain,
            new Node("Buy").Sized(340, Kit.ButtonHeight).With(popup.purchaser_Disable, popup.btnPurchaser))
            .Having(popup);
    }

    /// <summary>
    /// Marks stand in proportion to their amounts, measured from the left over 426 of the 440
    /// units: 3000 lands at 142, 5000 at about 237 and 9000 at 426.
    /// </summary>
    private ProgressBar Gauge() => sliderSavingGauge.With(listSavingCoinEntity.Select((entity, tier) =>
        entity.At(Anchors.Left, (GaugeWidth - 14) * SavingInfomation.Tiers[tier] / SavingInfomation.isTotalSavingCoin, 0)));
}

public sealed partial class PopupList
{
    public Template Popup_SavingBox { get; } = new(nameof(Popup_SavingBox), SavingPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickSavingBox() => LoadPopup(Templates.Popup_SavingBox);
}
