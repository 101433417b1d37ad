/*
 * Checks what the savings bank pays out and what stays in it. The first test calls the payout
 * directly for amounts around the tiers, and the second goes through the purchase button and the
 * purchaser.
 */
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

        // From 7,200 the tier of 5,000 is paid and 2,200 stays. Below 3,000 nothing is paid, even
        // though the payout is called.
        Assert.Equal((payout, saved - payout), (game.Player.Gold, game.Player.SavingCoin));
        Assert.Null(Scenes.Find("Piggy.Purchase"));
    }

    [Fact]
    public void A_bought_bank_pays_once_though_its_popup_is_gone_and_another_purchase_was_asked_for()
    {
        using var game = GameDriver.AtHome(player => player.SavingCoin = 9000);
        game.Click("Home.Piggy");
        var popup = game.UntilPopup<SavingPopup>();
        game.Click("Piggy.Purchase");
        // The payout must not depend on the popup, nor on the purchase asked for last: the
        // confirmation still pays the bank.
        popup.Node.Destroy();
        Purchaser.GetInstance!.Buy(Purchaser.GoogleproductId5);
        game.ConfirmPurchase();
        Assert.Equal((9000, 0), (game.Player.Gold, game.Player.SavingCoin));

        game.Player.SavingCoin = 3000;
        // 3,000 would be enough for a tier, but without a new click on the bank's button this call
        // pays nothing.
        Purchaser.GetInstance.ProcessPurchase(Purchaser.GoogleproductId7);
        Assert.Equal((9000, 3000), (game.Player.Gold, game.Player.SavingCoin));
    }
}
