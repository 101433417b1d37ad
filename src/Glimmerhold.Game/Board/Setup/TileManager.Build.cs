/*
 * Turns the level record into a linked grid of cells, then fills it and recolours it until it can
 * be played. SettingTile drives the build in a fixed order: cells first, then their links, then
 * the blocks, and only then the checks for matches and moves. CreateCells and GetTileBalence share
 * map99Matrix, multimapOrder and the visible section's corner, so these must be set before any
 * cell is read. The packed cell values are decoded in ReadCell alone, both for centring and for
 * building.
 */
namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    /// <summary>
    /// An upper bound, so that a board whose fixed colours keep matching cannot hold up the build
    /// for ever.
    /// </summary>
    private const int RecolourPasses = 2700;

    /// <summary>Centring looks at no more than this many empty rows or columns on each side.</summary>
    private const int WidestMargin = 4;

    /// <summary>The cells whose colour the level fixes, while the board is being built.</summary>
    private readonly List<Point> settingBlockList = [];

    /// <summary>
    /// Kept beyond CreateCells because GetTileBalence reads it; while it is null no cell counts as
    /// void, and the balance is zero.
    /// </summary>
    private StageMapData? level;

    /// <summary>The board's size in sections.</summary>
    public Point map99Matrix { get; private set; } = new(1, 1);

    /// <summary>Builds the current stage's board, ready to play: full, without a match, and with a move.</summary>
    public void SettingTile()
    {
        level = CurrentLevel.Record;
        if (level is not null)
        {
            CreateCells(level);
        }

        ConnectTile();
        SettingBlock();
        ConnectEndToStartTile();

        var pieces = InPlay.Blocks;
        // Each pass recolours and clears the marks before PopCheck looks again, since a new colour
        // can make a new match.
        for (var pass = 0; pass < RecolourPasses && pieces.PopCheck(isFirstSetting: true); pass++)
        {
            pieces.ChangeColorToMapSetting(settingBlockList);
            pieces.ClearPopCondition();
        }

        if (!IsAbleToMatchWhenSwap())
        {
            ShuffleAtOnce();
        }

        pieces.ClearPopCondition();
        settingBlockList.Clear();
        if (tileDictionary.Values.Any(tile => tile.DropDirection != EDirection.DOWN))
        {
            ShowGravity();
        }
    }

    /// <summary>By how many half cells the visible section must move, rightward and upward, to centre what is not void.</summary>
    public Point GetTileBalence()
    {
        // Two void rows at the top and none at the bottom give (0, 2), which is one whole cell
        // upward. Counting stops at the first line that holds any other kind of cell.
        const int Last = SectionSize - 1;
        var top = VoidLines((line, along) => (along, line));
        var bottom = VoidLines((line, along) => (along, Last - line));
        var left = VoidLines((line, along) => (line, along));
        var right = VoidLines((line, along) => (Last - line, along));
        return new(right - left, top - bottom);

        int VoidLines(Func<int, int, Point> cellOf) => Enumerable.Range(0, WidestMargin)
            .TakeWhile(line => Enumerable.Range(0, SectionSize).All(along => IsVoid(preViewMap_leftTopTile_matrix + cellOf(line, along))))
            .Count();

        bool IsVoid(Point cell) => level is not null && ReadCell(level, cell).Kind == ETileKind.VOID;
    }

    /// <summary>Links every cell with its neighbours, and then draws the border.</summary>
    public void ConnectTile()
    {
        foreach (var (cell, tile) in tileDictionary)
        {
            foreach (var direction in Directions.All)
            {
                if (GetConnectedTileOrNull(cell, direction) is { } neighbour)
                {
                    tile.ConnectTile(neighbour, direction);
                }
            }
        }

        // A second loop, so that no cell sets its lines before all the links are made.
        foreach (var tile in tileDictionary.Values)
        {
            tile.LineSetting();
        }
    }

    /// <summary>
    /// A value holds gravity in its tens and kind in its units: 21 is gravity 2, kind 1. A negative
    /// value keeps gravity 0. The cell must be on the board, as a column past the width would read
    /// from the next row.
    /// </summary>
    private (ETileKind Kind, EDirection Gravity) ReadCell(StageMapData record, Point cell)
    {
        var value = record.tiles[cell.Y * SectionSize * map99Matrix.X + cell.X];
        var gravity = Math.Max(value, 0) / 10;
        return ((ETileKind)(value - 10 * gravity), (EDirection)gravity);
    }

    private void CreateCells(StageMapData record)
    {
        multimapOrder = [.. record.multimapOrder];
        map99Matrix = CurrentLevel.Unpack(record.mapSize);
        preViewMap_leftTopTile_matrix = SectionCorner(0);
        // Only a single section is centred; one shift could not suit several sections with
        // different margins.
        var centring = IsMultiMap() ? default : GetTileBalence();
        tileStartPosition = StandardStart + new Vector2(centring.X, centring.Y) * CellSize / 2;

        for (var y = 0; y < map99Matrix.Y * SectionSize; y++)
        {
            for (var x = 0; x < map99Matrix.X * SectionSize; x++)
            {
                if (DynamicObjectPool.GetInstance?.GetObjectForType("GameTile", onlyPooled: true)?.Get<GameTile>() is { } tile)
                {
                    var (kind, gravity) = ReadCell(record, (x, y));
                    // Rows count downward while the world's y axis points up, hence the minus
                    // sign.
                    tile.At(tileStartPosition + new Vector2(x, -y) * CellSize).Setting((x, y), kind, gravity);
                    tileDictionary[(x, y)] = tile;
                }
            }
        }

        allCells = [.. tileDictionary.Values];
        startTiles.AddRange(tileDictionary.Values.Where(tile => tile.TileKind == ETileKind.START));
        endTiles.AddRange(tileDictionary.Values.Where(tile => tile.TileKind == ETileKind.END));
        mainCamera.SetPosition(CameraPoint(preViewMap_leftTopTile_matrix));
    }
}
