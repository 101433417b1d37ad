namespace Glimmerhold.Tests.Home;

public sealed class PiggyBankTests
{
    [Theory]
    [InlineData(2999, "+2,999", 0)]
    [InlineData(3000, "+3,000", 3000)]
    [InlineData(7200, "+7,200", 5000)]
    [InlineData(9000, "+9,000", 9000)]
    public void The_bank_pays_the_highest_tier_reached_and_keeps_the_rest(int saved, string caption, int payout)
    {
        using var game = GameDriver.AtHome(player => player.SavingCoin = saved);
        game.Run(1);
        var card = game.Find("Home.Piggy");
        Assert.Contains(caption, card.GetAllBelow<Label>().Select(label => label.Shown));
        Assert.Equal(payout > 0, card.Find("Badge")!.IsActive);
        game.Click(card);
        game.UntilPopup<SavingPopup>();
        Assert.Equal(payout > 0, Scenes.Find("Piggy.Purchase") != null);

        SavingPopup.ReceivePurchase();

        Assert.Equal((payout, saved - payout), (game.Player.Gold, game.Player.SavingCoin));
        Assert.Null(Scenes.Find("Piggy.Purchase"));
    }
}
