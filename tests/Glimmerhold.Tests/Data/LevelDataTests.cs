/*
 * Checks how DataContainer reads levels and tables, and how levels are written back. A test lays
 * its own files over the shipped content, then starts the managers, and asks Data for the result;
 * the files go in first because starting up may already read them. A level that cannot be read
 * gives way to the base map, so callers still get something playable. Saving is tested on the
 * in-memory files of the driver, down to the bytes.
 */
using System.Text;

namespace Glimmerhold.Tests.Data;

public sealed class LevelDataTests
{
    /// <summary>
    /// Belongs to a single test, as xUnit creates the class anew for each one; files laid over here
    /// do not reach the next test.
    /// </summary>
    private readonly ContentOverlay content = new(ContentFolder.Shipped);

    /// <summary>
    /// Looks the singleton up at each use, so it can be used only once the managers have started.
    /// </summary>
    private static DataContainer Data => DataContainer.GetInstance!;

    [Fact]
    public void AMissingOrMalformedLevelFallsBackToTheBaseMap()
    {
        content["MapData/0001.json"] = """{"moveCount":9,"missions":[50012]}""";
        // A null entry hides the shipped file, which makes level 2 a missing one.
        content["MapData/0002.json"] = null;
        content["MapData/0003.json"] = """{"moveCount":9,"tiles":[30,""";
        content["MapData/0004.json"] = """{"missions":[-1,50012]}""";
        using var game = new GameDriver(content).StartManagers();

        Assert.Equal(9, Data.GetMapDataOrNULL(1)!.moveCount);
        Assert.Empty(Data.GetMapDataOrNULL(1)!.tiles);
        // Missing, cut off and past the last file all end at the same base map object. Of these,
        // only the cut-off file is logged as an error.
        Assert.All([2, 3, 1301], stage => Assert.Same(Data.GetBaseData(), Data.GetMapDataOrNULL(stage)));
        Assert.Contains("MapData/0003.json", Assert.Single(game.Logged.Errors));
        // The entry for a level sits at its number minus one: level 1 with mission 50012 gives 1
        // at index 0, and level 4, whose list starts with -1, gives -1 at index 3.
        Assert.Equal((1301, 1, -1), (Data.missionID.Length, Data.missionID[0], Data.missionID[3]));
    }

    [Fact]
    public void ALevelIsReadOnlyWhenAskedForAndOnlyOnce()
    {
        var counting = new CountingContent();
        using var game = new GameDriver(counting).StartManagers();

        var level = Data.GetMapDataOrNULL(7);
        // A second InitData must keep the level that was already read, or the path would appear
        // twice below.
        Data.InitData();

        Assert.Same(level, Data.GetMapDataOrNULL(7));
        // The filter leaves out the base map, 0000, and looks at levels below 1000, so a start
        // that read them all ahead would show up here.
        Assert.Equal(["MapData/0007.json"], counting.Read.Where(path => path.StartsWith("MapData/0") && path != "MapData/0000.json"));
    }

    [Fact]
    public void TheEditorsMapIsItsOwnAndLastsUntilTheNextInit()
    {
        using var game = new GameDriver().StartManagers();
        // The editor's map needs tiles of its own, since changing a shared list would alter the
        // base map that other levels fall back to.
        Assert.NotSame(Data.GetBaseData()!.tiles, Data.GetMapDataOrNULL(-1)!.tiles);

        var edited = new StageMapData();
        Data.LoadTestMapData(edited);
        Assert.Same(edited, Data.GetMapDataOrNULL(-1));

        Data.InitData();
        Assert.Equal(Data.GetBaseData()!.tiles, Data.GetMapDataOrNULL(-1)!.tiles);
    }

    /// <summary>
    /// Stage 210 has a file but is no hard-mode stage, so it yields 0 moves even with the feature
    /// on. Despite the method's name, a refused stage gives a map without moves and not null.
    /// </summary>
    [Theory]
    [InlineData("true", 56, 9)]
    [InlineData("false", 0, 0)]
    public void HardModeMapsExistOnlyWithTheFeatureAndOnlyForItsStages(string isOn, int count, int moves)
    {
        content["tables/SystemListData.json"] = $$"""{"ChallengeSystem":{{isOn}}}""";
        int[] stages = [50, 200, 1300, 210];
        Array.ForEach(stages, stage => content[$"ChallengeMapData/{stage:D4}.json"] = """{"moveCount":9}""");
        using var game = new GameDriver(content).StartManagers();

        Assert.Equal(count, Data.ChallengeMapCount);
        Assert.Equal([moves, moves, moves, 0], stages.Select(stage => Data.GetChallengeMapDataOrNULL(stage).moveCount));
    }

