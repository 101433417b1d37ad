namespace Glimmerhold.Game;

public sealed partial class StageManager
{
    /// <summary>Lets boosters be used without owning any.</summary>
    public bool IsTestMode { get; set; }

    /// <summary>The booster that the next click on a piece uses.</summary>
    public EUseItem SelectItem { get; set; }

    /// <summary>Outlasts <see cref="SelectItem"/> until the pointer is released, so that using a booster is not also a tap.</summary>
    public EUseItem SelectItemAgo { get; set; }

    /// <summary>A booster's button was pressed: selects it, puts it back, or offers to buy some.</summary>
    public void ClickItemButton(int item)
    {
        if (AnimationManager.AnimCount > 0 || PlayerData.GetInstance is not { } player || !player.IsItemUnlock.GetValueOrDefault(item))
        {
            return;
        }

        if (!player.IsItemClicked.GetValueOrDefault(item))
        {
            player.IsItemClicked[item] = true;
            gameUI?.ItemGroupRefresh();
            player.SaveIsItemClicked();
        }

        var previous = SelectItem;
        if (previous != EUseItem.NONE)
        {
            CancelItem();
            CloseItemPopup();
        }

        if (previous != (EUseItem)item)
        {
            Select((EUseItem)item, player);
        }

        SetUI();
    }

    public void CancelItem()
    {
        SelectItem = EUseItem.NONE;
        gameUI?.OffItemOutline();
    }

    public void CloseItemPopup() => gameUI?.CancelItem();

    private void Select(EUseItem item, PlayerData player)
    {
        if (item.AnalyticsNumber() is { } number)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent($"Play_useitme0{number}_button");
        }

        var slot = (int)item - 1;
        if (player.StockOf(item) < 1 && !IsTestMode)
        {
            gameUI?.ClickBuyItem(slot);
            return;
        }

        SelectItem = SelectItemAgo = item;
        gameUI?.ShowItemPopup(slot);
        gameUI?.OnItemOutline(slot);
    }
}
