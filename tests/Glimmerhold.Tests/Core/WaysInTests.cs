/*
 * Starts at home, clicks through the screens as a player would, and checks what is shown and what
 * is reported to analytics. GameDriver.Cleared sets the progress that opens the ways in, and
 * Services.Analytics.Names collects the reports that the tests read. Every game is disposed at the
 * end of its test, so reports do not add up from one row to the next.
 */
namespace Glimmerhold.Tests.Core;

/// <summary>The home screen's ways into the app's own screens, which a player must be able to reach by clicking.</summary>
public sealed class WaysInTests
{
    [Theory]
    [InlineData("notice_enter", "NoticeTab")]
    [InlineData("intro_hardmode_enter", "NoticeTab", "Notice.Challenge")]
    [InlineData("intro_eventgame_enter", "NoticeTab", "Notice.EventLevel", "Notice.Go")]
    [InlineData("intro_bonus_hat_enter", "NoticeTab", "Notice.Acorn", "Notice.Go")]
    [InlineData("cross_banner_04", "NoticeTab", "MoreGame.Title", "PromotionBanner")]
    [InlineData("Intro_achievement_enter", "Home.Achievements")]
    [InlineData("Shop", "StageTab", "plus")]
    public void A_way_in_is_reported_once_and_only_when_it_is_taken(string reported, params string[] clicks)
    {
        using var game = GameDriver.AtHome(GameDriver.Cleared(30));
        foreach (var button in clicks)
        {
            // Checked before every click, so the report has to come from the last one. Opening the
            // notice tab, for example, must not yet report "intro_eventgame_enter".
            Assert.DoesNotContain(reported, game.Services.Analytics.Names);
            game.Click(button);
            game.Run(1);
        }

        Assert.Single(game.Services.Analytics.Names, reported);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_question_promotes_another_title_unless_ads_are_removed(bool isAdsFree)
    {
        using var game = GameDriver.AtHome(player => player.IsAdsFree = isAdsFree);
        game.Back();
        // Find gives null when the popup was built without the box, which is the result expected
        // for a player who has removed ads.
        var box = game.UntilPopup<GameExitPopup>().Node.Find("PromotionBox");

        Assert.Equal(isAdsFree, box == null);
        if (box != null)
        {
            game.Click(box);
            Assert.Contains("gameover_banner_03", game.Services.Analytics.Names);
        }
    }

    [Fact]
    public void The_notice_page_follows_the_savings()
    {
        using var game = GameDriver.AtHome(player => player.SavingCoin = 3200);
        // This query is lazy and walks the page anew for each assertion. Turned into a list here,
        // it would keep the old "+3,200" and the last check would fail.
        var figures = game.Find("NoticePage").Subtree().Select(node => node.Get<Label>()?.Text.Value);
        Assert.Contains("+3,200", figures);

        game.Player.SavingCoin = 0;
        game.Run(1);
        Assert.DoesNotContain("+3,200", figures);
    }

    [Fact]
    public void No_button_at_home_pays_for_videos_without_a_limit()
    {
        using var game = GameDriver.AtHome();
        Assert.DoesNotContain(Scenes.AllNodes(), node => node.Get<RewardAdsButton>() != null);
    }
}
