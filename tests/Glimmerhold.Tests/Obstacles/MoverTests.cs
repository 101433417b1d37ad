/*
 * Tests what moves by itself after a player's move: belts, gears, climbers, nests and ropes. The
 * boards are sketched as text from row 4 down, Pass spends a move elsewhere, and YardPicture draws
 * the result for comparison. In these pictures '_' is an emptied cell and '?' a piece without a
 * sign of its own, such as a climber. The stages begin with 20 moves unless told otherwise, which
 * is how the tests see what a move has cost.
 */
using static Glimmerhold.Game.EDirection;
using static Glimmerhold.Headless.MoverSketches;

namespace Glimmerhold.Tests.Obstacles;

public sealed class MoverTests
{
    [Theory]
    [InlineData(1, "ORB#", 0)]
    [InlineData(2, "#ORB", 1)]
    public void AnOpenBeltBringsPiecesAndCoversBackToItsHead(int power, string expected, int iceColumn)
    {
        using var play = Yard.Of("RB#O").Belt(Line((0, 4), RIGHT, 4), power).With(EID.ICE, (3, 4)).With(EID.GOLD, (1, 4)).Start().Pass();

        // With power 1 the O at the tail returns to the head; with power 2 it goes on to column 1.
        Assert.Equal(expected, play.YardPicture()[0]);
        // The ice rides along with its piece, from column 3 to (3 + power) % 4, while the floor
        // stays in column 1.
        Assert.Equal((EID.ICE, EID.GOLD), (play.PieceAt(iceColumn, 4, EDepth.TOP).ID, play.PieceAt(1, 4, EDepth.FLOOR).ID));
    }

    [Fact]
    public void ABeltThatLeadsIntoALoopNeitherDoublesNorLosesAPiece()
    {
        using var play = Yard.Of("RYG", " PB").With(EID.RAIL, (0, 4), (int)EOneWay.LEFT_TO_RIGHT, (EColor)1).Belt(Loop((1, 4), (2, 2)))
            .Start();

        // R enters the loop at (1, 4), where P was due, so P takes the cell that R has left.
        Assert.Equal(["PRY", " BG"], play.Pass().YardPicture());
    }

    [Fact]
    public void AGearTurnsItsRingAndAPressOnItsCoreReversesItForFree()
    {
        using var play = Yard.Of("RYG", "O.B", "#PY").With(EID.GEAR, (0, 4)).With(EID.JAIL, (0, 4)).Start();

        Assert.Equal(["ORY", "#?G", "PYB"], play.Pass().YardPicture());
        // The cage has travelled with the R from (0, 4) to (1, 4).
        Assert.NotNull(play.PieceAt(1, 4).Jail);

        Assert.Equal(["RYG", "O?B", "#PY"], play.Click((1, 5)).Pass().YardPicture());
        // Two passes cost 2 of 20 moves and the press nothing.
        Assert.Equal(18, play.Rules.PreMoveCount);
    }

    [Fact]
    public void AClimberClimbsACellAMoveAndStealsAMoveAtTheTop()
    {
        using var play = Yard.Of("R", "B", ".").With(EID.CLIMBER, (0, 6), color: EColor.ORANGE).Cell((0, 4), ETileKind.START).Start();

        Assert.Equal(["R", "?", "B"], play.Pass().YardPicture());
        Assert.Equal(["?", "R", "B"], play.Pass().YardPicture());
        // Three passes and one stolen move: 20 - 3 - 1 = 16.
        Assert.Equal((0, 16), (play.Pass().Count(EID.CLIMBER), play.Rules.PreMoveCount));
    }

