namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    /// <summary>Whether a relic has come to rest on an exit.</summary>
    public bool CheckRelicDrop()
    {
        foreach (var tile in allCells)
        {
            if (HasRelicArrived(tile))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Collects the relics that rest on exits.</summary>
    public void RelicRemove()
    {
        foreach (var tile in allCells)
        {
            if (HasRelicArrived(tile))
            {
                RemoveBlock(tile, isCollectMission: true);
            }
        }
    }

    /// <summary>Takes a cell's NORMAL-depth piece off the board, whatever its kind.</summary>
    public void RemoveBlock(GameTile tile, bool isCollectMission)
    {
        if (tile.NormalBlock is not { } piece)
        {
            return;
        }

        if (isCollectMission)
        {
            piece.Remove();
        }

        tile.RemoveBlock(piece);
        piece.Clear();
    }

    /// <summary>Makes every END cell an exit when the stage asks for relics and its level marks none of them.</summary>
    public void RelicException()
    {
        if (InPlay.Rules.preMissions.Exists(mission => mission.ID.IsRelic()) && !endTiles.Exists(tile => tile.IsRelicTarget))
        {
            endTiles.ForEach(PlaceRelicExit);
        }
    }

    private static bool HasRelicArrived(GameTile tile) =>
        tile is { IsRelicTarget: true, NormalBlock: { isDropMoving: false } piece } && piece.ID.IsRelic();
}
