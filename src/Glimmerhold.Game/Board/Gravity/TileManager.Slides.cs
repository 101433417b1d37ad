namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    /// <summary>Marks the pieces that slide diagonally to that side (LEFT or RIGHT) of their gravity.</summary>
    public bool CheckDirectionDrop(EDirection side)
    {
        var marked = false;
        foreach (var chain in chains.All)
        {
            foreach (var tile in chain)
            {
                var slide = tile.DropDirection.SideDrop(side);
                if (tile.GetConnectTileOrNull(slide) is { } target && target.IsDroppedAble()
                    && tile.IsDropAble(EDirection.NONE) && tile.NormalBlock is { } piece
                    && !WillFallStraight(tile) && CheckNotBlockState(target, tile, side) && slideMap.Allows(tile, target))
                {
                    tile.SideDropDirection = slide;
                    tile.IsSideDrop = piece.IsDropped = marked = true;
                }
            }
        }

        return marked;
    }

    /// <summary>Whether a piece may slide into the target: no walls bar the way, and nothing will fall straight into it.</summary>
    public bool CheckNotBlockState(GameTile target, GameTile source, EDirection side)
    {
        if (!target.IsDroppedAble())
        {
            return false;
        }

        if (GetPreviousTileOrNull(target) is not { } feeder)
        {
            return true;
        }

        var wallBesideSource = CheckBarricade(source.Matrix, side);
        var wallOverTarget = CheckBarricade(feeder.Matrix, feeder.DropDirection);
        if (GetNextTileOrNull(source) is { } below && CheckBarricade(below.Matrix, side) && (wallBesideSource || wallOverTarget))
        {
            return false;
        }

        if (feeder.TileKind == ETileKind.VOID)
        {
            return true;
        }

        if (CheckBarricade(source.Matrix, source.DropDirection) && (wallBesideSource || wallOverTarget))
        {
            return false;
        }

        return IsCutOff(feeder);
    }

    /// <summary>Whether some free cell gets nothing from upstream. Pieces slide only into such cells, and they are rare.</summary>
    private bool HasStarvedCell()
    {
        foreach (var tile in allCells)
        {
            if (tile.IsDroppedAble() && (GetPreviousTileOrNull(tile) is not { TileKind: not ETileKind.VOID } feeder || IsCutOff(feeder)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether only loose pieces lie between this cell and a free one further down its chain.</summary>
    private bool WillFallStraight(GameTile tile)
    {
        var below = GetNextTileOrNull(tile);
        for (var steps = tileDictionary.Count; below is not null && steps > 0; steps--)
        {
            if (below.IsDroppedAble())
            {
                return true;
            }

            below = below.IsDropAble(EDirection.NONE) ? GetNextTileOrNull(below) : null;
        }

        return false;
    }

    /// <summary>Whether nothing will come down through this cell, neither a piece above nor a new one.</summary>
    private bool IsCutOff(GameTile feeder)
    {
        var tile = feeder;
        for (var steps = tileDictionary.Count; tile is not null && steps > 0; steps--)
        {
            if (tile.TileKind == ETileKind.START)
            {
                return (tile.NormalBlock is { } piece && !(piece.IsDropAble() && tile.IsDropAble(EDirection.NONE)))
                    || tile.GetTopBlockOrNull()?.Property.moveProperty.AnotherDrop == false;
            }

            if (tile.NormalBlock is not null)
            {
                return !tile.IsDropAble(tile.DropDirection);
            }

            tile = GetPreviousTileOrNull(tile);
        }

        return true;
    }
}
