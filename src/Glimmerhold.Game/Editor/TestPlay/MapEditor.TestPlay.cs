using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// Playing the draft on the game's own rules, by hand or over and over by itself.
public sealed partial class MapEditor
{
    /// <summary>The editor's own board and whatever else makes way for a test play.</summary>
    public readonly List<Node> editUseObjects = [];

    private const float LoopPause = 1;

    private bool hasResult;
    private Routine? autoFullStep;

    public bool isTestStart { get; private set; }

    /// <summary>Starts a test play, or stops the one that is on. A result alone does not stop it.</summary>
    public void ClickGameTest()
    {
        autoFullStep?.Stop();
        if (isTestStart)
        {
            StopTest();
        }
        else
        {
            StartTest();
        }
    }

    public void ShowVictoryPopup() => Report(isClear: true, editorUI.ShowVictoryPopup);

    public void ShowFailPopup() => Report(isClear: false, editorUI.ShowFailPopUp);

    /// <summary>Takes the full automatic run one step on: from a result to the stop, or from the stop to the next play.</summary>
    public void AutoModeTestController()
    {
        autoFullStep?.Stop();
        autoFullStep = Run(AutoModeTestChange());
    }

    private IEnumerator<Wait> AutoModeTestChange()
    {
        yield return Wait.Seconds(LoopPause);
        var tally = EditorAutoModeControll._isChallengeInfo.Find(record => record._isStage == StageManager.StageNumber);
        if (EditorAutoModeControll.IsFullRun && tally?._isChallenge_Count >= EditorAutoModeControll.TestCount)
        {
            NextStage();
            yield break;
        }

        yield return Wait.Seconds(LoopPause);
        if (EditorAutoModeControll.IsFullRun)
        {
            ClickGameTest();
        }
    }

    private void StartTest()
    {
        if (FindRefusal() is { } refusal)
        {
            editorUI.ShowRefusal("Cannot be played", refusal);
            return;
        }

        ApplyData();
        SetTesting(true);
        Machine.Init();
        GHGoogleSheetMapAnalyze.instance?.Match3TestStart();
    }

    private void StopTest()
    {
        SetTesting(false);
        Rules.Clear();
        Blocks.Clear();
        Board.Clear();
        Machine.Clear();

        // Blasts and flights act on the board as they end, and must not find the next play's.
        Tuning.StopRoutines();
        foreach (var effect in Tuning.EffectLayer.Children.Where(effect => effect.IsActiveSelf).ToList())
        {
            effect.Hidden().Destroy();
        }

        AnimationManager.Clear();
        editorUI.GameEnd();
        editorToggleManager.SelectIDClear();
        if (EditorAutoModeControll.IsFullRun)
        {
            AutoModeTestController();
        }
    }

    private void SetTesting(bool isTesting)
    {
        (isTestStart, hasResult) = (isTesting, false);
        EndStroke();
        editorToggleManager.isTest(isTesting);
        editUseObjects.ForEach(node => node.SetActive(!isTesting));
    }

    private void Report(bool isClear, Action show)
    {
        if (isTestStart && !hasResult)
        {
            hasResult = true;
            GHGoogleSheetMapAnalyze.instance?.Match3GameResult(isClear);
            show();
        }
    }
}
