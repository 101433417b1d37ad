/*
 * Turns a matched group into the rows that BlockManager.Pop removes, each with the special piece
 * it makes, if any. Classify returns a group of three or fewer as it is, judges a group of four as
 * a whole, and lets each member of a larger one propose through Propose. The proposals gather in
 * candidates, and Select picks from them. Every shape is read through Next, so that one method
 * decides which neighbours count.
 */
namespace Glimmerhold.Game;

/// <summary>
/// Reads the shape of one matched group. Every member proposes what it sees from where it stands;
/// then the strongest proposals that share no piece are taken. Members left over stay on the board.
/// </summary>
internal sealed class MatchShapes(List<GameBlock> group, TileManager board)
{
    /// <summary>The shapes from the most prized to the least.</summary>
    public static ReadOnlySpan<EItem> Priority =>
        [EItem.COLOR_BOMB, EItem.RHOMBUS_BOMB, EItem.X_BOMB, EItem.VERTICAL_BOMB, EItem.HORIZONTAL_BOMB, EItem.FISH, EItem.NONE];

    /// <summary>
    /// Each row names the three neighbours that complete a 2 x 2 square with the member at one of
    /// its corners; the first row has it at the top left.
    /// </summary>
    private static readonly EDirection[][] Corners =
    [
        [EDirection.DOWN, EDirection.DOWN_RIGHT, EDirection.RIGHT],
        [EDirection.UP, EDirection.UP_RIGHT, EDirection.RIGHT],
        [EDirection.DOWN, EDirection.DOWN_LEFT, EDirection.LEFT],
        [EDirection.LEFT, EDirection.UP_LEFT, EDirection.UP],
    ];

    /// <summary>
    /// Nothing empties this list, so an instance serves a single Classify call.
    /// </summary>
    private readonly List<ItemBlockList> candidates = [];

    public List<ItemBlockList> Classify()
    {
        if (group.Count <= 3)
        {
            return [new(EItem.NONE, null, group)];
        }

        if (group.Count == 4)
        {
            ProposeForFour();
        }
        else
        {
            group.ForEach(Propose);
        }

        return Select();
    }

    /// <summary>
    /// The longest run decides. Four in line become a line bomb on the second piece; a run of two,
    /// as in a 2 x 2 square, becomes a fish from all four; a run of three pops plainly and the
    /// fourth piece stays.
    /// </summary>
    private void ProposeForFour()
    {
        var (start, direction, length) = (group[0], EDirection.UP, 0);
        foreach (var member in group)
        {
            if (LongestRun(member) is var run && run.Length > length)
            {
                (start, direction, length) = (member, run.Direction, run.Length);
            }
        }

        var line = Walk(start, direction, length);
        if (length == 4)
        {
            Add(LineBombAcross(direction), line[1], group);
        }
        else if (length < 3)
        {
            Add(EItem.FISH, start, group);
        }
        else if (line.Count == 3)
        {
            Add(EItem.NONE, start, line);
        }
    }

    /// <summary>
    /// Runs are counted from the member outwards, so in a row of five the ends see 5, their
    /// neighbours 4 and the centre 3. The first shape that succeeds stops the chain, and a plain
    /// line of three is the last resort.
    /// </summary>
    private void Propose(GameBlock member)
    {
        var (best, length) = LongestRun(member);
        if (length < 3)
        {
            _ = ProposePlus(member) || ProposeSquare(member);
            return;
        }

        var arm = Walk(member, best, 3);
        var proposed = ProposeFive(member, best) || ProposeCorners(member, best, arm) || ProposePlus(member)
            || ProposeTee(member, best, arm) || ProposeFour(member, best) || ProposeSquare(member);
        if (!proposed && arm.Count == 3)
        {
            Add(EItem.NONE, member, arm);
        }
    }

    private bool ProposeFive(GameBlock member, EDirection direction) =>
        Walk(member, direction, 5) is { Count: 5 } line && Add(EItem.COLOR_BOMB, line[2], line);

    private bool ProposeFour(GameBlock member, EDirection direction) =>
        Walk(member, direction, 4) is { Count: 4 } line && Add(LineBombAcross(direction), line[1], line);

    /// <summary>
    /// Looks for a second arm of three from the same member. The opposite side counts too, so the
    /// centre of a row of five proposes a rhombus here, which Select drops because the colour bomb
    /// from an end takes the same pieces.
    /// </summary>
    private bool ProposeCorners(GameBlock member, EDirection best, List<GameBlock> arm)
    {
        var proposed = false;
        foreach (var side in Directions.Straight)
        {
            if (side != best && arm.Count == 3 && Walk(member, side, 3) is { Count: 3 } other)
            {
                proposed = Add(EItem.RHOMBUS_BOMB, member, [.. other, arm[1], arm[2]]);
            }
        }

        return proposed;
    }

