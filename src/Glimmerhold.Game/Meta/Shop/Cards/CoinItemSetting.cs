namespace Glimmerhold.Game;

/// <summary>A card that sells one booster for gold, and shows how many the player has.</summary>
public sealed class CoinItemSetting : Component
{
    private static readonly Sale[] Sales =
    [
        new(EUseItem.HAMMER, "intro_cashitem_01", Gate: 300, VariantGate: 500),
        new(EUseItem.CROSS, "intro_cashitem_02", Gate: 400, VariantGate: 400),
        new(EUseItem.BOMB, "intro_cashitem_03", Gate: 500, VariantGate: 800),
        new(EUseItem.COLOR, "item_rainbowbomb", Gate: 700, VariantGate: 1000),
    ];

    private readonly Sale sale;
    private readonly Sprite stock = Kit.Badge("", 44);
    private PopupManager? popupManager;
    private int? shownStock;

    private CoinItemSetting(Sale sale) => (this.sale, price) = (sale, ShopPrices.Table.boosters[sale.Item]);

    /// <summary>The gold that a sale takes.</summary>
    public int price { get; }

    /// <summary>The booster's <see cref="EUseItem"/> number.</summary>
    public int itemNumber => (int)sale.Item;

    /// <summary>The gold that the player must hold, whatever the price. Without feature flags only the cross has a gate.</summary>
    private int Gate => BaseSystem.GetInstance == null && sale.Item != EUseItem.CROSS ? 0
        : BaseSystem.IsRovello ? sale.VariantGate : sale.Gate;

    /// <summary>A card for each booster that has a price, named after it: "HAMMER".</summary>
    public static List<CoinItemSetting> Cards() => [.. Sales.Where(sale => ShopPrices.Table.boosters.ContainsKey(sale.Item)).Select(Card)];

    public void Init() => popupManager = PopupManager.instance;

    public void OnClickBuyButton()
    {
        if (PlayerData.GetInstance is not { } player || player.Gold < Math.Max(Gate, price))
        {
            popupManager?.ShowGetItemPopup(false);
            return;
        }

        FirebaseManager.GetInstance?.FirebaseLogEvent(sale.Event);
        player.AddStock(sale.Item, 1);
        player.Gold -= price;
        StageManager.GetInstance?.SetUI();
        popupManager?.GoldRefresh();
        popupManager?.ShowGetItemPopup(true);
        stock.KillTweens(complete: true);
        stock.Punch(0.5f, 0.4f);
    }

    protected override void OnUpdate()
    {
        if (PlayerData.GetInstance?.StockOf(sale.Item) is { } count && count != shownStock)
        {
            (shownStock, stock.Label().Text) = (count, Grouped(count));
        }
    }

    private static CoinItemSetting Card(Sale sale)
    {
        var card = new CoinItemSetting(sale);
        var buy = Kit.TextButton(Grouped(card.price), Hue.Gold, card.OnClickBuyButton, 200, 84, "icons/coin");
        return Stall.Strip(sale.Item.Icon(), Term(BoosterInfo.Of(sale.Item).Name), Term($"Shop.Booster.{sale.Item}.Hint"), buy)
            .Named(sale.Item.ToString())
            .With(card.stock.At(Anchors.Left, 98, -28))
            .Attach(card);
    }

    private sealed record Sale(EUseItem Item, string Event, int Gate, int VariantGate);
}
