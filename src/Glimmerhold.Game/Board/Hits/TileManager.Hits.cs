namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    /// <summary>Whether a blast is running anywhere on the board.</summary>
    public bool IsBombing()
    {
        foreach (var tile in allCells)
        {
            if (tile.IsBombing)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Ends a pop phase: every cell and every multi-cell object can be hurt again.</summary>
    public void TileBombEnd()
    {
        foreach (var tile in allCells)
        {
            tile.IsDamagedThisTurn = false;
        }

        foreach (var bigObject in bigObjectDictionary.Keys)
        {
            bigObject.EndBomb();
        }
    }

    public void ClearBombCondition()
    {
        foreach (var tile in allCells)
        {
            tile.IsBombActive = false;
        }
    }

    /// <summary>Whether a matched group touches free jam, and so spreads it.</summary>
    public bool IsJamTiles(List<GameBlock> group)
    {
        foreach (var block in group)
        {
            if (block.Tile is not { } tile)
            {
                return false;
            }

            if (tile.IsFreeJam())
            {
                return true;
            }
        }

        return false;
    }
}
