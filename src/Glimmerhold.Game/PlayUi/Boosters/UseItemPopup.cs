namespace Glimmerhold.Game;

/// <summary>
/// A plate above the board that names the armed booster and says what to do with it. It keeps the pointer only from the part of
/// the HUD that it hides, so that no press reaches a button that cannot be seen.
/// </summary>
public sealed class UseItemPopup : DialogPopup
{
    private const float TextWidth = 440;

    private readonly Sprite picture = Sprite.Of(null, 124);
    private readonly Label _itemName = Kit.Caption("", 36, TextWidth).Tinted(Palette.PaleGold);
    private readonly Label _itemInfomation = new Label("", Styles.Light(28)).Sized(TextWidth, 74);

    public static INodeHolder Build()
    {
        var popup = new UseItemPopup();
        var plate = Sprite.Of("ui/panel_night", 716, 190).At(0, 356).With(
            new Node("Picture").At(-256, 4).With(
                Flourishes.Rays(210),
                Flourishes.Glow(170, Palette.Blue.Faded(0.7f)),
                popup.picture.Bobbing(4)),
            popup._itemName.At(50, 42),
            popup._itemInfomation.At(50, -20),
            Kit.CloseButton(popup.OffPopupSetting).Scaled(0.85f).At(Anchors.TopRight, -30, -26)).Blocking();
        var view = new PopupView(modal: false, plate);
        view.Body.PivotedAt(0, plate.Node.LocalPosition.Y);
        return view.Having(popup);
    }

    public void ItemSetting(int WhatItem)
    {
        if (BoosterInfo.All.ElementAtOrDefault(WhatItem) is { } booster)
        {
            (picture.Picture, _itemName.Text, _itemInfomation.Text) = (booster.Picture, Term(booster.Name), Term(booster.Use));
        }
    }

    public override void OffPopupSetting()
    {
        if (StageManager.GetInstance is { } stage)
        {
            stage.CancelItem();

            // Or the next click on a special piece would still be taken for the booster's.
            stage.SelectItemAgo = EUseItem.NONE;
        }

        Node.Destroy();
    }
}

public sealed partial class PopupList
{
    public Template Popup_ItemUse { get; } = new(nameof(Popup_ItemUse), UseItemPopup.Build);
}

public sealed partial class PopupManager
{
    /// <summary>Names a booster that the player has, and offers one that has run out.</summary>
    public void OnClickUseItem(int WhatItem)
    {
        if (PlayerData.GetInstance is not { } player || StageManager.GetInstance is not { } stage)
        {
            return;
        }

        var booster = BoosterInfo.All.ElementAtOrDefault(WhatItem);
        if (stage.IsTestMode || (booster != null && player.StockOf(booster.Item) > 0))
        {
            LoadPopup(Templates.Popup_ItemUse).Require<UseItemPopup>().ItemSetting(WhatItem);
        }
        else if (booster != null)
        {
            OnClickBuyItem(WhatItem);
        }
    }
}