    [Theory]
    [InlineData(4, 4)]
    [InlineData(8, 8)]
    public void AClimbersFlightToTheMoveCounterGoesAtTheMoversSpeedAndTheTurnGoesOnAsItLands(int column, int row)
    {
        // A climber alone on a START cell, with nothing above to climb to.
        string[] rows = [.. Enumerable.Repeat("", row - Yard.Top), new string(' ', column) + "."];
        using var play = Yard.Of(rows).With(EID.CLIMBER, (column, row), color: EColor.ORANGE).Cell((column, row), ETileKind.START).Start();
        var (moves, from) = (play.Rules.PreMoveCount, play.TileAt(column, row).GetWorldPosition());

        // The flight begins within the frame in which the picture appears.
        play.Drag((3, 0), LEFT).Until(() => Scenes.Find("SpriteMover") != null);
        var distance = Vector2.Distance(from, play.Find("Image - Move").Position);
        var frames = 1;
        // The counter stays above zero while the climber is in the air, so the loop measures the
        // flight in frames.
        for (; AnimationManager.AutoTargetBombCount > 0; frames++)
        {
            Assert.False(play.Blocks.CanPlayerAct);
            play.Step();
        }

        // At 100 units a second along a path that swings at most 1.4 units aside of the straight line.
        var (frame, seconds) = (1f / Clock.FramesPerSecond, (float)frames / Clock.FramesPerSecond);
        Assert.InRange(seconds, (distance / 100) - frame, ((distance + 3) / 100) + frame);
        // One move for the drag and one for the climber.
        Assert.Equal(moves - 2, play.Rules.PreMoveCount);

        // What is left of the move runs on, and the board is the player's again sooner than a flight held to 0.8 s would land.
        play.Until(() => play.Blocks.CanPlayerAct, within: 0.8f - seconds - frame);
    }

    [Fact]
    public void TwoClimbersNeverTakeTheSamePiece()
    {
        // Both lie downstream of the red gem.
        using var play = Yard.Of("R.", ".").With(EID.CLIMBER, (0, 5), color: EColor.BLUE).With(EID.CLIMBER, (1, 4), color: EColor.GREEN)
            .Cell((1, 4), ETileKind.END, RIGHT).Start().Pass();

        // The climber at (1, 4) has changed places with the red gem, and the one at (0, 5) has to
        // wait.
        Assert.Equal(["?R", "?"], play.YardPicture());
    }

    [Fact]
    public void AMatchThatAClimbMakesPopsInTheSameMove()
    {
        using var play = Yard.Of(" #R", " #.RR").With(EID.CLIMBER, (2, 5), color: EColor.BLUE).Start().Pass();

        // The climb brings the red gem down beside the other two. They pop and break the box at
        // (1, 5), and the climber falls back into the gap.
        Assert.Equal([" #_", " _?__"], play.YardPicture());
    }

    [Fact]
    public void ANestHatchesOnTheFirstMoveUnlessAClimberWasDestroyed()
    {
        var level = Yard.Of("B .").With(EID.CLIMBER_NEST, (0, 4)).With(EID.CLIMBER, (2, 4), color: EColor.RED);
        using (var calm = level.Start())
        {
            // The tuple is evaluated from left to right, so the pass has run before the colour is
            // read. The hatched climber takes the blue of the gem that was there.
            Assert.Equal((EID.CLIMBER, EColor.BLUE), (calm.Pass().PieceAt(0, 4).ID, calm.PieceAt(0, 4).Color));
        }

        using var play = level.Start();
        // The destroyed climber holds the nest back for this move only; the next pass hatches it.
        Assert.Equal(EID.NORMAL, play.Blast((2, 4)).Pass().PieceAt(0, 4).ID);
        Assert.Equal(EID.CLIMBER, play.Pass().PieceAt(0, 4).ID);
    }

    [Fact]
    public void ARopeWearsDownLinkByLinkButBurnsAsAWhole()
    {
        using var play = Yard.Of("....", "....").Rope(Loop((0, 4), (3, 2)), hp: 2).Rope(Line((3, 4), DOWN, 2), order: 1).Start();

        // Only the link that was hit drops to 1; its neighbour keeps 2.
        Assert.Equal((1, 2), (play.Blast((0, 4)).PieceAt(0, 4).HP, play.PieceAt(1, 4).HP));
        play.Blast((0, 4)).UntilRest();
        // The second hit uses up one link and the whole loop burns, while the other rope in column
        // 3 stays.
        Assert.Equal(["___?", "___?"], play.YardPicture());
    }

    [Fact]
    public void ARopeLitByTheLastMoveStillWinsTheStage()
    {
        // Twelve links, lit at the end beside the match, so the fire is still running when the
        // only move is spent.
        Point[] rope = [.. Line((0, 5), DOWN, 3), .. Line((0, 8), RIGHT, 9)];
        using var play = Yard.Of("RRBR", ".", ".", ".", ".........").Rope(rope).Mission(EID.CONNECTION, rope.Length).Moves(1).Start();

        play.Move((3, 4), LEFT);

        Assert.Equal(0, play.StillWanted());
        play.Until(() => play.Rules.VictoryLogicShow);
    }
}
