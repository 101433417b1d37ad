/*
 * Checks what obstacles do by themselves once a move is over: spreading, counting down, changing
 * state and coming in as relics. A test draws a small yard, starts it, and lets moves go by with
 * Pass, which spends spare matches that touch nothing in the yard. What changes in the yard is
 * therefore the obstacles' own doing. The yard's first row is row 4 of the board, so cells are
 * given as (x, 4) and below, while YardPicture counts from 0.
 */
using static Glimmerhold.Game.EDirection;
using static Glimmerhold.Headless.MoverSketches;

namespace Glimmerhold.Tests.Obstacles;

public sealed class ObstacleStepTests
{
    [Fact]
    public void LavaPrefersEmptyCellsThenGemsThenSpecials()
    {
        // Lava starts at x = 1. The first move takes the empty cell at x = 2, the second the gem
        // at x = 3, and the third the special piece at x = 0, though that one lay beside the lava
        // from the start.
        using var play = Yard.Of("-._B").With(EID.LAVA, (1, 4)).Start();

        Assert.Equal("-??B", play.Pass().YardPicture()[0]);
        Assert.Equal("-???", play.Pass().YardPicture()[0]);
        Assert.Equal("????", play.Pass().YardPicture()[0]);
    }

    [Fact]
    public void AWallStopsLavaButNotSeaweed()
    {
        // The lava at x = 0 has only the walled gem beside it, because x = 2 is a gap. It cannot
        // spread and thickens to 2 hit points instead. The seaweed at x = 3 crosses the same kind
        // of wall to x = 4.
        using var play = Yard.Of(".B RG").With(EID.LAVA, (0, 4)).With(EID.BARRICADE, (1, 4), etc: 1)
            .With(EID.BANDAGE, (3, 4)).With(EID.BARRICADE, (4, 4), etc: 1).Start().Pass();

        Assert.Equal(("?B RG", 2), (play.YardPicture()[0], play.PieceAt(0, 4).HP));
        Assert.Equal(EID.BANDAGE, play.PieceAt(4, 4, EDepth.TOP).ID);
    }

    [Theory]
    [InlineData(EID.LAVA)]
    [InlineData(EID.BANDAGE)]
    public void AHitStopsASpreaderForThatMoveOnly(EID kind)
    {
        // The blast takes the piece from 2 hit points to 1. The total is still 1 after the next
        // move, so it neither thickened nor spread; one move later there are two pieces.
        using var play = Yard.Of("OBG").With(kind, (0, 4), hp: 2).Start();

        Assert.Equal(1, play.Blast((0, 4)).Pass().TotalHp(kind));
        Assert.Equal(2, play.Pass().Count(kind));
    }

    [Fact]
    public void LavaThickensInsteadOfSpreadingFromATotalOf21()
    {
        // Ten cells of 2 hit points make a total of 20, with three empty cells to the right of the
        // upper row to spread into.
        var level = Area((0, 4), (5, 2)).Aggregate(Yard.Of(".....___", "....."), (sketch, cell) => sketch.With(EID.LAVA, cell, hp: 2));
        using var play = level.Start();

        // Each tuple passes the move in its first half, so the total is read after it. The first
        // move adds a cell (11 cells, 21 points), the second a point on lava already there (11 and
        // 22), and the third a cell again (12 and 23).
        Assert.Equal((11, 21), (play.Pass().Count(EID.LAVA), play.TotalHp(EID.LAVA)));
        Assert.Equal((11, 22), (play.Pass().Count(EID.LAVA), play.TotalHp(EID.LAVA)));
        Assert.Equal((12, 23), (play.Pass().Count(EID.LAVA), play.TotalHp(EID.LAVA)));
    }

    [Fact]
    public void AHitOnOneVentQuietsThemAllForAMove()
    {
        // The gap at x = 1 leaves the left vent no neighbour, so lava can come only from the right
        // vent, at x = 3. The blast hits the left one, and the right one must still skip that
        // move.
        using var play = Yard.Of(". .B").With(EID.CREATOR_LAVA, (0, 4)).With(EID.CREATOR_LAVA, (2, 4)).Start();

        Assert.Equal(0, play.Blast((0, 4)).Pass().Count(EID.LAVA));
        Assert.Equal(EID.LAVA, play.Pass().PieceAt(3, 4).ID);
    }

