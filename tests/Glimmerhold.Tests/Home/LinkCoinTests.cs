/*
 * Checks the coins paid for opening links, both from the news page and from the settings popup.
 * The first test sets the game's calendar and restarts for each visit, while the player's gold
 * carries over. Names ending in Short belong to the news page, and the same link without that
 * ending is the one in the settings.
 */
namespace Glimmerhold.Tests.Home;

public sealed class LinkCoinTests
{
    private static readonly string[] Links = ["Settings.VideoChannel.Short", "Settings.SocialPage.Short", "Settings.MoreGames.Short"];

    [Fact]
    public void Each_link_pays_once_a_calendar_day_however_often_it_is_clicked()
    {
        using var game = new GameDriver();
        // Two visits fall on one day, the third comes a second after midnight in a new month, and
        // the last skips a day. What counts is the date, not 24 hours.
        DateTime[] visits = [new(2030, 1, 31, 23, 58, 0), new(2030, 1, 31, 23, 59, 0), new(2030, 2, 1, 0, 0, 1), new(2030, 2, 3, 9, 0, 0)];
        List<int> gold = [];
        foreach (var visit in visits)
        {
            game.Calendar.Now = visit;
            game.Restart().StartAtHome().Click("NoticeTab");
            game.Run(0.5f);
            foreach (var link in Links)
            {
                game.Click(link);
                game.Click(link);
                game.Run(4);
            }

            Assert.False(SettingStatus.IsAnyCoinWaiting);
            gold.Add(game.Player.Gold);
        }

        // Three links at 100 each make 300 a day; the second visit adds nothing.
        Assert.Equal([300, 300, 600, 900], gold);
    }

    [Fact]
    public void A_claim_in_the_settings_opens_the_link_and_takes_the_mark_off_the_news_page_too()
    {
        var settings = new GameSettings { Addresses = new AddressSettings { SocialPage = "https://example.com/" } };
        using var game = new GameDriver(services: new MemoryPlatform { Settings = settings }).StartAtHome();
        game.Click("gear");
        game.UntilPopup<SetupPopup>().ChangedKind(ESetupKinds.PROMOTION);
        game.Step();
        game.Click("Settings.SocialPage");
        game.Run(0.2f);

        Assert.Equal(100, game.Player.Gold);
        Assert.Equal(["https://example.com/"], game.Services.Device.OpenedLinks);
        // The middle link was claimed in the popup, so its coin is gone here as well, while its
        // neighbours keep theirs.
        Assert.Equal([true, false, true], Links.Select(link => game.Find(link).Find("Coin")!.IsActive));
    }
}
