/*
 * Tests objects that cover several cells: crates, potions and lamps of 2x2 cells, and buried
 * tablets. WithObject sets the object between a red row above and a green row below, so that one
 * move matches beside either side. PartsOf then tells which parts are left, and StillWanted how
 * far the mission has counted.
 */
using static Glimmerhold.Game.EDirection;
using static Glimmerhold.Headless.MoverSketches;

namespace Glimmerhold.Tests.Obstacles;

public sealed class BigObjectTests
{
    private static readonly Point[] Cells = Area((0, 5), (2, 2));

    [Fact]
    public void ALemonCrateLosesOneLemonAPhaseAndCountsWhenEmpty()
    {
        using var play = WithObject(EID.BIG_SIDE);
        // A blast covers all four cells but costs one part, so five blasts leave one of six.
        for (var hit = 0; hit < 5; hit++)
        {
            play.Blast(Cells).Run(0.5f);
        }

        Assert.Equal((1, 9), (PartsOf(play).Count(), play.StillWanted()));
        play.Move((3, 4), LEFT);
        Assert.Equal((0, 8), (play.Count(EID.BIG_SIDE), play.StillWanted()));
    }

    [Fact]
    public void APotionGoesToAMatchOfItsColourOrToAnyBlast()
    {
        using var play = WithObject(EID.BIG_SIDE_COLOR);

        play.Blast(Cells).Move((3, 4), LEFT);
        Assert.Equal([EColor.YELLOW, EColor.GREEN, EColor.BLUE, EColor.PURPLE], PartsOf(play).Select(part => part.Color));

        play.Move((3, 7), LEFT);
        // The green match takes GREEN and spares the others.
        Assert.Equal([EColor.YELLOW, EColor.BLUE, EColor.PURPLE], PartsOf(play).Select(part => part.Color));
        Assert.Equal(7, play.StillWanted());
    }

    [Fact]
    public void ALampLosesTheLocksThatFaceAMatchAndFloodsTheSectionOnce()
    {
        using var play = WithObject(EID.BIG_SIDE_DIRECTION);

        play.Move((3, 4), LEFT);
        // The match lies above, so the locks that point DOWN go and the other six stay.
        Assert.Equal(6, PartsOf(play).Count(part => part.Direction != DOWN));
        Assert.Equal(6, PartsOf(play).Count());

        play.Blast(Cells).Blast(Cells);
        // Two blasts, yet only one flood may be started.
        Assert.Single(play.Blocks.rainbowBoxList);

        play.Move((3, 7), LEFT);
        Assert.Empty(play.Blocks.blockList);
    }

    [Fact]
    public void ATabletIsCollectedWithItsLastSand()
    {
        using var play = Yard.Of("RRBR", "#", "GGYG").BuriedTablet(1, (0, 5)).BuriedTablet(0, (1, 4)).Mission(EID.TABLET, 9).Start();

        Assert.Equal(8, play.Move((3, 4), LEFT).StillWanted());
        // The sand outlasts this blast, so the count must not move yet.
        play.Blast((0, 5)).Step(2);
        Assert.Equal(8, play.StillWanted());
        Assert.Equal(7, play.Move((3, 6), LEFT).StillWanted());
        Assert.Equal(0, play.Count(EID.TABLET));
    }

    /// <summary>
    /// Asks for more than the test can collect, so that the stage is not won midway.
    /// </summary>
    private static Stage WithObject(EID kind) => Yard.Of("RRBR", "..", "..", "GGYG").With(kind, Cells[0]).Mission(kind, 9).Start();

    private static IEnumerable<BigObjectSub> PartsOf(Stage play) =>
        play.Board.bigObjectDictionary.Keys.Single().subParts.Where(part => part.IsShown);
}
