/*
 * Tests what a hit does to a piece: whether a match beside it or a blast upon it counts, how
 * often, and what it leaves behind. A Yard sketch is drawn from row 4 down, and the usual move
 * swaps (3, 4) to the left, which turns RRBR into three reds in columns 0 to 2. Blast hits the
 * named cells directly. Hit points, mission counts and the AnimationManager counters then show how
 * many hits really landed.
 */
using Glimmerhold.Game.LogicStates;
using static Glimmerhold.Game.EDirection;

namespace Glimmerhold.Tests.Obstacles;

public sealed class HitRuleTests
{
    /// <summary>
    /// The two numbers are the hit points left of 2: a blue BOX_COLOR ignores the red match and
    /// stays at 2, but the blast brings it to 1.
    /// </summary>
    [Theory]
    [InlineData(EID.BOX, EColor.NONE, 1, 1)]
    [InlineData(EID.BOX_COLOR, EColor.RED, 1, 1)]
    [InlineData(EID.BOX_COLOR, EColor.BLUE, 2, 1)]
    [InlineData(EID.METAL_BOX, EColor.NONE, 2, 1)]
    [InlineData(EID.TURN_BOX, EColor.RED, 1, 1)]
    [InlineData(EID.TURN_BOX, EColor.NONE, 2, 1)]
    [InlineData(EID.DROP_RELIC1, EColor.NONE, 2, 2)]
    [InlineData(EID.ACTINIARIA, EColor.NONE, 2, 2)]
    public void AKindTakesTheHitsThatItsRowAllows(EID kind, EColor color, int afterRedMatch, int afterBlast)
    {
        var level = Yard.Of("RRBR", " .").With(kind, (1, 5), hp: 2, color);
        // Both parts start from the same sketch, so the blast meets the full 2 hit points again.
        using (var play = level.Start())
        {
            Assert.Equal(afterRedMatch, play.Move((3, 4), LEFT).PieceAt(1, 5).HP);
        }

        using var blasted = level.Start();
        // The cell is named twice in one blast and must still be hit only once.
        Assert.Equal(afterBlast, blasted.Blast((1, 5), (1, 5)).PieceAt(1, 5).HP);
    }

    [Fact]
    public void ACageTakesTheMatchForThePieceInside()
    {
        using var play = Yard.Of(".RBR").With(EID.GIFTBOX, (0, 4), color: EColor.RED).With(EID.JAIL, (0, 4)).Start().Move((3, 4), LEFT);

        // The red gift completes the match, but the hit is spent on the cage and the gift stays
        // whole.
        Assert.Equal((EID.GIFTBOX, 0), (play.PieceAt(0, 4).ID, play.Count(EID.JAIL)));
    }

    [Fact]
    public void AGiftLeavesOneSpecialOnItsCell()
    {
        using var play = Yard.Of(".RBR").With(EID.GIFTBOX, (0, 4), color: EColor.RED).Start().Move((3, 4), LEFT);

        Assert.True(play.PieceAt(0, 4).ID.IsSpecial());
    }

    [Fact]
    public void ARefillNeverTakesTheCellOfAGiftThatHasJustBroken()
    {
        // A START cell can be refilled on the spot, which puts a new piece in competition with the
        // gift's special.
        using var play = Yard.Of(".", "#").With(EID.GIFTBOX, (0, 4)).Cell((0, 4), ETileKind.START).Start();
        // A move away from the yard brings the board to DROP without touching the gift, so the
        // blast lands while pieces are falling.
        play.Drag((3, 0), LEFT).UntilState("DROP");

        DropLogic.createTime = 1;
        play.Blast((0, 4)).UntilRest();

        BoardAudit.Check();
        Assert.True(play.PieceAt(0, 4).ID.IsSpecial());
    }

    [Theory]
    [InlineData(EID.GOLD)]
    [InlineData(EID.TABLET_FLOOR)]
    public void AFloorThatGoesOffIsHitOnceThoughItsOwnHitComesBackToIt(EID floor)
    {
        using var play = Yard.Of(".").With(floor, (0, 4), hp: 2).Start();
        var piece = play.PieceAt(0, 4, EDepth.FLOOR);
        // Turns the floor piece itself into a fish, whose going off strikes its own cell again. A
        // second hit would take it from 2 to 0 instead of 1.
        piece.Setting(EColor.RED, EID.FISH, piece.HP, 0);

        play.TileAt(0, 4).RegisterFloorPop();

        Assert.Equal((1, 1), (piece.HP, AnimationManager.AutoTargetBombCount));
    }

    [Theory]
    [InlineData(EID.CHAMELEON, EID.FISH)]
    [InlineData(EID.GIFTBOX, EID.FISH)]
    [InlineData(EID.TIMEBOMB_ICE, EID.FISH)]
    [InlineData(EID.CHAMELEON, EID.COLOR_BOMB)]
    public void ASpecialMadeOnAnObstacleGoesOffAsThatSpecial(EID host, EID special)
    {
        using var play = Yard.Of(".").With(host, (0, 4), color: EColor.ORANGE, etc: 9).Start();
        var piece = play.PieceAt(0, 4);
        // These three calls together make the special; the piece, its picture and its attached
        // object must agree before the blast.
        piece.Setting(piece.Color, special, 1, 0);
        piece.ApplySprite();
        play.Blocks.SetPrefabBlock(piece, special);

        play.Blast((0, 4));

        // Read straight after the blast, while the fish or the rainbow is still counted as
        // running.
        Assert.Equal(1, special == EID.FISH ? AnimationManager.AutoTargetBombCount : AnimationManager.RainbowCount);
        play.Until(() => play.PieceOrNull(0, 4) == null);
        play.Step();
        Assert.Null(piece.Node.GetBelow<DummyObject>());
    }

