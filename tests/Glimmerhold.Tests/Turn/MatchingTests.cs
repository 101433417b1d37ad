/*
 * Tests what a swap makes of a board: the special piece for each shape, the score and goals, later
 * matches from falling pieces, and the effect on cages and double pieces. Most boards have no
 * refill, so cleared cells stay empty and the pieces left over can be counted. The last test
 * covers the board as it is dealt, before any move.
 */
namespace Glimmerhold.Tests.Turn;

public sealed class MatchingTests
{
    [Theory]
    [InlineData("RRG/  R", 2, 1, EDirection.UP, EID.NONE, 0)]
    [InlineData("RRG/R R", 2, 1, EDirection.UP, EID.NONE, 1)]
    [InlineData("RRGR/  R", 2, 1, EDirection.UP, EID.VERTICAL, 0)]
    [InlineData("R/R/GR/R", 1, 2, EDirection.LEFT, EID.HORIZONTAL, 0)]
    [InlineData("RRGRR/  R", 2, 1, EDirection.UP, EID.COLOR_BOMB, 0)]
    [InlineData("RGRR/ R/ R", 0, 0, EDirection.RIGHT, EID.RHOMBUS, 0)]
    [InlineData(" R/RGR/ R/ R", 1, 0, EDirection.DOWN, EID.X, 0)]
    [InlineData("RR/RGR", 2, 1, EDirection.LEFT, EID.FISH, 0)]
    [InlineData("RR/RGR/ R", 2, 1, EDirection.LEFT, EID.FISH, 0)]
    [InlineData("  R/RRGRR/  R/  R", 2, 0, EDirection.DOWN, EID.COLOR_BOMB, 2)]
    public void A_shape_makes_its_special_piece(string picture, int x, int y, EDirection drag, EID made, int redsLeft)
    {
        // In the last picture the swap completes a row of five and a column of three through the
        // same cell. The row makes the colour bomb, and the two reds below it stay.
        using var play = Stage.From(new LevelSketch(picture.Split('/')).WithoutRefill());
        play.Drag((x, y), drag).UntilRest();

        Assert.Equal(made == EID.NONE ? [] : [made], play.Blocks.blockList.Select(piece => piece.id).Where(id => id.IsSpecial()));
        Assert.Equal(redsLeft, play.Blocks.GetBlocksToUseID(EID.NORMAL).Count(piece => piece.color == EColor.RED));
        Assert.Equal(19, play.Rules.PreMoveCount);
    }

    [Fact]
    public void The_special_piece_appears_where_the_player_moved_and_only_the_merged_pieces_score()
    {
        using var play = Stage.From(new LevelSketch("RRGR", "  R").WithoutRefill().Mission(EColor.RED, 10));
        play.Drag((2, 0), EDirection.DOWN).UntilRest();

        Assert.Equal(["__|_", "  G"], play.Picture);
        Assert.Equal((EColor.NONE, EColor.RED), (play.PieceAt(2, 0).color, play.PieceAt(2, 0).madeColor));
        // All four reds count for the goal, 10 - 4 = 6, but the score is 300, which is 100 each
        // for three of them.
        Assert.Equal(300, play.Rules.PreScore);
        Assert.Equal(6, play.Rules.preMissions[0].count);
    }

    [Fact]
    public void Falling_pieces_match_again_for_the_same_move()
    {
        using var play = Stage.From(new LevelSketch("BYP", "GRO", "RPY", "RBB").WithoutRefill());
        // The swap lines up three reds in the left column. When they clear, the blue above them
        // drops to the bottom row and completes three blues there: two lines of 300 for one move.
        play.Drag((1, 1), EDirection.LEFT).UntilRest();

        Assert.DoesNotMatch("[RB]", string.Concat(play.Picture));
        Assert.Equal((19, 600), (play.Rules.PreMoveCount, play.Rules.PreScore));
    }

    [Fact]
    public void A_cage_takes_the_hit_for_its_piece()
    {
        using var play = Stage.From(new LevelSketch("RRG", "  R").WithoutRefill().With(EID.JAIL, (0, 0)));
        play.Drag((2, 1), EDirection.UP).UntilRest();

        // The caged red stays on the board although it was part of the line; only its cage is
        // gone.
        Assert.Equal(["R__", "  G"], play.Picture);
        Assert.Equal(0, play.Count(EID.JAIL));
    }

    [Fact]
    public void A_double_piece_heals_after_a_whole_move_without_a_hit()
    {
        // The red line ends beside the double piece and hits it. The blue line is kept apart by a
        // gap, so the second move passes without a hit. The purple pieces still offer a move after
        // both.
        var level = new LevelSketch("RRG. BBY", "  R    B", "", "PPO", "  P").With(EID.DOUBLE, (3, 0), hp: 2);
        using var play = Stage.From(level.WithoutRefill());
        play.Drag((2, 1), EDirection.UP).UntilRest();
        Assert.Equal(1, play.PieceAt(3, 0).hp);

        play.Drag((7, 1), EDirection.UP).UntilRest();
        Assert.Equal(2, play.PieceAt(3, 0).hp);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_starting_board_holds_no_match_and_offers_a_move(int colors)
    {
        using var play = Stage.From(LevelSketch.Filled().Colors(colors), seed: 5);

        // A match during the deal would have scored, so 0 shows that none was cleared.
        Assert.Equal(0, play.Rules.PreScore);
        Assert.NotNull(play.Blocks.HintCheck());
    }
}
