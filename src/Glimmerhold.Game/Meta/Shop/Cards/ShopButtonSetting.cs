namespace Glimmerhold.Game;

/// <summary>The button of a coin slot's product: a gold pack, or the removal of ads.</summary>
public sealed class ShopButtonSetting : Component
{
    /// <summary>The gold packs' product words, by coin slot.</summary>
    private static readonly string[] GoldWords = ["255000coin", "142000coin", "61000coin", "27500coin", "11100coin", "2000coin"];

    private readonly Button button;

    private ShopButtonSetting(int slot, float width, float height)
    {
        ShopButtonSet = slot;
        button = Stall.PriceButton(BuyPurchaser, width, height);
    }

    /// <summary>The coin slot.</summary>
    public int ShopButtonSet { get; }

    public ShopItemInfo? itemInfo { get; private set; }

    public Label text_PriceInfo => button.Label();

    /// <summary>A card for each gold pack, from the smallest up. Each is named after its product: "2000coin".</summary>
    public static List<ShopButtonSetting> GoldPacks() => [.. Enumerable.Range(0, GoldWords.Length).Reverse().Select(GoldPack)];

    /// <summary>A bare price button, named "noads".</summary>
    public static ShopButtonSetting NoAdsButton(float width, float height)
    {
        var product = new ShopButtonSetting(Purchaser.NoAdsSlot, width, height);
        return product.button.Named("noads").Node.Attach(product);
    }

    /// <summary>Looks the price up. The button knows its own slot, whatever place a list gives it.</summary>
    public void Init(int place)
    {
        itemInfo = Purchaser.GetInstance?.GetItems(ShopButtonSet);
        if (itemInfo != null)
        {
            text_PriceInfo.Text = itemInfo.PurchaserPrice;
        }
    }

    public void BuyPurchaser()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent(
            ShopButtonSet == Purchaser.NoAdsSlot ? "intro_itemshop_noad" : $"intro_coinshop_{GoldWords[ShopButtonSet]}");
        if (itemInfo != null)
        {
            Purchaser.GetInstance?.Buy(itemInfo.PurchaserID);
        }
    }

    protected override void OnEnabled() => Init(ShopButtonSet);

    private static ShopButtonSetting GoldPack(int slot)
    {
        var pack = new ShopButtonSetting(slot, 184, 76);
        return Sprite.Of("ui/card_gold", (Stall.Width - 2 * Stall.Gap) / 3, 324).Named(GoldWords[slot]).With(
            Stall.Showcase(184, 162, Sprite.Of($"shop/{GoldWords[slot]}", 170, 153)).At(0, 64),
            Kit.Figure(Grouped(Purchaser.GoldOf(slot)), 38, 180).At(0, -42),
            pack.button.At(0, -103)).Node.Attach(pack);
    }
}
