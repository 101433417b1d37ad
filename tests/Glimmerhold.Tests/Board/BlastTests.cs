/*
 * Fires blasts on a full nine-by-nine board and checks which cells lose their piece. Fire starts
 * one from a cell and waits until the board stops bombing; Emptied then lists the cells without a
 * piece. No test lets the turn play on between the two, so a hole is still a hole when it is read.
 * The tests of timing and of repeated hits call the tiles directly instead, because they need to
 * look at the board before a blast has ended.
 */
namespace Glimmerhold.Tests.Board;

public sealed class BlastTests
{
    /// <summary>
    /// Four cells from every edge, so a quarter of five by five reaches exactly to the border.
    /// </summary>
    private static readonly Point Middle = (4, 4);

    // Each picture is the quarter of the board from the blast's own cell rightward and downward; # is a broken piece.
    [Theory]
    [InlineData(EID.HORIZONTAL, ".####/...../...../...../.....")]
    [InlineData(EID.VERTICAL, "...../#..../#..../#..../#....")]
    [InlineData(EID.RHOMBUS, ".###./###../##.../#..../.....")]
    [InlineData(EID.X, "...../.#.../..#../...#./....#")]
    [InlineData(EID.FIZZ, ".#.../##.../...../...../.....")]
    [InlineData(ECombine.CROSS, ".####/#..../#..../#..../#....")]
    [InlineData(ECombine.ASTERISK, ".####/##.../#.#../#..#./#...#")]
    [InlineData(ECombine.X_X, ".####/##.../#.#../#..#./#...#")]
    [InlineData(ECombine.BIG_CROSS, ".####/#####/##.../##.../##...")]
    [InlineData(ECombine.BIG_X, ".#.../###../.###./..###/...##")]
    [InlineData(ECombine.BIG_RHOMBUS, ".####/####./###../##.../#....")]
    [InlineData(ECombine.RAINBOW_RAINBOW, ".####/#####/#####/#####/#####")]
    public void ABlastBreaksItsShape(object blast, string quarter)
    {
        // A fresh board for each case, since holes from an earlier blast would pass for this
        // one's.
        using var play = Stage.From(LevelSketch.Filled());

        Fire(play, Middle, blast);

        var rows = quarter.Split('/');
        // Taking the distance from the middle folds all four quarters onto the picture: cell (2,
        // 5) reads row 1, column 2, which is # for RHOMBUS. Keys and Emptied walk the same
        // dictionary, so both sequences come in the same order. The first character of each
        // picture is a dot because the blast's own cell keeps its piece.
        var expected = play.Board.tileDictionary.Keys.Where(cell => rows[Math.Abs(cell.Y - Middle.Y)][Math.Abs(cell.X - Middle.X)] == '#');
        Assert.Equal(expected, Emptied(play));
    }

    [Fact]
    public void ARowBombHitsItsNeighboursAtOnceAndTheRestRingByRing()
    {
        using var play = Stage.From(LevelSketch.Filled());

        play.TileAt(0, 4).RegisterBombPop(EID.HORIZONTAL, EColor.RED);
        Assert.Equal([(1, 4)], Emptied(play));

        // After three and a half ring times the ray has emptied columns 2 and 3, while column 4
        // must still hold its piece.
        play.Run(3.5f * Blast.RingTime);
        Assert.Equal([(1, 4), (2, 4), (3, 4)], Emptied(play));
    }

    [Fact]
    public void AShieldTakesTheHitAndStopsOnlyItsOwnRay()
    {
        using var play = Stage.From(LevelSketch.Filled().With(EID.SHIELD, (2, 4)));

        Fire(play, Middle, EID.HORIZONTAL);

        // Column 2, the shield's own cell, is emptied but columns 1 and 0 are not, while the right
        // ray runs on to the edge. Column 4 is missing because the blast started there.
        Assert.Equal([2, 3, 5, 6, 7, 8], Emptied(play).Select(cell => cell.X));
    }

