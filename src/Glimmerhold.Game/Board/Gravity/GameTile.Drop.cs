namespace Glimmerhold.Game;

public sealed partial class GameTile
{
    /// <summary>Ladders that face each other never let a piece off, so a run longer than any board leads nowhere.</summary>
    private const int LongestLadderRun = 100;

    /// <summary>Something on the cell lets nothing fall in or out.</summary>
    private bool isPinned;

    private bool holdsLoosePiece;

    /// <summary>
    /// This cell's fall leads round to it again, so that a piece would go round for ever: its pieces fall no further, though they
    /// may still slide.
    /// </summary>
    public bool IsFallBarred { get; set; }

    /// <summary>Whether a gravity chain holds this cell. No step of gravity comes to any other, so its piece never falls.</summary>
    public bool IsOnChain { get; set; }

    /// <summary>On the next step this cell's piece slides toward <see cref="SideDropDirection"/>.</summary>
    public bool IsSideDrop { get; set; }

    public EDirection SideDropDirection { get; set; }

    /// <summary>Where this cell's pieces fall to: the tunnel's exit, or the first cell beyond any ladders.</summary>
    public GameTile? FallTarget => ExitTile ?? BeyondLadders(DropDirection);

    /// <summary>Whether a new piece may enter here.</summary>
    public bool IsCreateBlock()
    {
        foreach (var block in blocks)
        {
            if (block.Property.depth == EDepth.NORMAL
                || block.ID is EID.BANDAGE or EID.ICE or EID.JAIL or EID.RELIC_IN_INVISIBLE_BOX or EID.INVISIBLE_BOX)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a piece can fall into this cell. One whose own piece falls in the same step counts as free.</summary>
    public bool IsDroppedAble() =>
        NormalBlock is not { IsDropped: false } && !isPinned && TileKind is not (ETileKind.VOID or ETileKind.START or ETileKind.LADDER);

    /// <summary>Whether this cell's piece can fall that way; with NONE, whether it is free to fall at all.</summary>
    public bool IsDropAble(EDirection direction)
    {
        if (!holdsLoosePiece || !IsOnChain)
        {
            return false;
        }

        if (ExitTile is not null)
        {
            return !IsFallBarred && ExitTile.IsDroppedAble();
        }

        return direction == EDirection.NONE
            || (!(IsFallBarred && direction == DropDirection) && BeyondLadders(direction)?.IsDroppedAble() == true
                && !Board.CheckBarricade(Matrix, direction));
    }

    /// <summary>Sends this cell's piece one step on, if it can go.</summary>
    public void Drop() => Step(null);

    /// <summary>One step of this cell's piece. A rehearsal only notes the step down, to be taken back.</summary>
    /// <returns>Whether the piece left the cell.</returns>
    internal bool Step(FallRehearsal? rehearsal)
    {
        if (!IsDropAble(EDirection.NONE) || NormalBlock is not { } piece)
        {
            return false;
        }

        var direction = IsSideDrop ? SideDropDirection : DropDirection;
        if (!IsSideDrop && !IsDropAble(direction))
        {
            return false;
        }

        rehearsal?.Keep(this);
        IsSideDrop = false;
        var neighbour = GetConnectTileOrNull(direction);
        var target = ExitTile ?? (neighbour?.TileKind == ETileKind.VOID ? null : BeyondLadders(direction));
        if (target is null || !piece.IsDropAble())
        {
            return false;
        }

        var isPassage = ExitTile is not null || target != neighbour;
        if (rehearsal is not null)
        {
            return rehearsal.Move(piece, this, target, isPassage);
        }

        if (isPassage ? piece.EnterTunnel(target, EDirection.NONE, EDirection.NONE) : piece.Drop(target))
        {
            RemoveBlock(piece);
            return true;
        }

        return false;
    }

    /// <summary>Takes a piece off the stack and says where it lay, so that a rehearsed step can put it back in its place.</summary>
    internal int Lift(GameBlock block)
    {
        var index = blocks.IndexOf(block);
        blocks.RemoveAt(index);
        SumUpStack();
        return index;
    }

    internal void PutBack(GameBlock block, int index)
    {
        blocks.Insert(index, block);
        SumUpStack();
    }

    private GameTile? BeyondLadders(EDirection direction)
    {
        var tile = GetConnectTileOrNull(direction);
        for (var run = 0; tile?.TileKind == ETileKind.LADDER; run++)
        {
            tile = run < LongestLadderRun ? tile.GetConnectTileOrNull(tile.DropDirection) : null;
        }

        return tile;
    }
}