    [Fact]
    public void TablesAreReadWithTheFirstRowForAKeyWinning()
    {
        // The two BOX rows contradict each other, so a mix would show: depth TOP and Break come
        // from the first, and Swap from the second must not get in.
        content["tables/BlockData.json"] = """
            {"obstacleDatas":[{"id":"BOX","depth":"TOP","isBreak":true},{"id":"BOX","depth":"FLOOR","swap":true}]}
            """;
        content["tables/PracticeTutorialData.json"] = """{"tutoDatas":[{"id":9001,"stage":9},{"id":2,"stage":9},{"id":9002,"stage":3}]}""";
        content["PTutoData/TUTO_9001.json"] = """{"pracTutoDatas":[{"swapPosition":304}]}""";
        content["tables/CashItemTutorialData.json"] = """{"cashItemTutoDatas":[{"id":9},{"id":16,"stage":1}]}""";
        content["tables/ChallengeStageRewardItemData.json"] = """{"50":{"Rainbow":"1","Coin":"300"}}""";
        using var game = new GameDriver(content).StartManagers();

        Assert.True(Data.GetObstacleDataOrNULL(EID.BOX) is { depth: EDepth.TOP, popProperty.Break: true, moveProperty.Swap: false });
        // Stage 9 gives 9001, ahead of the later row with id 2 and of the cash item with id 9.
        // Cash items go by id and not by stage: 16 finds its row, while 1 finds none and gives -1.
        Assert.Equal([9001, 16, -1], new[] { 9, 16, 1 }.Select(Data.GetTutorialNumber));
        Assert.Equal(304, Data.GetTutorialDataListOrNull(9)!.pracTutoDatas[0].swapPosition);
        // Stage 3 has a row, 9002, but no file of steps was laid over for it, and the result is
        // null.
        Assert.Null(Data.GetTutorialDataListOrNull(3));
        Assert.Equal([EChallengeRewardType.Rainbow, EChallengeRewardType.Coin], Data.GetChallengeRewardList(50).Keys);
    }

    [Fact]
    public void LevelFilesKeepTheirFormat()
    {
        using var game = new GameDriver().StartManagers();
        var files = game.Services.Files;
        var level = new StageMapData { stageNum = 12, moveCount = 20, mapSize = 11, tiles = [32, 30] };

        Assert.True(Data.SaveMapData(level));
        // The order of the fields and the empty lists are part of the format, and the file name is
        // the stage number padded to four digits.
        Assert.Equal(
            """{"stageNum":12,"moveCount":20,"mapSize":11,"basicBlocks":[],"multimapOrder":[],"tiles":[32,30],"missions":[],"""
            + "\"object_XY\":[],\"object_EtcID\":[],\"object_ColorHp\":[]}",
            Encoding.ASCII.GetString(files.All["0012.json"]));

        ResourceLoader<StageMapData>.SaveMapInfoSA(Json.Write(level), 12);
        files.WriteText("StreamingAssets/MapData/Base_Mapdata.json", """{"moveCount":5}""");
        // This way of saving writes UTF-16 with its byte order mark, FF FE, so "{" takes two
        // bytes; the other one writes plain ASCII here.
        Assert.Equal([0xFF, 0xFE, (byte)'{', 0], files.All["StreamingAssets/MapData/0012.json"][..4]);
        // Level 13 has no file, so it takes the 5 moves of Base_Mapdata.
        Assert.Equal([20, 5], new[] { "0012", "0013" }.Select(name => ResourceLoader<StageMapData>.LoadDataSA(name).moveCount));

        // A failed write is reported through the return value and not by an exception.
        files.IsReadOnly = true;
        Assert.False(Data.SaveMapData(level));
    }

    /// <summary>
    /// Hands every request on to the shipped content and notes the path before reading, so a read
    /// that finds nothing is listed too. Calls to Exists are not noted.
    /// </summary>
    private sealed class CountingContent : IContentSource
    {
        public List<string> Read { get; } = [];

        public bool Exists(string path) => ContentFolder.Shipped.Exists(path);

        public string? ReadText(string path)
        {
            Read.Add(path);
            return ContentFolder.Shipped.ReadText(path);
        }
    }
}
