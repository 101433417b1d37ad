namespace Glimmerhold.Game;

/// <summary>
/// Every wait and every daily or weekly gate whose moment or day the save keeps. When the clock is seen to go back, each kept moment
/// that now lies ahead of it is written back as <see cref="LocalTime"/> reads it, so that its wait counts from the moment that the clock
/// moved, and a gate that was shut opens on the next day of the clock as it now runs, whichever screen the player is on.
/// </summary>
public static class KeptTimes
{
    public static IReadOnlyList<KeptTime> All { get; } =
    [
        new("free gold", player => player.LastVideo?.AddSeconds(FreeGoldStatus.WaitAfterVideo(player)),
            () => Clock.Now.AddSeconds(Pop_FreeGold.FinishedCoolTime), MendLastVideo),
        new("the map's video", player => player.LastVideo?.AddSeconds(FreeGoldData.Table.mapCoolTime),
            () => Clock.Now.AddSeconds(FreeGoldData.Table.mapCoolTime), MendLastVideo),
        new("the wheel's video spin", player => player.IsAdsRoulette ? player.LastSpin?.AddSeconds(RouletteData.Table.coolTime) : null,
            () => Clock.Now.AddSeconds(RouletteData.Table.coolTime), MendLastSpin),
        new("the wheel's free spin", player => player.IsDailyRoulette ? player.LastSpin?.Date.AddDays(1) : null,
            () => LocalTime.Tomorrow, MendLastSpin),
        Daily("the login calendar", player => (player.DailyYear, player.DailyMonth, player.DailyDay),
            (player, day) => (player.DailyYear, player.DailyMonth, player.DailyDay) = day),
        Daily("the video channel's coins", player => (player.YoutubeYear, player.YoutubeMonth, player.YoutubeDay),
            (player, day) => (player.YoutubeYear, player.YoutubeMonth, player.YoutubeDay) = day),
        Daily("the social page's coins", player => (player.FaceBookYear, player.FaceBookMonth, player.FaceBookDay),
            (player, day) => (player.FaceBookYear, player.FaceBookMonth, player.FaceBookDay) = day),
        Daily("more games' coins", player => (player.MoreGameYear, player.MoreGameMonth, player.MoreGameDay),
            (player, day) => (player.MoreGameYear, player.MoreGameMonth, player.MoreGameDay) = day),
        Daily("the request for a rating", player => player.IsRateUs ? default : (player.RateUsYear, player.RateUsMonth, player.RateUsDay),
            (player, day) => (player.RateUsYear, player.RateUsMonth, player.RateUsDay) = day),
        Daily("the limited offer", player => (player.LimitedShopYear, player.LimitedShopMonth, player.LimitedShopDay),
            (player, day) => (player.LimitedShopYear, player.LimitedShopMonth, player.LimitedShopDay) = day),
        new("the news", _ => NoticePopup.KeptFirstDay?.Date, () => LocalTime.Tomorrow,
            _ => LocalTime.Mend(NoticePopup.KeptFirstDay?.Date, LocalTime.Tomorrow, day => NoticePopup.KeptFirstDay = day)),
        new("the event week", EventWeekEnds, () => EventLevelSystem.NextMonday, MendEventWeek),
    ];

    /// <summary>Brings every kept moment that lies ahead of the clock back to the latest that it may be.</summary>
    public static void Mend(PlayerData player)
    {
        foreach (var kept in All)
        {
            kept.Mend(player);
        }
    }

    /// <summary>A gate that is shut for the rest of the day on which it was last passed, kept as a year, a month and a day.</summary>
    private static KeptTime Daily(string name, Func<PlayerData, (int, int, int)> read, Action<PlayerData, (int, int, int)> write)
    {
        DateTime? Day(PlayerData player) => read(player) is var (year, month, day) ? StoredDate.FromParts(year, month, day) : null;
        return new(name, player => Day(player)?.AddDays(1), () => LocalTime.Tomorrow,
            player => LocalTime.Mend(Day(player), Clock.Today, day => write(player, (day.Year, day.Month, day.Day))));
    }

    private static void MendLastVideo(PlayerData player) => LocalTime.Mend(player.LastVideo, Clock.Now, now => player.LastVideo = now);

    private static void MendLastSpin(PlayerData player) => LocalTime.Mend(player.LastSpin, Clock.Now, now => player.LastSpin = now);

    private static DateTime? EventWeekEnds(PlayerData player) =>
        player.GetEventLevelPickDay() is { Count: > 0 } days ? days.Keys.Last().Date : null;

    private static void MendEventWeek(PlayerData player) => LocalTime.Mend(EventWeekEnds(player), EventLevelSystem.NextMonday, monday =>
    {
        player.ClearEventLevelPickDay();
        player.AddEventLevelPickDayCheck(monday);
    });
}

/// <summary>One feature's kept moment or day.</summary>
/// <param name="Name">The feature, as a player would name it.</param>
/// <param name="Opens">When the feature is back by what the save holds; null when it is not waiting.</param>
/// <param name="Latest">The latest that it may be back on the clock as it now runs: its wait from now, the next day or week.</param>
/// <param name="Mend">Writes the kept moment back to the latest that it may be, when it lies after that.</param>
public sealed record KeptTime(string Name, Func<PlayerData, DateTime?> Opens, Func<DateTime> Latest, Action<PlayerData> Mend);
