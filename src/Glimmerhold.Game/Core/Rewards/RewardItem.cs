namespace Glimmerhold.Game;

/// <summary>So many of a booster or, for <see cref="EUseItem.NONE"/>, so much gold.</summary>
public sealed record RewardItem(EUseItem useItem, int intValue)
{
    public bool IsGold => useItem == EUseItem.NONE;

    /// <summary>The booster, or a heap of coins that grows with the amount.</summary>
    public string Picture => intValue switch
    {
        _ when !IsGold => useItem.Picture(),
        < 100 => "icons/coin",
        < 200 => "icons/coins_small",
        < 400 => "icons/coins_medium",
        _ => "icons/coins_large",
    };

    public void Grant(PlayerData player)
    {
        if (IsGold)
        {
            player.Gold += intValue;
        }
        else
        {
            player.AddStock(useItem, intValue);
        }
    }
}
