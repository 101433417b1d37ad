/*
 * Drives the shop's tabs, cards and buttons as a player would, and compares what a card shows with
 * what the player then receives. Tests that need other products, prices or tables start from
 * Shopping.NewGame, which replaces them before the game starts. Purchases are confirmed through
 * the driver, and results are read from the player's state and the labels on screen. Further tests
 * cover the older shop's video, play without a connection, and shopping from within a stage.
 */
using System.Globalization;
using Glimmerhold.Tests.Rewards;

namespace Glimmerhold.Tests.Shops;

public sealed class ShopTests
{
    /// <summary>
    /// The last number is the gold on the card named 61000coin: 66,000 in one set and 60,000 in the
    /// other, so a card's name is no guide to what it pays.
    /// </summary>
    [Theory]
    [InlineData(EProductSet.Android, 7, 66_000)]
    [InlineData(EProductSet.Apple, 5, 60_000)]
    public void Every_card_in_the_shop_pays_what_it_shows(EProductSet set, int packages, int oddPack)
    {
        using var game = Shopping.NewGame(set).StartAtHome();
        game.ClickThrough("ShopTab", "Shop.Tab.Gold", "Shop.Tab.Packages", "Shop.More");
        var page = game.Find("Stall");
        var cards = page.GetAllBelow<PackageSetting>().FindAll(card => card.Node.IsActive);
        Assert.Equal(packages, cards.Count);
        foreach (var card in cards)
        {
            // Each card is scrolled into reach by its number times its height, so the click that
            // follows can land on it.
            page.GetBelow<ScrollView>()!.GlideTo(card.packageNum * card.Node.Size.Y);
            game.Run(1);
            // Icons and amounts are paired by position. A repeated icon or a missing one throws
            // here or at the lookup, so a card must show hammer, bomb and color once each.
            var lines = card.PackageItemImages.Zip(card.PackageItemValues).ToDictionary(line => line.First.Picture!, line => line.Second);
            int Shown(string icon) => Number(lines[$"icons/{icon}"].Shown);
            Assert.Equal(
                new Purse(Number(card.TotalGoldText.Shown), Hammer: Shown("hammer"), Bomb: Shown("bomb"), Color: Shown("color")),
                Gain(card.Node.Name));
        }

        game.ClickThrough("Shop.Tab.Gold");
        Assert.Equal(oddPack, Number(game.Find("61000coin").Texts()[0]));
        foreach (var pack in page.GetAllBelow<ShopButtonSetting>().Where(pack => pack.Node.IsActive))
        {
            Assert.Equal(new Purse(Number(pack.Node.Texts()[0])), Gain(pack.Node.Name));
        }

        // Buys the card and returns only the difference in the purse, so earlier purchases in the
        // same game do not disturb the comparison.
        Purse Gain(string card) => Purse.GainedBy(game, () =>
        {
            game.Pick(card);
            game.ConfirmPurchase();
            Assert.Equal(card, game.Services.Analytics.Names.Last());
        });

        // Reads "x3" as 3 and "12,000" as 12000, with the invariant culture so that the comma is a
        // thousands separator on every machine.
        static int Number(string text) => int.Parse(text.TrimStart('x'), NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_card_skips_empty_and_surplus_lines_and_one_without_contents_stays_hidden()
    {
        // Item 0 gives the gold total of 12,000, the zero amount is skipped, and 3 and "four" fill
        // the lines, the text taking the place of its number. The last two items find no line left
        // and are dropped.
        const string OnePackage = """
            [{"buyItems": [{"item": 0, "intValue": 12000}, {"item": 1, "intValue": 0}, {"item": 2, "intValue": 3},
                {"item": 3, "intValue": 4, "textValue": "four"}, {"item": 4, "intValue": 5}, {"item": 1, "intValue": 6}]}]
            """;
        using var game = Shopping.NewGame(tables: ("ShopPackages", OnePackage)).StartAtHome();
        game.ClickThrough("ShopTab", "Shop.Tab.Gold", "Shop.Tab.Packages", "Shop.More");

        var card = Assert.Single(game.Find("Stall").GetAllBelow<PackageSetting>(), card => card.Node.IsActive);
        Assert.Equal(["12,000", "$2.99", "x3", "xfour"], card.Node.Texts().Skip(1));
    }

    /// <summary>
    /// The gate without the variant is 300: at a price of 100, 299 gold fails and 300 passes. At a
    /// price of 450 the price decides, and with the variant 350 gold no longer passes the gate.
    /// </summary>
    [Theory]
    [InlineData(300, false, 350, true)]
    [InlineData(300, true, 350, false)]
    [InlineData(450, false, 350, false)]
    [InlineData(100, false, 299, false)]
    [InlineData(100, false, 300, true)]
    public void A_booster_needs_the_larger_of_its_gate_and_its_price(int price, bool variant, int gold, bool isSold)
    {
        // HAMMER is the only booster in the replaced price table, so the page must hold a single
        // card.
        using var game = Shopping.NewGame(
            EProductSet.Android,
            ("ShopPrices", $$$"""{"boosters": {"HAMMER": {{{price}}} }}"""),
            ("SystemListData", Json.Write(new Dictionary<string, bool> { [BaseSystem.RovelloFlag] = variant })));
        game.StartAtHome(player => player.Gold = gold).ClickThrough("ShopTab", "Shop.Tab.Boosters");
        Assert.Single(game.Find("Stall").GetAllBelow<CoinItemSetting>());
        game.Pick("HAMMER");

        // The player starts with 3 hammers: a sale takes the price, not the gate, and adds one; a
        // refusal changes neither number.
        Assert.Equal(isSold ? (gold - price, 4) : (gold, 3), (game.Player.Gold, game.Player.ItemHammer));
        Assert.Equal([isSold ? "It's yours!" : "Not enough coins"], game.Popup<GetItemPopup>()!.Node.Texts());
    }

    [Fact]
    public void The_older_shops_video_pays_once_a_visit()
    {
        using var game = GameDriver.AtHome();
        var shop = game.Popups.LoadPopup(ShopPopup.Template).Require<ShopPopup>();
        game.Run(1);
        shop.ChangeShopList(EShopKind.COIN);
        game.Step();
        shop.Node.GetBelow<ScrollView>()!.Offset = 10_000;
        game.Run(1);
        game.ClickThrough("+30");
        game.WatchAd();
        game.Run(1);
        // Changing the list away and back rebuilds it within the same visit, and the video already
        // paid must not return.
        shop.ChangeShopList(EShopKind.PACKAGE);
        shop.ChangeShopList(EShopKind.COIN);

        Assert.Equal(30, game.Player.Gold);
        Assert.DoesNotContain("Free coins", shop.Node.Texts());
    }

    [Fact]
    public void Offline_the_shop_shows_no_price_and_sells_nothing_until_the_store_is_back()
    {
        using var game = new GameDriver();
        // The connection is cut before the game starts, so the store's prices are missing from the
        // outset.
        game.Services.Device.IsOnline = false;
        game.StartAtHome().ClickThrough("ShopTab", "Shop.Tab.Gold");
        game.Pick("2000coin");
        Assert.Contains("Offline", game.Find("2000coin").Texts());
        Assert.False(SystemDialog.IsOpen);

        game.Services.Device.IsOnline = true;
        // Leaving the gold tab and coming back is enough to show the price once the device is
        // online, without a restart.
        game.ClickThrough("Shop.Tab.Boosters", "Shop.Tab.Gold");
        Assert.Contains("$1.99", game.Find("2000coin").Texts());
    }

    [Fact]
    public void A_player_short_of_gold_in_a_stage_shops_and_comes_back_to_a_full_booster_bar()
    {
        // The player begins with no hammers, so the 2 found on the booster bar later can only come
        // from the package.
        using var game = new GameDriver().StartAtStage(30, player => (player.PresentLevel, player.ItemHammer) = (40, 0), curtain: false);
        game.Run(3);
        game.Popups.OnClickBuyItem(0);
        game.UntilPopup<BuyItemPopup>();
        game.ClickThrough("Booster.Buy", "Shop.Tab.Packages");
        game.Pick("package1");
        game.ConfirmPurchase();
        // The bar is read while the shop is still open, so the purchase must refresh the stage
        // underneath.
        Assert.Contains("2", StageManager.GetInstance!.gameUI!.itemGroup.itemList[(int)EUseItem.HAMMER].Node.Texts());

        game.Run(3);
        game.Back();
        game.UntilClosed<BotShopPopup>();
        // The booster popup has stayed open below the shop and must show the gold just bought.
        Assert.Contains("2,500", game.Popup<BuyItemPopup>()!.Node.Texts());
    }
}
