/*
 * Checks how a level record becomes a board: the opening deal, the centring of the view, the
 * decoding and checking of objects, and the clearing of one board before the next. Most tests
 * sketch a level, start a Stage from it and read the result from the board, the rules or the
 * logged errors. An unusable record makes the base level play in its place, whereas a bad object
 * is only left out of its own level.
 */
namespace Glimmerhold.Tests.Board;

public sealed class BoardSetupTests
{
    /// <summary>
    /// Each key is both the name of a test case and a text that the logged error must contain, so
    /// rewording a message means changing its key too. Each action spoils a sound record in one
    /// way; "too few cells", for example, keeps only the first 80.
    /// </summary>
    private static readonly Dictionary<string, Action<StageMapData>> Defects = new()
    {
        ["order of its sections is empty"] = record => record.multimapOrder = [],
        ["off the board"] = record => record.multimapOrder = [0, 10],
        ["too few cells"] = record => record.tiles = record.tiles[..80],
        ["too many cells"] = record => record.tiles = [.. record.tiles, 0],
        ["no kind"] = record => record.tiles[40] = 38,
        ["object lists differ"] = record => (record.object_XY, record.object_EtcID, record.object_ColorHp) = ([101, 202], [10, 10], [601]),
        ["no plain piece"] = record => record.basicBlocks = [3, 100096],
        ["has a weight"] = record => record.basicBlocks = [50416, 100430],
        ["has no colour"] = record => record.basicBlocks = [100000, 100008],
        ["spawn table"] = record => record.basicBlocks = [],
        ["one colour"] = record => record.basicBlocks = [100000, -2147483648, 100001, 100002],
        ["only two colours"] = record => record.basicBlocks = [100000, 100001],
    };

    /// <summary>
    /// The theory gets the keys, which a test runner can show, and looks the actions up by them.
    /// </summary>
    public static TheoryData<string> DefectNames => [.. Defects.Keys];

