/*
 * Checks where a homing bomb aims and what happens between launch and landing. The aiming tests
 * ask the board for targets directly; the board remembers those it has handed out until
 * ResetFishPosition, so repeated questions walk down the order of preference. The flight tests
 * launch real bombs on boards without refill, where the boxes and gems left over tell what was
 * hit.
 */
namespace Glimmerhold.Tests;

public sealed class HomingBombTests
{
    [Fact]
    public void GoalsComeBeforeObstaclesAndObstaclesBeforeGems()
    {
        using var play = Stage.From(LevelSketch.Filled().With(EID.GOLD, (1, 1)).With(EID.BOX, (7, 8)).Mission(EID.GOLD, 1));

        Assert.Equal([(1, 1), (7, 8)], new[] { Next(play), Next(play) });
        var third = Next(play);
        Assert.Equal(EID.NORMAL, play.PieceAt(third.X, third.Y).ID);

        // Forgets the targets already given and marks the goal as met, so the gold no longer
        // outranks the box.
        play.Blocks.ResetFishPosition();
        play.Rules.preMissions[0].count = 0;
        Assert.Equal((7, 8), Next(play));
    }

    [Fact]
    public void ARelicIsHelpedByClearingTheCellBelowIt()
    {
        using var play = Stage.From(LevelSketch.Filled().With(EID.DROP_RELIC1, (4, 2)).Mission(EID.DROP_RELIC1, 1));

        Assert.Equal((4, 3), Next(play));
    }

    [Fact]
    public void OnlyABombThatCarriesJamLooksForBareCells()
    {
        // Twelve cells with jam on one leave 11 bare. A plain bomb still picks the box at (3, 2),
        // while one with jam gets 11 different cells in 11 questions, never the jammed one.
        using var play = Stage.From(new LevelSketch("RRBR", "GYRG", "BGY#").With(EID.JAM, (0, 0)).Mission(EID.JAM, 11));
        Assert.Equal((3, 2), Next(play));

        play.Blocks.ResetFishPosition();
        var cells = Enumerable.Range(0, 11).Select(_ => play.Blocks.GetAutoTargetVector2Int(true)).ToHashSet();

        Assert.Equal(11, cells.Count);
        Assert.DoesNotContain(new Point(0, 0), cells);
    }

    [Fact]
    public void ABombLandsAfterItsFlightAndHoldsTheTurnUntilThen()
    {
        using var play = WithoutTargetedGoal("fRBR", "RYRG", "BGY#");

        // The flight ends between 1.1 and 1.4 seconds after the click. Until then the bomb counts
        // as active and keeps the board from resting.
        play.Click((0, 0)).Run(1.1f);
        Assert.Equal((1, 1, false), (play.Count(EID.BOX), AnimationManager.AutoTargetBombCount, play.IsAtRest));

        play.Run(0.3f);
        Assert.Equal((0, 0), (play.Count(EID.BOX), AnimationManager.AutoTargetBombCount));
    }

    [Fact]
    public void ABombWhoseTargetIsGoneTurnsToAnother()
    {
        using var play = WithoutTargetedGoal("f#B#", "RRYR", "BGRG");
        play.Click((0, 0)).Run(0.6f);

        // Destroys the box that the bomb is flying to. The other box still stands one second later
        // and falls within the next half second, so the bomb needs a longer flight.
        Scenes.Find<AutoTargetBomb>()!.targetTile!.BombPop();
        play.Run(1);
        Assert.Equal(1, play.Count(EID.BOX));

        play.Run(0.5f);
        Assert.Equal(0, play.Count(EID.BOX));
    }

    [Fact]
    public void ABombSetsOffWhatItCarriesWhereItLands()
    {
        // The box is alone in the bottom row with three gems. The carried line piece clears that
        // row on landing, so 10 of the 13 gems remain.
        using var play = WithoutTargetedGoal("f-BR", "RRYR", "BGRG", "YBG#");

        play.Drag((0, 0), EDirection.RIGHT).UntilRest();

        Assert.Equal((0, 10), (play.Count(EID.BOX), play.Count(EID.NORMAL)));
    }

    [Fact]
    public void ABombWithNothingToHitGoesOffWhereItIs()
    {
        using var play = WithoutTargetedGoal("f-");

        play.Click((0, 0)).UntilRest();

        Assert.Equal(["_-"], play.Picture);
        Assert.Equal(0, AnimationManager.AutoTargetBombCount);
    }

    /// <summary>
    /// The goal here does not draw the bombs, which leaves the boxes as their first choice.
    /// </summary>
    private static Stage WithoutTargetedGoal(params string[] rows) => Stage.From(new LevelSketch(rows).Mission(EID.X, 9).WithoutRefill());

    private static Point Next(Stage play) => play.Blocks.GetAutoTargetVector2Int(false);
}