    [Theory]
    [InlineData("J...#.J..", "JJJJ..JJJ")]
    [InlineData("...J.....", "...JJJJJJ")]
    public void ARayPicksUpJamAndLosesItAtACrate(string row, string jammed)
    {
        // J lays jam on the floor and # sets a crate. In the first row jam spreads from column 0
        // to 3 and is lost at the crate in column 4; the ray itself goes on, finds jam again at 6
        // and carries it to 8.
        var level = LevelSketch.Filled();
        foreach (var (x, symbol) in row.Index().Where(cell => cell.Item != '.'))
        {
            level.With(symbol == 'J' ? EID.JAM : EID.BOX, (x, 4), hp: symbol == 'J' ? 1 : 3);
        }

        using var play = Stage.From(level);

        Fire(play, (0, 4), EID.HORIZONTAL);

        Assert.Equal(jammed, string.Concat(Enumerable.Range(0, 9).Select(x => play.PieceOrNull(x, 4, EDepth.FLOOR) is null ? '.' : 'J')));
    }

    [Fact]
    public void ACellIsHurtOnceInAPhaseAndOnlyOnItsTopLayer()
    {
        using var play = Stage.From(LevelSketch.Filled().With(EID.ICE, Middle, hp: 3));
        var tile = play.TileAt(4, 4);

        // Three hits in one phase, two from bombs and one from a match beside the cell, take the
        // ice only from 3 to 2.
        tile.BombPop();
        tile.BombPop();
        play.TileAt(4, 3).RegisterSidePop(EColor.RED);
        Assert.Equal(2, tile.GetTopBlockOrNull()?.HP);

        // Ending the bomb phase lets the cell be hurt again, so the next side hit brings the ice
        // to 1. The piece under the ice stays throughout.
        play.Board.TileBombEnd();
        play.TileAt(4, 3).RegisterSidePop(EColor.RED);
        Assert.Equal(1, tile.GetTopBlockOrNull()?.HP);
        Assert.NotNull(tile.NormalBlock);
    }

    [Fact]
    public void AFloodStaysInItsSectionAndASecondOneReachesWhereTheFirstBegan()
    {
        using var play = Stage.From(Levels.TwoSections());

        Fire(play, (8, 4), ECombine.RAINBOW_RAINBOW);
        // The section has 81 cells, and the one where the flood began keeps its piece, which
        // leaves 80.
        Assert.Equal(80, Emptied(play).Count);
        Assert.All(Emptied(play), cell => Assert.True(cell.X < 9));

        Fire(play, (0, 0), ECombine.RAINBOW_RAINBOW);
        Assert.Null(play.PieceOrNull(8, 4));
    }

    [Fact]
    public void EffectsClearThemselvesAway()
    {
        using var play = Stage.From(LevelSketch.Filled());
        var layer = InPlay.Tuning.EffectLayer;

        Fire(play, Middle, ECombine.BIG_X);
        Fire(play, Middle, ECombine.BIG_RHOMBUS);
        Fire(play, Middle, ECombine.RAINBOW_RAINBOW);
        play.Run(1.5f);

        Assert.DoesNotContain(layer.Children, effect => effect.IsActive && effect.Name != "HintEdge");
        Assert.Equal(play.TileAt(0, 0).GetPosition(), play.TileAt(0, 0).GetWorldPosition());
    }

    /// <summary>Sets a blast off while the turn rests, so that nothing falls into the holes that it leaves.</summary>
    private static void Fire(Stage play, Point cell, object blast)
    {
        var tile = play.TileAt(cell.X, cell.Y);
        // The theory passes boxed values of two enums, and the runtime type picks the call.
        // Anything but an EID must be an ECombine, or the cast throws.
        if (blast is EID bomb)
        {
            tile.RegisterBombPop(bomb, EColor.RED);
        }
        else
        {
            tile.RegisterCombinePop((ECombine)blast, EColor.RED);
        }

        play.Until(() => !play.Board.IsBombing());
    }

    private static List<Point> Emptied(Stage play) =>
        [.. play.Board.tileDictionary.Values.Where(tile => tile.NormalBlock is null).Select(tile => tile.Matrix)];
}
