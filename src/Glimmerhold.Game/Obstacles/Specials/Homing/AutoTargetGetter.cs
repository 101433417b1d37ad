namespace Glimmerhold.Game;

/// <summary>
/// Chooses the cell that a homing bomb flies to: one that advances a mission, else an obstacle, else any plain piece.
/// Bombs that are in the air together get different mission and obstacle cells.
/// </summary>
public sealed class AutoTargetGetter
{
    public static readonly Point Nowhere = new(-1, -1);

    private readonly Dictionary<EID, ETargetType> missionTypeIDListDictionary = [];

    /// <summary>The cells handed out since a bomb last went off.</summary>
    private readonly HashSet<Point> preAutoTargetVectorList = [];

    public void Init()
    {
        Enter(
            ETargetType.DESTROY,
            EID.NORMAL, EID.RELIC_IN_INVISIBLE_BOX, EID.TABLET_FLOOR, EID.TABLET, EID.BIG_SIDE, EID.COIN_BOX, EID.GOLD, EID.GLASS_COLOR,
            EID.CLAM, EID.BIG_SIDE_COLOR, EID.CHAMELEON, EID.CLIMBER, EID.TURN_BOX, EID.DOUBLE, EID.ACTINIARIA);
        Enter(ETargetType.SPREAD, EID.JAM);
        Enter(ETargetType.MOVE, EID.DROP_RELIC1, EID.DROP_RELIC2, EID.DROP_RELIC3);
        Enter(
            ETargetType.OBSTACLE,
            EID.BOX, EID.JAIL, EID.SHIELD, EID.LAVA, EID.BANDAGE, EID.CREATOR_LAVA, EID.TIMEBOMB_ICE, EID.METAL_BOX, EID.GIFTBOX, EID.OAK,
            EID.BOX_COLOR, EID.FIZZ);
    }

    /// <summary>A cell for one bomb, or <see cref="Nowhere"/>. With <paramref name="isSpread"/> the bomb carries jam.</summary>
    public Point GetAutoTargetPosition(List<GameBlock> blockList, bool isSpread)
    {
        var cell = GetAutoTargetMissionPositionOrMinus(blockList, isSpread);
        return cell != Nowhere ? cell : HandOut(InPlay.Blocks.GetRandomNormalBlockOrNull()?.Tile?.Matrix ?? Nowhere);
    }

    /// <summary>The same, without falling back on a plain piece.</summary>
    public Point GetAutoTargetMissionPositionOrMinus(List<GameBlock> blockList, bool isSpread)
    {
        var cell = GetMatrixMissionBlock(blockList, isSpread);
        return HandOut(cell != Nowhere ? cell : GetMatrixObstacleBlock(blockList));
    }

    public Point GetMatrixMissionBlock(List<GameBlock> blockList, bool isSpread)
    {
        List<GameTile> candidates = [];
        foreach (var mission in InPlay.Rules.preMissions.Where(mission => mission.count > 0))
        {
            var type = TypeOf(mission.ID);
            if (type == ETargetType.DESTROY)
            {
                candidates.AddRange(VisibleTiles(blockList.Where(block => mission.Wants(block.ID, block.Color) && IsWorthHitting(block))));
            }
            else if (type == ETargetType.MOVE)
            {
                candidates.AddRange(VisibleTiles(blockList.Where(block => block.ID == mission.ID))
                    .Select(tile => InPlay.Board.GetNextTileOrNull(tile)).OfType<GameTile>()
                    .Where(below => InPlay.Board.IsPreViewTile(below) && below.IsBombPopAble()));
            }
            else if (type == ETargetType.SPREAD && isSpread)
            {
                candidates.AddRange(VisibleTiles(blockList).Where(tile => !tile.IsFreeJam()));
                if (candidates.Count > 0)
                {
                    break;
                }
            }
        }

        return PickUnused(candidates);
    }

    /// <summary>Each obstacle is entered once for every piece of its kind, so that the commonest kind is hit by far the most.</summary>
    public Point GetMatrixObstacleBlock(List<GameBlock> blockList) => PickUnused(blockList
        .Where(block => TypeOf(block.ID) == ETargetType.OBSTACLE)
        .GroupBy(block => block.ID)
        .SelectMany(kind => VisibleTiles(kind).SelectMany(tile => Enumerable.Repeat(tile, kind.Count()))));

    public void EndTurn() => preAutoTargetVectorList.Clear();

    public void Clear()
    {
        missionTypeIDListDictionary.Clear();
        EndTurn();
    }

    /// <summary>A shut turn box and a tablet's uncovered cells are not.</summary>
    private static bool IsWorthHitting(GameBlock block) => block.ID switch
    {
        EID.TURN_BOX => block.Color == EColor.RED,
        EID.TABLET => block.Tile?.GetBlockOrNULL(EDepth.FLOOR) != null,
        _ => true,
    };

    private static IEnumerable<GameTile> VisibleTiles(IEnumerable<GameBlock> blocks) =>
        blocks.Select(block => block.Tile).OfType<GameTile>().Where(InPlay.Board.IsPreViewTile);

    private Point PickUnused(IEnumerable<GameTile> candidates) =>
        candidates.Select(tile => tile.Matrix).Where(cell => !preAutoTargetVectorList.Contains(cell)).ToList() is { Count: > 0 } unused
            ? Dice.Rules.Pick(unused)
            : Nowhere;

    private Point HandOut(Point cell)
    {
        preAutoTargetVectorList.Add(cell);
        return cell;
    }

    private ETargetType? TypeOf(EID id) => missionTypeIDListDictionary.TryGetValue(id, out var type) ? type : null;

    private void Enter(ETargetType type, params ReadOnlySpan<EID> kinds)
    {
        foreach (var kind in kinds)
        {
            missionTypeIDListDictionary[kind] = type;
        }
    }
}
