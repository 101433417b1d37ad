using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

/// <summary>
/// Makes and knows every piece of the board, and answers what the turn states ask about all of them at once.
/// It exists exactly while a scene with a board is loaded.
/// </summary>
public sealed partial class BlockManager : Singleton<BlockManager>
{
    /// <summary>Every live piece, oldest first. Searches walk it in this order, which decides ties.</summary>
    public readonly List<GameBlock> blockList = [];

    public readonly AutoTargetGetter autoTargetGetter = new();

    public SpriteContainer? spriteContainer;

    /// <summary>The parts of a colour box, by colour.</summary>
    public IReadOnlyList<string> bigSideColorPartSprite = ObstacleArt.BigSideColorParts;

    /// <summary>Readies the registry for a play.</summary>
    public void Init()
    {
        spriteContainer ??= Scenes.Find<SpriteContainer>();
        RelicCoolTime1 = RelicCoolTime2 = 1;
        InitCombine();
        InitBlockKind();
        IsEndObstacleActive = true;
        FireworkCount = 0;
        autoTargetGetter.Init();
    }

    /// <summary>Takes every piece off the board and forgets the play, so that the level editor can start another.</summary>
    public void Clear()
    {
        StopRoutines();
        Scenes.FindAll<AutoTargetBomb>().ForEach(static bomb => bomb.Hidden().Node.Destroy());
        ClearPopCondition();
        foreach (var block in blockList.ToArray())
        {
            block.Clear();
        }

        ClearSwapBlock();
        clickedBlock = null;
        IsDoubleClick = false;
        combines.Clear();
        blockKindList.Clear();
        combine = ECombine.NONE;
        HasJamInCombine = false;
        FireworkCount = 0;
        itemList.Clear();
        giftList.Clear();
        rainbowBoxList.Clear();
        blockList.Clear();
        autoTargetGetter.Clear();
    }

    public void AddBlock(GameBlock block)
    {
        if (!blockList.Contains(block))
        {
            blockList.Add(block);
        }
    }

    public void RemoveBlockFromList(GameBlock block) => blockList.Remove(block);

    /// <summary>True when no piece is sliding to a cell. Falling does not count.</summary>
    public bool IsMovingEnd() => !blockList.Exists(static block => block.isMoving);

    public bool IsDropMoving() => blockList.Exists(static block => block.isDropMoving);

    public void Clear_Combine() => blockList.ForEach(static block => block.IsCombine = false);

    /// <summary>Ends a pop phase: blasts may hit every piece again.</summary>
    public void BombEnd() => blockList.ForEach(static block => block.IsBombed = false);

    public void SetNotMasterBlock() => blockList.ForEach(static block => block.isMasterBlock = false);

    public void HighlightOff() => blockList.ForEach(static block => block.SetHighlight(false));

    /// <summary>Turns the pointer off for the whole board, or on again.</summary>
    public void SetBlockCollider(bool value) => blockList.ForEach(block => block.SetColliderEnable(value));

    /// <summary>Ends a move: every piece stands exactly on its cell, and homing bombs may choose any target again.</summary>
    public void SetBlockPosition()
    {
        blockList.ForEach(static block => block.SetTilePosition());
        ResetFishPosition();
    }

    public void ResetFishPosition() => autoTargetGetter.EndTurn();

    /// <summary>Ends a gravity step: a piece counts as falling still when the piece beyond it is about to make room.</summary>
    public void EndDrop()
    {
        foreach (var block in blockList)
        {
            block.IsDropped = false;
            block.IsDropped = block.tile?.GetConnectTileOrNull(block.tile.DropDirection) is { TileKind: not ETileKind.START } next
                && next.IsDropAble(next.DropDirection);
        }
    }
}
