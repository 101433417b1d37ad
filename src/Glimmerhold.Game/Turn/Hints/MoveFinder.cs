namespace Glimmerhold.Game;

/// <summary>
/// Finds the move to suggest on the visible section. In order of preference: two special pieces together, a move that makes a
/// special piece, a colour bomb with a plain piece, and the plain match that does most against the obstacles around it.
/// </summary>
internal sealed class MoveFinder(BlockManager registry, TileManager board)
{
    private readonly List<HintInfo> matches = [];
    private HintInfo? bestPair;

    public HintInfo? Find()
    {
        foreach (var piece in registry.blockList)
        {
            if (piece.tile is not { } cell || !board.IsPreViewTile(cell) || !cell.IsSwapAble(EDirection.NONE))
            {
                continue;
            }

            foreach (var side in Directions.Straight)
            {
                if (piece.id.IsSpecial())
                {
                    ConsiderPair(piece, cell, side);
                }

                if (MatchScan.Find(board, piece, cell, side) is { } match)
                {
                    matches.Add(match);
                }
            }
        }

        return bestPair is { combine: not ECombine.RAINBOW_NORMAL } ? bestPair : BestShape() ?? bestPair ?? BestPlainMatch();
    }

    private void ConsiderPair(GameBlock special, GameTile cell, EDirection side)
    {
        if (MatchScan.MovablePiece(board, cell.GetConnectTileOrNull(side), side.Reverse()) is not { } other)
        {
            return;
        }

        var combine = registry.CombineOf(special, other);
        if (combine != ECombine.NONE && (bestPair is null || Rank(combine) > Rank(bestPair.combine)))
        {
            bestPair = new()
            {
                blocks = [special, other],
                centerBlock = special,
                centerBlockDirection = side,
                moveBlock = other,
                combine = combine,
            };
        }
    }

    private static int Rank(ECombine combine) => combine == ECombine.RAINBOW_NORMAL ? 0 : (int)combine;

    private HintInfo? BestShape()
    {
        foreach (var shape in MatchShapes.Priority)
        {
            if (shape != EItem.NONE && matches.Find(match => match.eItem == shape) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private HintInfo? BestPlainMatch() => matches.MaxBy(match => HintScore.Of(match, isFirst: match == matches[0], registry));
}
