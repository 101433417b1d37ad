namespace Glimmerhold.Game;

/// <summary>How the popups present a booster: its picture, and the terms of its name, its offer and its use.</summary>
public sealed record BoosterInfo(EUseItem Item, string Name, string Offer, string Use)
{
    /// <summary>In the popups' own numbering, which starts with the hammer at 0.</summary>
    public static readonly IReadOnlyList<BoosterInfo> All =
    [
        new(EUseItem.HAMMER, "Hammer", "Tuto07_item01", "HammerInfo"),
        new(EUseItem.CROSS, "Cross Bomb", "CrossBombInfo", "CrossBombInfo"),
        new(EUseItem.BOMB, "Circular bomb", "Tuto07_item02", "CircleBombInfo"),
        new(EUseItem.COLOR, "Rainbow Bomb", "RainbowBombInfo", "RainbowBombInfo"),
    ];

    public string Picture => Item.Picture();

    /// <summary>The coins that a pack costs during a stage, from the table "BoosterPrices".</summary>
    public int Price => ResourceLoader<Dictionary<EUseItem, int>>.LoadResource("BoosterPrices")?[Item]
        ?? throw new InvalidDataException("The table BoosterPrices is missing or malformed.");

    public static BoosterInfo Of(EUseItem item) => All.First(info => info.Item == item);
}
