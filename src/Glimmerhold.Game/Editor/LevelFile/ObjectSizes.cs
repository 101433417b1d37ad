namespace Glimmerhold.Game;

/// <summary>How many cells the objects of a level cover.</summary>
public static class ObjectSizes
{
    private static readonly TabletContainer Tablets = new();

    public static bool IsMultiCell(EID id) => id is EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION or EID.GEAR or EID.TABLET;

    /// <summary>Columns and rows. A tablet's hit points are its kind, and its extra values 1 and 2 lay it on its side.</summary>
    public static Point Of(BlockInfo info) => info.ID switch
    {
        EID.TABLET when Tablets.Has(info.HP) && Tablets.GetSize(info.HP) is var size => info.ETC is 1 or 2 ? new(size.Y, size.X) : size,
        EID.GEAR => new(3, 3),
        EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION => new(2, 2),
        _ => new(1, 1),
    };

    /// <summary>The cells of a rectangle, row by row.</summary>
    public static IEnumerable<Point> Area(Point corner, Point size) =>
        Enumerable.Range(0, size.X * size.Y).Select(index => corner + (index % size.X, index / size.X));
}
