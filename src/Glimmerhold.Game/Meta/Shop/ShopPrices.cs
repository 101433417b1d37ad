namespace Glimmerhold.Game;

/// <summary>What the shops take and give in gold: the table "ShopPrices".</summary>
public sealed class ShopPrices
{
    /// <summary>The gold that one booster costs. One that is not listed is not for sale.</summary>
    public Dictionary<EUseItem, int> boosters = [];

    /// <summary>The gold that the shop's video pays.</summary>
    public int videoGold;

    public static ShopPrices Table => ResourceLoader<ShopPrices>.LoadRequired(nameof(ShopPrices));
}
