namespace Glimmerhold.Game;

/// <summary>
/// The state of the automatic test mode. It outlives scenes and is never saved; untouched, the game plays as for a player.
/// </summary>
public static class EditorAutoModeControll
{
    /// <summary>The game plays the hint move itself, and briefings close at once.</summary>
    public static bool _isAutoMode { get => Data.IsAutoMode; set => Data.IsAutoMode = value; }

    /// <summary>The editor goes from stage to stage by itself and keeps a tally of each.</summary>
    public static bool _isAutoFull { get => Data.IsAutoFull; set => Data.IsAutoFull = value; }

    public static bool IsFullRun => _isAutoMode && _isAutoFull;

    /// <summary>How often each stage is played.</summary>
    public static int TestCount { get => Data.TestCount; set => Data.TestCount = value; }

    /// <summary>The results already counted for the present stage of <see cref="TestStageList"/>.</summary>
    public static int NowCount { get => Data.NowCount; set => Data.NowCount = value; }

    /// <summary>The stage of the first result since the tallies were cleared; it names the summary log.</summary>
    public static int _isStartStage { get => Data.StartStage; set => Data.StartStage = value; }

    /// <summary>At most one tally for each stage, in the order they were begun.</summary>
    public static List<StageChallengeInfo> _isChallengeInfo => Data.Tallies;

    /// <summary>The stages picked on the map, in the order picked.</summary>
    public static List<int> TestStageList => Data.Stages;

    private static State Data => AppLocal<State>.Value;

    private sealed class State
    {
        public readonly List<StageChallengeInfo> Tallies = [];
        public readonly List<int> Stages = [];
        public bool IsAutoMode;
        public bool IsAutoFull;
        public int TestCount = 9;
        public int NowCount;
        public int StartStage;
    }
}
