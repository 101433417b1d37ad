namespace Glimmerhold.Game;

/// <summary>Rates a plain match by what it would do to the covers beside it and to the floor under it.</summary>
internal static class HintScore
{
    private const int PiecePoints = 5;
    private const int HitPoints = 10;

    /// <param name="match">The move to rate.</param>
    /// <param name="isFirst">The first match found has a head start, which keeps the hint steady unless another is clearly better.</param>
    /// <param name="registry">Tells obstacles from other pieces.</param>
    public static int Of(HintInfo match, bool isFirst, BlockManager registry)
    {
        var score = 0;
        var jamCells = 0;
        foreach (var piece in match.blocks)
        {
            score += piece.id != (isFirst ? EID.COLOR_BOMB : EID.NORMAL) ? PiecePoints : 0;
            if ((piece == match.moveBlock ? match.centerBlock.tile : piece.tile) is not { } cell)
            {
                continue;
            }

            score += SideHits(cell, piece.color, registry);
            if (cell.GetBlockOrNULL(EDepth.FLOOR) is { } floor)
            {
                score += floor.property.popProperty.Break ? HitPoints : 0;
                jamCells += floor.id == EID.JAM ? 1 : 0;
            }
        }

        return jamCells > 0 ? score + (HitPoints * (match.blocks.Count - jamCells)) : score;
    }

    private static int SideHits(GameTile cell, EColor color, BlockManager registry)
    {
        var score = 0;
        foreach (var side in Directions.Straight)
        {
            if (cell.GetConnectTileOrNull(side) is not { } neighbour || neighbour.GetTopBlockOrNull() is not { } cover)
            {
                continue;
            }

            score += SideHit(cover, color);
            if (neighbour.NormalBlock is { } covered && registry.GetBlockKind(covered.id) == EBlockKind.OBSTACLE)
            {
                score += SideHit(covered, color);
            }
        }

        return score;
    }

    private static int SideHit(GameBlock target, EColor color) => target.property.popProperty switch
    {
        { SideColorPop: true } when target.color == color => 2 * HitPoints,
        { SideColorPop: true } or { SidePop: true } => HitPoints,
        _ => 0,
    };
}
