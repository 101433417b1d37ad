namespace Glimmerhold.Game;

/// <summary>
/// A gravity step walked on the board without moving a piece: each fall that would start is made on the cells' stacks alone, and
/// everything is put back afterwards. The turn is told to fall again only when the real step, walking the same way, will change
/// the board.
/// </summary>
internal sealed class FallRehearsal
{
    private readonly List<Action> undo = [];
    private readonly HashSet<GameBlock> falling = [];
    private readonly HashSet<GameBlock> passing = [];

    /// <summary>Pieces that were marked to fall when the walk came to their cell, and stayed.</summary>
    public List<GameBlock> Refused { get; } = [];

    /// <summary>Notes the cell's marks, to be restored.</summary>
    public void Keep(GameTile tile)
    {
        var (isSideDrop, side) = (tile.IsSideDrop, tile.SideDropDirection);
        undo.Add(() => (tile.IsSideDrop, tile.SideDropDirection) = (isSideDrop, side));
    }

    /// <summary>What the piece's own move would do: it gives up its mark, and starts when its way is free.</summary>
    public bool Move(GameBlock piece, GameTile from, GameTile to, bool isPassage)
    {
        var isDropped = piece.IsDropped;
        undo.Add(() => piece.IsDropped = isDropped);
        piece.IsDropped = false;
        var starts = isPassage
            ? piece.CanPassTo(to, piece.destination.Count > 0 || falling.Contains(piece))
            : piece.CanFallInto(to, passing.Contains(piece));
        if (!starts)
        {
            return false;
        }

        var index = from.Lift(piece);
        to.AddBlock(piece);
        undo.Add(() =>
        {
            to.RemoveBlock(piece);
            from.PutBack(piece, index);
        });
        falling.Add(piece);
        if (isPassage)
        {
            passing.Add(piece);
        }

        return true;
    }

    /// <summary>Notes what became of the piece that a cell held when the walk came to it.</summary>
    public void Visited(GameBlock? piece, bool wasMarked, bool hasLeft)
    {
        if (piece is not null && wasMarked && !hasLeft)
        {
            Refused.Add(piece);
        }
    }

    /// <summary>Puts every piece and mark back as it was before the walk.</summary>
    public void TakeBack()
    {
        for (var i = undo.Count - 1; i >= 0; i--)
        {
            undo[i]();
        }

        undo.Clear();
    }
}
