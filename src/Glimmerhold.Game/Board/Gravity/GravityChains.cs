namespace Glimmerhold.Game;

/// <summary>
/// The paths along which pieces fall, each listed from its downstream end. Paths may merge, so a cell can lie on several;
/// the first that holds it says what comes before and after it.
/// </summary>
public sealed class GravityChains
{
    private readonly Dictionary<GameTile, List<Place>> places = [];

    public List<List<GameTile>> All { get; } = [];

    /// <summary>Follows every START cell down, then every END cell that is left over up.</summary>
    public void Build(List<GameTile> startTiles, List<GameTile> endTiles)
    {
        foreach (var start in startTiles)
        {
            var chain = Follow(start, tile => tile.TileKind == ETileKind.END ? null : tile.FallTarget);
            chain.Reverse();
            Add(chain);
        }

        foreach (var end in endTiles)
        {
            if (!Holds(end))
            {
                Add(Follow(end, Feeder));
            }
        }
    }

    public bool Holds(GameTile tile) => places.ContainsKey(tile);

    public GameTile? Downstream(GameTile tile) => places.TryGetValue(tile, out var found) ? found[0].Downstream : null;

    public GameTile? Upstream(GameTile tile) => places.TryGetValue(tile, out var found) ? found[0].Upstream : null;

    /// <summary>The cell upstream on the first chain through this cell on which some piece is marked to fall.</summary>
    public GameTile? UpstreamOnFallingChain(GameTile tile)
    {
        if (places.TryGetValue(tile, out var found))
        {
            foreach (var place in found)
            {
                if (HasFallingPiece(place.Chain))
                {
                    return place.Upstream;
                }
            }
        }

        return null;
    }

    public void Clear()
    {
        All.Clear();
        places.Clear();
    }

    private static bool HasFallingPiece(List<GameTile> chain)
    {
        foreach (var tile in chain)
        {
            if (tile.NormalBlock is { IsDropped: true })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Walks until the way ends or comes round to a cell that it has passed.</summary>
    private static List<GameTile> Follow(GameTile first, Func<GameTile, GameTile?> next)
    {
        List<GameTile> chain = [];
        for (var tile = first; tile is not null && !chain.Contains(tile); tile = next(tile))
        {
            chain.Add(tile);
        }

        return chain;
    }

    private static GameTile? Feeder(GameTile tile)
    {
        if (tile.EntranceTile is { } entrance)
        {
            return entrance.ExitTile == tile ? entrance : null;
        }

        var behind = tile.GetConnectTileOrNull(tile.ReverseDirection);
        return behind?.GetConnectTileOrNull(behind.DropDirection) == tile ? behind : null;
    }

    private void Add(List<GameTile> chain)
    {
        All.Add(chain);
        for (var i = 0; i < chain.Count; i++)
        {
            places.TryAdd(chain[i], []);
            places[chain[i]].Add(new(chain, chain.ElementAtOrDefault(i - 1), chain.ElementAtOrDefault(i + 1)));
        }
    }

    private sealed record Place(List<GameTile> Chain, GameTile? Downstream, GameTile? Upstream);
}
