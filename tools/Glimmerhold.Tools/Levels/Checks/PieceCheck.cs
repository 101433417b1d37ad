/*
 * Checks the pieces on a board, then its belts and its fixed colours. A piece's own values are
 * judged once for each object, but its place once for each cell it covers, so a big piece can be
 * reported several times. In OwnDefect and PlaceDefect the first arm that matches decides, so the
 * order of the arms is part of the rules. FixedColours treats the board as a grid of known and
 * unknown colours, and looks for a match or a lack of moves.
 */
namespace Glimmerhold.Tools;

/// <summary>The rules for what lies on a board: each piece's own values, and the company that it may keep.</summary>
public static class PieceCheck
{
    private const int LeastCountdown = 2;

    private static readonly SpriteContainer Pictures = new();

    /// <summary>
    /// Each shape lists the steps from one cell to the others: a row of three, a column of three
    /// and a square of four. The steps go only right and down, so a row at (2, 5), (3, 5), (4, 5)
    /// is found from (2, 5).
    /// </summary>
    private static readonly Point[][] MatchShapes = [[(1, 0), (2, 0)], [(0, 1), (0, 2)], [(1, 0), (0, 1), (1, 1)]];

    public static IEnumerable<string> Defects(LevelDraft level)
    {
        // Kept as a list because both the place rule and the crowding rule go through it.
        var covered = level.Covered().ToList();
        var own = level.Objects.Select(entry => (entry.Cell, entry.Info.ID, Defect: OwnDefect(level, entry.Info)));
        var placed = covered.Select(entry => (entry.Cell, entry.Info.ID, Defect: PlaceDefect(level, entry.Cell, entry.Info)));
        // A big piece counts in each cell it covers, so it is also found to clash with a small one
        // that lies under any part of it.
        var crowded = covered.GroupBy(entry => (entry.Cell, Depth: level.DepthOf(entry.Info.ID))).Where(layer => layer.Count() > 1);
        return own.Concat(placed).Where(entry => entry.Defect is not null).Select(entry => $"{entry.ID} at {entry.Cell} {entry.Defect}")
            .Concat(crowded.Select(layer => $"{layer.Key.Cell} has several pieces at depth {layer.Key.Depth}"))
            .Concat(Belts(level))
            .Concat(FixedColours(level));
    }

    private static string? OwnDefect(LevelDraft level, BlockInfo piece)
    {
        // The number of pictures in the kind's first colour is its highest hit points. A kind
        // without a row gets 0, which the first arm below rejects.
        var mostHp = Pictures.list.FirstOrDefault(row => row.id == piece.ID)?.colors[0].hp.Count ?? 0;
        var leastHp = piece.ID is EID.CLAM or EID.DOUBLE ? 2 : 1;
        // TABLET comes before the hit point test because its HP is looked up as a size. Pieces
        // without a colour leave at the NONE arm, so the last two arms see only coloured ones;
        // with ColorCount 4, the colour numbers 0 to 3 pass.
        return piece switch
        {
            _ when mostHp == 0 || piece.ID is EID.GEAR_CORE or EID.RAIL or EID.BARRICADE or EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT =>
                "is no kind that can be placed on a cell",
            { ID: EID.TABLET } => new TabletContainer().Has(piece.HP) ? null : "is of no known size",
            _ when piece.HP < leastHp || piece.HP > mostHp => $"has {piece.HP} hit points, not {leastHp} to {mostHp}",
            { ID: EID.FISH or EID.BOX_COLOR or EID.GLASS_COLOR or EID.CLIMBER, color: EColor.NONE } => "needs a colour",
            { ID: EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA, ETC: < LeastCountdown } => $"must count from {LeastCountdown} or more",
            { color: EColor.NONE } => null,
            _ when level.DepthOf(piece.ID) != EDepth.NORMAL => "lies on a layer that has no colours",
            _ => (int)piece.color < level.ColorCount ? null : $"is {piece.color}, which is not among the stage's colours",
        };
    }

