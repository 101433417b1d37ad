namespace Glimmerhold.Game;

public sealed partial class TileManager
{
    private readonly GravityChains chains = new();
    private readonly SlideMap slideMap = new();
    private readonly List<GameTile> chainEnds = [];
    private readonly Queue<GameTile> dropWave = new();
    private readonly FallRehearsal rehearsal = new();

    /// <summary>The gravity chains, each listed from its downstream end.</summary>
    public List<List<GameTile>> endToStartTiles => chains.All;

    /// <summary>Builds the gravity chains and hides the stage's acorn on one of their pieces.</summary>
    public void ConnectEndToStartTile()
    {
        chains.Build(startTiles, endTiles);
        foreach (var tile in allCells)
        {
            tile.IsOnChain = chains.Holds(tile);
        }

        BarRings();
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

    /// <summary>
    /// Where cells fall into each other in a ring, one piece in it would go round for ever and the turn would never end. The fall
    /// out of one cell of each ring is barred: out of its END cell, where falls end, or else out of the ring's first cell.
    /// </summary>
    private void BarRings()
    {
        Dictionary<GameTile, bool> walked = [];
        List<GameTile> path = [];
        foreach (var first in allCells)
        {
            path.Clear();
            var cell = first;
            for (; cell is not null && !walked.ContainsKey(cell); cell = FallsInto(cell))
            {
                walked[cell] = true;
                path.Add(cell);
            }

            if (cell is not null && walked[cell] && path.IndexOf(cell) is >= 0 and var start)
            {
                var ring = path[start..];
                var barred = ring.Find(static tile => tile.TileKind == ETileKind.END) ?? ring.MinBy(tile => allCells.IndexOf(tile))!;
                barred.IsFallBarred = true;
                CurrentLevel.Report($"the fall from {barred.Matrix} comes round to it again, and ends there");
            }

            foreach (var tile in path)
            {
                walked[tile] = false;
            }
        }
    }

    /// <summary>The cell that a piece here falls into, if it can hold one.</summary>
    private static GameTile? FallsInto(GameTile tile) =>
        tile.TileKind is ETileKind.VOID or ETileKind.LADDER ? null
        : tile.FallTarget is { TileKind: ETileKind.NORMAL or ETileKind.END } target ? target : null;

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

    /// <summary>Marks the pieces that fall or slide in this step, and says whether the step will move any of them.</summary>
    public bool DropCheck()
    {
        var marked = CheckSlides();
        marked |= CheckDrop();
        marked |= CheckSlides();
        if (marked && KeepMarksThatMove())
        {
            return true;
        }

        // Nothing falls in this step. A mark left standing would still count its cell as free, and its piece as about to fall, so
        // that the piece could take part in no match.
        ForgetMarks();
        return false;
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
    public void Drop() => Walk(null);

    /// <summary>A developer's single step of straight falls.</summary>
    public void DropTest()
    {
        if (CheckDrop())
        {
            Drop();
        }
    }

    /// <summary>
    /// A mark is a promise that the piece leaves its cell in this step, and the cell counts as free for the piece behind it. A piece
    /// that the step would not move, because the walk never comes to its cell or its way is taken, would keep that promise open for
    /// ever, and the turn would fall again and again while nothing moves. Such marks are taken back until the walk moves a piece.
    /// </summary>
    /// <returns>Whether the step will move a piece.</returns>
    private bool KeepMarksThatMove()
    {
        while (true)
        {
            rehearsal.Begin();
            var moves = Walk(rehearsal);
            rehearsal.TakeBack();
            if (moves)
            {
                return true;
            }

            // The marks that the walk met and could not keep may have led it away from falls that it could make.
            if (rehearsal.Refused.Count == 0)
            {
                return false;
            }

            foreach (var piece in rehearsal.Refused)
            {
                piece.IsDropped = false;
                if (piece.tile is { } cell)
                {
                    cell.IsSideDrop = false;
                }
            }
        }
    }

    private void ForgetMarks()
    {
        foreach (var piece in InPlay.Blocks.blockList)
        {
            piece.IsDropped = false;
        }

        foreach (var tile in allCells)
        {
            tile.IsSideDrop = false;
        }
    }

    /// <summary>
    /// The waves of a gravity step. On trial nothing moves, and the walk ends at the first piece that would leave its cell.
    /// </summary>
    /// <returns>Whether a piece left its cell.</returns>
    private bool Walk(FallRehearsal? trial)
    {
        dropWave.Clear();
        foreach (var end in chainEnds)
        {
            dropWave.Enqueue(end);
        }

        // Chains that run in a ring would hand the wave round for ever.
        var moved = false;
        for (var steps = chainEnds.Count * tileDictionary.Count; steps > 0 && dropWave.TryDequeue(out var tile); steps--)
        {
            var piece = tile.NormalBlock;
            var wasMarked = piece is { IsDropped: true };
            var hasLeft = tile.Step(trial);
            moved |= hasLeft;
            if (trial is not null)
            {
                if (hasLeft)
                {
                    return true;
                }

                trial.Visited(piece, wasMarked, hasLeft);
            }

            if (GetPreviousTileOrNullDrop(tile) is { } upstream)
            {
                dropWave.Enqueue(upstream);
            }
        }

        return moved;
    }

    private bool CheckSlides() => HasStarvedCell() && (CheckDirectionDrop(EDirection.LEFT) || CheckDirectionDrop(EDirection.RIGHT));
}
