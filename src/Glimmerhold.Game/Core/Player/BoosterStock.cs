namespace Glimmerhold.Game;

/// <summary>The player's boosters by kind, for rewards that are drawn or read from a table.</summary>
public static class BoosterStock
{
    public static int StockOf(this PlayerData player, EUseItem booster) => booster switch
    {
        EUseItem.HAMMER => player.ItemHammer,
        EUseItem.CROSS => player.ItemCross,
        EUseItem.BOMB => player.ItemBomb,
        EUseItem.COLOR => player.ItemColor,
        _ => 0,
    };

    /// <summary>A kind that is no booster changes nothing.</summary>
    public static void AddStock(this PlayerData player, EUseItem booster, int amount)
    {
        switch (booster)
        {
            case EUseItem.HAMMER:
                player.ItemHammer += amount;
                break;
            case EUseItem.CROSS:
                player.ItemCross += amount;
                break;
            case EUseItem.BOMB:
                player.ItemBomb += amount;
                break;
            case EUseItem.COLOR:
                player.ItemColor += amount;
                break;
        }
    }
}
