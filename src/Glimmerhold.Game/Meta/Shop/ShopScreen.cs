namespace Glimmerhold.Game;

/// <summary>What the tabbed shops share: package cards, of which the dearer wait behind a button, and the no-ads offer.</summary>
public abstract class ShopScreen : PopupSetting
{
    private const int PackagesInView = 3;

    private readonly List<Node> viewMoreObject;
    private readonly Button viewMoreButtonFrame;

    protected ShopScreen()
    {
        viewMoreObject = [Layout.Column(Stall.Gap, packages.Skip(PackagesInView))];
        viewMoreButtonFrame = Kit.TextButton(Term("Shop.More"), Hue.Blue, () => ViewMore(true), 380, 78);
        packageListContents = Layout.Column(Stall.Gap, [.. packages.Take(PackagesInView), .. viewMoreObject, viewMoreButtonFrame]);
        noAd = ShopButtonSetting.NoAdsButton(200, 84);
        adsFreeNormalButton = noAd.Node;
        adsFreeGrayButton.Interactable = false;
        ViewMore(false);
    }

    /// <summary>The package cards, by slot.</summary>
    public IReadOnlyList<PackageSetting> packages { get; } = PackageSetting.Cards();

    /// <summary>The layout position at which the entries of the second list start.</summary>
    public int PackageListCount { get; init; }

    protected Button packageListButton { get; } = Stall.Tab("Shop.Tab.Packages", "gift");
    protected Node packageListContents { get; }
    protected ShopButtonSetting noAd { get; }
    protected Node adsFreeNormalButton { get; }
    protected Button adsFreeGrayButton { get; } = Kit.TextButton(Term("Shop.Owned"), Hue.Grey, null, 200, 84);
    protected ScrollView shopScrollRect { get; } = Stall.Shelves();

    /// <summary>The shop's own gold counter; the home screen's page has the top bar's instead.</summary>
    protected UserGold? Gold { get; set; }

    protected RewardAdsButton? rewardAdsButton { get; private set; }

    public abstract void ChangeShopList(EShopKind kind);

    /// <summary>Shows the dearer packages and lets the list scroll, or the reverse.</summary>
    public void ViewMore(bool isbool)
    {
        viewMoreObject.ForEach(entry => entry.SetActive(isbool));
        viewMoreButtonFrame.Node.SetActive(!isbool);
        shopScrollRect.IsLocked = !isbool;
    }

    public override void PressedBackKey() => OffPopupSetting();

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("ButtonPush");

    public override void OnPopupSetting()
    {
        foreach (var (slot, card) in packages.Index())
        {
            card.Init(slot);
        }

        PlayShopSound();
        if (Gold != null)
        {
            Host.GoldAdd(Gold);
        }

        rewardAdsButton?.SetActiveMode(true);
    }

    public override void OffPopupSetting()
    {
        PlayShopSound();
        TriggerOff();
        if (Gold != null)
        {
            Host.GoldRemove(Gold);
        }
    }

    protected static void PlayShopSound() => SoundManager.GetInstance?.Play("PopupShop");

    protected void ShowPackages(bool isShown)
    {
        packageListContents.SetActive(isShown);
        Stall.ShowTab(packageListButton, isShown);
        foreach (var card in packages)
        {
            card.Show(isShown);
        }

        shopScrollRect.Offset = 0;
    }

    protected void ShowAdsFree(bool isOwned)
    {
        adsFreeGrayButton.Node.SetActive(isOwned);
        adsFreeNormalButton.SetActive(!isOwned);
    }

    protected Node NoAdsStrip() =>
        Stall.Strip("no_ads", Term("Store.Product.noads"), Term("Shop.NoAds.Hint"), adsFreeNormalButton, adsFreeGrayButton);

    /// <summary>An offer of some gold for a video, which goes away once it has paid.</summary>
    protected Node VideoStrip()
    {
        rewardAdsButton = RewardAdsButton.Build(ERewardType.SHOP, ShopPrices.Table.videoGold).Scaled(0.76f);
        var strip = Stall.Strip("video", Term("Shop.Video"), Term("Shop.Video.Hint"), rewardAdsButton);
        rewardAdsButton.RewardImageObj.Add(strip);
        return strip;
    }
}
