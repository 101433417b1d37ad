namespace Glimmerhold.Game;

/// <summary>Finds connected groups of one colour among the settled pieces, and tells which of them are matches.</summary>
/// <param name="board">The cells to search.</param>
/// <param name="wholeBoard">Search the hidden sections too, as the starting board needs.</param>
internal readonly struct MatchFinder(TileManager board, bool wholeBoard)
{
    public const int ShortestMatch = 3;
    private const int SquareSize = 4;

    /// <summary>
    /// Whether three still pieces of one colour stand in line, or four in a square. The search runs on every other frame of a cascade,
    /// and this quick look nearly always spares it.
    /// </summary>
    public static bool MayFindMatch(List<GameBlock> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece is not { isDropMoving: false, color: not EColor.NONE and var color, tile: { } cell })
            {
                continue;
            }

            var (right, below) = (cell.GetConnectTileOrNull(EDirection.RIGHT), cell.GetConnectTileOrNull(EDirection.DOWN));
            var (likeRight, likeBelow) = (IsStill(right, color), IsStill(below, color));
            if ((likeRight && IsStill(right?.GetConnectTileOrNull(EDirection.RIGHT), color))
                || (likeBelow && IsStill(below?.GetConnectTileOrNull(EDirection.DOWN), color))
                || (likeRight && likeBelow && IsStill(cell.GetConnectTileOrNull(EDirection.DOWN_RIGHT), color)))
            {
                return true;
            }
        }

        return false;
    }

    public bool CanStartGroup(GameBlock piece) =>
        piece is { color: not EColor.NONE, IsMatchMark: false, IsCombine: false, tile: { } cell }
        && TakesPart(cell) && !piece.IsDropAbleMaybe() && !piece.CanFallNow();

    /// <summary>Fills <paramref name="group"/> with the unmarked pieces connected to <paramref name="first"/>, and marks them.</summary>
    public void Flood(GameBlock first, List<GameBlock> group)
    {
        group.Clear();
        group.Add(first);
        first.IsMatchMark = true;
        for (var i = 0; i < group.Count; i++)
        {
            foreach (var side in Directions.Straight)
            {
                if (PieceBeside(group[i].tile, side) is not { } neighbour)
                {
                    continue;
                }

                if (neighbour.IsDropAbleMaybe())
                {
                    break;
                }

                if (neighbour is { IsMatchMark: false, IsCombine: false } && neighbour.color == first.color && !neighbour.CanFallNow())
                {
                    neighbour.IsMatchMark = true;
                    group.Add(neighbour);
                }
            }
        }
    }

    /// <summary>True when the group holds a square or a line of three, and nothing along its lines is about to fall.</summary>
    public bool IsMatch(List<GameBlock> group)
    {
        if (group.Count >= SquareSize && HasSquare(group))
        {
            return true;
        }

        foreach (var side in Directions.Straight)
        {
            var found = false;
            foreach (var member in group)
            {
                if (RunLength(member, side) is not { } length)
                {
                    return false;
                }

                found |= length >= ShortestMatch;
            }

            if (found)
            {
                return true;
            }
        }

        return false;
    }

    public static bool HasSquare(List<GameBlock> group)
    {
        foreach (var member in group)
        {
            if (Holds(group, member, EDirection.DOWN) && Holds(group, member, EDirection.RIGHT)
                && Holds(group, member, EDirection.DOWN_RIGHT))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsStill(GameTile? cell, EColor color) =>
        cell?.NormalBlock is { isDropMoving: false, isMoving: false } piece && piece.color == color;

    /// <summary>The length of the member's line on one side; null when the line touches a piece that may still fall.</summary>
    private int? RunLength(GameBlock member, EDirection side)
    {
        if (member.IsDropAbleMaybe())
        {
            return null;
        }

        if (member.tile is not { } cell || !TakesPart(cell) || cell.IsDropAble(cell.DropDirection))
        {
            return 0;
        }

        var length = 1;
        for (var next = PieceBeside(cell, side); next is not null; next = PieceBeside(next.tile, side))
        {
            if (next.IsDropAbleMaybe())
            {
                return null;
            }

            if (next.color != member.color || (length == 1 && next.CanFallNow()))
            {
                break;
            }

            length++;
        }

        return length;
    }

    private GameBlock? PieceBeside(GameTile? cell, EDirection side) =>
        cell?.GetConnectTileOrNull(side) is { } next && TakesPart(next) ? next.NormalBlock : null;

    private bool TakesPart(GameTile cell) => (wholeBoard || board.IsPreViewTile(cell)) && cell.IsPopAble();

    private static bool Holds(List<GameBlock> group, GameBlock member, EDirection direction) =>
        member.tile?.GetConnectTileOrNull(direction) is { NormalBlock: { } piece } cell && group.Contains(piece) && cell.IsPopAble();
}
