/*
 * Puts three menus (gold packs, packages and boosters) into one scroll view and shows one at a
 * time. Build adds the menus and chooses the gold packs; OnStart then prepares the package and
 * booster cards and ties each button to ShowMenu, which does the switching.
 */
namespace Glimmerhold.Game;

/// <summary>The plainest shop: three buttons, each of which shows its menu. No screen holds it.</summary>
public sealed class UIShop : Component
{
    private readonly Button goldButton = Stall.Tab("Shop.Tab.Gold", "coins_small");
    private readonly Button packageButton = Stall.Tab("Shop.Tab.Packages", "gift");
    private readonly Button itemButton = Stall.Tab("Shop.Tab.Boosters", "hammer");
    private readonly Node goldMenu = Layout.Grid(3, Stall.Gap, Stall.Gap, ShopButtonSetting.GoldPacks());
    private readonly Node packageMenu = Layout.Column(Stall.Gap, PackageSetting.Cards());
    private readonly Node itemMenu = Layout.Column(Stall.Gap, CoinItemSetting.Cards());

    /// <summary>A stall that fills its parent.</summary>
    public static Node Build()
    {
        var shop = new UIShop();
        var shelves = Stall.Shelves();
        shelves.Content.With(shop.goldMenu, shop.packageMenu, shop.itemMenu);
        // Comes after the menus join the shelves, because ShowMenu looks for the scroll view above
        // the chosen menu.
        shop.ShowMenu(shop.goldMenu);
        return Stall.Build(shelves, shop.goldButton, shop.packageButton, shop.itemButton).Having(shop);
    }

    protected override void OnStart()
    {
        // A card's place in the menu serves as its package slot, so package1 gets slot 0. The gold
        // packs need no such step, since they look their prices up when enabled.
        foreach (var (slot, card) in packageMenu.GetAllBelow<PackageSetting>().Index())
        {
            card.Init(slot);
        }

        itemMenu.GetAllBelow<CoinItemSetting>().ForEach(card => card.Init());
        goldButton.Clicked += () => ShowMenu(goldMenu);
        packageButton.Clicked += () => ShowMenu(packageMenu);
        itemButton.Clicked += () => ShowMenu(itemMenu);
    }

    private void ShowMenu(Node chosen)
    {
        foreach (var (button, menu) in new[] { (goldButton, goldMenu), (packageButton, packageMenu), (itemButton, itemMenu) })
        {
            menu.SetActive(menu == chosen);
            Stall.ShowTab(button, menu == chosen);
        }

        chosen.GetAbove<ScrollView>()?.Offset = 0;
    }
}
