namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    /// <summary>Each multi-cell object with the pieces that stand for it on its cells, the left-top one first.</summary>
    public readonly OrderedDictionary<BigObject, List<GameBlock>> bigObjectDictionary = [];

    public readonly List<Tablet> tablets = [];

    public void BigSidePop(GameBlock block, EColor color, EDirection direction)
    {
        if (block.Tile is { } tile)
        {
            OwnerOf(block)?.SidePop(color, direction, tile.Matrix);
        }
    }

    public void BigBombPop(GameBlock block)
    {
        if (block.Tile is { } tile)
        {
            OwnerOf(block)?.BombPop(tile.Matrix);
        }
    }

    /// <summary>Takes a multi-cell object and its pieces off the board.</summary>
    public void BigClear(BigObject bigObject)
    {
        if (!bigObjectDictionary.Remove(bigObject, out var pieces))
        {
            return;
        }

        // The entry is already gone, so a piece cleared here can no longer lead back to the object
        // through OwnerOf.
        foreach (var piece in pieces)
        {
            piece.Tile?.RemoveBlock(piece);
            piece.Clear();
        }

        bigObject.Node.Destroy();
    }

    public void TabletClear(Tablet tablet) => tablets.Remove(tablet);

    public GameBlock? GetLeftTopBlockInBigObjOrNull(BigObject bigObject) =>
        bigObjectDictionary.GetValueOrDefault(bigObject)?.FirstOrDefault();

    /// <summary>Whether every multi-cell object has finished its animation.</summary>
    public bool CheckEndBigAnim()
    {
        foreach (var bigObject in bigObjectDictionary.Keys)
        {
            if (!bigObject.IsEndAnim)
            {
                return false;
            }
        }

        return true;
    }

    public bool IsTabletInPreViewTile() => tablets.Exists(tablet => IsInView(tablet.leftTopPosition));

    public bool IsBigObjInPreViewTile(EID id) => bigObjectDictionary.Keys.Any(big => big.ID == id && IsInView(big.leftTopPosition));

    /// <summary>
    /// Searches the piece lists of the entries. When none holds the piece, the default pair has a
    /// null key, and the callers' null checks drop the hit.
    /// </summary>
    private BigObject? OwnerOf(GameBlock block) => bigObjectDictionary.LastOrDefault(entry => entry.Value.Contains(block)).Key;
}
