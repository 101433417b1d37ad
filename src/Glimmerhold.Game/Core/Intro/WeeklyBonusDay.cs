namespace Glimmerhold.Game;

/// <summary>Lets the weekly bonus come once a calendar day.</summary>
public static class WeeklyBonusDay
{
    /// <summary>Whether today's bonus is still due.</summary>
    public static bool IsDue(PlayerData player) => Handled(player) is not { } handled || handled < Clock.Today;

    /// <summary>
    /// Whether today's bonus is still due. If so, today is marked as handled, and after a missed day the week starts over.
    /// </summary>
    public static bool TryBegin(PlayerData player)
    {
        var (today, handled) = (Clock.Today, Handled(player));
        if (!IsDue(player))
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

    /// <summary>The day on which the bonus last came, as the clock now reads it.</summary>
    private static DateTime? Handled(PlayerData player) =>
        LocalTime.Day(StoredDate.FromParts(player.DailyYear, player.DailyMonth, player.DailyDay));
}
