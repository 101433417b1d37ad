/*
 * Sells the booster chosen by ItemSetting, and closes once it has been delivered. Coins and video
 * meet in Deliver, which adds the stock, refreshes the stage's display and closes the popup. While
 * it is open the board is locked and its gold counter is registered with the host; OffPopupSetting
 * undoes both, once.
 */
namespace Glimmerhold.Game;

/// <summary>Offers a booster that has run out: a pack for coins, or a single one for a video.</summary>
public sealed class BuyItemPopup : DialogPopup
{
    public const int PackSize = 4;

    private readonly Sprite picture = Sprite.Of(null, 200);
    private readonly Label _itemInfomation = Kit.Body("", height: 96, size: 32);
    private readonly Button buyButton;
    private readonly UserGold Gold;
    /// <summary>
    /// An index into BoosterInfo.All, not an EUseItem value. It must be 0 to 3, or Booster throws.
    /// </summary>
    private int _itemValues;
    /// <summary>
    /// Set on the first close and never reset, so that neither a second close nor a late press on
    /// the buy button has any effect.
    /// </summary>
    private bool isClosing;

    private BuyItemPopup()
    {
        buyButton = Kit.TextButton("", Hue.Green, BuyItem, 400, picture: "icons/coin").Named("Booster.Buy");
        Gold = UserGold.Counter(OnClickShopButton);
    }

    private BoosterInfo Booster => BoosterInfo.All[_itemValues];

    public static INodeHolder Build()
    {
        var popup = new BuyItemPopup();
        var view = PopupView.Framed("", Hue.Purple, popup.OffPopupSetting,
            Sprite.Of("ui/well_night", Kit.ContentWidth, 280).With(
                new Node("Light").Stretched(6, 6).Masking()
                    .With(Flourishes.Rays(620), Flourishes.Glow(320, Palette.Blue.Faded(0.7f)), Flourishes.Sparkles(420, 220)),
                popup.picture.At(0, 6).Bobbing(6),
                Kit.Caption($"×{PackSize}", 72, 150, Palette.DarkGold).At(136, -76)),
            popup._itemInfomation,
            popup.buyButton,
            Kit.TextButton(Term("Booster.OneFree"), Hue.Blue, popup.ShowAd, 400, 88, "icons/video"));
        view.Frame.With(popup.Gold.At(Anchors.Top, 0, 116));
        return view.Having(popup);
    }

    /// <summary>
    /// Must follow Build, which leaves the title, picture, text and price blank. Reading the price
    /// throws if its table is missing.
    /// </summary>
    public void ItemSetting(int WhatItem)
    {
        _itemValues = WhatItem;
        picture.Picture = Booster.Picture;
        Node.Find("Ribbon")?.Label().Text = Term(Booster.Name);
        _itemInfomation.Text = Term(Booster.Offer);
        buyButton.Label().Text = Grouped(Booster.Price);
    }

    public void BuyItem()
    {
        if (isClosing || PlayerData.GetInstance is not { } player)
        {
            return;
        }

        // Gold equal to the price is enough. With less, the popup stays open and leads to the
        // shop, which logs a second event after the failure.
        if (player.Gold < Booster.Price)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent("Shop", "ShopKinds", "BuyItem_Fail");
            OnClickShopButton();
            return;
        }

        player.Gold -= Booster.Price;
        // The event counts from 1, so the hammer at index 0 is logged as "Item1_Buy".
        FirebaseManager.GetInstance?.FirebaseLogEvent($"Item{_itemValues + 1}_Buy");
        Deliver(PackSize);
    }

    public void OnClickShopButton()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("Shop", "ShopKinds", "BuyItem_Shop");
        Host.OnClickShopCoinButton(false);
    }

    /// <summary>
    /// Deliver does not look at isClosing, so a video that ends after the popup has closed still
    /// pays its one booster.
    /// </summary>
    public void ShowAd() => ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, () => Deliver(1));

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        Host.GoldAdd(Gold);
        BoardLock.Lock();
    }

    public override void OffPopupSetting()
    {
        // Deliver, the close button and the host may all ask to close. The guard keeps the counter
        // from being removed twice and the board from being released again under another popup.
        if (!isClosing && this.Exists())
        {
            isClosing = true;
            Host.GoldRemove(Gold);
            BoardLock.Release();
            base.OffPopupSetting();
        }
    }

    private void Deliver(int amount)
    {
        PlayerData.GetInstance?.AddStock(Booster.Item, amount);
        SoundManager.GetInstance?.Play("StarBoxGetItem");
        StageManager.GetInstance?.SetUI();
        StageManager.GetInstance?.gameUI?.CelebrateStock(Booster.Item);
        OffPopupSetting();
    }
}

public sealed partial class PopupList
{
    public Template Popup_ItemBuy { get; } = new(nameof(Popup_ItemBuy), BuyItemPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickBuyItem(int WhatItem) => LoadPopup(Templates.Popup_ItemBuy).Require<BuyItemPopup>().ItemSetting(WhatItem);
}
