/*
 * Checks what rewards add to the player and how they are shown. The first test asks a reward popup
 * object directly for its grant; the others go through the game's popups and let time run, so that
 * flying coins, the counter, the back key and closing play their part. A new player owns 3 of each
 * item and no gold, so expected totals build on those.
 */
using static Glimmerhold.Game.EDailyQuestRewardType;

namespace Glimmerhold.Tests.Player;

public sealed class RewardTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().StartManagers();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Single kinds pay the amount of 50, while the combined kinds ignore it and give one of each
    /// item. The value 9 is no defined kind and grants nothing.
    /// </summary>
    [Theory]
    [InlineData(COIN, "GetCoin", 50, 0, 0, 0, 0)]
    [InlineData(BOMB, "StarBoxGetItem", 0, 0, 50, 0, 0)]
    [InlineData(ACORN, "StarBoxGetItem", 0, 0, 0, 0, 50)]
    [InlineData(HAMMERCOLOR, "BlockCreateItem", 0, 1, 0, 1, 0)]
    [InlineData(ALLITEM, "ClearStar", 0, 1, 1, 1, 0)]
    [InlineData((EDailyQuestRewardType)9, "", 0, 0, 0, 0, 0)]
    public void EachKindGrantsItsOwn(EDailyQuestRewardType kind, string sound, int gold, int hammers, int bombs, int colors, int acorns)
    {
        var player = game.Player;

        Assert.Equal(sound, new Pop_GetReward().GiveReward(kind, 50));

        Assert.Equal(
            (gold, 3 + hammers, 3 + bombs, 3 + colors, acorns),
            (player.Gold, player.ItemHammer, player.ItemBomb, player.ItemColor, player.Acorn));
    }

    [Fact]
    public void CoinsFlyToTheCounterWhichCountsUpAndTheShowRemovesItself()
    {
        game.Player.Gold = 1000;
        var counter = Node.Canvas("Hud", Layers.Hud).Keep(out var hud).Add(UserGold.Counter().At(-200, 600));
        Scenes.Add(hud);
        game.Step();

        game.Popups.GiveAndShowReward(COIN, 500);
        // The icons are collected while they exist, so that their removal can be checked later.
        var icons = Scenes.FindAll<Pop_GetRewardEntity>();
        game.Run(0.4f);
        // Of the 500 coins, 40 to 60 percent must be counted by now, which proves a gradual climb
        // and not a jump.
        Assert.InRange(counter.MyGold, 1200, 1300);
        game.Run(2.25f);

        Assert.Equal("1,500", counter.UserGoldText.Shown);
        Assert.Equal(5, icons.Count);
        Assert.All(icons, icon => Assert.InRange(Vector2.Distance(icon.Node.Position, counter.UserGoldText.Node.Position), 0, 0.5f));
        game.Run(0.3f);
        Assert.DoesNotContain(icons, icon => icon.Exists());
        game.UntilClosed<Pop_GetReward>(within: 4.2f);
    }

    [Fact]
    public void TheBackKeyReachesThePopupBehindAReward()
    {
        game.Popups.OnClickDailyQuest();
        // The reward opens above the quest popup but must not take the back key from it.
        game.Popups.GiveAndShowReward(HAMMER, 1);

        game.Back();

        game.UntilClosed<DailyQuestPopup>(within: 1);
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 400)]
    public void TheDailyBonusPaysOnceEvenWithoutSound(bool doubled, int gold)
    {
        // Without a sound manager, the payment and the closing must still run to their end.
        SoundManager.GetInstance!.Node.Destroy();
        game.Popups.OnClickDailyBonus();
        var popup = game.UntilPopup<DailyBonusPopup>();
        var canvas = game.Popups.Node.Parent!;
        // Counted before the choice, so that anything the payment leaves behind on the canvas
        // would raise the number.
        var nodesBeside = canvas.Children.Count;

        if (doubled)
        {
            game.Click("DailyBonus.Double");
        }
        else
        {
            game.Back();
        }

        // A further call after the choice must add nothing, whether 200 or 400 was paid.
        popup.GetCoinTwice();
        game.Run(2);

        Assert.Equal(gold, game.Player.Gold);
        Assert.False(popup.Exists());
        Assert.Equal(nodesBeside, canvas.Children.Count);
    }
}
