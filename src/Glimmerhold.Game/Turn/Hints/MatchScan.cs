namespace Glimmerhold.Game;

/// <summary>
/// Looks for a match that would form if a neighbour were moved into a centre cell. The scan faces one way: the piece in front
/// gives the colour, and the mover comes from behind or from one of the flanks.
/// </summary>
internal readonly struct MatchScan
{
    private readonly TileManager board;
    private readonly GameBlock centre;
    private readonly GameTile cell;
    private readonly EDirection facing;
    private readonly EColor color;
    private readonly Run behind;
    private readonly Run left;
    private readonly Run right;

    private MatchScan(TileManager board, GameBlock centre, GameTile cell, EDirection facing, EColor color)
    {
        (this.board, this.centre, this.cell, this.facing, this.color) = (board, centre, cell, facing, color);
        var leftHand = facing switch
        {
            EDirection.UP => EDirection.LEFT,
            EDirection.LEFT => EDirection.DOWN,
            EDirection.RIGHT => EDirection.UP,
            _ => EDirection.RIGHT,
        };
        behind = RunToward(facing.Reverse());
        left = RunToward(leftHand);
        right = RunToward(leftHand.Reverse());
    }

    public static HintInfo? Find(TileManager board, GameBlock centre, GameTile cell, EDirection facing)
    {
        // Colourless pieces never match. A front of the centre's own colour would trade like for like and change nothing, unless
        // the centre is a piece that never matches, such as a nautilus: then the piece that takes its cell can finish the line.
        if (Matchable(board, cell.GetConnectTileOrNull(facing)) is not { color: not EColor.NONE } front
            || (front.color == centre.color && cell.IsPopAble()))
        {
            return null;
        }

        var scan = new MatchScan(board, centre, cell, facing, front.color);
        return scan.Beside(front.tile, facing) is { } second ? scan.WithTwoInFront(front, second) : scan.WithOneInFront(front);
    }

    /// <summary>The settled piece of a visible cell, when nothing keeps it from moving that way.</summary>
    public static GameBlock? MovablePiece(TileManager board, GameTile? cell, EDirection direction) =>
        cell is { NormalBlock: { } piece } && board.IsPreViewTile(cell) && cell.IsSwapAble(direction) && !piece.CanFallNow() ? piece : null;

    /// <summary>True when one of the pieces can be moved but never matched, so that a square with it would not pop.</summary>
    public static bool AvoidsSquare(params ReadOnlySpan<GameBlock> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.id == EID.GLASS_COLOR || piece.id.IsRelic())
            {
                return true;
            }
        }

        return false;
    }

    private HintInfo? WithOneInFront(GameBlock front)
    {
        var from = behind.Near is null ? right : behind;
        if (from.Mover is { } mover && left.Near is { tile: { } flankCell } flank && flankCell.IsSwapAble(behind.Side)
            && Corner(left) is { } corner && !AvoidsSquare(mover, flank, corner))
        {
            return Move(EItem.FISH, from, [front, mover, flank, corner]);
        }

        // When no square closes, the line through the centre is still a move; without it, a cross of one colour around a centre
        // with no corner of that colour would show no move and be shuffled. A mover from the left flank is found by the scan
        // that faces the other way.
        return right.Mover is { } middle && behind.Near is { } back ? Move(EItem.NONE, right, [front, middle, back]) : null;
    }

    private HintInfo? WithTwoInFront(GameBlock first, GameBlock second)
    {
        if (Shape(first, second) is { } shaped)
        {
            return shaped;
        }

        var from = right.Or(left).Or(behind);
        return from.Mover is { } mover ? Move(EItem.NONE, from, [first, second, mover]) : null;
    }

    private HintInfo? Shape(GameBlock first, GameBlock second)
    {
        if (behind is { Near: { } backNear, Far: { } backFar })
        {
            return right.Mover is { } mover ? Move(EItem.COLOR_BOMB, right, [first, second, backNear, backFar, mover]) : null;
        }

        if (right is { Near: { } armNear, Far: { } armFar })
        {
            var from = behind.Or(left);
            return from.Mover is { } mover ? Move(EItem.RHOMBUS_BOMB, from, [first, second, armNear, armFar, mover]) : null;
        }

        if (right.Near is { } rightEnd && left.Near is { } leftEnd && behind.Mover is { } junction)
        {
            return Move(EItem.X_BOMB, behind, [first, second, rightEnd, leftEnd, junction]);
        }

        if (behind.Near is { } fourth)
        {
            var from = right.Or(left);
            var bomb = from.Side is EDirection.LEFT or EDirection.RIGHT ? EItem.HORIZONTAL_BOMB : EItem.VERTICAL_BOMB;
            return from.Mover is { } mover ? Move(bomb, from, [first, second, fourth, mover]) : null;
        }

        return Square(first, second);
    }

    private HintInfo? Square(GameBlock first, GameBlock second)
    {
        if (right.Near is not { } rightPiece || left.Near is not { } leftPiece)
        {
            return null;
        }

        var (corner, from) = Corner(right) is { } rightCorner && left.Mover is not null ? (rightCorner, left) : (Corner(left), right);
        return corner is not null && from.Mover is not null && !AvoidsSquare(rightPiece, leftPiece, corner)
            ? Move(EItem.FISH, from, [first, second, rightPiece, leftPiece, corner])
            : null;
    }

    /// <summary>The piece that closes a square between the front piece and a flank.</summary>
    private GameBlock? Corner(Run flank) =>
        MovablePiece(board, flank.Near?.tile?.GetConnectTileOrNull(facing), behind.Side) is { } piece && piece.color == color
            ? piece
            : null;

    private HintInfo Move(EItem item, Run from, List<GameBlock> blocks) =>
        new() { eItem = item, blocks = blocks, centerBlock = centre, centerBlockDirection = from.Side, moveBlock = from.Mover! };

    private Run RunToward(EDirection side) => Beside(cell, side) is { tile: { } nearCell } near
        ? new(side, near, Beside(nearCell, side), nearCell.IsSwapAble(side.Reverse()) ? near : null)
        : new(side, null, null, null);

    private GameBlock? Beside(GameTile? from, EDirection side) =>
        from?.GetConnectTileOrNull(side) is { } next && next.NormalBlock?.color == color ? Matchable(board, next) : null;

    private static GameBlock? Matchable(TileManager board, GameTile? cell) =>
        cell is { NormalBlock: { } piece } && board.IsPreViewTile(cell) && cell.IsPopAble() && !piece.CanFallNow() ? piece : null;

    /// <summary>Up to two pieces of the scan's colour on one side of the centre. The near one is the mover if it can come in.</summary>
    private readonly record struct Run(EDirection Side, GameBlock? Near, GameBlock? Far, GameBlock? Mover)
    {
        public Run Or(Run other) => Mover is null ? other : this;
    }
}
