/*
 * Tests which swap HintCheck proposes, that it proposes one exactly when a swap would match, and
 * when the hint shows on screen. Boards are drawn as text, one string for each row, and played
 * through a Stage. In the hint, moveBlock and moveBlockDirection name the swap, while combine and
 * eItem tell what it would bring about.
 */
namespace Glimmerhold.Tests.Turn;

public sealed class HintTests
{
    [Theory]
    [InlineData("-x/  /@|", ECombine.RAINBOW_DIRECTION, EItem.NONE)]
    [InlineData("RRGRR/  R  /     /-+", ECombine.BIG_CROSS, EItem.NONE)]
    [InlineData("RGRR/ R/ R/  /@B", ECombine.NONE, EItem.RHOMBUS_BOMB)]
    [InlineData("RRG/  R/  /@B", ECombine.RAINBOW_NORMAL, EItem.NONE)]
    [InlineData("BBGB/  B/  /RRGRR/  R", ECombine.NONE, EItem.COLOR_BOMB)]
    [InlineData("BBG/  B/  /RR/RGR", ECombine.NONE, EItem.FISH)]
    public void The_hint_prefers_the_stronger_move(string picture, ECombine combine, EItem item)
    {
        // Each picture offers rival moves. In the second, the lower red could complete a row of
        // five for a colour bomb, but swapping the two special pieces is expected to win as
        // BIG_CROSS.
        using var play = Stage.From(new LevelSketch(picture.Split('/')).WithoutRefill());
        var hint = play.Blocks.HintCheck()!;

        Assert.Equal((combine, item), (hint.combine, hint.eItem));
    }

    [Fact]
    public void Of_plain_matches_the_hint_takes_the_one_that_breaks_floors()
    {
        // Red and blue offer the same line of three, but two of the blue cells lie on GOLD, so the
        // blue move must win.
        var level = new LevelSketch("RRG", "  R", "", "BBG", "  B").With(EID.GOLD, (0, 3)).With(EID.GOLD, (1, 3));
        using var play = Stage.From(level.WithoutRefill());

        Assert.Equal(EColor.BLUE, play.Blocks.HintCheck()!.moveBlock.color);
    }

    [Fact]
    public void There_is_a_hint_exactly_when_some_swap_matches_and_the_hinted_swap_does()
    {
        using var play = Stage.From(LevelSketch.Filled(4, 3));
        var (dice, pieces) = (new RandomStream(1), play.Blocks.blockList);
        // Red is listed twice and so comes up two times in seven; NONE gives pieces without a
        // colour.
        EColor[] colors = [EColor.RED, EColor.RED, EColor.GREEN, EColor.BLUE, EColor.YELLOW, EColor.PURPLE, EColor.NONE];
        var (dead, alive) = (0, 0);
        for (var board = 0; board < 5000; board++)
        {
            pieces.ForEach(piece => piece.color = dice.Pick(colors));
            // On a board that already matches, nearly any swap would seem to match, so such boards
            // are not counted.
            if (play.Blocks.HasMatch())
            {
                continue;
            }

            if (play.Blocks.HintCheck() is { } hint)
            {
                Assert.True(Matches(hint.moveBlock, hint.moveBlockDirection), $"A false hint on board {board}");
                alive++;
            }
            else
            {
                // Two directions are enough, as each neighbouring pair is tried from its left or
                // its upper piece.
                Assert.DoesNotContain(pieces, piece => Matches(piece, EDirection.RIGHT) || Matches(piece, EDirection.DOWN));
                dead++;
            }
        }

        // Each branch must have run often, or its assertion would have proved little.
        Assert.True(dead > 100 && alive > 100);

        bool Matches(GameBlock piece, EDirection direction)
        {
            // A piece with no neighbour there is swapped with itself, which changes nothing and so
            // finds no match. The colours are put back before returning, as the next call needs
            // the same board.
            var other = play.Blocks.GetConnectBlockOrNull(piece, direction) ?? piece;
            (piece.color, other.color) = (other.color, piece.color);
            var found = play.Blocks.HasMatch();
            (piece.color, other.color) = (other.color, piece.color);
            return found;
        }
    }

    // The one move on each board: the red piece on the right comes in to finish the red line through the centre. On the first,
    // red stands on all four sides and no corner closes a square; on the second, the centre is a red nautilus, which never matches
    // itself but breaks once the line forms beside it.
    [Theory]
    [InlineData("GRB/RYR/BRG", false, "___/RGB/BYG")]
    [InlineData("GRB/Y?R/BRG", true, "___/G_B/BYG")]
    public void A_board_whose_one_move_replaces_its_centre_is_hinted_and_not_shuffled(string picture, bool nautilus, string after)
    {
        // The sketch takes '.' where the picture has '?', and the nautilus is then placed on that
        // cell. The picture keeps its '?' because play.Picture is compared with it below.
        var level = new LevelSketch(picture.Replace('?', '.').Split('/')).WithoutRefill();
        using var play = Stage.From(nautilus ? level.With(EID.GLASS_COLOR, (1, 1), color: EColor.RED) : level).UntilPlayable();

        var hint = play.Blocks.HintCheck();
        Assert.Equal((picture, false), (string.Join('/', play.Picture), play.Board.ShuffleOn));
        Assert.Equal(((2, 1), EDirection.LEFT), (hint?.moveBlock.tile?.Matrix, hint?.moveBlockDirection));

        play.PlayHint().UntilRest();
        Assert.Equal((after, 19), (string.Join('/', play.Picture), play.Rules.PreMoveCount));
    }

    [Fact]
    public void A_special_piece_given_at_rest_changes_the_hint()
    {
        using var play = Stage.From("RRG", "BYR");
        play.Run(3.3f);

        BlockManager.MakeSpecial(play.PieceAt(2, 1), EID.COLOR_BOMB, EColor.NONE);

        // This reads the hint held by the waiting state, so a fresh HintCheck alone would not
        // pass: the new piece must have reached that state.
        var rest = Assert.IsType<Game.LogicStates.WaitUserInputLogic>(play.Machine.CurrentState);
        Assert.Equal(ECombine.RAINBOW_NORMAL, rest.hintInfo?.combine);
    }

    [Fact]
    public void After_three_idle_seconds_the_coming_line_is_outlined_until_the_player_moves()
    {
        using var play = Stage.From("RRG", "BYR");
        play.Run(2.9f);
        Assert.Equal(0, Edges());

        play.Run(0.4f);
        // The outline of three cells in a row has 2 × (3 + 1) = 8 sides, with one node for each.
        Assert.Equal(8, Edges());
        Assert.True(play.PieceAt(2, 1).Node.Scale.X > 1);

        play.Drag((2, 1), EDirection.UP).Run(0.5f);
        Assert.Equal(0, Edges());

        static int Edges() => Scenes.AllNodes().Count(node => node.Name == GemEffects.HintEdge.Name);
    }
}
