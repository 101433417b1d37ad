using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>
/// The play-test analyzer. It adds a spreadsheet row for every finished test play and, in auto play, replays each stage a number of
/// times before it moves on. It outlives scenes.
/// </summary>
public sealed class GHGoogleSheetMapAnalyze : Component
{
    private const string _tableName = "MapAnalyze2";
    private const string TestCountKey = "TestCurrentLevelCount";
    private const int DefaultTestCount = 20;

    private DateTime testStartDate;
    private Routine? restart;

    public static GHGoogleSheetMapAnalyze? instance => AppLocal<State>.Value.Analyzer.OrNull();

    public static int StoredTestCount => Platform.Prefs.HasKey(TestCountKey) ? Platform.Prefs.GetInt(TestCountKey) : DefaultTestCount;

    /// <summary>The speed that was chosen for watching.</summary>
    public int timeScale { get; set; } = 1;

    /// <summary>How often a stage is played again after its first result.</summary>
    public int TestCurrentLevelCount { get; private set; } = DefaultTestCount;

    public int testCurrentLevelCounter { get; private set; }

    public void Match3TestStart() => testStartDate = Clock.Now;

    public void Match3GameResult(bool isClear)
    {
        var (rules, now) = (InPlay.Rules, Clock.Now);
        if (EditorAutoModeControll._isAutoMode)
        {
            Restart(2);
        }

        SaveAnalyzeData(new MapAnalyzeRow(
            level: StageManager.StageNumber,
            isSuccess: isClear,
            remainmoves: rules.PreMoveCount,
            usemoves: rules.StageInfo.moveCount - rules.PreMoveCount,
            useTimeSeconds: ((now - testStartDate).TotalSeconds * Clock.TimeScale).ToString(CultureInfo.InvariantCulture),
            date: now.ToString("yyyy'-'MM'-'dd'T'HH':'mm':'ss'.'fff", CultureInfo.InvariantCulture)));
    }

    public void SaveAnalyzeData(MapAnalyzeRow row) => Platform.Spreadsheet.CreateObject(Json.Write(row), _tableName);

    public void CreateTableInitialize() =>
        Platform.Spreadsheet.CreateTable(["level", "isSuccess", "remainmoves", "usemoves", "useTimeSeconds", "date"], _tableName);

    public void SetTestCount(string text)
    {
        if (TypedNumber.Parse(text) is { } count)
        {
            Platform.Prefs.SetInt(TestCountKey, TestCurrentLevelCount = Math.Max(count, 0));
        }
    }

    /// <summary>Saves a picture of the test play under its stage's number, and then deals the stage anew.</summary>
    public void StartScreenShot() => Run(ScreenShot());

    protected override void OnCreated()
    {
        if (instance != null)
        {
            Node.Destroy();
            return;
        }

        AppLocal<State>.Value.Analyzer = this;
        TestCurrentLevelCount = StoredTestCount;
    }

    protected override void OnEnabled() => Platform.Spreadsheet.Responded += HandleDriveResponse;

    protected override void OnDisabled() => Platform.Spreadsheet.Responded -= HandleDriveResponse;

    private static void HandleDriveResponse(string response) => Log.Info(response);

    /// <summary>The designer may have pressed the button meanwhile, or left the editor.</summary>
    private static void SetTesting(bool isOn)
    {
        if (MapEditor.GetInstance is { } editor && editor.isTestStart != isOn)
        {
            editor.ClickGameTest();
        }
    }

    /// <summary>A full run restarts the plays itself, and is then only recorded.</summary>
    private void Restart(float waitTime)
    {
        restart?.Stop();
        restart = EditorAutoModeControll.IsFullRun ? null : Run(AutoRestart(waitTime));
    }

    private IEnumerator<Wait> AutoRestart(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (++testCurrentLevelCounter > TestCurrentLevelCount)
        {
            testCurrentLevelCounter = 0;
            MapEditor.GetInstance?.NextStage();
            yield return Wait.Seconds(2);
        }
        else
        {
            SetTesting(false);
        }

        yield return Wait.Seconds(waitTime);
        SetTesting(true);
    }

    private IEnumerator<Wait> ScreenShot()
    {
        yield return Wait.Seconds(0.3f);
        yield return Wait.EndOfFrame;
        var path = $"{Platform.Files.StreamingAssetsPath}/MapScreenShot/{StageManager.StageNumber:0000}.png";
        try
        {
            App.ServiceOrNull<IScreenCapture>()?.Save(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be written: {failure.Message}");
        }

        Restart(1);
    }

    /// <summary>One finished test play; the names are the table's columns.</summary>
    public sealed record MapAnalyzeRow(int level, bool isSuccess, int remainmoves, int usemoves, string useTimeSeconds, string date);

    private sealed class State
    {
        public GHGoogleSheetMapAnalyze? Analyzer;
    }
}
