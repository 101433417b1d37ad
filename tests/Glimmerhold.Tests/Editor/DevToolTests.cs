/*
 * Tests the developers' tools by pressing their controls in a running editor or game. The shuffler
 * works on level files that WithLevelFiles puts in memory, and Shuffle opens the tools and runs it
 * over levels 10 to 15. FailingOnce stands between the shuffler and those files to break a single
 * write or move. The other tests cover the debug console, the developer switch and the automatic
 * play of picked stages.
 */
namespace Glimmerhold.Tests.Editor;

public sealed class DevToolTests
{
    /// <summary>
    /// Level 12 is missing from the range, and the odd count leaves one level without a partner.
    /// </summary>
    private static readonly int[] Levels = [10, 11, 13, 14, 15];

    [Fact]
    public void TheShufflerSwapsLevelsInPairsAndRenumbersThem()
    {
        using var game = WithLevelFiles();
        var files = game.Services.Files;

        Shuffle(game);

        Assert.Equal(Levels.Select(PathOf), files.All.Keys.Order());
        var records = Levels.ToDictionary(level => level, level => Json.Read<StageMapData>(files.ReadText(PathOf(level))));
        Assert.All(records, entry => Assert.Equal(entry.Key, entry.Value.stageNum));
        // The move count tells which level a file held before. If 0010 now holds 13, then 0013
        // must hold 10, which proves a swap and not a longer cycle.
        Assert.All(records, entry => Assert.Equal(entry.Key, records[entry.Value.moveCount].moveCount));
        // With five levels there are two pairs, and the one left over keeps its own number.
        Assert.Single(records, entry => entry.Value.moveCount == entry.Key);
        // These two bytes are the little-endian UTF-16 byte-order mark.
        Assert.All(files.All.Values, bytes => Assert.Equal([0xFF, 0xFE], bytes[..2]));
    }

    /// <summary>
    /// Trouble is either an unreadable file in the shuffler's way or a failure at the given write
    /// or move, early, midway or late.
    /// </summary>
    [Theory]
    [InlineData("0014.json", null)]
    [InlineData("0015_move.json", null)]
    [InlineData(null, 3)]
    [InlineData(null, 9)]
    [InlineData(null, 15)]
    public void AShuffleThatMeetsTroubleLeavesEveryFileAsItWas(string? junk, int? failingStep)
    {
        using var game = WithLevelFiles();
        var files = game.Services.Files;
        // The wrapper is put in before the shuffle, while the set-up writes to the memory files
        // directly, so only the shuffler's own steps are counted.
        game.App.Provide<ITextFiles>(new FailingOnce(files, failingStep));
        if (junk != null)
        {
            files.WriteText($"StreamingAssets/MapData/{junk}", "{ broken");
        }

        var before = files.All.OrderBy(file => file.Key).ToList();

        Shuffle(game);

        Assert.Equal(before, files.All.OrderBy(file => file.Key));
        Assert.StartsWith("Nothing was changed", game.TextOf("ShuffleOutcome"));
    }

    [Fact]
    public void TheConsoleCompletesAndRunsItsCommandAndItsActionsNeedNoPopupHost()
    {
        using var game = EditorDriver.Open();
        var debug = Match3DebugSystem.instance!;

        game.Tap(Key.F1);
        game.Type("ChangeEID FI");
        game.Tap(Key.Tab);
        game.Tap(Key.Enter);
        Assert.Equal((EID.FISH, true), (debug.touchChangeEID, debug.isChangeEID));
        // Names must match exactly: a different case, NONE or a bare number selects nothing and
        // leaves the change switched off.
        Assert.All(["Fish", "NONE", "6"], name =>
        {
            debug.ChangeEID("X");
            debug.ChangeEID(name);
            Assert.False(debug.isChangeEID);
        });

        game.Press("IncreaseAcorn", "AddAcorn");
        Assert.Equal("Acorns: 111.", game.TextOf("Reply"));
        game.Press("AddGold");
        Assert.Equal("This screen shows no popups.", game.TextOf("Reply"));
        game.Click(Scenes.AllNodes().First(node => node is { IsActive: true, Name: "ResetStarBoxOpenCount" }));
        Assert.Equal(
            "No star chest has been opened, and the calendar is 1 day on. This screen shows no popups.", game.TextOf("Reply"));
        Assert.Equal((111, 1), (game.Player.Acorn, StaticGameSettings.TestPlusDay));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheToolsExistOnlyForDevelopers(bool isDev)
    {
        using var game = new GameDriver().StartManagers(options: new LaunchOptions { Dev = isDev }).Enter(SceneNames.Main);

        game.Tap(Key.F1);

        Assert.Equal([isDev, isDev, isDev], ((string[])["Console", "Speed", "Auto"]).Select(name => Scenes.Find(name) != null));
    }

    [Fact]
    public void TheAutoButtonPlaysTheStagesPickedOnTheMapAndComesHome()
    {
        using var game = new GameDriver().StartManagers(GameDriver.Cleared(3), new LaunchOptions { Dev = true }).Enter(SceneNames.Main);
        // The count is static and would otherwise carry over from an earlier test.
        EditorAutoModeControll.TestCount = 0;
        game.Run(1);
        game.Click("Auto");
        game.Click("StageTab");
        game.Run(1);
        // Tapping stage 2 a second time takes it out again, and the others keep the order of the
        // taps, which gives 3, 1.
        foreach (var stage in (int[])[3, 2, 1, 2])
        {
            game.Click($"Stage {stage}");
        }

        Assert.Equal("Auto 3, 1", game.Find("AutoList").Label().Shown);
        game.Click("MainTab");
        game.Run(1);
        game.Click("Home.Play");
        game.UntilScene(SceneNames.Game);
        Assert.Equal(3, StageManager.StageNumber);
        game.Until(() => Scenes.ActiveName == SceneNames.Main, within: 600);
        // Stage 1 is the last number set by the time the main scene returns, so the list was
        // played through in order.
        Assert.Equal(1, StageManager.StageNumber);
    }

    private static string PathOf(int level) => $"StreamingAssets/MapData/{level:D4}.json";

    /// <summary>Each level's moves are its first number, so that it can be followed.</summary>
    private static EditorDriver WithLevelFiles()
    {
        var game = EditorDriver.Open();
        foreach (var level in Levels)
        {
            game.Services.Files.WriteText(PathOf(level), Json.Write(new StageMapData { stageNum = level, moveCount = level }));
        }

        return game;
    }

    private static void Shuffle(EditorDriver game)
    {
        // The popup needs its opening time before its fields are filled.
        game.Press("Tools").Run(PopupView.OpenTime);
        game.Fill("ShuffleFrom", "10").Fill("ShuffleTo", "15").Press("ShuffleMapData");
    }

    private sealed class FailingOnce(MemoryFiles files, int? failingStep) : ITextFiles
    {
        private int steps;

        public string StreamingAssetsPath => files.StreamingAssetsPath;

        public string FullPath(string path) => files.FullPath(path);

        public bool Exists(string path) => files.Exists(path);

        public byte[] ReadBytes(string path) => files.ReadBytes(path);

        public void WriteBytes(string path, byte[] content) => NextStep().WriteBytes(path, content);

        public void Move(string from, string to) => NextStep().Move(from, to);

        /// <summary>
        /// Writes and moves share one counter and reads are left out. The count equals the failing
        /// step only once, so the steps that undo the shuffle succeed. With null no step fails, as
        /// a number never equals null.
        /// </summary>
        private MemoryFiles NextStep() => ++steps == failingStep ? throw new IOException("The disk is full.") : files;
    }
}
