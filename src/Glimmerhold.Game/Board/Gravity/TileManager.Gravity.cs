namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private readonly GravityChains chains = new();
    private readonly SlideMap slideMap = new();
    private readonly List<GameTile> chainEnds = [];
    private readonly Queue<GameTile> dropWave = new();

    /// <summary>The gravity chains, each listed from its downstream end.</summary>
    public List<List<GameTile>> endToStartTiles => chains.All;

    /// <summary>Builds the gravity chains and hides the stage's acorn on one of their pieces.</summary>
    public void ConnectEndToStartTile()
    {
        chains.Build(startTiles, endTiles);
        slideMap.Build(tileDictionary.Values);
        chainEnds.AddRange(endTiles);
        foreach (var chain in chains.All)
        {
            // Pieces that are marked to fall but never reached by a drop step would keep the turn from ever ending.
            if (!chainEnds.Contains(chain[0]))
            {
                CurrentLevel.Report($"the fall from {chain[^1].Matrix} stops at {chain[0].Matrix}, which is no END cell");
                chainEnds.Add(chain[0]);
            }
        }

        PlaceAcorn();
    }

    public bool IsExistEndToStartTile(GameTile tile) => chains.Holds(tile);

    public GameTile? GetNextTileOrNull(GameTile? tile) => tile is null ? null : chains.Downstream(tile);

    public GameTile? GetPreviousTileOrNull(GameTile? tile) => tile is null ? null : chains.Upstream(tile);

    public GameTile? GetPreviousTileOrNullDrop(GameTile tile) => chains.UpstreamOnFallingChain(tile);

    /// <summary>Whether a wall lies on that side of the cell.</summary>
    public bool CheckBarricade(Point cell, EDirection direction) => direction switch
    {
        EDirection.UP => barricadesHorizontalObjs.ContainsKey(cell),
        EDirection.DOWN => barricadesHorizontalObjs.ContainsKey(cell + direction.Offset()),
        EDirection.RIGHT => barricadesVerticalObjs.ContainsKey(cell + direction.Offset()),
        _ => barricadesVerticalObjs.ContainsKey(cell),
    };

    /// <summary>Marks the pieces that fall or slide in this step, and says whether there are any.</summary>
    public bool DropCheck()
    {
        var marked = CheckSlides();
        marked |= CheckDrop();
        marked |= CheckSlides();
        return marked;
    }

    /// <summary>Marks the straight falls. Going upstream, each mark frees its cell for the piece above.</summary>
    public bool CheckDrop()
    {
        var marked = false;
        foreach (var chain in chains.All)
        {
            for (var i = 1; i < chain.Count; i++)
            {
                if (chain[i].IsDropAble(chain[i].DropDirection) && chain[i].NormalBlock is { } piece)
                {
                    piece.IsDropped = marked = true;
                }
            }
        }

        return marked;
    }

    /// <summary>Moves every marked piece one step, in waves that run upstream so that the lower pieces make room first.</summary>
    public void Drop()
    {
        dropWave.Clear();
        foreach (var end in chainEnds)
        {
            dropWave.Enqueue(end);
        }

        // Chains that run in a ring would hand the wave round for ever.
        for (var steps = chainEnds.Count * tileDictionary.Count; steps > 0 && dropWave.TryDequeue(out var tile); steps--)
        {
            tile.Drop();
            if (GetPreviousTileOrNullDrop(tile) is { } upstream)
            {
                dropWave.Enqueue(upstream);
            }
        }
    }

    /// <summary>A developer's single step of straight falls.</summary>
    public void DropTest()
    {
        if (CheckDrop())
        {
            Drop();
        }
    }

    private bool CheckSlides() => HasStarvedCell() && (CheckDirectionDrop(EDirection.LEFT) || CheckDirectionDrop(EDirection.RIGHT));
}
