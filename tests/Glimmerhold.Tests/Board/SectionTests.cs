/*
 * Checks boards larger than the nine-by-nine view: the opening pan, the edge of the visible
 * section, the gates on its border and the view that follows a relic. The levels come from
 * LevelSketch with sections in a chosen order, and a goal set by HeldAt keeps play from skipping a
 * section. Positions are read from the camera or the board's view cell.
 */
namespace Glimmerhold.Tests.Board;

public sealed class SectionTests
{
    [Fact]
    public void TheOpeningPanRunsFromTheLastSectionToTheFirstWithoutStartingTheTurn()
    {
        var record = LevelSketch.Filled(18, 18).Sections((1, 0), (1, 1), (0, 1)).HeldAt((10, 1)).ToRecord();
        using var game = new GameDriver().StartAtStage(1, _ => DataContainer.GetInstance!.ReplaceMapData(1, record), curtain: false);
        // The last section listed is (0, 1), nine rows down, and rows run toward negative y. The
        // pan must end at the first, (1, 0), which is nine columns to the right.
        Assert.Equal(new Vector2(0, -9) * TileManager.CellSize, Camera.Node.LocalPosition);

        while (!InPlay.Board.IsMultiCameraWorkEnd)
        {
            Assert.Equal(("MAPSETTING", true), (InPlay.Machine.GetStateName(), CameraWork.IsMoving));
            game.Step();
        }

        Assert.Equal(new Vector2(9, 0) * TileManager.CellSize, Camera.Node.LocalPosition);
        game.Until(() => InPlay.Blocks.CanPlayerAct);
    }

    [Fact]
    public void NoPieceIsSwappedAcrossTheEdgeOfTheVisibleSection()
    {
        using var play = Stage.From(Levels.TwoSections());

        play.TileAt(8, 4).Swap(EDirection.RIGHT);
        play.TileAt(9, 4).Swap(EDirection.LEFT);
        // Columns 8 and 9 lie on either side of the edge, so both attempts are refused. The swap
        // within the section then counts 2, one for each piece that moves.
        Assert.Equal(0, play.Blocks.SwapCount);

        play.TileAt(8, 4).Swap(EDirection.LEFT);
        Assert.Equal(2, play.Blocks.SwapCount);
    }

    [Fact]
    public void AGateClosesTheBorderOnlyWhereTheBoardRunsOnOutOfView()
    {
        using var play = Stage.From(Levels.TwoSections());
        Assert.Equal([EDirection.RIGHT.Heading()], GateSides());

        play.Board.GoNextMap();
        play.UntilPlayable();
        Assert.Equal([EDirection.LEFT.Heading()], GateSides());

        play.Board.Clear();
        Assert.Empty(GateSides());

        // Rounding the normalised position of a gate leaves only its side as a unit vector, which
        // can be compared with a heading.
        static IEnumerable<Vector2> GateSides() => Scenes.Find<SectionFrame>()!.Node.Children
            .Where(gate => gate.IsActive).Select(gate => Vector2.Round(Vector2.Normalize(gate.LocalPosition)));
    }

    [Theory]
    [InlineData(false, 5, 0)]
    [InlineData(false, 7, 5)]
    [InlineData(true, 13, 9)]
    [InlineData(true, 12, 6)]
    public void TheViewFollowsARelicThatIsPastItsMiddle(bool upward, int relicRow, int viewRow)
    {
        // Listing the lower section first makes the view start at rows 9 to 17 and travel up. A
        // relic at row 12 moves its top to 6 and one at row 13 leaves it at 9; going down, row 7
        // moves it from 0 to 5.
        var level = LevelSketch.Filled(9, 18).With(EID.DROP_RELIC1, (4, relicRow)).HeldAt((0, upward ? 17 : 0));
        using var play = Stage.From(upward ? level.Sections((0, 1), (0, 0)) : level);

        Assert.False(play.Board.CheckRelicMultimap(EID.DROP_RELIC1));

        Assert.Equal(new Point(0, viewRow), play.Board.preViewMap_leftTopTile_matrix);
    }
}