    [Theory]
    [InlineData(EID.TIMEBOMB_ICE)]
    [InlineData(EID.TIMEBOMB_LAVA)]
    public void ABlastThatBreaksATimeBombBreaksTheStoneUnderItToo(EID bomb)
    {
        using var play = Yard.Of(".").With(EID.GOLD, (0, 4), hp: 2).With(bomb, (0, 4), color: EColor.RED, etc: 9).Start();

        play.Blast((0, 4));

        // One blast empties the cell and also takes the floor from 2 to 1.
        Assert.Equal((null, 1), (play.PieceOrNull(0, 4), play.PieceAt(0, 4, EDepth.FLOOR).HP));
    }

    [Fact]
    public void AKegBlowsUpItsEightNeighboursAndSetsOffTheNext()
    {
        using var play = Yard.Of("RRBR", "#..##", "####").With(EID.FIZZ, (1, 5)).With(EID.FIZZ, (2, 5), hp: 1).Mission(EID.FIZZ, 3).Start();

        play.Move((3, 4), LEFT);

        // The first keg clears columns 0 to 2 and the second columns 1 to 3, so only the box in
        // column 4 is out of reach.
        Assert.Equal(["____", "____#", "____"], play.YardPicture());
        Assert.Equal(1, play.StillWanted());
    }

    [Fact]
    public void AnAnemoneGivesAFishForEveryMatchedNeighbour()
    {
        using var play = Yard.Of("RRBR", " .", "GGYG").With(EID.ACTINIARIA, (1, 5)).Mission(EID.ACTINIARIA, 9).Start();

        play.Move((3, 4), LEFT).Move((3, 6), LEFT).Blast((1, 5), (1, 5));

        // Each match touches it with one gem and the doubled blast counts once: 9 - 3 = 6.
        Assert.Equal(6, play.StillWanted());
    }

    [Fact]
    public void AChargerFiresOnceAtItsLastHitPointAndRecharges()
    {
        using var play = Yard.Of(".").With(EID.CREATOR_BOMB, (0, 4)).Start();

        play.Blast((0, 4)).Blast((0, 4));
        // The second blast finds it already firing and must not start another.
        Assert.Equal(1, AnimationManager.RainbowCount);
        play.UntilRest();

        Assert.Equal(4, play.PieceAt(0, 4).HP);
        Assert.InRange(play.Count(EID.VERTICAL) + play.Count(EID.HORIZONTAL), 1, 3);
    }

    [Fact]
    public void AChargerStaysChargedInTheFireworksAfterAWin()
    {
        using var play = Yard.Of(".").With(EID.CREATOR_BOMB, (0, 4)).Start();
        // Set by hand to put the stage into the state after a win, where the charger must keep its
        // last hit point and make no line specials.
        play.Rules.VictoryLogicShow = true;

        play.Blast((0, 4)).Blast((0, 4));
        Assert.Equal(0, AnimationManager.RainbowCount);
        play.UntilRest();

        Assert.Equal((1, 0), (play.PieceAt(0, 4).HP, play.Count(EID.VERTICAL) + play.Count(EID.HORIZONTAL)));
    }

    [Fact]
    public void AFactionPaysOnceAndGoesOnlyWithItsWholeGroup()
    {
        using var play = Yard.Of("RRBR ..", " .", "GGYG").Mission(EID.FACTION, 3)
            .With(EID.FACTION, (1, 5), etc: 2).With(EID.FACTION, (5, 4), etc: 7).With(EID.FACTION, (6, 4), etc: 0).Start();

        var first = play.Move((3, 4), LEFT).Rules.PreScore;
        var second = play.Move((3, 6), LEFT).Rules.PreScore - first;
        // Both moves match three gems, so the 50 points between them are what the faction pays the
        // first time only.
        Assert.Equal((50, 3), (first - second, play.Count(EID.FACTION)));

        play.Blast((5, 4)).Pass();
        // Only (5, 4) is hit, yet its neighbour (6, 4) goes with it, and the mission falls from 3
        // to 1.
        Assert.Equal((1, 1), (play.Count(EID.FACTION), play.StillWanted()));
    }

    [Fact]
    public void DecoyHatsAreSweptAwayByAWin()
    {
        using var play = Yard.Of("B").With(EID.INVISIBLE_BOX, (0, 4), hp: 3).Mission(EColor.RED, 3).Start();

        // The drag wins the stage without a hit on the hats, which still have their 3 hit points.
        play.Drag((3, 0), LEFT).Until(() => play.Rules.VictoryLogicShow);

        Assert.Equal(0, play.Count(EID.INVISIBLE_BOX));
    }
}
