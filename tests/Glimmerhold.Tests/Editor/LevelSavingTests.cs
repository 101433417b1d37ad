/*
 * Tests the level editor from painted cells to the saved file and back. EditorDriver presses the
 * tools, fills the fields and paints cells, and the Save helper presses Save and reads the file
 * from the in-memory services. Shipped levels must survive opening and saving byte for byte, while
 * new levels are compared with their expected packed numbers. The remaining tests cover moving
 * between stages, a failed write and hostile input, where a level is either refused or can be
 * played.
 */
using System.Text;

namespace Glimmerhold.Tests.Editor;

public sealed class LevelSavingTests
{
    /// <summary>
    /// The file of EditorDriver.NewStage, the stage on which a fresh editor opens.
    /// </summary>
    private const string NewFile = "2000.json";

    /// <summary>A stage without a level, such as stage 0, opens on the base map, whose file bears that number.</summary>
    [Theory]
    [InlineData("MapData", "????.json")]
    [InlineData("ChallengeMapData", "????.json")]
    [InlineData("MapData", "Base_Mapdata.json")]
    public void OpeningAndSavingAShippedLevelChangesNoByte(string folder, string pattern)
    {
        using var game = EditorDriver.Open();
        // Has to be set before a level is opened, since the same stage number may exist in both
        // folders.
        ChallengeSystem.GetInstance!.IsChallengeStage = folder == "ChallengeMapData";
        var files = Directory.GetFiles(Path.Combine(ContentFolder.Shipped.Root, folder), pattern);

        List<string> changed = [.. files.Where(IsChangedBySaving).Select(Path.GetFileNameWithoutExtension).OfType<string>()];

        Assert.Empty(changed);
        Assert.Empty(game.Logged.Errors);
        // Without this, a pattern that matches no file would let the test pass unseen.
        Assert.NotEmpty(files);

        bool IsChangedBySaving(string file)
        {
            // Base_Mapdata is no number, so it is opened as stage 0 and its saved copy is looked
            // up as 0000.json.
            var stage = int.TryParse(Path.GetFileNameWithoutExtension(file), out var number) ? number : 0;
            game.GoTo(stage).Click("Save");
            // A stage that wrote nothing compares as empty and so counts as changed.
            var saved = game.Services.Files.All.GetValueOrDefault($"{stage:D4}.json") ?? [];
            return !File.ReadAllBytes(file).SequenceEqual(saved);
        }
    }

    [Fact]
    public void WhatIsPaintedIsPackedInTheFilesOrderAndReadBackTheSame()
    {
        using var game = EditorDriver.Open();
        game.Press("Movers", "Rail", "RIGHT_TO_DOWN", "Belt 2").Fill("BeltPower", "3").Paint((4, 7));
        // Only the first entrance is kept: (2, 8) has no row below. The two ends name each other's
        // cell, so cell 500 carries 108035 and cell 108 carries 500034.
        game.Press("Tunnel in").Paint((1, 8), (2, 8)).Press("Tunnel out").Paint((5, 0));
        game.Press("Rope", "RIGHT_TO_DOWN", "Rope 3").Fill("RopeHitPoints", "2").Paint((6, 6));
        game.Press("Board", "Wall", "RIGHT").Paint((3, 3)).Press("UP").Paint((3, 3));
        game.Press("Layers", "Tablet", "Tablet 1", "Turn 1").Paint((0, 4));
        game.Press("Prizes", "GREEN").Paint((2, 2));

        var level = Save(game);

        // A cell is packed as column times 100 plus row, so (6, 6) is 606 and (0, 4) is 4. The
        // wall on the right of (3, 3) is stored with its neighbour as 403. The order is the file's
        // own and not that of painting.
        Assert.Equal([202, 606, 4, 303, 403, 500, 108, 407], level.object_XY);
        // The relic takes the rope's extra value along, as every tool does; play reads none of a relic's.
        Assert.Equal([305044, 305052, 1043, 33, 1033, 108035, 500034, 20037], level.object_EtcID);
        Assert.Equal([1, 602, 601, 601, 601, 601, 1, 305], level.object_ColorHp);
        Assert.Equal([250000, 10436], level.missions);
        Assert.Equal("/levels/2000.json", game.TextOf("SaveDetail"));
        // Opening the stage again and saving it must give the same text, so nothing is lost in
        // unpacking.
        Assert.Equal(Json.Write(level), Json.Write(Save(game.GoTo(EditorDriver.NewStage))));
    }

