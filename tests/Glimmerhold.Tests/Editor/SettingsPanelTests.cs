/*
 * Checks the editor's panels for drops, goals, colours, sections and stages against the level that
 * is saved or played. The main theory compares three views of the same settings: `Shown` reads the
 * panels before the save, `Played` loads the written file through the game's own `StageInfo`, and
 * `Shown` reads the panels again after reopening. Both helpers give the same line format in the
 * same order, so a change to one must be made in the other. The remaining tests set values on the
 * panels and look at the map data, the draft or the refusal shown.
 */
namespace Glimmerhold.Tests.Editor;

public sealed class SettingsPanelTests
{
    /// <summary>
    /// Must match the number in `EditorDriver.NewStage`. With another name, the check that a
    /// refused save wrote no file would pass whatever happened.
    /// </summary>
    private const string NewFile = "2000.json";

    /// <summary>Settings typed carelessly, and the words of the refusal that each must meet, or null for one that is saved.</summary>
    private static readonly Dictionary<string, (Action<EditorDriver> Presses, string? Refusal)> CarelessSettings = new()
    {
        ["a goal of nought"] = (game => game.Press("Gems", "BLUE", "Add as goal").Fill("Goal BLUE", "0"), "counts 0"),
        ["a barrel added at one hit point and at two"] =
            (game => game.Press("Blockers", "Barrel", "Add to drops", "HP 2", "Add to drops").Fill("Drop OAK", "30"), null),
        ["a barrel at two hit points alone"] = (game =>
        {
            // A drop has no hit points of its own choosing: the barrel is still added, but at one
            // hit point, and the notice says so. The case therefore expects a save and no refusal.
            game.Press("Blockers", "Barrel", "HP 2", "Add to drops");
            Assert.Equal("Everything drops in with one hit point.", game.TextOf("Notice"));
            game.Fill("Drop OAK", "20");
        }, null),
        ["a share over a hundred"] =
            (game => game.Press("Blockers", "Barrel", "Add to drops").Fill("Drop OAK", "10").Fill("Drop OAK", "150"), "more than 100"),
        ["two shares over a hundred together"] = (game => game.Press("Blockers", "Barrel", "Add to drops", "Gems", "Gift", "Add to drops")
            .Fill("Drop OAK", "60").Fill("Drop GIFTBOX", "50"), "more than 100"),
        ["drops that leave the gems less than a share for each colour"] =
            (game => game.Press("Blockers", "Barrel", "Add to drops").Fill("Drop OAK", "96"), "too little to share among 5 colours"),
        ["two sections in one place of the order"] = (game => game.Press("Section 10").Fill("Order 10", "1"), "number 1"),
        ["sections played from the right"] = (game => game.Press("Section 10").Fill("Order 00", "2").Fill("Order 10", "1"), null),
    };

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the presses and the refusal by
    /// name.
    /// </summary>
    public static TheoryData<string> CarelessSettingNames => [.. CarelessSettings.Keys];

    /// <summary>Each is saved, reopened and saved again to the same bytes, and the game plays what the panels showed; or it is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(CarelessSettingNames))]
    public void ASettingIsSavedAndPlayedAsItsPanelShowsItOrTheSaveIsRefused(string name)
    {
        var (presses, refusal) = CarelessSettings[name];
        using var game = EditorDriver.Open();
        presses(game);
        // Taken before the save, so that it holds what the user saw when pressing the button.
        var shown = Shown(game);

        game.Press("Save");
        if (refusal != null)
        {
            // Only a fragment of the message is compared, which leaves the rest of its wording
            // free to change.
            Assert.Contains(refusal, game.TextOf("Refusal"));
            Assert.False(game.Services.Files.Exists(NewFile));
            return;
        }

        var saved = game.Services.Files.All[NewFile];
        // The comparison goes through the game's reading of the file, so a value that is written
        // but read differently in play fails here.
        Assert.Equal(shown, Played(Json.Read<StageMapData>(game.Services.Files.ReadText(NewFile)), game.Editor.spriteContainer));
        // Going to the same stage opens it from the file, so the second `Shown` and the second
        // save depend on what was written and not on the panels' earlier state.
        game.Answer("OK").GoTo(EditorDriver.NewStage);
        Assert.Equal(shown, Shown(game));
        Assert.Equal(saved, game.Press("Save").Services.Files.All[NewFile]);
        Assert.Empty(game.Logged.Errors);
    }

