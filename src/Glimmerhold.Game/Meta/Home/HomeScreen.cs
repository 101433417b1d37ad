namespace Glimmerhold.Game;

/// <summary>The home screen: five pages between a top bar and a row of tabs.</summary>
public static class HomeScreen
{
    public const float TopBarHeight = 112;
    public const float TabBarHeight = 132;

    public static Node Build(PopupManager host)
    {
        var pages = new PagerView(
        [
            Veiled(HomePage.Notice, null),
            new Node(nameof(HomePage.Stage)),
            new Node(nameof(HomePage.Main)).With(Kit.ScreenColumn(
                Layout.Column(34, HomePlaces.LeftRail(host)).At(Anchors.Left, 74, 20),
                Layout.Column(34, HomePlaces.RightRail(host)).At(Anchors.Right, -74, 20))),
            Veiled(HomePage.DailyQuest, HomePlaces.QuestPage()),
            Veiled(HomePage.Shop, HomePlaces.ShopPage()),
        ]);
        var pager = new MainSceneScrollView(pages);
        pager.Scrollblockobj1.AddRange(
            pages.Content.Children.Where(page => page.Name != nameof(HomePage.Main)).Select(page => page.GetBelow<ScrollView>()));
        pager.Btn_list.AddRange(
            new HomeTab(HomePage.Notice, "home/notice", pager.ClickNotice),
            new HomeTab(HomePage.Stage, "icons/map", pager.ClickStage),
            new HomeTab(HomePage.Main, "home/keep", pager.ClickMain),
            new HomeTab(HomePage.DailyQuest, "icons/quest", pager.ClickDailyQuest),
            new HomeTab(HomePage.Shop, "icons/shop", () => pager.ClickShop(0)));
        return Node.Canvas("Home", Layers.Hud).With(pages.Stretched().Having(pager), TabBar(pager.Btn_list));
    }

    /// <summary>A page that dims the scenery, and gives its content the column between the two bars.</summary>
    private static Node Veiled(HomePage page, INodeHolder? content) =>
        new Node(page.ToString()).With(
            new Sprite(Sprite.Solid).Tinted(Palette.Midnight.Faded(0.5f)).Stretched(),
            new Node("Room") { Stretch = Vector2.UnitY }
                .Sized(Kit.ScreenWidth, -TopBarHeight - TabBarHeight)
                .At(0, (TabBarHeight - TopBarHeight) / 2)
                .With(content));

    private static Node TabBar(List<HomeTab> tabs) =>
        new Node("TabBar").FullWidth(TabBarHeight).At(Anchors.Bottom, 0, TabBarHeight / 2).Blocking()
            .With(new Sprite("home/tab_bar").FullWidth(TabBarHeight + 16).At(0, 8))
            .With(tabs.Select((tab, page) => tab.At((page - (int)HomePage.Main) * HomeTab.Width, -4)));
}
