/*
 * Covers the special pieces: which combination a swapped pair makes, what a colour bomb strikes,
 * and how its lightning copes with pieces that go or change while it runs. Boards are drawn as
 * text, one character to a cell, and where a test forbids refilling, the picture at rest shows
 * exactly what was struck. Several tests stop in mid move, once the count of running lightnings is
 * 1, to disturb the board. Piece objects are reused, so an old reference may come to stand for a
 * new piece.
 */
namespace Glimmerhold.Tests.Turn;

public sealed class SpecialPieceTests
{
    [Theory]
    [InlineData("-|", ECombine.CROSS)]
    [InlineData("||", ECombine.CROSS)]
    [InlineData("x-", ECombine.ASTERISK)]
    [InlineData("+|", ECombine.BIG_CROSS)]
    [InlineData("+x", ECombine.BIG_X)]
    [InlineData("++", ECombine.BIG_RHOMBUS)]
    [InlineData("xx", ECombine.X_X)]
    [InlineData("R@", ECombine.RAINBOW_NORMAL)]
    [InlineData("@|", ECombine.RAINBOW_DIRECTION)]
    [InlineData("+@", ECombine.RAINBOW_RHOMBUS)]
    [InlineData("@x", ECombine.RAINBOW_X)]
    [InlineData("@f", ECombine.RAINBOW_FISH)]
    [InlineData("@@", ECombine.RAINBOW_RAINBOW)]
    [InlineData("f-", ECombine.FISH_HORIZONTAL)]
    [InlineData("|f", ECombine.FISH_VERTICAL)]
    [InlineData("f+", ECombine.FISH_RHOMBUS)]
    [InlineData("fx", ECombine.FISH_X)]
    [InlineData("ff", ECombine.FISH_FISH)]
    public void A_pair_combines_for_one_move_and_the_board_fills_again(string pair, ECombine expected)
    {
        var row = new string('.', 9);
        // 3 + 2 + 4 characters fill the nine columns, which puts the pair at (3, 4) and (4, 4), in
        // the middle row.
        using var play = Stage.From(row, row, row, row, $"...{pair}....", row, row, row, row);
        play.Drag((3, 4), EDirection.RIGHT).UntilState("COMBINE");
        Assert.Equal(expected, play.Blocks.combine);

        play.UntilPlayable();
        // One of the 20 moves is spent, and the 9 by 9 board is full again with 81 pieces.
        Assert.Equal((19, 81), (play.Rules.PreMoveCount, play.Blocks.blockList.Count));
        Assert.True(play.Rules.PreScore >= 3 * GameBlock.BlastScore);
    }

    [Fact]
    public void A_blasted_colour_bomb_strikes_the_commonest_colour()
    {
        using var play = Stage.From(new LevelSketch("-@", "", "G B G B B").WithoutRefill());
        // The line blast sets off the colour bomb without a swap, so no partner gives it a colour.
        // Blue leads by 3 to 2, so the blue gems go and the green ones stay.
        play.Click((0, 0)).UntilRest();

        Assert.Equal(["__", "", "G _ G _ _"], play.Picture);
    }

    [Fact]
    public void Lightning_spares_a_piece_that_reuses_the_object_of_a_target()
    {
        using var play = Stage.From(new LevelSketch("@B B B B").WithoutRefill());
        play.Drag((0, 0), EDirection.RIGHT).Until(() => AnimationManager.RainbowCount == 1);
        var target = play.PieceAt(7, 0);
        // The lightning already has this gem as a target. Once the gem has left, the same object
        // comes back as a green one, so the lightning must tell the two apart by more than the
        // reference.
        target.LeaveBoard();
        Assert.Same(target, PieceMaker.Place(new BlockInfo(EID.NORMAL, EColor.GREEN, 1, 0), play.TileAt(7, 0)));

        play.UntilRest();
        Assert.Equal(["__ _ _ G"], play.Picture);
    }

    [Fact]
    public void Lightning_ends_even_when_its_source_is_destroyed()
    {
        using var play = Stage.From(new LevelSketch("@B B B B").WithoutRefill());
        play.Drag((0, 0), EDirection.RIGHT).Until(() => AnimationManager.RainbowCount == 1);
        // The drag moved the colour bomb from (0, 0) to (1, 0), so this removes the source of the
        // lightning. Its targets must still go and the turn must still end.
        play.PieceAt(1, 0).LeaveBoard();

        Assert.Equal(["__ _ _ _"], play.UntilRest().Picture);
    }

    [Fact]
    public void A_reused_piece_remembers_nothing()
    {
        using var play = Stage.From("RRG", "-YR");
        var piece = play.PieceAt(0, 1);
        (piece.madeColor, piece.isUseSp, piece.isAcorn, piece.isTunnel) = (EColor.BLUE, play.PieceAt(0, 0), true, true);
        piece.RainbowLightningCount = 2;
        // The piece is let go twice in a row. The last check draws another piece and would get
        // this same object if it had been stored for reuse twice.
        piece.LeaveBoard();
        piece.Clear();

        Assert.Same(piece, PieceMaker.Place(new BlockInfo(EID.NORMAL, EColor.GREEN, 1, 0), play.TileAt(0, 1)));
        Assert.True(piece is { madeColor: EColor.NONE, isUseSp: null, isAcorn: false, isTunnel: false, RainbowLightningCount: 0 });
        Assert.NotSame(piece, play.Blocks.GetGameBlockOrNull(EID.NORMAL));
    }

    [Fact]
    public void Lightning_from_jam_spreads_it_and_later_blasts_do_not()
    {
        using var play = Stage.From(new LevelSketch("@B B", "", "-|G").WithoutRefill().With(EID.JAM, (0, 0)));
        play.Drag((0, 0), EDirection.RIGHT).UntilPlayable();
        // The jam under the colour bomb's first cell reaches the other two occupied cells of the
        // row, 3 in all.
        Assert.Equal(3, play.Count(EID.JAM));

        play.Drag((1, 2), EDirection.RIGHT).UntilRest();
        // The flag must not outlast the move that set it, or the line blast just fired could
        // spread jam too.
        Assert.False(play.Blocks.HasJamInCombine);
        Assert.Equal(3, play.Count(EID.JAM));
    }
}
