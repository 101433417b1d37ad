using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

public sealed partial class BlockManager
{
    private static readonly EID[] ObstacleFamily =
    [
        EID.OAK, EID.BOX, EID.BOX_COLOR, EID.GLASS_COLOR, EID.LAVA, EID.ICE, EID.BIG_SIDE, EID.BIG_SIDE_COLOR, EID.BIG_SIDE_DIRECTION,
        EID.JAIL, EID.TIMEBOMB_ICE, EID.TIMEBOMB_LAVA, EID.SHIELD, EID.ACTINIARIA, EID.CLAM, EID.BANDAGE, EID.CREATOR_LAVA,
        EID.CREATOR_BOMB, EID.METAL_OAK, EID.FACTION, EID.CLIMBER_NEST,
    ];

    private readonly Dictionary<EBlockKind, EID[]> blockKindList = [];

    /// <summary>Sorts the kinds of piece into their families.</summary>
    public void InitBlockKind()
    {
        blockKindList[EBlockKind.NORMAL] = [EID.NORMAL];
        blockKindList[EBlockKind.BOMB] = [.. Enum.GetValues<EID>().Where(SpecialKinds.IsSpecial)];
        blockKindList[EBlockKind.OBSTACLE] = ObstacleFamily;
    }

    /// <summary>NONE for a kind of no family.</summary>
    public EBlockKind GetBlockKind(EID id) => blockKindList.FirstOrDefault(family => family.Value.Contains(id)).Key;

    /// <summary>Columns and rows of a kind with a fixed size of several cells; (0, 0) for any other.</summary>
    public Point GetBigObjSize(EID id) => id switch
    {
        EID.BIG_SIDE or EID.BIG_SIDE_COLOR or EID.BIG_SIDE_DIRECTION => new(2, 2),
        EID.GEAR => new(3, 3),
        _ => default,
    };

    public bool IsBigBlock(EID id) => GetBigObjSize(id) != default;

    /// <summary>True for kinds on whose cell jam neither counts as free nor spreads.</summary>
    public bool IsJamHater(EID id) => id is EID.BOX or EID.OAK or EID.ICE or EID.BOX_COLOR or EID.GLASS_COLOR or EID.LAVA or EID.JAIL
        or EID.BANDAGE or EID.GIFTBOX or EID.CHAMELEON or EID.SHIELD or EID.CLAM or EID.CONNECTION or EID.METAL_OAK;

    public List<GameBlock> GetBlocksToUseID(EID id) => blockList.FindAll(block => block.id == id);

    public List<GameBlock> GetBlockList(EID blockEID) => GetBlocksToUseID(blockEID);

    /// <summary>The pieces of a kind that nothing holds in place.</summary>
    public List<GameBlock> GetMovingBlockList(EID blockEID) => blockList.FindAll(block => block.id == blockEID && IsLoose(block));

    public int GetCountToUseIDandPreview(EID id) => Visible(block => block.id == id).Count;

    public GameBlock? GetConnectBlockOrNull(GameBlock block, EDirection direction) =>
        block.tile?.GetConnectTileOrNull(direction)?.NormalBlock;

    /// <summary>A random plain piece in view with nothing over it.</summary>
    public GameBlock? GetRandomNormalBlockOrNull()
    {
        var candidates = Visible(static block => block.id == EID.NORMAL && block.tile?.GetTopBlockOrNull() is null);
        return candidates.Count == 0 ? null : Dice.Rules.Pick(candidates);
    }

    /// <summary>A special piece in view that a tap would fire. While there is one, a board without a swap is not dead.</summary>
    public GameBlock? GetTappableBlockOrNull() => Visible(static block => block.id.FiresOnTap() && IsLoose(block)).FirstOrDefault();

    public string? GetBlockSprite(EID _id, EColor _color, int _hp) => spriteContainer?.GetSpriteOrNull(_id, _color, _hp);

    public string? GetMissionSprite(EID _id) => spriteContainer?.GetMissionImage(_id);

    public string? GetBigSideColorSprite(EColor color) => color == EColor.NONE ? null : bigSideColorPartSprite[(int)color];

    private static bool IsLoose(GameBlock block) => block.tile?.IsDropAble(EDirection.NONE) == true;

    private List<GameBlock> Visible(Predicate<GameBlock> wanted)
    {
        var board = Board;
        return blockList.FindAll(block => wanted(block) && board.IsPreViewTile(block.tile));
    }
}
