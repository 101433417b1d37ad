/*
 * Lets a designer switch auto play and full runs on or off, set the number of replays and
 * photograph a test play. The switches write to EditorAutoModeControll, whose state outlives the
 * scene, so ResumeAutoMode can read it back, log the tallies of the stage just left and start the
 * next play through AutoStart. Switching auto play off stops the waiting routines first and then
 * writes out the tallies gathered so far.
 */
namespace Glimmerhold.Game;

// The controls of test plays, and of the loops that play by themselves.
public sealed partial class EditorToggleManager
{
    public readonly Node _testButtonObject;
    public readonly Node _editorButonObject;
    public readonly Node _testStatusObject;

    private const float SwitchScale = 0.62f;

    private readonly Toggle _toggle_Auto;

    public Node BuildAutoControls()
    {
        // The analyzer outlives this scene and may not have been made yet, so it is looked up at each use.
        var runs = EditorKit.NumberField("Replays", 70, text => GHGoogleSheetMapAnalyze.instance?.SetTestCount(text), Replays);
        runs.Show(Replays());
        var full = Kit.Switch(EditorAutoModeControll._isAutoFull, _ => AutoFullSet()).Named("Full run");
        return Layout.Column(
            12,
            Layout.Row(
                6,
                EditorKit.Labelled("Auto play", 108, EditorKit.Shrunk(_toggle_Auto, SwitchScale)),
                EditorKit.Labelled("Full run", 96, EditorKit.Shrunk(full, SwitchScale))),
            Layout.Row(
                10,
                EditorKit.Labelled("Replays", 88, runs),
                new GHEventReceiver(),
                Kit.GlyphButton("camera", Hue.Purple, TakeScreenShot, 54).Named("Screenshot")));

        // The analyzer's own count wins while there is one; otherwise the field shows the stored
        // preference, or 20 if none was stored.
        static int Replays() => GHGoogleSheetMapAnalyze.instance?.TestCurrentLevelCount ?? GHGoogleSheetMapAnalyze.StoredTestCount;
    }

    public void isTest(bool value)
    {
        _testButtonObject.SetActive(!value);
        _editorButonObject.SetActive(value);
        _testStatusObject.SetActive(value);
        if (value)
        {
            Input.Focus?.Blur();
            SelectIDClear();
        }
    }

    /// <summary>Follows the switch. The waiting state sees the flag by itself; entering it anew would judge a lost stage twice.</summary>
    public void AutoModeCheck()
    {
        EditorAutoModeControll._isAutoMode = _toggle_Auto.IsOn;
        if (!_toggle_Auto.IsOn)
        {
            // AutoStart and the analyzer's AutoRestart wait before they click, so without these
            // stops a play could still begin after the switch is off.
            StopRoutines();
            editor.StopRoutines();
            GHGoogleSheetMapAnalyze.instance?.StopRoutines();
            FlushTallies();
        }
    }

    public void AutoFullSet()
    {
        // The flag is flipped, not read from the switch, so both must start out equal;
        // BuildAutoControls creates the switch from this flag.
        EditorAutoModeControll._isAutoFull = !EditorAutoModeControll._isAutoFull;
        Log.Info(EditorAutoModeControll._isAutoFull ? "true" : "false");
    }

    private static void FlushTallies()
    {
        if (EditorAutoModeControll._isChallengeInfo.Count > 0)
        {
            EditorAutoLog.GetInstance?.TestJson();
            EditorAutoModeControll._isChallengeInfo.Clear();
        }
    }

    /// <summary>Carries a loop over from the last stage, whose log is now complete.</summary>
    private void ResumeAutoMode()
    {
        // IsFullRun needs both flags, so a full run turns auto play on as well.
        EditorAutoModeControll._isAutoMode |= EditorAutoModeControll._isAutoFull;
        _toggle_Auto.SetSilently(EditorAutoModeControll._isAutoMode);
        // With tallies begun on stage 12, arriving at 13 writes the log, while coming back to 12
        // keeps adding to the same tallies.
        var hasMovedOn = EditorAutoModeControll._isAutoFull && EditorAutoModeControll._isStartStage != StageManager.StageNumber;
        if (hasMovedOn || !EditorAutoModeControll._isAutoMode)
        {
            FlushTallies();
        }

        if (EditorAutoModeControll._isAutoFull)
        {
            Run(AutoStart());
        }
    }

    private IEnumerator<Wait> AutoStart()
    {
        yield return Wait.Seconds(1);
        // The same click also ends a running play, so the state is checked after the wait, not
        // before it.
        if (!editor.isTestStart)
        {
            editor.ClickGameTest();
        }
    }

    private void TakeScreenShot()
    {
        if (editor.isTestStart)
        {
            GHGoogleSheetMapAnalyze.instance?.StartScreenShot();
        }
        else
        {
            editor.editorUI.ShowNotice("A screenshot is taken of a test play. Start one first.");
        }
    }
}
