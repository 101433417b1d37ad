namespace Glimmerhold.Game;

/// <summary>
/// What a moment or a day that the save keeps means on the player's local clock, which goes back as well as forward: summer time
/// ends, the player crosses time zones, a wrong clock is set right. A kept moment that lies ahead of the clock counts as now, and a kept
/// day ahead of the latest that it may be (today, for most) counts as that day. So no wait lasts longer than its own, and no daily gate
/// stays shut past the next day. On a clock that runs true nothing lies ahead, and nothing changes.
/// </summary>
public static class LocalTime
{
    /// <summary>A kept moment, or now when it lies ahead of the clock.</summary>
    public static DateTime? Moment(DateTime? kept) => kept > Clock.Now ? Clock.Now : kept;

    /// <summary>The day of a kept moment, or the latest day that it may be when it lies after that; today unless told otherwise.</summary>
    public static DateTime? Day(DateTime? kept, DateTime? latest = null)
    {
        var bound = latest ?? Clock.Today;
        return kept?.Date > bound ? bound : kept?.Date;
    }

    /// <summary>What is left of a wait that began at a kept moment: never more than the wait, and nothing when it never began.</summary>
    public static float SecondsLeft(DateTime? since, float wait) =>
        Moment(since) is { } start ? wait - (float)(Clock.Now - start).TotalSeconds : 0;

    /// <summary>The first moment of the next day.</summary>
    public static DateTime Tomorrow => Clock.Today.AddDays(1);

    /// <summary>Writes a kept moment back as the rule reads it, when it lies after the latest that it may be.</summary>
    public static void Mend(DateTime? kept, DateTime latest, Action<DateTime> write)
    {
        if (kept > latest)
        {
            write(latest);
        }
    }
}
