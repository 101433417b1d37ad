namespace Glimmerhold.Tests.Obstacles;

/// <summary>
/// A test board without refill. The picture begins at row <see cref="Top"/>; above it lie four spare matches that touch nothing,
/// so that a test can let moves go by.
/// </summary>
public static class Yard
{
    public const int Top = 4;

    private static readonly string[] Spares = ["RRBR GGYG", "", "YYPY PPGP", ""];
    private static readonly Point[] SpareMoves = [(3, 0), (8, 0), (3, 2), (8, 2)];

    public static LevelSketch Of(params string[] rows) => new LevelSketch([.. Spares, .. rows]).WithoutRefill();

    public static Stage Start(this LevelSketch level, ulong seed = 0) => Stage.From(level, seed);

    /// <summary>Spends moves on the spare matches; there are three to spend before the board would have to be shuffled.</summary>
    public static Stage Pass(this Stage play, int moves = 1)
    {
        for (var move = 0; move < moves; move++)
        {
            play.Move(SpareMoves.First(cell => play.PieceOrNull(cell.X - 2, cell.Y) != null), EDirection.LEFT);
        }

        return play;
    }

    /// <summary>Plays a move out, and audits the board.</summary>
    public static Stage Move(this Stage play, Point cell, EDirection direction)
    {
        var moves = play.UntilPlayable().Rules.PreMoveCount;
        play.Drag(cell, direction).UntilRest();
        Assert.True(play.Rules.PreMoveCount < moves, $"Dragging {cell} {direction} was no move.");
        BoardAudit.Check();
        return play;
    }

    /// <summary>Gives cells a blast hit each, as one pop phase of its own.</summary>
    public static Stage Blast(this Stage play, params Point[] cells)
    {
        Array.ForEach(cells, cell => play.TileAt(cell.X, cell.Y).BombPop());
        play.Board.TileBombEnd();
        play.Blocks.BombEnd();
        return play;
    }

    public static string[] YardPicture(this Stage play) => play.Picture[Top..];

    public static int StillWanted(this Stage play) => play.Rules.preMissions[0].count;

    public static int TotalHp(this Stage play, EID kind) => play.Blocks.GetBlocksToUseID(kind).Sum(piece => piece.HP);
}
