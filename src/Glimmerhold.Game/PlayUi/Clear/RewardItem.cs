/*
 * Pairs a kind of booster with a count, picks its picture and adds the count to the matching
 * balance of the player; a kind without an arm of its own counts as gold in both switches.
 */
namespace Glimmerhold.Game;

/// <summary>So many of a booster or, for <see cref="EUseItem.NONE"/>, so much gold.</summary>
public sealed record RewardItem(EUseItem useItem, int intValue)
{
    public string Picture => useItem switch
    {
        EUseItem.HAMMER => "icons/hammer",
        EUseItem.CROSS => "icons/cross",
        EUseItem.BOMB => "icons/bomb",
        EUseItem.COLOR => "icons/color",
        _ => "icons/coins_medium",
    };

    public void Grant(PlayerData player) => _ = useItem switch
    {
        EUseItem.HAMMER => player.ItemHammer += intValue,
        EUseItem.CROSS => player.ItemCross += intValue,
        EUseItem.BOMB => player.ItemBomb += intValue,
        EUseItem.COLOR => player.ItemColor += intValue,
        _ => player.Gold += intValue,
    };
}
