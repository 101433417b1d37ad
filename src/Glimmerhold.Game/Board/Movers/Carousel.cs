namespace Glimmerhold.Game;

/// <summary>Moves what lies on a round of cells one cell on: the work of belts and gears alike.</summary>
public static class Carousel
{
    /// <summary>
    /// Carries the pieces and covers; other layers stay. The last cell's go to the first, through a passage that leaves by
    /// <paramref name="passageSide"/> when the round is not closed.
    /// </summary>
    public static void Advance(IReadOnlyList<GameTile> cells, EDirection? passageSide = null)
    {
        if (cells.Count < 2)
        {
            return;
        }

        // Everything is lifted before anything is put down, so that every piece finds its next cell free.
        var loads = cells.Select(Unload).ToList();
        foreach (var (index, load) in loads.Index())
        {
            var isLast = index == cells.Count - 1;
            load.ForEach(piece => Carry(piece, cells[isLast ? 0 : index + 1], isLast ? passageSide : null));
        }
    }

    private static List<GameBlock> Unload(GameTile cell)
    {
        List<GameBlock> load = [.. new[] { cell.NormalBlock, cell.GetTopBlockOrNull() }.OfType<GameBlock>()];
        load.ForEach(cell.RemoveBlock);
        return load;
    }

    private static void Carry(GameBlock piece, GameTile target, EDirection? passageSide)
    {
        bool hasLeft;
        if (passageSide is { } side)
        {
            piece.isDropMoving = false;
            hasLeft = piece.EnterTunnel(target, side, side);
        }
        else
        {
            hasLeft = piece.Property.depth == EDepth.NORMAL ? piece.Drop(target) : piece.Move(target);
        }

        // A piece that is still under way, as on a cell that two gears share, refuses the motion but must not be lost.
        if (!hasLeft)
        {
            piece.SetTile(target);
        }
    }
}
