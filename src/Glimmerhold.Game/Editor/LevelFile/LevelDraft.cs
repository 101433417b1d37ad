namespace Glimmerhold.Game;

/// <summary>
/// A level in the form in which it is made: what the editor paints on and the level tools build. <see cref="LevelReader"/> fills one
/// from a record and <see cref="LevelWriter"/> packs it into one. Every table keeps its order, because the file does.
/// </summary>
/// <param name="depthOf">The layer that a kind lies on, by the obstacle table.</param>
public sealed class LevelDraft(Func<EID, EDepth> depthOf)
{
    /// <summary>The cells along each side of the largest board.</summary>
    public const int Side = 3 * TileManager.SectionSize;

    /// <summary>The multi-cell objects, by their left-top cell.</summary>
    public readonly OrderedDictionary<Point, BlockInfo> bigObjMatrixDictionary = [];

    /// <summary>The cells with a wall on their top edge.</summary>
    public readonly List<Point> barricadesHorizontal = [];

    /// <summary>The cells with a wall on their left edge.</summary>
    public readonly List<Point> barricadesVertical = [];

    public readonly List<Tunnel> tunnelEntrances = [];
    public readonly List<Tunnel> tunnelExits = [];
    public readonly List<RailOnMatrix> railOnMatrices = [];

    private const int WholeWeight = 100;

