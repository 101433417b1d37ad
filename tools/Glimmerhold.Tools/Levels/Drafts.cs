namespace Glimmerhold.Tools;

/// <summary>Makes drafts without a running game, and answers what the tools ask of them.</summary>
public static class Drafts
{
    private static readonly Dictionary<EID, BlockProperty> Table = Json
        .Read<ObstacleDataList>(ContentFolder.Shipped.ReadText("tables/BlockData.json") ?? "{}").obstacleDatas
        .ToDictionary(row => Enum.Parse<EID>(row.id), row => row.ToProperty());

    public static IEnumerable<Point> AllCells => ObjectSizes.Area(default, (LevelDraft.Side, LevelDraft.Side));

    public static LevelDraft New() => new(id => id.Rules().depth);

    public static LevelDraft Of(StageMapData record) => LevelReader.Read(record, New());

    public static BlockProperty Rules(this EID id) => Table.GetValueOrDefault(id, BlockProperty.Normal);

    public static Point SectionOf(Point cell) => new(cell.X / TileManager.SectionSize, cell.Y / TileManager.SectionSize);

    public static bool IsSolid(this LevelDraft level, Point cell) => LevelDraft.Has(cell) && level[cell].IsSolid;

    public static IEnumerable<Point> SolidCells(this LevelDraft level) => level.Board.Where(level.IsSolid);

    /// <summary>Every object once for each cell that it covers.</summary>
    public static IEnumerable<(Point Cell, BlockInfo Info)> Covered(this LevelDraft level) =>
        level.Objects.SelectMany(entry => ObjectSizes.Area(entry.Cell, ObjectSizes.Of(entry.Info)), (entry, cell) => (cell, entry.Info));

    /// <summary>What the level puts on a layer of a cell; null also where the game will put a plain gem.</summary>
    public static BlockInfo? At(this LevelDraft level, Point cell, EDepth depth = EDepth.NORMAL)
    {
        foreach (var (corner, big) in level.bigObjMatrixDictionary)
        {
            var (size, inside) = (ObjectSizes.Of(big), cell - corner);
            if (big.ID == EID.GEAR && depth == EDepth.NORMAL && inside == new Point(1, 1))
            {
                return new(EID.GEAR_CORE, EColor.NONE, 1, 0);
            }

            if (level.DepthOf(big.ID) == depth && inside is { X: >= 0, Y: >= 0 } && inside.X < size.X && inside.Y < size.Y)
            {
                return big;
            }
        }

        return LevelDraft.Has(cell) ? level[cell].Layers.GetValueOrDefault(depth) : null;
    }

    /// <summary>
    /// The cell to which a cell passes its piece: through its tunnel, or with gravity over any ladders. Null at a hole or edge.
    /// </summary>
    public static Point? Downstream(this LevelDraft level, Point cell)
    {
        if (level.tunnelEntrances.Find(end => end.Matrix == cell)?.OppenentTunnel is { } exit)
        {
            return exit.Matrix;
        }

        var next = cell + level[cell].Gravity.Offset();
        for (var steps = 0; steps < LevelDraft.Side && LevelDraft.Has(next) && level[next].Kind == ETileKind.LADDER; steps++)
        {
            next += level[next].Gravity.Offset();
        }

        return level.IsSolid(next) ? next : null;
    }

    public static bool IsOnBelt(this LevelDraft level, Point cell) => level.railOnMatrices.Exists(rail => rail.matrix == cell);

    public static bool HasWall(this LevelDraft level, Point cell, EDirection side) =>
        (side is EDirection.UP or EDirection.DOWN ? level.barricadesHorizontal : level.barricadesVertical).Contains(WallCell(cell, side));

    /// <summary>The cell under which a level keeps the wall on one side of a cell.</summary>
    public static Point WallCell(Point cell, EDirection side) => side is EDirection.DOWN or EDirection.RIGHT ? cell + side.Offset() : cell;

    /// <summary>The kinds that come in from above: by the spawn table, from generators and as relics that a mission calls for.</summary>
    public static IEnumerable<EID> Arrivals(this LevelDraft level) =>
    [
        .. level.Spawns.Select(row => row.ID),
        .. level.Missions.Select(mission => mission.ID).Where(id => id is EID.DROP_RELIC1 or EID.DROP_RELIC2),
        .. level.Objects.Where(entry => entry.Info.ID == EID.SPECIAL_TILE)
            .SelectMany(entry => new SpecialTileItemList().GetSpecialItems(entry.Info.ETC) ?? [], (_, item) => item.blockInfo.ID),
    ];

    /// <summary>The board's holes and cells as text, wherever in its section the board is drawn.</summary>
    public static string Outline(this LevelDraft level)
    {
        var cells = level.SolidCells().ToList();
        return string.Concat(cells.Select(cell => cell - cells[0]));
    }
}
