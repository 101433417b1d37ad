namespace Glimmerhold.Game;

/// <summary>Writes the tallies of a full automatic run into the working directory. Despite its name, the file is plain text.</summary>
public sealed class EditorAutoLog : Singleton<EditorAutoLog>
{
    public void TestJson()
    {
        var path = $"TestStage {EditorAutoModeControll._isStartStage}.json";
        try
        {
            Platform.Files.WriteText(path, string.Concat(EditorAutoModeControll._isChallengeInfo.Select(Describe)));
        }
        catch (IOException failure)
        {
            Log.Error($"{path} could not be written: {failure.Message}");
        }
    }

    private static string Describe(StageChallengeInfo tally) =>
        $"Stage : {tally._isStage}\n" +
        $"StageChallengeCount : {tally._isChallenge_Count}\n" +
        $"StageClearCount : {tally._isClearCount}\n" +
        $"RamainMoveCount : [{string.Concat(tally.RemainMoveCount.Select(moves => $"{moves}, "))}]\n" +
        $"StageFailCount : {tally._isChallenge_Count - tally._isClearCount}\n\n";
}
