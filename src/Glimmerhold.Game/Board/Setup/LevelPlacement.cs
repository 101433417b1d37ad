namespace Glimmerhold.Game;

/// <summary>
/// Which of a level's objects the board places, and why it leaves out the others. Objects are judged in the order of the file, and
/// each one that is placed takes its layer on every cell that it covers, so that a later one there is left out. The board places by
/// these verdicts, and the editor asks for them before it keeps a change: so what the editor saves is what the game plays.
/// </summary>
public static class LevelPlacement
{
    /// <summary>Why a piece is left out where an earlier object already lies on its layer.</summary>
    public const string LayerTaken = "another piece of its depth is there";

    /// <summary>What becomes of one entry: the values that it plays with, and why it is left out, or null when it is placed.</summary>
    public readonly record struct Verdict(LevelObject Stored, LevelObject Entry, string? Defect)
    {
        public bool IsMended => Entry != Stored;
    }

    /// <summary>Judges every entry of a level, in its order.</summary>
    /// <param name="kindOf">The kind of a cell of the board; null for a cell that the board does not have.</param>
    /// <param name="depthOf">The layer that a kind lies on.</param>
    /// <param name="pictures">The kinds' looks, by which a colour or hit points that a kind cannot take are read as its own.</param>
    public static List<Verdict> Judge(
        IEnumerable<LevelObject> entries, Func<Point, ETileKind?> kindOf, Func<EID, EDepth> depthOf, SpriteContainer? pictures)
    {
        var board = new Claims(kindOf, depthOf);
        return [.. entries.Select(stored => pictures is null ? stored : ObjectValues.Mend(stored, pictures))
            .Zip(entries, (entry, stored) => new Verdict(stored, entry, board.Take(entry)))];
    }

    /// <summary>Judges a whole record on the board that its own cells make.</summary>
    public static List<Verdict> Judge(StageMapData record, Func<EID, EDepth> depthOf, SpriteContainer? pictures) =>
        Judge(LevelObject.AllOf(record).ToList(), CellsOf(record), depthOf, pictures);

    /// <summary>The kinds of a record's cells, as the board builds them: every cell of its sections across and down.</summary>
    public static Func<Point, ETileKind?> CellsOf(StageMapData record)
    {
        var width = CurrentLevel.Unpack(record.mapSize).X * TileManager.SectionSize;
        var height = CurrentLevel.Unpack(record.mapSize).Y * TileManager.SectionSize;
        return cell => cell is { X: >= 0, Y: >= 0 } && cell.X < width && cell.Y < height && (cell.Y * width) + cell.X is var index
            && index < record.tiles.Length
                ? (ETileKind)(record.tiles[index] - (10 * (Math.Max(record.tiles[index], 0) / 10)))
                : null;
    }

    /// <summary>The columns and rows that a large object covers; a tablet's hit points are its kind, and its extra values 1 and 2 lay it on its side.</summary>
    public static Point SizeOf(LevelObject entry) => ObjectSizes.Of(entry.Piece);

    /// <summary>The cells that the board's layers hold, and its walls, as the objects are placed one by one.</summary>
    private sealed class Claims(Func<Point, ETileKind?> kindOf, Func<EID, EDepth> depthOf)
    {
        private static readonly TabletContainer Tablets = new();

        private readonly HashSet<(Point Cell, EDepth Depth)> layers = [];
        private readonly HashSet<(Point Cell, bool IsHorizontal)> walls = [];

        /// <summary>Places an entry and returns null, or says why it cannot be placed.</summary>
        public string? Take(LevelObject entry)
        {
            if (kindOf(entry.Cell) is not { } kind)
            {
                return "it is off the board";
            }

            if (entry.ID == EID.NONE || !Enum.IsDefined(entry.ID))
            {
                return "there is no such kind";
            }

            // A rail keeps its power where other objects keep their colour.
            if (entry.ID != EID.RAIL && !Enum.IsDefined(entry.Color))
            {
                return "there is no such colour";
            }

            switch (entry.ID)
            {
                case EID.BLANK or EID.SPECIAL_TILE or EID.TARGET_RELIC or EID.RAIL:
                    return null;
                case EID.BARRICADE:
                    return walls.Add((entry.Cell, entry.Etc == 0)) ? null : "another wall is there";
                case EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT:
                    return kindOf(entry.Partner) is null ? "its other end is off the board" : null;
                case var id when ObjectSizes.IsMultiCell(id):
                    return TakeLarge(entry);
                case var _ when !IsSolid(kind):
                    return "it lies on a hole";
                case var id when !layers.Add((entry.Cell, depthOf(id))):
                    return LayerTaken;
                default:
                    return null;
            }
        }

        private static bool IsSolid(ETileKind kind) => kind is not (ETileKind.VOID or ETileKind.LADDER);

        private string? TakeLarge(LevelObject entry)
        {
            if (entry.ID == EID.TABLET && !Tablets.Has(entry.Hp))
            {
                return $"there is no tablet number {entry.Hp}";
            }

            List<Point> covered = [.. ObjectSizes.Area(entry.Cell, SizeOf(entry))];
            List<ETileKind> kinds = [.. covered.Select(kindOf).OfType<ETileKind>()];
            var depth = depthOf(entry.ID);
            var hub = (entry.Cell + (1, 1), depthOf(EID.GEAR_CORE));
            if (kinds.Count < covered.Count)
            {
                return "it reaches off the board";
            }

            if (!kinds.TrueForAll(IsSolid))
            {
                return "it reaches over a hole";
            }

            if (covered.Exists(cell => layers.Contains((cell, depth))) || (entry.ID == EID.GEAR && layers.Contains(hub)))
            {
                return LayerTaken;
            }

            layers.UnionWith(covered.Select(cell => (cell, depth)));
            if (entry.ID == EID.GEAR)
            {
                layers.Add(hub);
            }

            return null;
        }
    }
}
