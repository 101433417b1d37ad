using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// A shaped group makes its special piece on one member, the master; the others fly to it and pop on arrival.
public partial class GameBlock
{
    private const float MergeTime = 0.22f;

    /// <summary>The piece survives its group's pop, to become special.</summary>
    public bool isMasterBlock;

    /// <summary>What the master becomes.</summary>
    public EID masterID;

    private readonly List<GameBlock> serventBlocks = [];
    private BlockHandle myMasterBlock;

    public bool IsMasterBlock { get => isMasterBlock; set => isMasterBlock = value; }

    public EID MasterItemKind => masterID;

    /// <summary>Tells which pieces of a matched group pop together, and what each such set makes.</summary>
    public List<ItemBlockList> ItemCreateCheck(List<GameBlock> PopList)
    {
        VibrationConnector.StartVibration();
        return new MatchShapes(PopList, Board).Classify();
    }

    public void SetMasterBlock(EItem item)
    {
        masterID = SpecialKinds.KindOf(item) ?? masterID;
        isMasterBlock = true;
        if (tile is not null)
        {
            Blocks.AddCreateItem(new ItemInfo(this));
        }
    }

    /// <summary>Popped as a member of a group that makes a special piece on <paramref name="masterBlock"/>.</summary>
    public virtual void ItemCreatePop(GameBlock masterBlock)
    {
        if (masterBlock == this)
        {
            ClearTimer();
            FireIfSpecial();
            Rules.CollectMission(id, color, Node, 0);
            tile?.RegisterFloorPop();
            tile?.RegisterSidePop(color);
        }
        else if (id != EID.NORMAL || masterBlock.tile is null)
        {
            Pop(isShowParticle: true);
        }
        else if (Jail is { } jail)
        {
            jail.Pop(isShowParticle: true);
        }
        else
        {
            StartTrail();
            myMasterBlock = masterBlock.Handle;
            masterBlock.AddServentBlock(this);
            SetAnimTrigger("Merge");
            SlideTo(masterBlock.tile, MergeTime).OnComplete(OnEndServentMoving);
        }
    }

    public void AddServentBlock(GameBlock block)
    {
        if (!serventBlocks.Contains(block))
        {
            serventBlocks.Add(block);
        }
    }

    public void OnEndServentMoving()
    {
        EndTrail();
        if (myMasterBlock.Block is { } master)
        {
            master.EndServentMoving(this);
        }
        else
        {
            Pop(isShowParticle: true);
        }

        // A piece with hit points to spare goes back to its cell.
        SetTilePosition();
    }

    public void EndServentMoving(GameBlock serventBlock)
    {
        if (serventBlocks.Contains(serventBlock))
        {
            serventBlock.Pop(isShowParticle: false);
            Dismiss(serventBlock);
        }
    }

    private void Dismiss(GameBlock servant)
    {
        if (serventBlocks.Remove(servant) && serventBlocks.Count == 0)
        {
            SoundManager.GetInstance?.Play("BlockCreateItem");
            SetAnimTrigger("Item");
        }
    }
}
