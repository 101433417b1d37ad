namespace Glimmerhold.Game;

/// <summary>Values that hold for the whole game.</summary>
public static class StaticGameSettings
{
    public const int TotalStage = 1300;

    /// <summary>The stage to clear before the event levels open.</summary>
    public const int iLimitStageEventLevel = 24;

    public const string CsReportTitle = "Glimmerhold Cs Report";

    /// <summary>How far a falling piece bounces when it lands; 0 turns the bounce off.</summary>
    public static float BounceValue => 0;

    /// <summary>For developers: the stage map opens every stage.</summary>
    public static bool StageOpenDebug
    {
        get => AppLocal<State>.Value.StageOpenDebug;
        set => AppLocal<State>.Value.StageOpenDebug = value;
    }

    /// <summary>For developers: days that the daily features add to the date.</summary>
    public static int TestPlusDay
    {
        get => AppLocal<State>.Value.TestPlusDay;
        set => AppLocal<State>.Value.TestPlusDay = value;
    }

    public static string ReviewAOSURL => Settings.Addresses.ReviewAOS;
    public static string AOSBannerKey => Settings.AdUnits.AOSBanner;
    public static string AOSInterstitialKey => Settings.AdUnits.AOSInterstitial;
    public static string AOSRewardKey => Settings.AdUnits.AOSReward;

    private static GameSettings Settings => Platform.Settings;

    private sealed class State
    {
        public bool StageOpenDebug;
        public int TestPlusDay;
    }
}
