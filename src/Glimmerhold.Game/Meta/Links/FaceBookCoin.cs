/*
 * Ties the shared daily-coin routine of LinkCoin to one social page: a click goes through Visit,
 * which opens the page and later claims, while the three FaceBook date fields decide whether a
 * coin is due.
 */
namespace Glimmerhold.Game;

/// <summary>The daily coin for a visit to the maker's social page.</summary>
public sealed class FaceBookCoin(Node coinImage) : LinkCoin(coinImage)
{
    protected override bool IsDue => IsCoinActive();

    /// <summary>
    /// Without player data nothing is due, so the mark stays hidden.
    /// </summary>
    public static bool IsCoinActive() =>
        PlayerData.GetInstance is { } player && IsDueAfter(player.FaceBookYear, player.FaceBookMonth, player.FaceBookDay);

    public void OnClickFaceBookButton() => Visit("like_facebook", host => host.FaceBookLike());

    protected override void StoreClaim(PlayerData player, DateTime day) =>
        (player.FaceBookYear, player.FaceBookMonth, player.FaceBookDay) = (day.Year, day.Month, day.Day);
}
