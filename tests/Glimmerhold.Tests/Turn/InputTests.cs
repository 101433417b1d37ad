/*
 * Tests how presses, drags and taps become a swap, a fired piece or nothing, and what they cost.
 * Most tests act on a Stage drawn as text, let it settle with UntilRest or UntilPlayable, and
 * compare the picture and PreMoveCount, which starts at 20 unless the sketch sets Moves.
 */
namespace Glimmerhold.Tests.Turn;

public sealed class InputTests
{
    [Fact]
    public void A_swap_that_matches_nothing_goes_back_and_costs_nothing()
    {
        using var play = Stage.From("RRG", "BYR");
        play.Drag((0, 0), EDirection.DOWN).UntilRest();

        Assert.Equal(["RRG", "BYR"], play.Picture);
        // The picture shows only which cell holds which piece, so the node's position proves that
        // it also slid back.
        Assert.Equal(play.TileAt(0, 0).GetPosition(), play.PieceAt(0, 0).Node.LocalPosition);
        Assert.Equal(20, play.Rules.PreMoveCount);
        Assert.True(play.Blocks.CanPlayerAct);
    }

    [Theory]
    [InlineData(0.2f, 0.2f, null)]
    [InlineData(0.1f, 0.3f, EColor.YELLOW)]
    [InlineData(0.3f, 0.39f, EColor.PURPLE)]
    public void A_drag_needs_a_third_of_a_cell_and_a_diagonal_one_is_level(float right, float up, EColor? partner)
    {
        // The drag starts on the green piece. (0.2, 0.2) is about 0.28 long and too short; (0.1,
        // 0.3) is about 0.32 and picks yellow above. (0.3, 0.39) rises slightly more than it goes
        // right, yet still picks purple on the right.
        using var play = Stage.From("RYRR", "BGPO");
        var from = play.TileAt(1, 1).GetWorldPosition();
        Input.Press(View.FromWorld(from));
        Input.Move(View.FromWorld(from + new Vector2(right, up)));
        play.Step(2);

        Assert.Equal(partner, play.Blocks.secondBlock?.color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_special_piece_fires_on_a_click_or_when_swapped_and_spends_a_move(bool swapped)
    {
        using var play = Stage.From(new LevelSketch("G-BY", "", "RRG", "  R").WithoutRefill());
        (swapped ? play.Drag((1, 0), EDirection.RIGHT) : play.Click((1, 0))).UntilRest();

        Assert.Equal("____", play.Picture[0]);
        Assert.Equal(19, play.Rules.PreMoveCount);
    }

    [Fact]
    public void A_drag_into_a_wall_is_neither_a_swap_nor_a_click()
    {
        using var play = Stage.From(new LevelSketch("G-BY", "", "RRG", "  R").With(EID.BARRICADE, (2, 0), etc: 1));
        play.Drag((1, 0), EDirection.RIGHT).UntilRest();

        // The row would be empty had the piece fired, whether as a swap or as a click.
        Assert.Equal("G-BY", play.Picture[0]);
    }

    [Fact]
    public void Nothing_fires_without_moves_or_under_a_popup()
    {
        using var play = Stage.From(new LevelSketch("RRG -", "  R").WithoutRefill().Moves(1));
        // The first click comes with a move left but swapping off. The drag then spends the only
        // move, and swapping is forced on again before the tap, so that this flag is not what
        // stops the piece.
        play.Blocks.isSwapable = false;
        play.Click((4, 0)).UntilRest();
        play.Blocks.isSwapable = true;
        play.Drag((2, 1), EDirection.UP).UntilRest().Run(2);

        play.Blocks.isSwapable = true;
        play.PieceAt(4, 0).Tap();
        play.Run(1);

        Assert.Equal((1, 0), (play.Count(EID.HORIZONTAL), play.Rules.PreMoveCount));
    }

    [Fact]
    public void Drags_during_lightning_change_nothing()
    {
        using var play = Stage.From(new LevelSketch("@B B B B", "", "RRG", "  R").WithoutRefill());
        play.Drag((0, 0), EDirection.RIGHT).Until(() => AnimationManager.RainbowCount == 1);
        // The flag is forced on while the lightning runs, so something else must stop the drag,
        // which would otherwise complete the red line. The 19 shows that only the first swap was
        // paid for.
        play.Blocks.isSwapable = true;
        play.Drag((2, 3), EDirection.UP).UntilPlayable();

        Assert.Equal(["__ _ _ _", "", "RRG", "  R"], play.Picture);
        Assert.Equal(19, play.Rules.PreMoveCount);
    }

    [Fact]
    public void A_press_finds_the_cover_then_the_gem_and_never_the_floor_even_after_a_continue()
    {
        using var play = Stage.From(new LevelSketch("RRG", "BYR").With(EID.ICE, (0, 1)).With(EID.GOLD, (1, 1)).With(EID.GOLD, (0, 1)));
        play.Blocks.SetBlockCollider(false);
        Assert.Null(Pressed(1, 1));

        // Switching the colliders back on must leave the floor's collider off, or a press could
        // land on the floor.
        play.Blocks.SetBlockCollider(true);
        Assert.Equal((EID.ICE, EID.NORMAL), (Pressed(0, 1), Pressed(1, 1)));
        Assert.False(play.PieceAt(1, 1, EDepth.FLOOR).collider!.Enabled);

        EID? Pressed(int x, int y) =>
            Input.Pointer.TargetAt(View.FromWorld(play.TileAt(x, y).GetWorldPosition()))?.Node.Get<GameBlock>()?.id;
    }
}
