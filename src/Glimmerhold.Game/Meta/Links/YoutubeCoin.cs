/*
 * Ties the shared daily-coin routine of LinkCoin to the video channel: a click goes through Visit,
 * which opens the channel and later claims, while the three Youtube date fields decide whether a
 * coin is due.
 */
namespace Glimmerhold.Game;

/// <summary>The daily coin for a visit to the maker's video channel.</summary>
public sealed class YoutubeCoin(Node coinImage) : LinkCoin(coinImage)
{
    protected override bool IsDue => IsCoinActive();

    /// <summary>
    /// Without player data nothing is due, so the mark stays hidden.
    /// </summary>
    public static bool IsCoinActive() =>
        PlayerData.GetInstance is { } player && IsDueAfter(player.YoutubeYear, player.YoutubeMonth, player.YoutubeDay);

    public void OnClickYoutubeButton() => Visit("subscribe_youtube", host => host.YoutubeFollow());

    protected override void StoreClaim(PlayerData player, DateTime day) =>
        (player.YoutubeYear, player.YoutubeMonth, player.YoutubeDay) = (day.Year, day.Month, day.Day);
}