    private bool ProposePlus(GameBlock member) =>
        Next(member, EDirection.UP) is { } up && Next(member, EDirection.LEFT) is { } left
        && Next(member, EDirection.RIGHT) is { } right && Next(member, EDirection.DOWN) is { } down
        && Add(EItem.RHOMBUS_BOMB, member, [member, up, left, right, down]);

    /// <summary>
    /// The member is the middle of the bar: a stem running down needs neighbours on its left and
    /// right.
    /// </summary>
    private bool ProposeTee(GameBlock member, EDirection stem, List<GameBlock> arm)
    {
        var (one, other) = IsLevel(stem) ? (EDirection.UP, EDirection.DOWN) : (EDirection.LEFT, EDirection.RIGHT);
        return arm.Count == 3 && Next(member, one) is { } first && Next(member, other) is { } second
            && Add(EItem.X_BOMB, member, [.. arm, first, second]);
    }

    /// <summary>A square in a larger group takes one adjoining piece with it: one proposal for each that it could take.</summary>
    private bool ProposeSquare(GameBlock member)
    {
        foreach (var corner in Corners)
        {
            if (Next(member, corner[0]) is not { } a || Next(member, corner[1]) is not { } b || Next(member, corner[2]) is not { } c)
            {
                continue;
            }

            List<GameBlock> square = [a, b, c, member];
            foreach (var piece in square)
            {
                foreach (var side in Directions.Straight)
                {
                    if (Next(piece, side) is { } fifth && !square.Contains(fifth))
                    {
                        Add(EItem.FISH, member, [.. square, fifth]);
                    }
                }
            }

            // A square ends the search even when no fifth piece was found, so the member offers no
            // plain line either.
            return true;
        }

        return false;
    }

    /// <summary>
    /// Goes through the kinds in Priority order and, within a kind, in the order proposed. Both
    /// ends of a row of four propose a line bomb; the earlier one is taken and the other is dropped
    /// for sharing its pieces.
    /// </summary>
    private List<ItemBlockList> Select()
    {
        List<ItemBlockList> taken = [];
        List<GameBlock> used = [];
        foreach (var kind in Priority)
        {
            foreach (var candidate in candidates)
            {
                if (candidate.eItem == kind && !candidate.removeBlocks.Exists(used.Contains))
                {
                    taken.Add(candidate);
                    used.AddRange(candidate.removeBlocks);
                }
            }
        }

        return taken;
    }

    /// <summary>
    /// The master is only a default, since PopRow prefers a piece the player swapped. The result is
    /// true in every case, so that callers can chain it in their conditions.
    /// </summary>
    private bool Add(EItem item, GameBlock master, List<GameBlock> pieces)
    {
        // A special piece made inside a cage could not be played, so it goes to a free member where there is one.
        if (master.Jail is not null)
        {
            master = group.Find(member => member is { id: EID.NORMAL or EID.CHAMELEON, Jail: null }) ?? master;
        }

        candidates.Add(new(item, master, pieces));
        return true;
    }

    /// <summary>
    /// Walk counts the member itself, so a length of 1 means no neighbour and is reported as 0. On
    /// a tie the earlier side stays.
    /// </summary>
    private (EDirection Direction, int Length) LongestRun(GameBlock member)
    {
        var longest = (Direction: EDirection.UP, Length: 0);
        foreach (var side in Directions.Straight)
        {
            var length = Walk(member, side, group.Count).Count;
            if (length > 1 && length > longest.Length)
            {
                longest = (side, length);
            }
        }

        return longest;
    }

    /// <summary>The members in a straight line from <paramref name="start"/>, itself included.</summary>
    private List<GameBlock> Walk(GameBlock start, EDirection direction, int limit)
    {
        List<GameBlock> line = [start];
        while (line.Count < limit && Next(line[^1], direction) is { } next)
        {
            line.Add(next);
        }

        return line;
    }

    /// <summary>
    /// Follows the cell's own links, and refuses a neighbour outside the group or the visible
    /// section, or one about to fall.
    /// </summary>
    private GameBlock? Next(GameBlock piece, EDirection direction) =>
        piece.tile?.GetConnectTileOrNull(direction) is { NormalBlock: { } next } cell
        && group.Contains(next) && board.IsPreViewTile(cell) && cell.IsPopAble() && !next.CanFallNow()
            ? next
            : null;

    private static bool IsLevel(EDirection direction) => direction is EDirection.LEFT or EDirection.RIGHT;

    private static EItem LineBombAcross(EDirection line) => IsLevel(line) ? EItem.VERTICAL_BOMB : EItem.HORIZONTAL_BOMB;
}
