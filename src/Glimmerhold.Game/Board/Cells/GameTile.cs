namespace Glimmerhold.Game;

/// <summary>One cell of the board: its kind and gravity, its stack of pieces, and its links to the cells around it.</summary>
public sealed partial class GameTile : Component
{
    public static readonly Template Template = new("GameTile", () => new GameTile());

    /// <summary>The cell's pieces, at most one of each depth.</summary>
    public readonly List<GameBlock> blocks = [];

    /// <summary>A little more than a cell, so that no seam shows between neighbours at any window size.</summary>
    private const float GroundSize = 0.82f;

    private readonly GameTile?[] connectTiles = new GameTile?[Directions.All.Length];
    private readonly Tile tile = new();

    public GameTile() => TileRenderer = Node.Add(Sprite.Of(null, GroundSize).Ordered(BoardOrder.Ground));

    public Sprite TileRenderer { get; }

    public Point Matrix => tile.Matrix;

    public ETileKind TileKind => tile.TileKind;

    public EDirection DropDirection => tile.DropDirection;

    public EDirection ReverseDirection => DropDirection.Reverse();

    /// <summary>Whether pieces can rest here: the cell is neither a hole nor a ladder.</summary>
    public bool IsSolid => TileKind is not (ETileKind.VOID or ETileKind.LADDER);

    /// <summary>A generator: new pieces come from the table numbered <see cref="SpecialTileValue"/>.</summary>
    public bool IsSpecialTile { get; set; }

    public int SpecialTileValue { get; set; } = -1;

    /// <summary>Relics that come to rest here are collected.</summary>
    public bool IsRelicTarget { get; set; }

    /// <summary>On a tunnel's exit, the entrance that feeds it.</summary>
    public GameTile? EntranceTile { get; private set; }

    /// <summary>On a tunnel's entrance, the cell where its pieces come out.</summary>
    public GameTile? ExitTile { get; private set; }

    /// <summary>The piece that swaps, matches and falls.</summary>
    public GameBlock? NormalBlock { get; private set; }

    private TileManager Board => field ??= InPlay.Board;

    public void Setting(Point matrix, ETileKind kind, EDirection dropDirection)
    {
        tile.Setting(matrix, kind, dropDirection);
        bomingCount = 0;
        IsBombActive = IsDamagedThisTurn = IsSideDrop = IsSwap = IsFallBarred = IsOnChain = false;
        ApplyImage();
    }

    /// <summary>Lifts the cell's ground above a lesson's veil, or puts it back.</summary>
    public void SetHighlight(bool value) =>
        TileRenderer.Ordered(BoardOrder.Ground + (value ? BoardOrder.Lift : 0)).Node.IgnoresMask = value;

    /// <summary>Shows the cell's square of the chequered ground, or its ladder.</summary>
    public void ApplyImage()
    {
        var isOdd = (Matrix.X + Matrix.Y) % 2 == 1;
        TileRenderer.Picture = Board.GetTileSpriteOrNull(IsSolid && isOdd ? ETileKind.NORMAL1 : TileKind);
        TileRenderer.Turned(TileKind == ETileKind.LADDER && DropDirection is EDirection.LEFT or EDirection.RIGHT ? 90 : 0);
    }

    /// <summary>Records a neighbour; the first link in a direction stays.</summary>
    public void ConnectTile(GameTile neighbour, EDirection direction) => connectTiles[(int)direction] ??= neighbour;

    public GameTile? GetConnectTileOrNull(EDirection direction) =>
        (uint)direction < connectTiles.Length ? connectTiles[(int)direction] : null;

    public void SetEntranceTunnel(GameTile entrance) => EntranceTile = entrance;

    public void SetExitTunnel(GameTile exit) => ExitTile = exit;

    /// <summary>The cell's middle in board space, which a shake does not change.</summary>
    public Vector2 GetPosition() => Node.LocalPosition;

    public Vector2 GetWorldPosition() => Node.Position;

    public GameBlock? GetTopBlockOrNull() => GetBlockOrNULL(EDepth.TOP);

    public GameBlock? GetBlockOrNULL(EDepth depth)
    {
        foreach (var block in blocks)
        {
            if (block.Property.depth == depth)
            {
                return block;
            }
        }

        return null;
    }

    /// <summary>Puts a piece on the stack in place of any of the same depth, which stays alive and is its owner's to release.</summary>
    public void AddBlock(GameBlock block)
    {
        if (GetBlockOrNULL(block.Property.depth) is { } replaced)
        {
            blocks.Remove(replaced);
        }

        blocks.Add(block);
        SumUpStack();
    }

    public void RemoveBlock(GameBlock block)
    {
        blocks.Remove(block);
        SumUpStack();
    }

    /// <summary>
    /// Gravity and matching question every cell several times a frame, so the answers are worked out when the stack, or the rules of
    /// a piece in it, change.
    /// </summary>
    public void SumUpStack()
    {
        NormalBlock = GetBlockOrNULL(EDepth.NORMAL);
        isPinned = blocks.Exists(static block => !block.Property.moveProperty.AnotherDrop);
        holdsLoosePiece = !isPinned && NormalBlock is { Property.moveProperty.Drop: true };
    }

    public void Clear()
    {
        StopRoutines();
        blocks.Clear();
        SumUpStack();
        Array.Clear(connectTiles);
        IsDamagedThisTurn = false;
    }
}
