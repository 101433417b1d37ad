/*
 * Checks the star chest from the lobby button through its popup to the player record, and an older
 * chest that is added by hand. WithStars builds a lobby with a chosen number of stars, Open clicks
 * through to the popup, and Stock and LobbyCaption read back what the player owns and sees. The
 * reward is booked at the click, so a snapshot must come before it to measure a gain, and after it
 * to show that nothing more is added.
 */
namespace Glimmerhold.Tests.Home;

public sealed class StarChestTests
{
    private static readonly EUseItem[] Boosters = [EUseItem.HAMMER, EUseItem.CROSS, EUseItem.BOMB, EUseItem.COLOR];

    /// <summary>
    /// One chest is already paid for, so 45 stars leave 45 - 20 = 25 and 39 leave 19, one short of
    /// the price.
    /// </summary>
    [Theory]
    [InlineData(45, "25 / 20", true)]
    [InlineData(39, "19 / 20", false)]
    public void The_lobby_chest_opens_only_when_full(int stars, string caption, bool opens)
    {
        using var game = WithStars(stars, opened: 1);
        Assert.Equal(caption, LobbyCaption(game));
        game.Click("Home.Chest");
        Assert.Equal(opens, game.Popup<StarChestPopup>() != null);
    }

    [Fact]
    public void Chests_are_offered_while_the_stars_last_and_a_double_click_draws_once()
    {
        using var game = WithStars(65);
        var popup = Open(game);
        for (var chest = 1; chest <= 3; chest++)
        {
            // Taken anew in each round, so that the differences below belong to one chest alone.
            var (gold, stock) = (game.Player.Gold, Stock(game));
            var button = chest == 1 ? "Chest.Open" : "Chest.OneMore";
            // The button has to reach full size before the click.
            game.Until(() => Scenes.Find(button)?.Scale.X == 1);
            game.Click(button);
            // Stands for the second click; a second draw would put the open count ahead of the
            // loop counter.
            popup.OneMoreOpen();
            game.Run(2);

            Assert.Equal(chest, game.Player.StarBoxOpenCount);
            Assert.Contains($"+{game.Player.Gold - gold}", popup.Node.GetAllBelow<Label>().Select(label => label.Shown));
            // Sorting the gains leaves open which boosters were drawn, but demands two different
            // ones, one piece of each.
            Assert.Equal([0, 0, 1, 1], Stock(game).Zip(stock, (now, before) => now - before).Order());
            Assert.Equal(3, game.Player.ItemCross);
        }

        game.UntilClosed<StarChestPopup>();
        Assert.Equal("0 / 20", LobbyCaption(game));
        Assert.Equal(game.Player.Gold, Scenes.Find<UserGold>()!.MyGold);
    }

    [Fact]
    public void Without_the_stars_the_popup_refuses_and_can_be_closed()
    {
        using var game = WithStars(19);
        // Calls the handler directly, because with 19 stars a click on the lobby button opens no
        // popup.
        game.Popups.OnClickStarChest();
        game.UntilPopup<StarChestPopup>().AnimationStart();
        game.Back();
        game.UntilClosed<StarChestPopup>();
        Assert.Equal((0, 0), (game.Player.StarBoxOpenCount, game.Player.Gold));
    }

    [Fact]
    public void A_chest_that_is_left_closed_still_waits_in_the_lobby()
    {
        using var game = WithStars(20);
        Open(game);
        game.Click("close");
        game.UntilClosed<StarChestPopup>();
        Assert.Equal("20 / 20", LobbyCaption(game));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2.2f)]
    [InlineData(3.1f)]
    [InlineData(3.6f)]
    public void Leaving_at_any_moment_keeps_exactly_one_chest(float after)
    {
        // Enough for two chests, so a wrongly repeated draw could be paid for and would show in
        // the count.
        using var game = WithStars(40);
        var popup = Open(game);
        game.Click("Chest.Open");
        // Read before any time runs: the grant must be complete at the click, whatever part of the
        // animation is cut off.
        var granted = (game.Player.Gold, Stock(game).Sum(), 1);
        game.Run(after);
        popup.OffPopupSetting();
        game.UntilClosed<StarChestPopup>(within: 2);
        game.Restart().StartAtHome();
        Assert.Equal(granted, (game.Player.Gold, Stock(game).Sum(), game.Player.StarBoxOpenCount));
    }

    [Fact]
    public void With_rising_prices_the_lobby_chest_follows_the_saved_stars()
    {
        var content = new ContentOverlay(ContentFolder.Shipped) { [BaseSystem.ResourcePath] = """{ "RovelloSystem": true }""" };
        // Four cleared levels give 12 stars; the first chest costs 5, which leaves 7 towards a
        // price of 15.
        using var game = new GameDriver(content).StartAtHome(GameDriver.Cleared(4));
        Assert.Equal("12/5", LobbyCaption(game));
        Open(game);
        game.Click("Chest.Open");
        game.UntilClosed<StarChestPopup>();
        Assert.Equal("7/15", LobbyCaption(game));
    }

    [Fact]
    public void The_older_chest_gives_gold_and_one_booster()
    {
        using var game = WithStars(0);
        var before = Stock(game).Sum();
        var chest = game.Popups.Node.Add(new StarChestScript());
        game.Run(1);
        game.Click("Chest.Open");
        game.Run(3);
        game.Click("Chest.Collect");

        Assert.False(chest.Node.IsActive);
        // The player starts without gold, so the total is the chest's gift itself.
        Assert.Contains(game.Player.Gold, StarChestData.Table.olderGold);
        Assert.Equal(before + 1, Stock(game).Sum());
    }

    private static GameDriver WithStars(int stars, int opened = 0) => GameDriver.AtHome(player =>
    {
        // Has to run before the open count is set; one star a level makes the level count equal
        // the star count.
        GameDriver.Cleared(stars, stars: 1)(player);
        player.StarBoxOpenCount = opened;
    });

    private static StarChestPopup Open(GameDriver game)
    {
        game.Click("Home.Chest");
        return game.UntilPopup<StarChestPopup>();
    }

    private static int[] Stock(GameDriver game) => [.. Boosters.Select(game.Player.StockOf)];

    private static string LobbyCaption(GameDriver game) => game.Find("Home.Chest").GetBelow<StarGauge>()!.Caption.Shown;
}
