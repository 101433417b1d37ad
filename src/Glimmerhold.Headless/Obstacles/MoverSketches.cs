namespace Glimmerhold.Headless;

/// <summary>Lays belts, ropes and tablets on a sketch, working out the numbers in which a level stores them.</summary>
public static class MoverSketches
{
    /// <summary>A belt along the cells. It is closed when the last one touches the first and there are more than two.</summary>
    public static LevelSketch Belt(this LevelSketch level, IReadOnlyList<Point> path, int power = 1, int order = 0) =>
        Shapes(path).Aggregate(level, (sketch, rail) => sketch.With(EID.RAIL, rail.Cell, (int)rail.Shape, (EColor)power, 10 * order));

    public static LevelSketch Rope(this LevelSketch level, IReadOnlyList<Point> path, int hp = 1, int order = 0) =>
        Shapes(path).Aggregate(level, (sketch, link) => sketch.With(EID.CONNECTION, link.Cell, hp, etc: (100 * order) + (int)link.Shape));

    /// <summary>An upright tablet with sand on each of its cells.</summary>
    public static LevelSketch BuriedTablet(this LevelSketch level, int kind, Point corner, int sand = 1) =>
        Area(corner, new TabletContainer().GetSize(kind))
            .Aggregate(level.With(EID.TABLET, corner, kind, etc: 3), (sketch, cell) => sketch.With(EID.TABLET_FLOOR, cell, sand));

    /// <summary>An upright tablet that shows all but its left-top cell, whose sand keeps it on the board.</summary>
    public static LevelSketch Tablet(this LevelSketch level, int kind, Point corner) =>
        level.With(EID.TABLET, corner, kind, etc: 3).With(EID.TABLET_FLOOR, corner);

    public static Point[] Line(Point first, EDirection direction, int length) =>
        [.. Enumerable.Range(0, length).Select(step => first + (direction.Offset() * step))];

    /// <summary>The outer cells of a rectangle, clockwise from its left-top one.</summary>
    public static Point[] Loop(Point corner, Point size) =>
    [
        .. Line(corner, EDirection.RIGHT, size.X - 1),
        .. Line(corner + (size.X - 1, 0), EDirection.DOWN, size.Y - 1),
        .. Line(corner + size - (1, 1), EDirection.LEFT, size.X - 1),
        .. Line(corner + (0, size.Y - 1), EDirection.UP, size.Y - 1),
    ];

    public static Point[] Area(Point corner, Point size) =>
        [.. Enumerable.Range(0, size.X * size.Y).Select(index => corner + (index % size.X, index / size.X))];

    /// <summary>The shape of each link of a belt or a rope along the cells.</summary>
    public static IEnumerable<(Point Cell, EOneWay Shape)> Shapes(IReadOnlyList<Point> path)
    {
        var gap = path[0] - path[^1];
        var isClosed = path.Count > 2 && Math.Abs(gap.X) + Math.Abs(gap.Y) == 1;
        foreach (var (index, cell) in path.Index())
        {
            var back = index > 0 ? path[index - 1] - cell : isClosed ? gap * -1 : cell - path[1];
            var ahead = index < path.Count - 1 ? path[index + 1] - cell : isClosed ? gap : back * -1;
            yield return (cell, Enum.GetValues<EOneWay>()
                .First(shape => shape.Sides().Entry.Offset() == back && shape.Sides().Exit.Offset() == ahead));
        }
    }
}
