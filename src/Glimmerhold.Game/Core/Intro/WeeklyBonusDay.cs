namespace Glimmerhold.Game;

/// <summary>Lets the weekly bonus come once a calendar day.</summary>
public static class WeeklyBonusDay
{
    /// <summary>
    /// Whether today's bonus is still due. If so, today is marked as handled, and after a missed day the week starts over.
    /// </summary>
    public static bool TryBegin(PlayerData player)
    {
        var today = Clock.Today;
        var handled = LocalTime.Day(StoredDate.FromParts(player.DailyYear, player.DailyMonth, player.DailyDay));
        if (handled >= today)
        {
            return false;
        }

        (player.DailyYear, player.DailyMonth, player.DailyDay) = (today.Year, today.Month, today.Day);
        if (handled < today.AddDays(-1))
        {
            player.WeeklyXDay = 0;
        }

        return true;
    }
}