    private readonly EditTile[] cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new EditTile())];

    public int Moves { get; set; }

    /// <summary>The sections in the order of play, each by its column and row.</summary>
    public List<Point> Sections { get; } = [];

    public List<SpawnRow> Spawns { get; } = [];

    public List<MissionKind> Missions { get; } = [];

    /// <summary>Sections across and down.</summary>
    public Point SizeInSections =>
        Sections.Aggregate(new Point(1, 1), (size, at) => new(Math.Max(size.X, at.X + 1), Math.Max(size.Y, at.Y + 1)));

    /// <summary>The cells that the file holds, row by row.</summary>
    public IEnumerable<Point> Board => ObjectSizes.Area(default, SizeInSections * TileManager.SectionSize);

    public int ColorCount => Spawns.Where(row => row.ID == EID.NORMAL).DistinctBy(row => row.Color).Count();

    /// <summary>What lies on single cells, row by row, and then the multi-cell objects.</summary>
    public IEnumerable<(Point Cell, BlockInfo Info)> Objects => ObjectSizes.Area(default, (Side, Side))
        .SelectMany(cell => this[cell].Layers.Values, (cell, info) => (cell, info))
        .Concat(bigObjMatrixDictionary.Select(entry => (entry.Key, entry.Value)));

    public EditTile this[Point cell] =>
        Has(cell) ? cells[(cell.Y * Side) + cell.X] : throw new ArgumentOutOfRangeException(nameof(cell), $"{cell} is off the board.");

    public static bool Has(Point cell) => cell is { X: >= 0 and < Side, Y: >= 0 and < Side };

    public EDepth DepthOf(EID id) => depthOf(id);

    /// <summary>Makes the spawn table: the first so many colours share evenly what the other rows leave of a hundred.</summary>
    public void SetSpawns(int colorCount, IReadOnlyList<SpawnRow> others)
    {
        var rest = WholeWeight - others.Sum(row => row.Weight);
        Spawns.Clear();
        Spawns.AddRange(Enumerable.Range(0, colorCount).Select(color => new SpawnRow(EID.NORMAL, (EColor)color, rest / colorCount)));
        Spawns.AddRange(others);
    }

    /// <summary>Takes everything off the board. The cells keep their kind and gravity.</summary>
    public void ClearObjects()
    {
        Array.ForEach(cells, cell => cell.Layers.Clear());
        bigObjMatrixDictionary.Clear();
        barricadesHorizontal.Clear();
        barricadesVertical.Clear();
        tunnelEntrances.Clear();
        tunnelExits.Clear();
        railOnMatrices.Clear();
    }

    /// <summary>A copy of what lies on the board and of its cells, for <see cref="RestoreBoard"/>.</summary>
    public LevelDraft TakeBoard()
    {
        var copy = new LevelDraft(depthOf);
        copy.RestoreBoard(this);
        return copy;
    }

    /// <summary>Puts back the cells and the objects of a copy. The settings stay as they are.</summary>
    public void RestoreBoard(LevelDraft copy)
    {
        ClearObjects();
        foreach (var (mine, theirs) in cells.Zip(copy.cells))
        {
            mine.Setting(theirs.Kind, theirs.Gravity);
            foreach (var (depth, info) in theirs.Layers)
            {
                mine.Layers.Add(depth, info);
            }
        }

        foreach (var (corner, info) in copy.bigObjMatrixDictionary)
        {
            bigObjMatrixDictionary.Add(corner, info);
        }

        barricadesHorizontal.AddRange(copy.barricadesHorizontal);
        barricadesVertical.AddRange(copy.barricadesVertical);
        railOnMatrices.AddRange(copy.railOnMatrices);
        copy.tunnelEntrances.ForEach(end => AddTunnelInfo(end.Matrix, isEntrance: true));
        foreach (var exit in copy.tunnelExits)
        {
            var partner = tunnelEntrances[copy.tunnelEntrances.IndexOf(exit.OppenentTunnel!)];
            var end = new Tunnel { Matrix = exit.Matrix, OppenentTunnel = partner };
            partner.OppenentTunnel = end;
            tunnelExits.Add(end);
        }
    }

    /// <summary>Takes out what a row of the level file stands for; a tunnel's end goes with its other end.</summary>
    public void Remove(LevelObject row)
    {
        switch (row.ID)
        {
            case EID.BARRICADE:
                (row.Etc == 0 ? barricadesHorizontal : barricadesVertical).Remove(row.Cell);
                break;
            case EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT:
                var (ends, others) = row.ID == EID.TUNNEL_ENTRANCE ? (tunnelEntrances, tunnelExits) : (tunnelExits, tunnelEntrances);
                if (ends.Find(end => end.Matrix == row.Cell && end.OppenentTunnel?.Matrix == row.Partner) is { } found)
                {
                    ends.Remove(found);
                    others.RemoveAll(other => other == found.OppenentTunnel);
                }

                break;
            case EID.RAIL:
                railOnMatrices.RemoveAll(rail => rail.matrix == row.Cell && LevelWriter.RailRow(rail) == row);
                break;
            case var id when ObjectSizes.IsMultiCell(id):
                if (bigObjMatrixDictionary.GetValueOrDefault(row.Cell) is { } large && large.ID == id)
                {
                    bigObjMatrixDictionary.Remove(row.Cell);
                }

                break;
            default:
                if (Has(row.Cell) && this[row.Cell].GetObjectOrNull(depthOf(row.ID)) is { } info && info.ID == row.ID)
                {
                    this[row.Cell].Layers.Remove(depthOf(row.ID));
                }

                break;
        }
    }

    /// <summary>Gives an object the colour and hit points of another row of its kind, in its place.</summary>
    public void Replace(LevelObject row, LevelObject with)
    {
        if (ObjectSizes.IsMultiCell(row.ID) && bigObjMatrixDictionary.ContainsKey(row.Cell))
        {
            bigObjMatrixDictionary[row.Cell] = with.Piece;
        }
        else if (Has(row.Cell) && this[row.Cell].Layers.ContainsKey(depthOf(row.ID)))
        {
            this[row.Cell].Layers[depthOf(row.ID)] = with.Piece;
        }
    }

    /// <summary>Takes out everything that lies in a rectangle of cells, or reaches into it: walls under its cells, tunnels with an end in it, rails and large objects.</summary>
    public List<LevelObject> RemoveWithin(Point corner, Point size)
    {
        HashSet<Point> area = [.. ObjectSizes.Area(corner, size)];
        var rows = LevelWriter.Rows(this).Where(row => area.Contains(row.Cell)
            || (row.ID is EID.TUNNEL_ENTRANCE or EID.TUNNEL_EXIT && area.Contains(row.Partner))
            || (ObjectSizes.IsMultiCell(row.ID) && ObjectSizes.Area(row.Cell, ObjectSizes.Of(row.Piece)).Any(area.Contains))).ToList();
        rows.ForEach(Remove);
        tunnelEntrances.RemoveAll(end => end.OppenentTunnel is null && area.Contains(end.Matrix));
        return rows;
    }

    /// <summary>Adds an object of one cell or of several, unless its layer there, or that left-top cell, already has one.</summary>
    public bool TryAdd(Point cell, BlockInfo info) =>
        Has(cell) && (ObjectSizes.IsMultiCell(info.ID) ? CreateBigObjInData(cell, info) : this[cell].Layers.TryAdd(depthOf(info.ID), info));

    public bool CreateBigObjInData(Point matrix, BlockInfo info) => bigObjMatrixDictionary.TryAdd(matrix, info);

    /// <summary>Adds a wall: on the cell's top edge for 0, else on its left edge.</summary>
    public void AddBarricadeData(Point matrix, int etcValue) => (etcValue == 0 ? barricadesHorizontal : barricadesVertical).Add(matrix);

    public void AddRailInfo(RailOnMatrix rail)
    {
        if (!railOnMatrices.Contains(rail))
        {
            railOnMatrices.Add(rail);
        }
    }

    /// <summary>Adds a tunnel's end. An exit is paired with the first entrance that has none, and refused when there is no such.</summary>
    public bool AddTunnelInfo(Point matrix, bool isEntrance)
    {
        var end = new Tunnel { Matrix = matrix };
        if (isEntrance)
        {
            tunnelEntrances.Add(end);
            return true;
        }

        if (tunnelEntrances.Find(entrance => entrance.OppenentTunnel is null) is not { } partner)
        {
            return false;
        }

        (end.OppenentTunnel, partner.OppenentTunnel) = (partner, end);
        tunnelExits.Add(end);
        return true;
    }
}
