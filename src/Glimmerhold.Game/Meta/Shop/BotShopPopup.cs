/*
 * Builds one shop with three lists (packages, boosters and gold packs), either as a modal popup
 * with its own gold counter or as a bare page. The constructor puts the lists into one scroll view
 * and shows the packages; a tab click then goes through TapClicked and ChangeShopList to ShowList,
 * which turns one list on and the others off. OnStart prepares the cards and binds the tabs,
 * OnUpdate keeps the gold and no-ads displays current, and OffPopupSetting runs the closing
 * callback.
 */
namespace Glimmerhold.Game;

/// <summary>The main shop, as a popup or as the home screen's page: packages, boosters for gold, and gold packs.</summary>
public sealed class BotShopPopup : ShopScreen
{
    private readonly Button coinListButton = Stall.Tab("Shop.Tab.Boosters", "hammer");
    private readonly Button goldListButton = Stall.Tab("Shop.Tab.Gold", "coins_small");
    private readonly Label coinInfo = Kit.Caption("", 32, 170);
    private readonly List<CoinItem> coinItems;
    private readonly Node coinListContents;
    private readonly Node goldListContents = Layout.Column(Stall.Gap, Layout.Grid(3, Stall.Gap, Stall.Gap, ShopButtonSetting.GoldPacks()));
    /// <summary>
    /// Null until the first amount is written, so that even a balance of 0 differs from it and gets
    /// shown.
    /// </summary>
    private int? shownGold;

    private BotShopPopup()
    {
        coinItems = [.. CoinItemSetting.Cards().Select(card => new CoinItem(card.Node, isPurchase: false)), new(NoAdsStrip(), true)];
        var purse = Layout.Row(8, Kit.Caption(Term("Shop.Purse"), 28, 200), Kit.Icon("coin", 46), coinInfo);
        coinInfo.Style = coinInfo.Style with { Align = TextAlign.Left, Fill = Palette.PaleGold };
        var cards = Layout.Column(Stall.Gap, coinItems.Select(item => item.gameObject));
        coinListContents = Layout.Column(Stall.Gap, purse, cards, new Guide(170));
        var pitch = new Label(Term("Shop.Gold.Hint"), Styles.Light(28)).Sized(420, 120);
        goldListContents.Add(Layout.Row(16, new Guide(140, Mood.Wave), pitch));
        shopScrollRect.Content.With(packageListContents, coinListContents, goldListContents);
        // ShowList rather than ChangeShopList, so that building the shop plays no sound.
        ShowList(EShopKind.PACKAGE);
    }

    /// <summary>Runs when the shop closes.</summary>
    public Action? e { get; set; }

    public static INodeHolder BuildPopup()
    {
        var shop = new BotShopPopup { Gold = UserGold.Counter(width: 280) };
        return Stall.Popup(shop.BuildStall(), shop.Gold, shop.OffPopupSetting).Having(shop);
    }

    public static Node BuildPage()
    {
        // Gold stays null here, so the base class neither adds a counter to Host nor removes one.
        var shop = new BotShopPopup();
        return shop.BuildStall().Having(shop);
    }

    public void Init(Action e) => this.e = e;

    public override void ChangeShopList(EShopKind kind)
    {
        PlayShopSound();
        ShowList(kind);
    }

    public void TapClicked(EShopKind tapKind) => ChangeShopList(tapKind);

    /// <summary>No button is bound to this while there is no subscription to sell.</summary>
    public void OnClickVIPShop() => Host.ShowVipPopup();

    public override void OnPopupSetting()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("item_shop");
        base.OnPopupSetting();
        // Sibling indexes follow the list, which keeps the no-ads strip last: with four boosters
        // and an offset of 0, the boosters take 0 to 3 and the strip 4.
        foreach (var (index, item) in coinItems.Index())
        {
            item.gameObject.SetSiblingIndex(index + PackageListCount);
        }

        // Bind adds a handler on each call, so a second OnPopupSetting would make one click log
        // and switch twice.
        Bind(packageListButton, "intro_package_shop_enter", EShopKind.PACKAGE);
        Bind(coinListButton, "intro_itemshop_enter", EShopKind.COIN);
        Bind(goldListButton, "intro_coinshop", EShopKind.GOLD);
    }

    public override void OffPopupSetting()
    {
        e?.Invoke();
        base.OffPopupSetting();
    }

    protected override void OnStart()
    {
        // The no-ads strip is left out because it carries no CoinItemSetting; its price comes from
        // noAd below.
        foreach (var item in coinItems.Where(item => !item.isPurchase))
        {
            item.gameObject.Require<CoinItemSetting>().Init();
        }

        noAd.Init(0);
        OnPopupSetting();
    }

    protected override void OnUpdate()
    {
        ShowAdsFree(Purchaser.BuyGold_ID6);
        if (PlayerData.GetInstance?.Gold is { } gold && gold != shownGold)
        {
            (shownGold, coinInfo.Text) = (gold, Grouped(gold));
        }
    }

    private Node BuildStall() => Stall.Build(shopScrollRect, packageListButton, coinListButton, goldListButton);

    private void Bind(Button tab, string analyticsEvent, EShopKind kind) => tab.Clicked += () =>
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent(analyticsEvent);
        TapClicked(kind);
    };

    private void ShowList(EShopKind kind)
    {
        // Called for the other lists too, since it also scrolls the shared view back to the top.
        ShowPackages(kind == EShopKind.PACKAGE);
        coinListContents.SetActive(kind == EShopKind.COIN);
        goldListContents.SetActive(kind == EShopKind.GOLD);
        Stall.ShowTab(coinListButton, kind == EShopKind.COIN);
        Stall.ShowTab(goldListButton, kind == EShopKind.GOLD);
    }
}
