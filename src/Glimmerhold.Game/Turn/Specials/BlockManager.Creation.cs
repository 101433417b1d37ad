using Glimmerhold.Game.LogicStates;
using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// How plain pieces become special ones.
public sealed partial class BlockManager
{
    private static readonly Vector2 GiftStart = new(0, 0.4f);
    private static readonly EID[] GiftKinds = [EID.VERTICAL, EID.HORIZONTAL, EID.RHOMBUS, EID.COLOR_BOMB];

    /// <summary>The masters that are waiting to become special pieces, in the order in which their groups popped.</summary>
    public readonly List<ItemInfo> itemList = [];

    public RewardAdsGetItem? rewardChangeItem;

    /// <summary>Shown when a booster turns a piece special.</summary>
    public Template? BoosterChangeItem;

    /// <summary>Queues a special piece; the first request for a cell wins.</summary>
    public void AddCreateItem(ItemInfo info)
    {
        if (!itemList.Exists(queued => queued.matrix == info.matrix))
        {
            itemList.Add(info);
        }
    }

    /// <summary>Puts what opened gift boxes held, and the queued special pieces, on the board.</summary>
    public void PlaceQueuedPieces()
    {
        CreateGiftBlock();
        CreateSpecialBlock();
    }

    public void CreateSpecialBlock()
    {
        foreach (var item in itemList)
        {
            var isColourless = item.ID.FiresOnTap();
            item.block.Setting(isColourless ? EColor.NONE : item.color, item.ID, 1, 0);
            item.block.madeColor = isColourless ? item.color : EColor.NONE;
            item.block.ApplySprite();
            SetPrefabBlock(item.block, item.ID);
        }

        itemList.Clear();
    }

    /// <summary>Gives a piece the living look of its special kind in place of its still picture.</summary>
    public void SetPrefabBlock(GameBlock __block, EID __eid)
    {
        if (__block.tile is null || !Decoration.IsOn)
        {
            return;
        }

        ShowChange(__block.tile.GetWorldPosition());
        __block.ClearOverlay();
        var look = __eid == EID.COLOR_BOMB
            ? __block.Wear(Pool.GetObjectForType("RainbowDummy", onlyPooled: false))
            : PrefabRegister.GetInstance?.GetPrefab($"SpecialBlock_{__eid}", __block.Node);
        if (look is null)
        {
            return;
        }

        if (__eid != EID.COLOR_BOMB && look.Get<DummyObject>() is { } overlay)
        {
            overlay.dummyRenderer?.Picture = __block.blockRenderer.Picture;
            overlay.dummyRendererAdditive?.Picture = __block.blockRenderer.Picture;
        }

        __block.blockRenderer.Picture = null;
    }

    /// <summary>Flies a special piece won with a video onto a random plain piece.</summary>
    /// <param name="ranNum">0 to 3: a column, row, diamond or colour bomb.</param>
    public void AddStartItem(int ranNum)
    {
        if (ranNum < 0 || ranNum >= GiftKinds.Length || GetRandomNormalBlockOrNull() is not { tile: { } cell } target
            || GetBlockSprite(GiftKinds[ranNum], EColor.NONE, 1) is not { } picture)
        {
            return;
        }

        rewardChangeItem?.SetProperty(target, GiftKinds[ranNum], EColor.NONE);
        rewardChangeItem?.StartAnim(picture, GiftStart, cell.GetWorldPosition());
    }

    /// <summary>Turns a random plain piece into a special one at once.</summary>
    public void SetBlockToItem(EID ID)
    {
        if (GetRandomNormalBlockOrNull() is { } target)
        {
            MakeSpecial(target, ID, target.color);
            ShowChange(target.Node.Position);
        }
    }

    /// <summary>Turns a random plain piece into a special one, with the booster's effect.</summary>
    public void AddBoosterItem(EID eID)
    {
        if (GetRandomNormalBlockOrNull() is not { } target)
        {
            return;
        }

        MakeSpecial(target, eID, target.color);
        if (GetBlockSprite(eID, EColor.NONE, 1) is not null)
        {
            BoosterChangeItem?.Copy(Node).Position = target.Node.Position;
        }
    }

    /// <summary>Turns a plain piece into a special one that the player was given rather than made.</summary>
    public static void MakeSpecial(GameBlock target, EID kind, EColor color)
    {
        target.Setting(color, kind, 1, 0);
        target.ApplySprite();
        target.SetAnimTrigger("Item");
        (Machine.CurrentState as WaitUserInputLogic)?.RenewHint();
    }

    /// <summary>The flash of a piece turning special.</summary>
    public static void ShowChange(Vector2 position) =>
        Pool.GetObjectForType(PieceEffects.ChangeItem.Name, onlyPooled: true)?.Position = position;
}
