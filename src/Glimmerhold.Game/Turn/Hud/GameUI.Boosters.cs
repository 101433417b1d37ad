namespace Glimmerhold.Game;

// A booster's slot is its EUseItem value less one.
public sealed partial class GameUI
{
    /// <summary>The stage that opens each booster. No stage opens the cross.</summary>
    public static readonly IReadOnlyDictionary<EUseItem, int> UnlockStages = new Dictionary<EUseItem, int>
    {
        [EUseItem.HAMMER] = 9,
        [EUseItem.BOMB] = 16,
        [EUseItem.COLOR] = 24,
    };

    public required ItemGroup itemGroup;
    public required Label[] itemCounts;
    public required Node[] itemOutlines;

    /// <summary>The offer of a special piece for a video.</summary>
    public required PlaySceneReward reward_PlayItemObj;

    /// <summary>The bar's copy above the booster tutorial's veil.</summary>
    public ItemGroup? cashTutoItemGroup;

    public Label[] cashTutoItemCounts = [];

    /// <summary>Whether the warning of few moves has already pointed at the offer.</summary>
    private bool isReward_PlayItem;

    public void SetItemCount(int hammer, int cross, int bomb, int color)
    {
        ReadOnlySpan<int> stocks = [hammer, cross, bomb, color];
        for (var slot = 0; slot < stocks.Length; slot++)
        {
            var text = stocks[slot] > 0 ? $"{stocks[slot]}" : "+";
            itemCounts[slot].Text = text;
            cashTutoItemCounts.ElementAtOrDefault(slot)?.Text = text;
        }
    }

    /// <summary>
    /// Opens the boosters that a stage has reached, redraws the bars and stores every booster's lock, so that a save holds
    /// them all from its first stage on. An event level's number is its map's, and opens nothing.
    /// </summary>
    public void UserItemUnLock(int stageNum)
    {
        if (PlayerData.GetInstance is not { } player || PlayMode.IsEventLevel)
        {
            return;
        }

        foreach (var (item, stage) in UnlockStages)
        {
            if (stageNum >= stage)
            {
                player.IsItemUnlock[(int)item] = true;
            }
        }

        ItemGroupRefresh();
        player.SaveIsItemUnlock();
    }

    public void ItemGroupRefresh()
    {
        itemGroup.Refresh();
        cashTutoItemGroup?.Refresh();
    }

    /// <summary>Draws the eye to a booster whose stock has just grown.</summary>
    public void CelebrateStock(EUseItem item)
    {
        var button = itemGroup.itemList[(int)item];
        Bump(button, 0.4f);
        button.Node.Add(new Particles(Flourishes.StarBurst).Ordered(Layers.OverPopups)).Node.DestroyAfter(1);
    }

    public void OnItemOutline(int num)
    {
        for (var slot = 0; slot < itemOutlines.Length; slot++)
        {
            itemOutlines[slot].SetActive(slot == num);
        }
    }

    public void OffItemOutline() => OnItemOutline(-1);

    public void ShowReward_PlayAdButton()
    {
        reward_PlayItemObj.ItemChange();
        reward_PlayItemObj.animator.SetTrigger(PlaySceneReward.Show);
    }

    /// <summary>Draws the eye to the offer, bringing it back if it has been taken.</summary>
    private void PressOffer()
    {
        if (isReward_PlayItem)
        {
            return;
        }

        if (!reward_PlayItemObj.Node.IsActiveSelf)
        {
            reward_PlayItemObj.Node.SetActive(true);
            ShowReward_PlayAdButton();
        }

        reward_PlayItemObj.animator.SetTrigger(PlaySceneReward.Impact);
        isReward_PlayItem = true;
    }
}
