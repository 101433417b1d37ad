namespace Glimmerhold.Game;

/// <summary>The home screen: five pages between a top bar and a row of tabs.</summary>
public static class HomeScreen
{
    public const float TopBarHeight = 112;
    public const float TabBarHeight = 132;

    public static Node Build(PopupManager host)
    {
        var map = Platform.Settings.OlderMap
            ? Veiled(HomePage.Stage, new DynamicScrollList().At(0, 10))
            : Page(HomePage.Stage, new StageMapPage());
        var mapCorner = Layout.Row(16, HomePlaces.MapCorner(host)).At(Anchors.BottomLeft, 80, TabBarHeight + 96);
        var pages = new PagerView(
        [
            Veiled(HomePage.Notice, NoticePage.Build(host)).Keep(out var notices),
            map.With(Kit.ScreenColumn(mapCorner)),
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

    /// <summary>A page that dims the scenery, and gives its content the column between the two bars.</summary>
    private static Node Veiled(HomePage page, INodeHolder? content) =>
        Page(
            page,
            new Sprite(Sprite.Solid).Tinted(Palette.Midnight.Faded(0.5f)).Stretched(),
            new Node("Room") { Stretch = Vector2.UnitY }
                .Sized(Kit.ScreenWidth, -TopBarHeight - TabBarHeight)
                .At(0, (TabBarHeight - TopBarHeight) / 2)
                .With(content));

    private static Node TopBar(PopupManager host, MainSceneScrollView pager, Action<int> showStage) =>
        new Node("TopBar").FullWidth(TopBarHeight).At(Anchors.Top, 0, -TopBarHeight / 2).Blocking().With(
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
        new Node("TabBar").FullWidth(TabBarHeight).At(Anchors.Bottom, 0, TabBarHeight / 2).Blocking()
            .With(new Sprite("home/tab_bar").FullWidth(TabBarHeight + 16).At(0, 8))
            .With(tabs.Select((tab, page) => tab.At((page - (int)HomePage.Main) * HomeTab.Width, -4)));
}
