namespace Glimmerhold.Tests.Board;

public sealed class GravityTests
{
    [Theory]
    [InlineData("falls straight", "R/G/_/_", "_/_/R/G")]
    [InlineData("falls rather than slides", "#R/#_/__", "#_/#_/_R")]
    [InlineData("slides under a crate", "#R/_G", "#_/RG")]
    [InlineData("slides off a crate", "R_/#_", "__/#R")]
    [InlineData("lets the piece above a gap go first", "RB/G_", "R_/GB")]
    public void APiece(string does, string before, string after)
    {
        using var play = Stage.From(Beside(before));

        Assert.True(after == Corner(play, before), $"Expected a piece that {does}, but found {Corner(play, before)}");
    }

    [Fact]
    public void AWallHoldsAPieceUp()
    {
        using var play = Stage.From(Beside("R/_/_").With(EID.BARRICADE, (0, 2)));

        Assert.Equal("_/R/_", Corner(play, "R/_/_"));
    }

    [Fact]
    public void LaddersAndTunnelsCarryPiecesOverGaps()
    {
        const string Picture = "R B/   /_ _/_ _";
        var level = Beside(Picture)
            .Cell((0, 0), ETileKind.NORMAL).Cell((0, 1), ETileKind.LADDER)
            .Cell((2, 0), ETileKind.NORMAL).With(EID.TUNNEL_ENTRANCE, (2, 0), etc: 202).With(EID.TUNNEL_EXIT, (2, 2), etc: 200);

        using var play = Stage.From(level);

        Assert.Equal("_ _/   /_ _/R B", Corner(play, Picture));
        Assert.Equal(play.TileAt(0, 3).GetPosition(), play.PieceAt(0, 3).Node.LocalPosition);
    }

    [Fact]
    public void APieceBetweenOpposedStreamsComesToRest()
    {
        // The left column falls and the right one rises, and nothing feeds either: at each end the piece could slide into the other.
        const string Picture = "R#/__/__/#_";
        var level = Beside(Picture).Cell((1, 0), ETileKind.END, EDirection.UP);
        level = Enumerable.Range(1, 3).Aggregate(level, (sketch, y) => sketch.Cell((1, y), ETileKind.NORMAL, EDirection.UP));

        using var play = Stage.From(level);

        Assert.Single(Corner(play, Picture), 'R');
    }

    [Fact]
    public void NewPiecesFillAChainThatTurnsACorner()
    {
        const string Picture = "___/  _/  _";
        var level = Beside(Picture).Cell((0, 0), ETileKind.START, EDirection.RIGHT).Cell((1, 0), ETileKind.NORMAL, EDirection.RIGHT);

        using var play = Stage.From(level);

        Assert.DoesNotContain('_', Corner(play, Picture));
        Assert.Empty(play.Logged.Errors);
    }

    [Fact]
    public void AChainWithoutAnEndIsReportedAndStillFills()
    {
        using var play = Stage.From(Beside("_/_/_").Cell((0, 0), ETileKind.START).Cell((0, 2), ETileKind.NORMAL));

        Assert.DoesNotContain('_', Corner(play, "_/_/_"));
        Assert.Contains(play.Logged.Errors, error => error.StartsWith("Stage 1:") && error.Contains("no END"));
    }

    [Fact]
    public void LaddersThatFaceEachOtherLeadNowhere()
    {
        var level = Beside("_/_/_").Cell((0, 0), ETileKind.START)
            .Cell((0, 1), ETileKind.LADDER).Cell((0, 2), ETileKind.LADDER, EDirection.UP);

        using var play = Stage.From(level);

        Assert.NotNull(play.PieceOrNull(0, 0));
        Assert.NotEmpty(play.Logged.Errors);
    }

    [Fact]
    public void APieceInARingOfFallsStaysWhereItsFallEnds()
    {
        // The bottom cell falls back up into the one above it. The crate on the START cell lets nothing new in.
        var level = Beside("#/R/_").Cell((0, 0), ETileKind.START).Cell((0, 2), ETileKind.END, EDirection.UP);
        using var play = Stage.From(level);
        var ring = new List<string>();
        for (var step = 0; step < 6; step++)
        {
            // Gravity steps whenever anything else on the board falls; each must leave the piece at the end of its fall.
            play.Board.DropCheck();
            play.Board.Drop();
            play.Step(10);
            ring.Add(Corner(play, "#/R/_"));
        }

        Assert.All(ring, picture => Assert.Equal("#/_/R", picture));
        Assert.Contains(play.Logged.Errors, error => error.Contains("(0, 2) comes round to it again"));
    }

    [Fact]
    public void APieceComesToRestWhereASlideWouldLeadItRoundThroughAnEnd()
    {
        // The gem cannot fall onto the crate, and could slide into the END cell below and left, which falls back up into the cell
        // that falls right, into the gem's own cell.
        const string Picture = "#_/_R/_#";
        var level = Beside(Picture).Cell((0, 0), ETileKind.START)
            .Cell((0, 1), ETileKind.NORMAL, EDirection.RIGHT).Cell((0, 2), ETileKind.END, EDirection.UP);

        using var play = Stage.From(level);

        Assert.Equal("#_/_R/_#", Corner(play, Picture));
    }

    [Fact]
    public void APieceThatNoFallMovesTakesPartInALine()
    {
        // The corner falls right into a cell that falls out of the board, and no chain holds either: its yellow never falls.
        const string Picture = "YBY_/GYP";
        var level = Beside(Picture).Cell((2, 0), ETileKind.NORMAL, EDirection.RIGHT).Cell((3, 0), ETileKind.NORMAL, EDirection.UP);
        using var play = Stage.From(level);
        play.Drag((1, 1), EDirection.UP).UntilRest();

        Assert.Equal("____/GBP", Corner(play, Picture));
    }

    /// <summary>A picture that nothing falls into, with an island beside it whose move keeps the board from being shuffled.</summary>
    private static LevelSketch Beside(string picture)
    {
        string[] island = ["PPO", "OOP"];
        return new LevelSketch([.. picture.Split('/').Select((row, y) => row.PadRight(6) + island.ElementAtOrDefault(y))]).WithoutRefill();
    }

    private static string Corner(Stage play, string shape) =>
        string.Join('/', shape.Split('/').Select((row, y) => play.Picture[y].PadRight(row.Length)[..row.Length]));
}
