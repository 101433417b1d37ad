namespace Glimmerhold.Game;

/// <summary>What one package holds: a row of the table "ShopPackages".</summary>
public sealed class PackageInfo
{
    public List<BuyItemInfo> buyItems = [];
}

/// <summary>One line of a package.</summary>
public sealed class BuyItemInfo
{
    /// <summary>A booster, or <see cref="EUseItem.NONE"/> for gold.</summary>
    public EUseItem item;

    public int intValue;

    /// <summary>The amount as a card shows it. A table that leaves it out shows what is granted.</summary>
    public string textValue { get => field ?? Grouped(intValue); set; }
}
