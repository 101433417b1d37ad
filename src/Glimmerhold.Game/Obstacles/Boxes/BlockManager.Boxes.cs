namespace Glimmerhold.Game;

// Boxes whose effect comes later than the hit that opened them.
public sealed partial class BlockManager
{
    /// <summary>More damage than any hat has hit points.</summary>
    private const int SweepDamage = 10;

    /// <summary>The specials from broken gift boxes that are waiting to appear, one to a cell.</summary>
    public readonly OrderedDictionary<GameTile, BlockInfo> giftList = [];

    /// <summary>The unlocked rainbow boxes that have not fired yet, oldest first.</summary>
    public readonly List<BigObject> rainbowBoxList = [];

    public void AddOpenBox(GameTile tile, BlockInfo info) => giftList.TryAdd(tile, info);

    public void CreateGiftBlock()
    {
        foreach (var (tile, info) in giftList)
        {
            PieceMaker.Place(new BlockInfo(info.ID, info.color, 1, 0), tile);
        }

        giftList.Clear();
    }

    public void AddRainbowBox(BigObject bigObject) => rainbowBoxList.Add(bigObject);

    public bool IsRainbowBoxBroken() => rainbowBoxList.Count > 0;

    /// <summary>Fires the oldest waiting rainbow box; <see cref="IsEndObstacleActive"/> tells when its flash is over.</summary>
    public void ActiveRainbowBox()
    {
        IsEndObstacleActive = false;
        Run(OpenRainbowBox());
    }

    /// <summary>Sweeps away the decoy hats in view, once there is nothing left to find among them.</summary>
    public void DestroyInvisibleBox()
    {
        foreach (var box in GetBlocksToUseID(EID.INVISIBLE_BOX).FindAll(box => InPlay.Board.IsPreViewTile(box.Tile)))
        {
            box.Attacked(SweepDamage, true);
            box.Pop(true);
            box.Tile?.RemoveBlock(box);
            box.Clear();
        }
    }

    private IEnumerator<Wait> OpenRainbowBox()
    {
        var box = rainbowBoxList[0];
        rainbowBoxList.RemoveAt(0);
        InPlay.Board.GetLeftTopBlockInBigObjOrNull(box)?.Tile?.RegisterCombinePop(ECombine.RAINBOW_RAINBOW, EColor.NONE);
        InPlay.Board.BigClear(box);
        yield return Wait.Until(static () => AnimationManager.AnimCount == 0);
        IsEndObstacleActive = true;
    }
}
