namespace Glimmerhold.Game;

/// <summary>The home screen: five pages between a top bar and a row of tabs.</summary>
public static class HomeScreen
{
    public const float TopBarHeight = 112;
    public const float TabBarHeight = 132;

    /// <summary>The strip above the tab bar that holds the stage map's own buttons, clear of the stages that scroll past.</summary>
    public const float DockHeight = 160;

    /// <summary>How far above the dock its shade reaches, so that the map sinks into it rather than stopping at a line.</summary>
    private const float ShadeRise = 110;

    /// <summary>Where a dock button's middle stands, from the dock's side and from its foot.</summary>
    private static readonly Vector2 DockPlace = new(80, 96);

    public static Node Build(PopupManager host)
    {
        var newer = Platform.Settings.OlderMap ? null : new StageMapPage();
        var map = newer == null
            ? Veiled(HomePage.Stage, new DynamicScrollList().At(0, 10), DockHeight)
            : Page(HomePage.Stage, newer);
        var pages = new PagerView(
        [
            Veiled(HomePage.Notice, NoticePage.Build(host)).Keep(out var notices),
            map.With(Dock(Layout.Row(16, HomePlaces.MapCorner(host)), newer?.BackToCurrent)),
            Page(HomePage.Main, MainPage.Build(host)),
            Veiled(HomePage.DailyQuest, HomePlaces.QuestPage()),
            Veiled(HomePage.Shop, HomePlaces.ShopPage()),
        ]);
        var pager = new MainSceneScrollView(pages);
        pager.Scrollblockobj1.AddRange(
            pages.Content.Children.Where(page => page.Name != nameof(HomePage.Main)).Select(page => page.GetBelow<ScrollView>()));
        pager.Btn_list.AddRange(
            new HomeTab(HomePage.Notice, "home/notice", ShowNotices),
            new HomeTab(HomePage.Stage, "icons/map", pager.ClickStage),
            new HomeTab(HomePage.Main, "home/keep", pager.ClickMain),
            new HomeTab(HomePage.DailyQuest, "icons/quest", pager.ClickDailyQuest),
            new HomeTab(HomePage.Shop, "icons/shop", () => pager.ClickShop(0)));
        pager.Btn_list[(int)HomePage.DailyQuest].With(DailyQuestStatus.Alarm().At(42, 42));
        return Node.Canvas("Home", Layers.Hud)
            .With(pages.Stretched().Having(pager), TopBar(host, pager, ShowStage), TabBar(pager.Btn_list));

        void ShowNotices()
        {
            pager.ClickNotice();
            notices.GetBelow<NoticePopup>()?.OnPopupSetting();
        }

        void ShowStage(int stage)
        {
            pager.ClickStage();
            map.GetBelow<StageScrollController>()?.GlideToStage(stage);
            map.GetBelow<DynamicScrollList>()?.ShowStage(stage);
        }
    }

    private static Node Page(HomePage page, params INodeHolder[] parts) => new Node(page.ToString()).With(parts);

    /// <summary>A page that dims the scenery, and gives its content the column between the bars, above what stands on the lower.</summary>
    private static Node Veiled(HomePage page, INodeHolder? content, float onTabBar = 0) =>
        Page(
            page,
            new Sprite(Sprite.Solid).Tinted(Palette.Midnight.Faded(0.5f)).Stretched(),
            new Node("Room") { Stretch = Vector2.UnitY }
                .Sized(Kit.ScreenWidth, -TopBarHeight - TabBarHeight - onTabBar)
                .At(0, (TabBarHeight + onTabBar - TopBarHeight) / 2)
                .With(content));

    /// <summary>
    /// The stage map's buttons stand on a shaded strip above the tab bar, at its left and right, since a button that floated over
    /// the map would sooner or later lie over a stage. The map ends above the strip, and sinks into its shade.
    /// </summary>
    private static Node Dock(INodeHolder left, INodeHolder? right) =>
        new Node("Dock").FullWidth(DockHeight).At(Anchors.Bottom, 0, TabBarHeight + DockHeight / 2).Shielding().With(
            new Sprite("home/dock_shade") { Fit = Fit.Stretch }
                .FullWidth(DockHeight + ShadeRise)
                .At(Anchors.Bottom, 0, (DockHeight + ShadeRise) / 2),
            Kit.ScreenColumn(
                left.At(Anchors.BottomLeft, DockPlace.X, DockPlace.Y),
                right?.At(Anchors.BottomRight, -DockPlace.X, DockPlace.Y)));

    private static Node TopBar(PopupManager host, MainSceneScrollView pager, Action<int> showStage) =>
        new Node("TopBar").FullWidth(TopBarHeight).At(Anchors.Top, 0, -TopBarHeight / 2).Shielding().With(
            new Sprite("home/top_shade") { Fit = Fit.Stretch }.FullWidth(170).At(Anchors.Top, 0, -85),
            new MonoStageStatus(host, showStage).At(-214, 0),
            UserGold.Counter(() => OfferGold(host, pager), 280).At(92, 0),
            SettingStatus.BuildButton(host).At(314, -2));

    /// <summary>Over the map the shop comes as a popup, so that the player's place is still there when it closes.</summary>
    private static void OfferGold(PopupManager host, MainSceneScrollView pager)
    {
        if (pager.SelectMenuNum == (int)HomePage.Stage)
        {
            host.WorldMapTopShop();
        }
        else
        {
            pager.ClickShop(1);
        }
    }

    private static Node TabBar(List<HomeTab> tabs) =>
        new Node("TabBar").FullWidth(TabBarHeight).At(Anchors.Bottom, 0, TabBarHeight / 2).Shielding()
            .With(new Sprite("home/tab_bar").FullWidth(TabBarHeight + 16).At(0, 8))
            .With(tabs.Select((tab, page) => tab.At((page - (int)HomePage.Main) * HomeTab.Width, -4)));
}
