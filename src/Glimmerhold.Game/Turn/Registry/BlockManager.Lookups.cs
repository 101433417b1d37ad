using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

public sealed partial class BlockManager
{
    public EBlockKind GetBlockKind(EID id) => id switch
    {
        EID.NORMAL => EBlockKind.NORMAL,
        _ when id.IsSpecial() => EBlockKind.BOMB,
        EID.OAK or EID.BOX or EID.BOX_COLOR or EID.GLASS_COLOR or EID.LAVA or EID.ICE or EID.BIG_SIDE or EID.BIG_SIDE_COLOR
            or EID.BIG_SIDE_DIRECTION or EID.JAIL or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA or EID.SHIELD or EID.ACTINIARIA or EID.CLAM
            or EID.BANDAGE or EID.CREATOR_LAVA or EID.CREATOR_BOMB or EID.METAL_OAK or EID.FACTION or EID.CLIMBER_NEST
            => EBlockKind.OBSTACLE,
        _ => EBlockKind.NONE,
    };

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