    private static string? PlaceDefect(LevelDraft level, Point cell, BlockInfo piece)
    {
        var isOnBelt = level.IsOnBelt(cell);
        var isOnGear = level.At(cell, EDepth.FLOOR)?.ID == EID.GEAR;
        // A gear covers several cells too, but it is left out of the fixtures and so escapes the
        // rule on belts and gears.
        var isFixture = piece.ID == EID.CONNECTION || (ObjectSizes.IsMultiCell(piece.ID) && piece.ID != EID.GEAR);
        // The hole test comes first, so the later arms deal only with solid cells. At reports
        // GEAR_CORE for the middle of a gear: one with its corner at (2, 3) has its centre at (3,
        // 4).
        return (piece.ID, Depth: level.DepthOf(piece.ID)) switch
        {
            _ when !level.IsSolid(cell) => "lies on a hole or a ladder",
            (_, EDepth.FLOOR) when isOnBelt => "is a floor under a belt",
            _ when isFixture && (isOnBelt || isOnGear) => "would be torn apart by a belt or a gear",
            (_, EDepth.NORMAL or EDepth.TOP) when level.At(cell)?.ID == EID.GEAR_CORE => "lies on a gear's centre",
            (EID.TABLET, _) when level.At(cell, EDepth.FLOOR)?.ID != EID.TABLET_FLOOR => "has no sand on it",
            (EID.RELIC_IN_INVISIBLE_BOX, _) when level.At(cell) is not null => "has a piece under it",
            (EID.RAIL_COVER, _) when !isOnBelt => "lies on no belt",
            (EID.SPECIAL_TILE, _) when level[cell].Kind != ETileKind.START => "is on no START cell",
            (EID.CLIMBER_NEST, _) when !level.HoldsLoosePiece(cell) || level.At(cell)?.ID is not (null or EID.NORMAL) =>
                "needs a plain gem",
            _ => null,
        };
    }

    private static IEnumerable<string> Belts(LevelDraft level)
    {
        // Rails with the same order form one belt, and the belt is named by its first rail.
        foreach (var belt in level.railOnMatrices.GroupBy(rail => rail.property.order))
        {
            if (belt.Count() < 2 || belt.Any(rail => rail.property.power < 1))
            {
                yield return $"the belt at {belt.First().matrix} needs two rails or more, and a power of 1 or more";
            }

            foreach (var rail in belt.Where(rail => !level.IsSolid(rail.matrix)))
            {
                yield return $"the belt crosses a hole at {rail.matrix}";
            }
        }
    }

    private static IEnumerable<string> FixedColours(LevelDraft level)
    {
        // Keeps the cells whose piece can take part in a match: those with no cover or only a
        // JAIL, holding a piece that pops by colour or a plain gem to come. BLANK cells are left
        // out.
        var matchable = level.SolidCells().Where(cell => level.At(cell, EDepth.TOP)?.ID is null or EID.JAIL)
            .Where(cell => level.At(cell)?.ID is not { } id || (id != EID.BLANK && id.Rules().popProperty.ColorPop));
        // NONE stands for a colour that is not fixed, for gems still to come and for special
        // pieces.
        var colours = matchable
            .ToDictionary(cell => cell, cell => level.At(cell) is { } piece && !piece.ID.IsSpecial() ? piece.color : EColor.NONE);
        // A lack of moves is claimed only when each colour is known, since a single unknown gem
        // could open a move. A board without matchable cells also counts as having no move. Steps
        // right and down are enough, because each swap is tried from its left or upper cell.
        if (FindMatch(colours) is { } match)
        {
            yield return $"the fixed colours make a match at {match}";
        }
        else if (!colours.ContainsValue(EColor.NONE)
            && !colours.Keys.Any(cell => CanMatch(colours, cell, (1, 0)) || CanMatch(colours, cell, (0, 1))))
        {
            yield return "the fixed colours leave no move";
        }
    }

    /// <summary>
    /// Swaps the two colours in a copy, so the caller's board stays as it was. The whole copy is
    /// searched, so the answer is of use only if the board had no match before the swap. A
    /// neighbour that is not in the dictionary gives false.
    /// </summary>
    private static bool CanMatch(Dictionary<Point, EColor> colours, Point cell, Point step) =>
        colours.TryGetValue(cell + step, out var other)
        && FindMatch(new(colours) { [cell] = other, [cell + step] = colours[cell] }) is not null;

    /// <summary>
    /// Cells that are not in the dictionary read as NONE, so no shape reaches across a hole. The
    /// cast to Point? makes FirstOrDefault give null when nothing matches, where a plain Point
    /// would give (0, 0), which is a cell.
    /// </summary>
    private static Point? FindMatch(Dictionary<Point, EColor> colours) => colours
        .Where(entry => entry.Value != EColor.NONE
            && MatchShapes.Any(shape => shape.All(step => colours.GetValueOrDefault(entry.Key + step, EColor.NONE) == entry.Value)))
        .Select(entry => (Point?)entry.Key)
        .FirstOrDefault();
}
