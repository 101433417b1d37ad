namespace Glimmerhold.Game;

/// <summary>The limited package's card, which sets its price beside that of a gold pack of like worth.</summary>
public sealed class LimitedPackageSetting : PackageSetting
{
    /// <summary>The package slot that is shown.</summary>
    private const int purchaserID = Purchaser.LimitedSlot;

    /// <summary>The coin slot whose price is the comparison.</summary>
    private const int purchaserOldID = 4;

    private readonly Label oldPrice = new Label("", Styles.Ink(40) with { SingleLine = true }).Sized(150, 56);

    public static LimitedPackageSetting Build(Action onBuy)
    {
        var card = new LimitedPackageSetting();
        var buy = Stall.PriceButton(onBuy, 320, Kit.ButtonHeight).Named("Limited.Buy");
        card.text_PriceInto = buy.Label();
        var wares = new Node("Wares").At(0, 40).With(
            Kit.Icon("hammer", 104).At(-186, -30).Turned(12).Bobbing(6, 2.3f),
            Kit.Icon("coins_small", 92).At(-140, 84).Bobbing(6, 2.9f),
            Kit.Icon("color", 92).At(144, 84).Bobbing(6, 2.6f),
            Kit.Icon("bomb", 104).At(190, -30).Bobbing(6, 2),
            Sprite.Of("shop/package8", 300, 270).Named("Gift"));
        return Layout.Column(
            16,
            Stall.Showcase(Kit.ContentWidth, 390, wares)
                .With(Kit.Icon("coin", 70).At(-96, -140), card.TotalGoldText.Sized(170, 76).At(34, -138)),
            Kit.Well(Kit.ContentWidth, 112).With(card.FrameRow(88, 24)),
            Layout.Row(
                24,
                card.oldPrice.With(Sprite.Of("ui/rounded", 140, 6).Tinted(Palette.Red).Turned(10)),
                buy.Breathing(0.025f))).Attach(card);
    }

    /// <summary>Writes only the amounts and the price: this card's icons are part of its design.</summary>
    public override void Init(int num) => Fill(num);

    protected override void OnStart()
    {
        if (Platform.Device.IsOnline)
        {
            oldPrice.Text = Purchaser.GetInstance?.GetItems(purchaserOldID)?.PurchaserPrice ?? "";
            Init(purchaserID);
        }
    }
}
