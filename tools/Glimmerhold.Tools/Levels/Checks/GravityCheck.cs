/*
 * Follows the way that pieces fall from cell to cell, and reports where the flow cannot begin,
 * breaks off or never ends. DefectOf settles bad kinds, holes and END cells first, so FallDefect
 * sees only solid cells that must pass their piece on. The first rule that fails decides, so a
 * cell gets at most one sentence. PieceCheck also uses HoldsLoosePiece.
 */
namespace Glimmerhold.Tools;

/// <summary>The rules that keep a board filled: every fall has a beginning and an end, and nothing is about to fall at the start.</summary>
public static class GravityCheck
{
    public static IEnumerable<string> Defects(LevelDraft level)
    {
        // What remains are the played sections in which no START cell lies.
        var unfed = level.Sections.Except(level.Board.Where(cell => level[cell].Kind == ETileKind.START).Select(Drafts.SectionOf));
        return level.Board.Select(cell => DefectOf(level, cell) is { } defect ? $"{cell} {defect}" : null).OfType<string>()
            .Concat(unfed.Select(section => $"section {section} has no START cell"));
    }

    /// <summary>Neither a piece that stays put nor a cover keeps the cell's piece from falling.</summary>
    public static bool HoldsLoosePiece(this LevelDraft level, Point cell) =>
        level.IsSolid(cell) && level.At(cell, EDepth.TOP) is null && level.At(cell)?.ID is not EID.BLANK && !level.HoldsFixedPiece(cell);

    /// <summary>
    /// Comparing with false matters: a cell without a stated piece gives null, which is not false,
    /// so a plain gem to come does not count as fixed.
    /// </summary>
    private static bool HoldsFixedPiece(this LevelDraft level, Point cell) => level.At(cell)?.ID.Rules().moveProperty.Drop == false;

    private static string? DefectOf(LevelDraft level, Point cell)
    {
        var (kind, gravity) = (level[cell].Kind, level[cell].Gravity);
        // The range test rests on the order of the ETileKind members.
        if (kind is < ETileKind.NORMAL or > ETileKind.LADDER || !gravity.IsStraight())
        {
            return "has a kind or a gravity that files do not store";
        }

        if (!level[cell].IsSolid)
        {
            return null;
        }

        if (!level.Sections.Contains(Drafts.SectionOf(cell)))
        {
            return "lies in a section that is never played";
        }

        // BLANK is a cell that is stated to be empty, while null from At means that the game will
        // put a plain gem there.
        if (kind == ETileKind.START && level.At(cell)?.ID == EID.BLANK)
        {
            return "is a START cell that begins empty";
        }

        return kind == ETileKind.END ? null : FallDefect(level, cell);
    }

    private static string? FallDefect(LevelDraft level, Point cell)
    {
        if (level.Downstream(cell) is not { } next)
        {
            return "falls into a hole or off the board, but is no END cell";
        }

        var gravity = level[cell].Gravity;
        if (level[next].Kind == ETileKind.START)
        {
            return $"falls into the START cell {next}";
        }

        // Only a START cell with a loose piece is tested. A fixed piece under a cover does not
        // count here.
        if (level[cell].Kind == ETileKind.START && level.HoldsLoosePiece(cell)
            && (level.HasWall(cell, gravity) || (level.HoldsFixedPiece(next) && level.At(next, EDepth.TOP) is null)))
        {
            return "is a START cell with a wall or a fixed piece right under it, which starves its column";
        }

        // A piece can go straight on or slip to either side, so three cells are looked at. A side
        // cell may be off the board, where At gives null and not BLANK.
        Point[] reach = [next, cell + gravity.SideDrop(EDirection.LEFT).Offset(), cell + gravity.SideDrop(EDirection.RIGHT).Offset()];
        if (level.HoldsLoosePiece(cell) && !level.HasWall(cell, gravity)
            && reach.Any(below => level.At(below)?.ID == EID.BLANK && level.At(below, EDepth.TOP) is null))
        {
            return "holds a piece that would fall into an empty cell at once";
        }

        return EndsInLoop(level, cell) ? "falls round in a circle" : null;
    }

    private static bool EndsInLoop(LevelDraft level, Point cell)
    {
        HashSet<Point> passed = [];
        // Add returns false on a cell already passed, which also ends the walk. A path A, B, C, B
        // gives true for A, although A itself is not in the circle.
        for (Point? at = cell; at is { } here && level[here].Kind != ETileKind.END; at = level.Downstream(here))
        {
            if (!passed.Add(here))
            {
                return true;
            }
        }

        return false;
    }
}
