/*
 * Checks what comes into the top row when cells there are empty: products of generators, relics
 * that are due, and plain pieces that must not keep a cascade alive. Refill empties one top cell
 * and asks the board for new pieces at once, without running time, so the new piece can be read
 * before it moves or matches. Relic counters and cool times are set by hand to reach states that
 * would otherwise take many turns.
 */
namespace Glimmerhold.Tests.Board;

public sealed class RefillTests
{
    [Theory]
    [InlineData(EID.GLASS_COLOR, EColor.NONE, true)]
    [InlineData(EID.OAK, EColor.RED, false)]
    [InlineData(EID.SHIELD, EColor.NONE, false)]
    public void AGeneratorMakesWhatItsTableSays(EID kind, EColor entryColor, bool isColoured)
    {
        using var play = Stage.From(LevelSketch.Filled().With(EID.SPECIAL_TILE, (0, 0)));
        // Table 0 is replaced once the stage is up and before the first refill. With a single
        // entry nothing else can be drawn. The entry's colour does not decide the result: glass
        // listed without a colour gets one, and oak listed as red comes out without. Column 1 has
        // no generator and gives a plain piece.
        SpecialTileItemList.GetInstance!.specialItemLists[0] = new([new(new(kind, entryColor, 1, 0), 100)]);

        var made = Refill(play, 0);

        Assert.Equal((kind, isColoured), (made.ID, made.Color != EColor.NONE));
        Assert.Equal(EID.NORMAL, Refill(play, 1).ID);
    }

    [Fact]
    public void ARelicGeneratorIsCertainAfterALongWaitUnlessHalfTheGoalIsOnTheBoard()
    {
        var level = LevelSketch.Filled().Mission(EID.DROP_RELIC3, 5).With(EID.DROP_RELIC3, (5, 5))
            .With(EID.SPECIAL_TILE, (0, 0), etc: 1).With(EID.SPECIAL_TILE, (1, 0), etc: 1);
        using var play = Stage.From(level);

        play.Board.GetDropRelicCount = 5;
        // The first refill brings the relics on the board to two, half of the goal of five in
        // whole numbers. The second generator therefore gives a plain piece in spite of the same
        // long wait, and the counter goes back to 0 in both cases.
        Assert.Equal((EID.DROP_RELIC3, 0), (Refill(play, 0).ID, play.Board.GetDropRelicCount));

        play.Board.GetDropRelicCount = 5;
        Assert.Equal((EID.NORMAL, 0), (Refill(play, 1).ID, play.Board.GetDropRelicCount));
    }

    [Fact]
    public void OfTwoRelicsThatAreDueTheSecondComesFirstAndEachThenCoolsDown()
    {
        using var play = Stage.From(LevelSketch.Filled().Mission(EID.DROP_RELIC1, 3).Mission(EID.DROP_RELIC2, 3));
        // Zero makes both relics due at once. The third refill gives a plain piece because each
        // relic's arrival has started its wait again.
        play.Blocks.RelicCoolTime1 = play.Blocks.RelicCoolTime2 = 0;

        Assert.Equal([EID.DROP_RELIC2, EID.DROP_RELIC1, EID.NORMAL], Enumerable.Range(0, 3).Select(x => Refill(play, x).ID).ToList());
    }

    [Theory]
    [InlineData(false, 9, 1)]
    [InlineData(true, 1, 2)]
    public void EveryEndIsAnExitUnlessTheLevelMarksOne(bool marksAnother, int exits, int relicsLeft)
    {
        // The blank under the relic lets it fall to the bottom of column 0. With no exit marked,
        // all nine ends are exits, so it is collected and the goal drops from 2 to 1. With (5, 8)
        // marked, column 0 is no exit and the goal stays at 2.
        var level = LevelSketch.Filled().Mission(EID.DROP_RELIC1, 2).With(EID.DROP_RELIC1, (0, 7)).With(EID.BLANK, (0, 8));

        using var play = Stage.From(marksAnother ? level.With(EID.TARGET_RELIC, (5, 8)) : level);

        Assert.Equal(exits, play.Board.endTiles.Count(tile => tile.IsRelicTarget));
        Assert.Equal(relicsLeft, play.Rules.preMissions[0].count);
    }

    [Fact]
    public void ACascadeThatGoesOnAndOnIsSettledByThePiecesThatDropIn()
    {
        // Three colours make a chance match among nine new pieces likely, so several seeds have to
        // pass.
        for (var seed = 0ul; seed < 8; seed++)
        {
            using var play = Stage.From(LevelSketch.Filled().Colors(3), seed);
            var top = play.Board.tileDictionary.Values.Where(cell => cell.Matrix.Y == 0).ToList();
            top.ForEach(cell => play.Board.RemoveBlock(cell, isCollectMission: false));

            // Stands for a cascade that has already run long; it must be set before CreateBlock,
            // which picks the colours.
            play.Rules.ComboCount = 60;
            play.Board.CreateBlock();

            Assert.True(top.TrueForAll(cell => cell.NormalBlock is not null), $"seed {seed}: a START cell took no piece");
            Assert.True(MatchAtTop(play) is null, $"seed {seed}: the new pieces complete {MatchAtTop(play)}");
        }
    }

    /// <summary>A line of three or a square of one colour that takes in a cell of the top row.</summary>
    private static string? MatchAtTop(Stage play)
    {
        // Gives null for a cell off the board, an empty cell or a piece that is not plain.
        EColor? ColorAt(int x, int y) => play.Board.GetTileOrNull((x, y))?.NormalBlock is { ID: EID.NORMAL } piece ? piece.Color : null;
        // The first pattern refuses null, so a group of empty or missing cells is not taken for
        // one colour.
        bool Same(params (int X, int Y)[] cells) =>
            cells.All(cell => ColorAt(cell.X, cell.Y) is { } color && color == ColorAt(cells[0].X, cells[0].Y));
        // Near the right edge x + 1 and x + 2 leave the board; ColorAt gives null there and the
        // group fails, so the loop needs no shorter range.
        for (var x = 0; x < TileManager.SectionSize; x++)
        {
            if (Same((x, 0), (x + 1, 0), (x + 2, 0)) || Same((x, 0), (x, 1), (x, 2)) || Same((x, 0), (x + 1, 0), (x, 1), (x + 1, 1)))
            {
                return $"a match at ({x}, 0)";
            }
        }

        return null;
    }

    /// <summary>
    /// Removal does not count toward a goal, so a refill leaves the level's missions as they were.
    /// </summary>
    private static GameBlock Refill(Stage play, int column)
    {
        play.Board.RemoveBlock(play.TileAt(column, 0), isCollectMission: false);
        play.Board.CreateBlock();
        return play.PieceAt(column, 0);
    }
}
