namespace Glimmerhold.Game;

/// <summary>
/// Measures how far new players get in their first week, by tagging every first clear with the day since the first start.
/// </summary>
public static class WeeklyRetentionIndicator
{
    private const string StartDayKey = "StartDay";
    private const int DaysTracked = 7;

    /// <summary>1 to 7 on the days after the first start; 0 on the day itself and after that week.</summary>
    public static int today { get => AppLocal<State>.Value.Today; private set => AppLocal<State>.Value.Today = value; }

    private static DateTime? startDay => StoredDate.Read(PlayerData.GetInstance?.LoadGameString(StartDayKey));

    public static void SetStartDate()
    {
        if (startDay == null)
        {
            PlayerData.GetInstance?.SaveGameString(StartDayKey, StoredDate.Write(Clock.Today));
        }
    }

    public static void CheckToday()
    {
        if ((Clock.Today - startDay?.Date)?.Days is >= 1 and <= DaysTracked and var days)
        {
            today = days;
        }
    }

    /// <param name="value">The number of the stage that was cleared for the first time.</param>
    public static void Tracking(string value)
    {
        var analytics = FirebaseManager.GetInstance;
        analytics?.FirebaseLogEvent("Arrival_Stage", new Dictionary<string, string> { [$"D_{today}"] = value });
        if (today is 3 or 7)
        {
            analytics?.FirebaseLogEvent($"Day{today}_Ret");
        }
    }

    public static void StageClearTracking(int value)
    {
        if (value is 60 or 100 or 150)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent($"Clear_{value}stage");
        }
    }

    private sealed class State
    {
        public int Today;
    }
}
