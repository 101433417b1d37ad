namespace Glimmerhold.Game;

/// <summary>A simpler shop with two lists, packages and gold packs. No screen opens it.</summary>
public sealed class ShopPopup : ShopScreen
{
    public static readonly Template Template = new(nameof(ShopPopup), Build);

    /// <summary>The pictures of a package's lines, by <see cref="EUseItem"/>.</summary>
    public static readonly IReadOnlyList<string> EUseItemSprites = [.. Enum.GetValues<EUseItem>().Select(item => item.Picture())];

    private readonly Button coinListButton = Stall.Tab("Shop.Tab.Gold", "coins_small");
    private readonly IReadOnlyList<ShopButtonSetting> PurchaserItems = ShopButtonSetting.GoldPacks();
    private readonly Node coinListContents;

    private ShopPopup()
    {
        coinListContents = Layout.Column(Stall.Gap, Layout.Grid(3, Stall.Gap, Stall.Gap, PurchaserItems), NoAdsStrip(), VideoStrip());
        shopScrollRect.Content.With(packageListContents, coinListContents);
        ShowAdsFree(false);
    }

    /// <summary>Whether the gold packs show from the start, below the packages.</summary>
    public bool isCoinShop { get; set; }

    /// <summary>Here <see cref="EShopKind.COIN"/> is the list of gold packs, and there is no third list.</summary>
    public override void ChangeShopList(EShopKind kind)
    {
        if (kind is EShopKind.PACKAGE or EShopKind.COIN)
        {
            PlayShopSound();
            ShowPackages(kind == EShopKind.PACKAGE);
            coinListContents.SetActive(kind == EShopKind.COIN);
            Stall.ShowTab(coinListButton, kind == EShopKind.COIN);
            shopScrollRect.IsLocked &= kind == EShopKind.PACKAGE;
        }
    }

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        foreach (var (index, pack) in PurchaserItems.Index())
        {
            pack.Init(index);
            pack.Node.SetSiblingIndex(index + PackageListCount);
        }

        coinListContents.SetActive(isCoinShop);
        shopScrollRect.IsLocked &= !isCoinShop;
        packageListButton.Clicked += () => ChangeShopList(EShopKind.PACKAGE);
        coinListButton.Clicked += () => ChangeShopList(EShopKind.COIN);
        ShowPackages(true);
    }

    protected override void OnStart() => OnPopupSetting();

    protected override void OnUpdate()
    {
        if (Purchaser.BuyGold_ID6)
        {
            ShowAdsFree(true);
        }
    }

    private static PopupView Build()
    {
        var shop = new ShopPopup { Gold = UserGold.Counter(width: 280) };
        var stall = Stall.Build(shop.shopScrollRect, shop.packageListButton, shop.coinListButton);
        return Stall.Popup(stall, shop.Gold, shop.OffPopupSetting).Having(shop);
    }
}