    [Fact]
    public void AnIceBombCountsDownAndFreezesAllButObstaclesAndCoveredCells()
    {
        // Six cells, of which the box and the caged gem are passed over. That leaves the ice on
        // four: the three open gems and the bomb's own cell, where an orange gem stays behind.
        using var play = Yard.Of("R#G", "B.Y").With(EID.TIMEBOMB_ICE, (1, 5), color: EColor.ORANGE, etc: 2).With(EID.JAIL, (2, 4)).Start();
        var timer = play.PieceAt(1, 5).Node.GetBelow<BombTimer>()!;
        Assert.Equal("2", timer.TurnText.Shown);

        play.Pass();
        Assert.Equal(("1", 0), (timer.TurnText.Shown, play.Count(EID.ICE)));

        play.Pass();
        Assert.Equal(["R#G", "BOY"], play.YardPicture());
        Assert.Equal((4, 1), (play.Count(EID.ICE), play.Count(EID.JAIL)));
    }

    [Theory]
    [InlineData(3, EID.TIMEBOMB_ICE)]
    [InlineData(1, EID.NORMAL)]
    public void ACageHoldsTheCountdownButNotTheExplosionAndSurvivesIt(int turns, EID left)
    {
        // Three moves would bring a count of 3 to its end if the cage did not hold it. A bomb that
        // starts at 1 goes off all the same, leaving a gem under the unbroken cage.
        using var play = Yard.Of(".").With(EID.TIMEBOMB_ICE, (0, 4), etc: turns).With(EID.JAIL, (0, 4)).Start().Pass(3);

        Assert.Equal((left, EID.JAIL), (play.PieceAt(0, 4).ID, play.PieceAt(0, 4, EDepth.TOP).ID));
    }

    [Theory]
    [InlineData(EID.TURN_BOX, true)]
    [InlineData(EID.DOUBLE, true)]
    [InlineData(EID.COIN_BOX, true)]
    [InlineData(EID.CONNECTION, true)]
    [InlineData(EID.METAL_BOX, true)]
    [InlineData(EID.CHAMELEON, false)]
    public void ALavaBombSparesWhatAStageCannotBeWonWithout(EID neighbour, bool isSpared)
    {
        // The neighbour is also the stage's goal. The lava gives the bomb's own cell 2 hit points
        // and the gem to the left 1; the cell to the right shows whether its kind was spared.
        using var play = Yard.Of("B..").With(EID.TIMEBOMB_LAVA, (1, 4), color: EColor.RED, etc: 1).With(neighbour, (2, 4))
            .Mission(neighbour, 1).Start().Pass();

        Assert.Equal((1, 2), (play.PieceAt(0, 4).HP, play.PieceAt(1, 4).HP));
        Assert.Equal(isSpared ? neighbour : EID.LAVA, play.PieceAt(2, 4).ID);
    }

    [Fact]
    public void ChameleonsAndTurnBoxesShowTheirNewStateAfterEveryMove()
    {
        // The box is laid with a colour, which is its open state, so the first move shuts it and
        // the expected states begin with false.
        using var play = Yard.Of(". .").With(EID.CHAMELEON, (0, 4)).With(EID.TURN_BOX, (2, 4), color: EColor.RED).Start();
        var (chameleon, box) = (play.PieceAt(0, 4), play.PieceAt(2, 4));

        foreach (var isOpen in new[] { false, true, false })
        {
            // The colour has to be read before the move, since the same piece object changes in
            // place.
            var before = chameleon.Color;
            play.Pass().Run(0.4f);

            Assert.NotEqual(before, chameleon.Color);
            Assert.Contains(chameleon.Node.GetAllBelow<Sprite>(),
                skin => skin.Picture == $"obstacles/chameleon_{chameleon.Color.Name()}" && skin.Node.Alpha == 1);
            Assert.Equal(isOpen ? (EColor.RED, ObstacleArt.TurnBoxOpen) : (EColor.NONE, ObstacleArt.TurnBoxShut),
                (box.Color, box.Renderer.Picture));
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void RelicsStopComingWhileHalfOfTheMissionIsOnTheBoard(int onBoard, int coolDown)
    {
        // The goal asks for 6 relics, so 3 on the board are half and 2 are fewer. After one move
        // the cool time reads 1 in the first case and 0 in the second.
        var level = Line((0, 4), RIGHT, onBoard).Aggregate(Yard.Of("...", "###"), (sketch, cell) => sketch.With(EID.DROP_RELIC1, cell));
        using var play = level.Mission(EID.DROP_RELIC1, 6).Start().Pass();

        Assert.Equal(coolDown, play.Blocks.RelicCoolTime1);
    }
}