    /// <summary>
    /// Two new levels, written whole: a blue ice bomb counting 7 and then a jellyfish, whose row takes the 7 along and which
    /// adds its own goal; and a bomb whose count was never typed. All else is the base map as it ships.
    /// </summary>
    [Fact]
    public void ATypedCountGoesIntoTheFileWithTheNextObjectAndAnUntypedOneIsNought()
    {
        // The extra value times 1000 is added to the kind: the count 7 turns 21 into 7021 and the
        // jellyfish's 51 into 7051.
        using (var game = EditorDriver.Open())
        {
            game.Press("Gems", "Ice bomb", "BLUE").Fill("Countdown", "7").Paint((0, 0)).Press("Prizes", "Jellyfish").Paint((1, 0));
            Assert.Equal(NewLevel("[250000,10516]", "[0,100]", "[7021,7051]", "[301,602]"), SavedText(game));
        }

        // A second editor is needed because a typed count stays in its field, and here it must
        // never have been typed. The kind then stays a bare 22.
        using (var game = EditorDriver.Open())
        {
            game.Press("Gems", "Lava bomb").Paint((4, 8));
            Assert.Equal(NewLevel("[250000]", "[408]", "[22]", "[1]"), SavedText(game));
        }

        static string NewLevel(string missions, string cells, string kinds, string looks)
        {
            // The 81 tiles are nine of 32, then 63 of 30, then nine of 33.
            var tiles = Enumerable.Repeat(32, 9).Concat(Enumerable.Repeat(30, 63)).Concat(Enumerable.Repeat(33, 9));
            (string Key, string Value)[] fields =
            [
                ("stageNum", "2000"), ("moveCount", "25"), ("mapSize", "11"), ("basicBlocks", "[200000,200001,200002,200003,200004]"),
                ("multimapOrder", "[0]"), ("tiles", $"[{string.Join(',', tiles)}]"), ("missions", missions),
                ("object_XY", cells), ("object_EtcID", kinds), ("object_ColorHp", looks),
            ];
            return $"{{{string.Join(',', fields.Select(field => $"\"{field.Key}\":{field.Value}"))}}}";
        }

        // Decoded as it stands, so that a byte-order mark would show as a character of its own.
        static string SavedText(EditorDriver game) => new UTF8Encoding(false).GetString(game.Press("Save").Services.Files.All[NewFile]);
    }

    [Fact]
    public void ASavedStageReopensAsSavedAndLeavesTheBaseMapAlone()
    {
        using var game = EditorDriver.Open();
        var baseMap = Json.Write(DataContainer.GetInstance!.GetBaseData());

        Save(game.Fill("Moves", "7").Press("Hole").Paint((4, 4)));
        // The message about the save has to be answered before the next stage can be opened. Stage
        // 2001 has no file, so its 25 moves come from the base map.
        game.Answer("OK").Press("next");
        Assert.Equal(("STAGE: 2001", 25), (game.TextOf("StageText"), game.Hub.GetMoveCount()));
        game.Press("back");

        Assert.Equal((7, ETileKind.VOID), (game.Hub.GetMoveCount(), game.Draft[(4, 4)].Kind));
        // Compared as text, so a hole or move count written into the shared base map itself would
        // show.
        Assert.Equal(baseMap, Json.Write(DataContainer.GetInstance.GetBaseData()));
    }

    [Fact]
    public void LookingAtAnotherSectionDoesNotChangeWhatIsSaved()
    {
        using var game = EditorDriver.Open();
        var tiles = game.Editor.preMapdata.tiles;

        // The typed column and row lie off the map, so the view stays at the section chosen before
        // and a notice appears.
        game.Press("View 11").Fill("ViewColumn", "3").Fill("ViewRow", "-1");

        Assert.Equal(new Point(1, 1), game.Editor.preMap);
        Assert.True(game.Shows("SectionOff"));
        Assert.Equal(tiles, Save(game).tiles);
    }

    [Fact]
    public void AFailedWriteIsShownAndTheWorkStillCountsAsUnsaved()
    {
        using var game = EditorDriver.Open();
        game.Services.Files.IsReadOnly = true;

        game.Fill("Moves", "7").Press("Save");
        Assert.Equal("에러 발생", game.TextOf("SaveText"));
        // The failed save left the work unsaved, so moving on asks first. Keep editing stays on
        // the stage and Go on leaves it.
        game.Answer("OK").Press("next").Answer("Keep editing");
        Assert.Equal(EditorDriver.NewStage, StageManager.StageNumber);

        game.Press("next").Answer("Go on");
        Assert.Equal(EditorDriver.NewStage + 1, StageManager.StageNumber);
    }

    /// <summary>Numbers at the edges of what a level file packs, texts that only look like numbers, and random mixes of both.</summary>
    public static TheoryData<string> HostileTexts()
    {
        string[] pieces = ["-", "+", " ", ".", ",", "e", "0x", "9", "0", "7", "１", "٣", "½", "💎", "\t", "NaN", "∞", "2147483648", "ab"];
        // The fixed seed makes the same texts in each run, so a failing case can be repeated.
        var random = new RandomStream(7);
        // 214749 is the smallest count that no longer fits an int when multiplied by 10000, and
        // -2147483649 is one below the smallest int.
        string[] edges = ["", "0", "1", "-7", "100", "214749", "99999999999", "-2147483649", "1.5e3 ½💎"];
        var mixes = Enumerable.Range(0, 12)
            .Select(_ => string.Concat(Enumerable.Range(0, random.Range(1, 7)).Select(_ => random.Pick(pieces))));
        return [.. edges.Concat(mixes).Distinct()];
    }

    [Theory]
    [MemberData(nameof(HostileTexts))]
    public void AnyTextInAnyFieldGivesAPlayableLevelOrARefusal(string text)
    {
        (string Field, string[] Tool)[] fields =
        [
            ("Moves", []), ("Colours", []), ("Goal RED", []), ("Order 00", []), ("ViewColumn", []), ("ViewRow", []), ("Replays", []),
            ("Drop OAK", ["Blockers", "Barrel", "Add to drops"]), ("Countdown", ["Gems", "Ice bomb"]),
            ("BeltNumber", ["Movers", "Rail"]), ("BeltPower", ["Movers", "Rail"]), ("RopeHitPoints", ["Movers", "Rope"]),
            ("Chance HORIZONTAL", ["Generator"]),
        ];
        using var game = EditorDriver.Open();
        // Each field gets a stage of its own, from 2000 up, so a file with that number can only
        // come from this field's save.
        foreach (var (index, (field, tool)) in fields.Index())
        {
            var stage = EditorDriver.NewStage + index;
            game.GoTo(stage).Press(tool).Fill(field, text).Paint((4, 0)).Press("Save");
            if (!game.Services.Files.Exists($"{stage}.json"))
            {
                // A missing file is accepted only if the editor shows that it refused the text.
                Assert.True(game.Shows("Refusal"), field);
                continue;
            }

            var level = Json.Read<StageMapData>(game.Services.Files.ReadText($"{stage}.json"));
            Assert.Null(CurrentLevel.FindDefect(level));
            Assert.True(level.moveCount > 0, field);
            // A goal is packed as its count times 10000 plus its kind, and here the kind's digits
            // are 0. A count that overflowed would show as a negative number or as stray digits.
            Assert.True(level.missions is [>= 0 and var goal] && goal % 10000 == 0, field);
            Assert.All(level.basicBlocks, row => Assert.True(row % 10000 is >= 0 and <= 5 or 96, field));
            // The kind must still be the tool's own. An extra value too large for its place would
            // spill into the kind or turn negative.
            Assert.All(LevelObject.AllOf(level), row => Assert.True(row.ID == game.Editor.PreID && row is { Etc: >= 0, Hp: > 0 }, field));
            // Starting a test play shows that the saved level can really be played, beyond having
            // no defect on paper.
            game.Answer("OK").Press("Test").Run(1);
            Assert.True(game.Editor.isTestStart, field);
        }

        var before = StageManager.StageNumber;
        game.Fill("StageField", text).Step(2);
        Assert.InRange(StageManager.StageNumber, 0, MapEditor.LastStage);
        // For these texts the result is known exactly: 1 and 100 open their stage, and the others,
        // 0 included, leave the stage as it was. Other texts need only stay in range.
        if (text is "" or "0" or "1" or "-7" or "100" or "-2147483649")
        {
            Assert.Equal(text is "1" or "100" ? int.Parse(text) : before, StageManager.StageNumber);
        }

        Assert.Empty(game.Logged.Errors);
    }

    /// <summary>
    /// Reads the file of stage 2000 whatever stage is open, so it is of use only while that stage
    /// is being edited.
    /// </summary>
    private static StageMapData Save(EditorDriver game) => Json.Read<StageMapData>(game.Press("Save").Services.Files.ReadText(NewFile));
}
