/*
 * Follows acorns from the stage where they are picked up to the popup at home where they are
 * traded. The first test plays a stage through the AcornSystem singleton, and the others start at
 * home with a prepared player and click nodes by name. Most then compare the player's saved
 * counts, since a trade has to change acorns, gold and items together.
 */
namespace Glimmerhold.Tests.Home;

public sealed class AcornTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_stage_gives_its_acorn_once_and_not_after_the_win(bool stillPlaying, int acorns)
    {
        using var play = Stage.Number(10);
        Assert.NotNull(Scenes.Find("Acorn"));
        Assert.True(AcornSystem.GetInstance!.GetAcornGetting());
        // False closes the pick-up, so the calls below give nothing; with true, the second call
        // must not add another acorn.
        AcornSystem.GetInstance.SetAcornGetting(stillPlaying);
        AcornSystem.GetInstance.GetAcornItem();
        AcornSystem.GetInstance.GetAcornItem();
        play.Step();
        Assert.Equal(acorns, play.Player.Acorn);

        play.Restart().StartAtStage(10, curtain: false).Run(1);
        // Holds in both cases: the stage opens without an acorn the next time, even if none was
        // gained.
        Assert.Null(Scenes.Find("Acorn"));
    }

    [Fact]
    public void A_trade_takes_a_hundred_saved_acorns_and_pays_once()
    {
        using var game = GameDriver.AtHome(player => player.Acorn = 130);
        game.Click("Home.Acorns");
        var popup = game.UntilPopup<AcornsPopup>();
        game.Click("Acorns.Trade");
        // The second click and the later ReceiveItem call try to collect again, but only one trade
        // of 100 is taken: 130 - 100 = 30.
        game.Click("Acorns.Trade");
        game.Run(2);
        popup.ReceiveItem();

        var player = game.Player;
        Assert.Equal((30, 1000), (player.Acorn, player.Gold));
        Assert.Equal((4, 3, 4, 4), (player.ItemHammer, player.ItemCross, player.ItemBomb, player.ItemColor));
        Assert.False(game.Find("Home.Acorns").Find("Badge")!.IsActive);
    }

    [Theory]
    [InlineData(0.1f, 100, 0)]
    [InlineData(0.6f, 0, 1000)]
    public void Closing_during_a_trade_leaves_it_whole_or_undone(float after, int acorns, int gold)
    {
        using var game = GameDriver.AtHome(player => player.Acorn = 100);
        game.Click("Home.Acorns");
        game.UntilPopup<AcornsPopup>();
        game.Click("Acorns.Trade");
        // After 0.1 s closing cancels the trade and the 100 acorns remain; after 0.6 s it has gone
        // through. Acorns taken without gold paid would fail either case.
        game.Run(after);
        game.Click("close");
        game.UntilClosed<AcornsPopup>();
        Assert.Equal((acorns, gold), (game.Player.Acorn, game.Player.Gold));
    }

    [Fact]
    public void The_basket_shows_what_was_seen_and_brings_in_the_rest()
    {
        using var game = GameDriver.AtHome(player => (player.Acorn, player.BeforeAcornGettingLevel) = (64, 2));
        game.Click("Home.Acorns");
        game.Step(2);
        var heaps = game.Find("Levels").Children;
        // Only fully opaque heaps count, so those still fading in are left out. Level 2 was seen
        // before, and the 64 acorns bring it to six, which is then saved as seen.
        Assert.Equal(2, heaps.Count(heap => heap is { IsActive: true, Alpha: >= 1 }));
        game.Run(2);
        Assert.Equal((6, 6), (heaps.Count(heap => heap is { IsActive: true, Alpha: >= 1 }), game.Player.BeforeAcornGettingLevel));
    }

    [Fact]
    public void With_the_feature_off_the_counter_is_hidden()
    {
        // An empty settings object replaces the shipped file before the home screen is built, so
        // the counter is never made.
        using var game = new GameDriver(new ContentOverlay(ContentFolder.Shipped) { [BaseSystem.ResourcePath] = "{}" }).StartAtHome();
        Assert.Null(Scenes.Find("Home.Acorns"));
    }
}
