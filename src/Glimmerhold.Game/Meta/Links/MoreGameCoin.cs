namespace Glimmerhold.Game;

/// <summary>The daily coin for a visit to the maker's page in the store.</summary>
public sealed class MoreGameCoin(Node coinImage) : LinkCoin(coinImage)
{
    protected override bool IsDue => IsCoinActive();

    public static bool IsCoinActive() =>
        PlayerData.GetInstance is { } player && IsDueAfter(player.MoreGameYear, player.MoreGameMonth, player.MoreGameDay);

    public void OnClickMoreGameButton() => Visit("moregames_button", host => host.OnClickMoreGame());

    protected override void StoreClaim(PlayerData player, DateTime day) =>
        (player.MoreGameYear, player.MoreGameMonth, player.MoreGameDay) = (day.Year, day.Month, day.Day);
}
