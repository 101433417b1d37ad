/*
 * Carries a finished one-section draft into a larger level: tiles, objects, walls, tunnels, then
 * belts. The point Map is the root of it all, since directions are turned by mapping their
 * offsets, and belt and rope shapes by mapping the directions of their two ends. A change to the
 * point Map therefore reaches everything.
 */
namespace Glimmerhold.Tools;

/// <summary>Mirrors a section and turns it by quarters, with everything on it.</summary>
public readonly record struct Orientation(bool IsMirrored, int Quarters)
{
    private const int Last = TileManager.SectionSize - 1;

    /// <summary>Lays a draft of one section on a section of a level.</summary>
    public void Copy(LevelDraft source, LevelBuilder target, Point section)
    {
        var (self, level) = (this, target.Level);
        foreach (var cell in source.Board.Where(cell => source[cell].Kind != ETileKind.VOID))
        {
            (level[To(cell)].Kind, level[To(cell)].Gravity) = (source[cell].Kind, Map(source[cell].Gravity));
        }

        foreach (var (cell, piece) in source.Objects)
        {
            // An object is held by its top left cell, and turning brings another corner there. A
            // piece two wide at (0, 0), mirrored, has its ends at Last and Last - 1, so it is
            // added at Last - 1.
            var (first, last) = (To(cell), To(cell + ObjectSizes.Of(piece) - (1, 1)));
            level.TryAdd((Math.Min(first.X, last.X), Math.Min(first.Y, last.Y)), Map(piece));
        }

        source.barricadesHorizontal.ForEach(cell => target.Wall(To(cell), self.Map(EDirection.UP)));
        source.barricadesVertical.ForEach(cell => target.Wall(To(cell), self.Map(EDirection.LEFT)));
        source.tunnelEntrances.ForEach(end => target.Tunnel(To(end.Matrix), To(end.OppenentTunnel!.Matrix)));
        // Counted before the loop adds any rails, so that belts numbered from 0 in each section do
        // not run into those already laid.
        var beltsBefore = level.railOnMatrices.DistinctBy(rail => rail.property.order).Count();
        foreach (var (cell, rail) in source.railOnMatrices)
        {
            level.AddRailInfo(new(To(cell), rail with { order = rail.order + beltsBefore, railKind = Map((EOneWay)rail.railKind) }));
        }

        Point To(Point cell) => (section * TileManager.SectionSize) + self.Map(cell);
    }

    /// <summary>
    /// The mirror comes before the turns. One clockwise quarter takes (0, 0) to (Last, 0).
    /// </summary>
    private Point Map(Point cell) => Enumerable.Range(0, Quarters)
        .Aggregate(IsMirrored ? new Point(Last - cell.X, cell.Y) : cell, (turned, _) => new(Last - turned.Y, turned.X));

    private EDirection Map(EDirection way)
    {
        // Subtracting the mapped origin leaves only the turn: after one quarter (0, -1) becomes
        // (1, 0).
        var step = Map(way.Offset()) - Map(default(Point));
        return Directions.Straight.ToArray().First(candidate => candidate.Offset() == step);
    }

    private int Map(EOneWay shape)
    {
        var sides = (Map(shape.Sides().Entry), Map(shape.Sides().Exit));
        return (int)Enum.GetValues<EOneWay>().First(candidate => candidate.Sides() == sides);
    }

    /// <summary>
    /// A rope keeps its shape in the last two digits of ETC, so the hundreds pass through
    /// unchanged.
    /// </summary>
    private BlockInfo Map(BlockInfo piece) => piece.ID switch
    {
        EID.CONNECTION => new(piece.ID, piece.color, piece.HP, (piece.ETC / 100 * 100) + Map((EOneWay)(piece.ETC % 100))),
        EID.TABLET when Quarters % 2 == 1 && ObjectSizes.Of(piece) is var size => PieceText.Tablet((size.Y, size.X)) ?? piece,
        _ => piece,
    };
}