    [Fact]
    public void TheGemsGetWhatTheOtherDropsLeaveSplitOverTheFirstColours()
    {
        using var game = EditorDriver.Open();
        // The barrel is added twice but has one entry in the result below.
        game.Press("Gems", "Gift", "Add to drops", "Blockers", "Barrel", "Add to drops", "Add to drops");

        game.Fill("Drop GIFTBOX", "10").Fill("Drop OAK", "20").Fill("Colours", "3").Editor.ApplyData();
        // The gift's 10 and the barrel's 20 leave 70 for gems; over three colours that is 23 each,
        // rounded down. The shares are the leading digits of the entries.
        Assert.Equal([230000, 230001, 230002, 100246, 200096], game.Editor.preMapdata.basicBlocks);

        // With the gift's 10 this makes 105. The barrel's field is marked and its 95 is not taken
        // off, so the gems show 100 - 10 = 90.
        game.Fill("Drop OAK", "95");
        Assert.Equal(("90", EditorKit.Alarm), (game.TextOf("Drop NORMAL"), game.Find("Drop OAK").Require<Sprite>().Tint));

        game.Press("Remove");
        Assert.Equal(("90", Color.White), (game.TextOf("Drop NORMAL"), game.Find("Drop GIFTBOX").Require<Sprite>().Tint));
    }

    [Fact]
    public void GoalsOfGemsAreKeptApartByColourAndAddingOneAgainResetsIt()
    {
        using var game = EditorDriver.Open();

        game.Press("Gems", "BLUE", "Add as goal").Fill("Goal BLUE", "30").Press("RED", "Add as goal", "NONE", "Add as goal");
        game.Press("Prizes", "YELLOW", "Add as goal").Editor.ApplyData();

        // Red was a goal from the start; adding it again keeps its first place and gives a count
        // of 1. Blue keeps the 30 typed for it, as adding another colour does not touch it.
        Assert.Equal([10000, 300003, 10266], game.Editor.preMapdata.missions);
    }

    [Fact]
    public void SectionsAreSavedInTheirOrderOfPlayAndTheFirstOneOpens()
    {
        using var game = EditorDriver.Open();

        game.Press("Section 10");
        // With a second section on, the heading asks for a goal of the board in first place, and
        // the starting red goal is not one.
        Assert.Equal("Goals: put one of the board first", game.TextOf("GoalsHeading"));
        game.Press("Layers", "Tablet").Paint((0, 0));
        // Painting the tablet brings a goal of the board, but it moves up to first only once red
        // is gone. The button is found through red's own row, as other rows have a `Remove` too.
        game.Click(game.Find("Goal RED").Parent!.Find("Remove")!);
        Assert.Equal("Goals", game.TextOf("GoalsHeading"));

        // Sections take the lowest free place: 10 gets 2 and 01 gets 3. Moving 00 to 4 frees place
        // 1, which 11 then takes, so the order is 11, 10, 01, 00.
        game.Press("Section 01").Fill("Order 00", "4").Press("Section 11").Editor.ApplyData();

        var level = game.Editor.preMapdata;
        Assert.Equal([11, 10, 1, 0], level.multimapOrder);
        // Four sections of 81 cells make 324 tiles.
        Assert.Equal((22, 324, 31), (level.mapSize, level.tiles.Length, level.tiles[^1]));
        Assert.Equal(new Point(1, 1), game.GoTo(EditorDriver.NewStage).Editor.preMap);
    }

