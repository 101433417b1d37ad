namespace Glimmerhold.Game;

/// <summary>At each arrival at home: renews the limited offer on a new day, and opens it on the player's first late afternoon.</summary>
public sealed class LimitedShopController : Singleton<LimitedShopController>
{
    /// <summary>The hour from which it is late afternoon.</summary>
    public int Time { get; init; } = 17;

    /// <summary>The day that "bought" and "seen" belong to, as the clock now reads it; none before the first.</summary>
    public static DateTime? OfferDay(PlayerData player) =>
        LocalTime.Day(StoredDate.FromParts(player.LimitedShopYear, player.LimitedShopMonth, player.LimitedShopDay));

    /// <summary>Makes today the day that "bought" and "seen" belong to.</summary>
    public static void StoreToday(PlayerData player) =>
        (player.LimitedShopYear, player.LimitedShopMonth, player.LimitedShopDay) = (Clock.Today.Year, Clock.Today.Month, Clock.Today.Day);

    public void CheckTime()
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        // The whole date, for the same day of the month in another month is another day.
        if (OfferDay(player) != Clock.Today)
        {
            player.IsBuyLimitedPackage = player.IsSeeLimitedPackage = player.IsWeeklyPopupEnd = false;
            StoreToday(player);
        }

        if (Clock.Now.Hour >= Time && player is { IsWeeklyPopupEnd: true, IsLimitedPopupCheck: false } && PopupManager.instance is { } host)
        {
            player.IsSeeLimitedPackage = false;
            host.CallLimitedShop();
            player.IsLimitedPopupCheck = true;
        }
    }

    /// <summary>The login calendar has asked for the offer; late in the day, that counts as the afternoon's opening too.</summary>
    public void NoteCalendarClosed()
    {
        if (PlayerData.GetInstance is { } player)
        {
            player.IsWeeklyPopupEnd = true;
            player.IsLimitedPopupCheck |= Clock.Now.Hour >= Time;
        }
    }

    protected override void OnStart() => CheckTime();
}
