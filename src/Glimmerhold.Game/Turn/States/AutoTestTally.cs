/*
 * Both entry points funnel into Record, where a null move count stands for a loss and nothing is
 * tallied outside a full run.
 */
namespace Glimmerhold.Game.LogicStates;

/// <summary>Counts the results of the level editor's full automatic test run, stage by stage.</summary>
internal static class AutoTestTally
{
    public static void RecordWin(int movesLeft) => Record(movesLeft);

    public static void RecordLoss() => Record(null);

    private static void Record(int? movesLeftAtWin)
    {
        if (!EditorAutoModeControll.IsFullRun)
        {
            return;
        }

        var (records, stage) = (EditorAutoModeControll._isChallengeInfo, StageManager.StageNumber);
        // An empty list marks the first result of the run, whose stage is kept as the starting
        // one.
        if (records.Count == 0)
        {
            EditorAutoModeControll._isStartStage = stage;
        }

        var record = records.Find(known => known._isStage == stage);
        if (record is null)
        {
            record = new StageChallengeInfo { _isStage = stage };
            records.Add(record);
        }

        record._isChallenge_Count++;
        // A win with 0 moves left still matches here; only null, a loss, leaves just the attempt
        // counted.
        if (movesLeftAtWin is { } moves)
        {
            record._isClearCount++;
            record.RemainMoveCount.Add(moves);
        }

        MapEditor.GetInstance?.AutoModeTestController();
    }
}