    [Fact]
    public void ABoardStartsFullWithAMoveAndKeepsTheColoursThatItsLevelFixes()
    {
        for (var seed = 0ul; seed < 10; seed++)
        {
            using var play = Stage.From(new LevelSketch("PP...", ".....", ".....", "...OO").Colors(3), seed);

            // The sketch has 20 cells: PP and OO are fixed, and the 16 dots must be filled from
            // the three colours in play. P and O are not among those, so a fixed piece that was
            // dealt anew would show.
            Assert.Matches("^PP[RYG]{16}OO$", string.Concat(play.Picture));
            Assert.Equal(0, play.Rules.PreScore);
            Assert.True(play.Blocks.CanPlayerAct);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void ALoneSectionIsCentredInTheViewWhereverItLies(int sectionX, int sectionY)
    {
        // Empty rows and leading spaces push a block of five by five into its section. For section
        // (1, 1) it covers columns 13 to 17 and rows 10 to 14, so its middle is (15, 12), the cell
        // read below.
        var rows = Enumerable.Repeat("", 9 * sectionY + 1).Concat(Enumerable.Repeat(new string(' ', 9 * sectionX + 4) + ".....", 5));
        using var play = Stage.From(new LevelSketch([.. rows]).Sections((sectionX, sectionY)));

        var middle = View.FromWorld(play.TileAt(9 * sectionX + 6, 9 * sectionY + 3).GetWorldPosition());

        Assert.True(Vector2.Distance(middle, new(0, -100)) < 0.1f, $"The board's middle is at {middle}");
    }

    [Theory]
    [MemberData(nameof(DefectNames))]
    public void AnUnusableLevelIsReportedAndTheBaseLevelPlayed(string defect)
    {
        // The 77 moves tell the levels apart: if the spoiled record were played after all, the
        // last check would find 77 and not the base level's count.
        var record = LevelSketch.Filled(4, 4).Moves(77).ToRecord();
        record.stageNum = 12;
        Defects[defect](record);

        using var play = Stage.From(record).UntilPlayable();

        Assert.Contains(play.Logged.Errors, error => error.StartsWith("Stage 12:") && error.Contains(defect));
        Assert.Equal(DataContainer.GetInstance!.GetBaseData()!.moveCount, play.Rules.PreMoveCount);
    }

    [Fact]
    public void BadObjectsAreReportedAndLeftOut()
    {
        var level = LevelSketch.Filled()
            .With(EID.BOX, (9, 2))
            .With((EID)29, (1, 1))
            .With(EID.BIG_SIDE_COLOR, (0, 6), color: (EColor)8)
            .With(EID.TABLET, (2, 2), hp: 9)
            .With(EID.BIG_SIDE, (8, 4))
            .With(EID.TUNNEL_ENTRANCE, (3, 3), etc: 2020)
            .With(EID.OAK, (5, 8)).With(EID.BOX, (5, 8));

        using var play = Stage.From(level).UntilPlayable();

        // Eight objects give seven errors, because the oak is sound and only the crate put on the
        // same cell after it is refused. The oak takes one of the 81 cells, which leaves 80 plain
        // pieces.
        Assert.Equal(7, play.Logged.Errors.Count);
        Assert.Equal((80, 1, 0), (play.Count(EID.NORMAL), play.Count(EID.OAK), play.Count(EID.BOX)));
    }

    [Fact]
    public void TheObjectListEndsAtItsFirstEndMark()
    {
        // Three parallel lists describe the objects. 1704 is column 17, row 4; 503034 gives the
        // extra value 503 and the kind; 302 gives blue and 2 hit points. The -1 in the second
        // place ends the list, so the third object is not read although it is complete.
        var record = new StageMapData { object_XY = [1704, 101, 202], object_EtcID = [503034, -1, 8], object_ColorHp = [302, 601, 601] };

        var entry = Assert.Single(LevelObject.AllOf(record));

        Assert.Equal(new LevelObject((17, 4), EID.TUNNEL_ENTRANCE, 503, EColor.BLUE, 2), entry);
        // For a tunnel the extra value is the partner's cell, packed like a position: 503 is
        // column 5, row 3.
        Assert.Equal(new Point(5, 3), entry.Partner);
    }

    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(1, 3, 2)]
    public void AQuarterTurnLaysATabletOnItsSide(int turn, int x, int y)
    {
        var level = LevelSketch.Filled().With(EID.TABLET, (2, 2), hp: 1, etc: turn).With(EID.TABLET_FLOOR, (2, 2));

        using var play = Stage.From(level);

        // A tablet counts as one piece for each cell it covers, its own cell first. Turn 3 lays it
        // to the right and turn 1 downward.
        Assert.Equal([(2, 2), (x, y)], play.Blocks.GetBlocksToUseID(EID.TABLET).Select(piece => piece.Tile!.Matrix));
    }

    [Fact]
    public void AClearedBoardLeavesNothingToTheNext()
    {
        var level = LevelSketch.Filled()
            .With(EID.TABLET, (2, 2), hp: 0).With(EID.TABLET_FLOOR, (2, 2)).With(EID.BARRICADE, (4, 4), etc: 1)
            .With(EID.TUNNEL_EXIT, (6, 5), etc: 604).With(EID.TUNNEL_ENTRANCE, (6, 4), etc: 605);
        using var play = Stage.From(level);
        play.Board.GetDropRelicCount = 4;

        play.Rules.Clear();
        play.Blocks.Clear();
        play.Board.Clear();
        play.Machine.Clear();
        play.Step();
        play.Machine.Init();
        play.UntilPlayable();

        // The level has one tablet and two tunnel ends. Higher counts would mean that the cleared
        // board's entries were still listed beside the new ones, and the relic counter must have
        // lost the 4 set above.
        Assert.Equal((1, 2, 0), (play.Board.tablets.Count, play.Board.tunnels.Count, play.Board.GetDropRelicCount));
        Assert.Equal(81, Scenes.FindAll<GameTile>().Count);
        Assert.Empty(play.Logged.Errors);
    }
}
