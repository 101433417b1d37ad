namespace Glimmerhold.Game;

/// <summary>
/// A gravity step walked on the board without moving a piece: each fall that would start is made on the cells' stacks alone, and
/// everything is put back afterwards. The turn is told to fall again only when the real step, walking the same way, will change
/// the board. One rehearsal serves the board for every step, so that cascades make no garbage.
/// </summary>
internal sealed class FallRehearsal
{
    private readonly List<Change> changes = [];
    private readonly HashSet<GameBlock> falling = [];
    private readonly HashSet<GameBlock> passing = [];

    /// <summary>Pieces that were marked to fall when the walk came to their cell, and stayed.</summary>
    public List<GameBlock> Refused { get; } = [];

    public void Begin()
    {
        changes.Clear();
        falling.Clear();
        passing.Clear();
        Refused.Clear();
    }

    /// <summary>Notes the cell's marks, to be restored.</summary>
    public void Keep(GameTile tile) => changes.Add(new(tile, null, tile.IsSideDrop, (int)tile.SideDropDirection));

    /// <summary>What the piece's own move would do: it gives up its mark, and starts when its way is free.</summary>
    public bool Move(GameBlock piece, GameTile from, GameTile to, bool isPassage)
    {
        changes.Add(new(null, piece, piece.IsDropped, 0));
        piece.IsDropped = false;
        var starts = isPassage
            ? piece.CanPassTo(to, piece.destination.Count > 0 || falling.Contains(piece))
            : piece.CanFallInto(to, passing.Contains(piece));
        if (!starts)
        {
            return false;
        }

        changes.Add(new(from, piece, false, from.Lift(piece)));
        to.AddBlock(piece);
        changes.Add(new(to, piece, true, 0));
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
        for (var i = changes.Count - 1; i >= 0; i--)
        {
            switch (changes[i])
            {
                case { Tile: { } tile, Piece: null } marks:
                    (tile.IsSideDrop, tile.SideDropDirection) = (marks.Flag, (EDirection)marks.Value);
                    break;
                case { Tile: null, Piece: { } piece } mark:
                    piece.IsDropped = mark.Flag;
                    break;
                case { Tile: { } tile, Piece: { } piece, Flag: true }:
                    tile.RemoveBlock(piece);
                    break;
                case { Tile: { } tile, Piece: { } piece } lift:
                    tile.PutBack(piece, lift.Value);
                    break;
            }
        }

        changes.Clear();
    }

    /// <summary>
    /// One thing to put back: a cell's side-drop marks (a cell alone), a piece's mark (a piece alone), a piece set on a cell
    /// (<see cref="Flag"/> set) or a piece lifted from its place <see cref="Value"/> in a cell's stack.
    /// </summary>
    private readonly record struct Change(GameTile? Tile, GameBlock? Piece, bool Flag, int Value);
}
