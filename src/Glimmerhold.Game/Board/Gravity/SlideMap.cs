namespace Glimmerhold.Game;

/// <summary>
/// The diagonal slides that a board allows. Where streams run against each other, or a tunnel leads back upstream, a piece could slide
/// into a stream that brings it round again, and the turn would never end. Of each such round one slide is barred.
/// </summary>
public sealed class SlideMap
{
    private readonly HashSet<(GameTile Source, GameTile Target)> barred = [];

    public bool Allows(GameTile source, GameTile target) => !barred.Contains((source, target));

    public void Build(IEnumerable<GameTile> board)
    {
        barred.Clear();
        var cells = board.Where(cell => cell.TileKind != ETileKind.VOID).ToList();
        if (cells.TrueForAll(cell => cell.DropDirection == cells[0].DropDirection && cell.ExitTile is null))
        {
            return;
        }

        var ways = cells.Where(cell => cell.IsSolid).ToDictionary(cell => cell, StraightWays);
        var slides =
            from source in ways.Keys
            from side in new[] { EDirection.LEFT, EDirection.RIGHT }
            let target = source.GetConnectTileOrNull(source.DropDirection.SideDrop(side))
            where target is not null && CanEnter(target)
            orderby source.DropDirection != target.DropDirection
            select (source, target);

        // Slides within one stream come first, so that it is those between streams that give way.
        foreach (var (source, target) in slides)
        {
            if (Leads(ways, target, source))
            {
                barred.Add((source, target));
            }
            else
            {
                ways[source].Add(target);
            }
        }
    }

    private static bool CanEnter(GameTile cell) => cell.TileKind is ETileKind.NORMAL or ETileKind.END;

    private static List<GameTile> StraightWays(GameTile cell) =>
        !cell.IsFallBarred && cell.FallTarget is { } below && CanEnter(below) ? [below] : [];

    private static bool Leads(Dictionary<GameTile, List<GameTile>> ways, GameTile from, GameTile to)
    {
        HashSet<GameTile> reached = [from];
        Stack<GameTile> open = new(reached);
        while (open.TryPop(out var cell))
        {
            foreach (var next in ways[cell].Where(reached.Add))
            {
                open.Push(next);
            }
        }

        return reached.Contains(to);
    }
}