    [Fact]
    public void SwitchingTheShownSectionOffEmptiesItAndALevelWithoutOneIsRefused()
    {
        using var game = EditorDriver.Open();

        // Section 00 is the only one on, so this leaves a level without sections and the blocker
        // goes with it.
        game.Press("Blockers").Paint((1, 1)).Press("Section 00");
        Assert.Null(game.Find("EditorBoard").GetBelow<EditFieldObject>());
        Assert.All(game.Draft.Board, cell => Assert.Equal(ETileKind.VOID, game.Draft[cell].Kind));

        game.Press("Test");
        Assert.True(game.Shows("Refusal") && !game.Editor.isTestStart);
        // The save is refused like the test was, so no file appears.
        game.Answer("OK").Press("Save").Answer("OK");
        Assert.Empty(game.Services.Files.All);

        // The edits made above call for a confirmation; the base map that replaces them counts as
        // unchanged.
        game.Press("Base map").Answer("Go on");
        Assert.False(game.Editor.HasUnsavedChanges);
    }

    [Fact]
    public void ALevelOfTwoColoursIsRefusedAndThreePlay()
    {
        using var game = EditorDriver.Open();

        game.Fill("Colours", "2").Press("Test");
        Assert.True(game.Shows("Refusal") && !game.Editor.isTestStart);
        Assert.Contains("three colours", game.TextOf("Refusal"));

        // Three is the lowest number of colours that is accepted.
        game.Answer("OK").Fill("Colours", "3").Press("Test").Run(1);
        Assert.True(game.Editor.isTestStart);
    }

    [Fact]
    public void AStageIsPickedFromTheListAndNoneLiesBelowZero()
    {
        using var game = EditorDriver.Open(stage: 1);

        // The second press would lead to -1 and has to stop at 0.
        game.Press("back", "back");
        Assert.Equal(0, StageManager.StageNumber);
        game.Press("Stages", "Stage 11");
        Assert.Equal("STAGE: 11", game.TextOf("StageText"));
        game.Press("Stages", "Hard mode", "Stage 200");
        Assert.True(StageManager.StageNumber == 200 && PlayMode.IsChallengeStage);
    }

    /// <summary>The drops, the goals and the order of the sections as the game takes them from a level file.</summary>
    private static string[] Played(StageMapData level, SpriteContainer sprites)
    {
        var rules = new StageInfo();
        rules.Load(level, sprites);
        // The rules hold gems by colour while the panel has one row for them, so shares are summed
        // by ID and hit points. With a barrel at 30, five colours of 14 add up to the 70 shown. A
        // section's place is its index in the saved order plus one.
        return
        [
            .. rules.basicBlocks.GroupBy(entry => (entry.Key.ID, entry.Key.HP))
                .Select(kind => $"{kind.Key.ID} HP {kind.Key.HP}: {kind.Sum(entry => entry.Value)}"),
            .. rules.missions.Select(goal => $"{goal.ID} {goal.color}: {goal.count}"),
            .. level.multimapOrder.Select((section, index) => $"Order {section:D2}: {index + 1}"),
        ];
    }

    /// <summary>The drops with their hit points and shares, the goals with their counts, and the sections' places, as shown.</summary>
    private static string[] Shown(EditorDriver game) =>
    [
        .. game.Hub.StageBlockController.Node.GetAllBelow<EditorStageBlockStatus>().Select(row =>
            $"{row._stageBlockInfo.blockInfo.ID} HP {row._stageBlockInfo.blockInfo.HP}: {row._persentInput.Text}"),
        .. game.Hub.GetMissions().Select(goal => $"{goal.eID} {goal.eColor}: {goal.MissionCount}"),
        .. game.Hub.GetMultiMap().Select(section => $"Order {section:D2}: {game.TextOf($"Order {section:D2}")}"),
    ];
}
