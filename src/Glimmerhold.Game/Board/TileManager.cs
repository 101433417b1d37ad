namespace Glimmerhold.Game;

/// <summary>
/// The board of the play scene: its cells and everything fixed to them. A board is made of 9 x 9 sections, of which only the
/// visible one is played.
/// </summary>
public sealed partial class TileManager(CameraWork mainCamera) : Singleton<TileManager>
{
    public const int SectionSize = 9;

    /// <summary>The side of a cell, in board units.</summary>
    public const float CellSize = 0.8f;

    /// <summary>Every cell, row by row from the top left.</summary>
    public readonly OrderedDictionary<Point, GameTile> tileDictionary = [];

    public readonly List<GameTile> startTiles = [];
    public readonly List<GameTile> endTiles = [];

    /// <summary>Walls, each under the cell on whose top edge it lies.</summary>
    public readonly Dictionary<Point, Node> barricadesHorizontalObjs = [];

    /// <summary>Walls, each under the cell on whose left edge it lies.</summary>
    public readonly Dictionary<Point, Node> barricadesVerticalObjs = [];

    /// <summary>The markers of tunnel entrances and exits.</summary>
    public readonly List<Node> tunnels = [];

    /// <summary>The markers that reach outside their cells: generators and relic exits.</summary>
    public readonly List<Node> etcObjects = [];

    /// <summary>Where the first cell lies unless the board is centred.</summary>
    private static readonly Vector2 StandardStart = new(-3.2f, 2.2f);

    /// <summary>The ground's pictures by <see cref="ETileKind"/>.</summary>
    private static readonly string?[] tileSprites =
        ["board/cell_light", null, "board/cell_light", "board/cell_light", "board/ladder", "board/cell_light", "board/cell_dark"];

    /// <summary>The cells of <see cref="tileDictionary"/>, for the loops that run every frame.</summary>
    private GameTile[] allCells = [];

    public Vector2 TileSize => new(CellSize);

    /// <summary>The middle of cell (0, 0) in board space.</summary>
    public Vector2 tileStartPosition { get; private set; } = StandardStart;

    /// <summary>The left-top cell of the visible section.</summary>
    public Point preViewMap_leftTopTile_matrix { get; private set; }

    public string? GetTileSpriteOrNull(ETileKind kind) => tileSprites.ElementAtOrDefault((int)kind);

    public GameTile? GetTileOrNull(Point cell) => tileDictionary.TryGetValue(cell, out var tile) ? tile : null;

    /// <summary>The cell that covers a point of board space.</summary>
    public GameTile? GetTileAt(Vector2 position)
    {
        var cells = (position - tileStartPosition) / CellSize;
        return GetTileOrNull(((int)MathF.Round(cells.X), (int)MathF.Round(-cells.Y)));
    }

    /// <summary>The cell next to another; with NONE, that cell itself.</summary>
    public GameTile? GetConnectedTileOrNull(Point cell, EDirection direction) =>
        tileDictionary.ContainsKey(cell) ? GetTileOrNull(cell + direction.Offset()) : null;

    /// <summary>A cell's middle in board space; the origin when there is no such cell.</summary>
    public Vector2 GetTilePosition(Point cell) => GetTileOrNull(cell)?.GetPosition() ?? Vector2.Zero;

    /// <summary>Whether the cell lies in the visible section.</summary>
    public bool IsPreViewTile(GameTile? tile) => tile is not null && IsInView(tile.Matrix);

    /// <summary>How many cells of a kind the visible section has.</summary>
    public int GetPreViewTile(ETileKind kind) => tileDictionary.Values.Count(tile => tile.TileKind == kind && IsPreViewTile(tile));

    public void SwapReset()
    {
        foreach (var tile in tileDictionary.Values)
        {
            tile.IsSwap = false;
        }
    }

    /// <summary>Lifts above a lesson's veil, or puts back, the walls and tunnels and whatever else is fixed to one cell.</summary>
    public void SetSpecialHighlight(bool value, Point cell)
    {
        foreach (var marker in barricadesVerticalObjs.Values.Concat(barricadesHorizontalObjs.Values).Concat(tunnels))
        {
            var highlight = marker.Require<Highlight>();
            highlight.Init();
            highlight.SetHighlight(value);
        }

        rails.FindAll(rail => rail.Tile?.Matrix == cell).ForEach(rail => rail.SetHighlight(value));
        foreach (var bigObject in bigObjectDictionary.Keys.Where(bigObject => bigObject.leftTopPosition == cell))
        {
            bigObject.SetHighlight(value);
        }

        gears.ForEach(gear => gear.SetHighlight(cell, value));
    }

    /// <summary>Resets what a stage leaves set.</summary>
    public void GameStart()
    {
        ShuffleOn = IsClimberDamaged = false;
        IsMultiCameraWorkEnd = IsRailEnd = IsClimberEnd = true;
        preMapNumber = GetDropRelicCount = 0;
    }

    /// <summary>Tears the whole board down, so that another can be built in the same scene.</summary>
    public void Clear()
    {
        StopRoutines();
        GameStart();

        // Walls, tunnels, rails and multi-cell objects are children of their cells, and go with them.
        foreach (var tile in tileDictionary.Values)
        {
            tile.Clear();
            tile.Hidden().Node.Destroy();
        }

        connections.ForEach(connection => connection.Node.Destroy());
        etcObjects.ForEach(marker => marker.Destroy());
        chains.Clear();
        tileDictionary.Clear();
        allCells = [];
        bigObjectDictionary.Clear();
        barricadesHorizontalObjs.Clear();
        barricadesVerticalObjs.Clear();
        System.Collections.IList[] lists =
        [
            startTiles, endTiles, chainEnds, settingBlockList, tunnels, etcObjects, tablets,
            gears, rails, railUnions, connections, connectionUnions,
        ];
        Array.ForEach(lists, list => list.Clear());
        mainCamera.SetPosition(Vector2.Zero);
    }

    private bool IsInView(Point cell) => cell - preViewMap_leftTopTile_matrix is { X: >= 0 and < SectionSize, Y: >= 0 and < SectionSize };
}
