/*
 * Each test lets the player use something that starts a wait, shifts the clock, and then checks
 * which waits and offers the game shows. Time moves by setting the driver's calendar, mostly
 * through Move, which also runs the game for a second so that it notices. A restart stands for the
 * next visit. ClockDriving lists the running countdowns and the open gates, and so supplies what
 * the tests compare.
 */
using Glimmerhold.Tests.Shops;
using static Glimmerhold.Tests.Rewards.RewardDriving;

namespace Glimmerhold.Tests.Rewards;

/// <summary>Ways in which players' clocks went wrong, played through the screens: summer time, time zones, a clock set right.</summary>
public sealed class ClockCaseTests
{
    /// <summary>
    /// Each case starts the game itself, because some must set the clock before the start and
    /// others only after it.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> CountdownCases = new()
    {
        ["back an hour shortly after launch"] = game =>
        {
            game.StartAtHome().Run(2);
            Move(game, hours: -1);
        },
        ["a new player in a time zone 5 h behind"] = game =>
        {
            game.StartAtHome().Run(1);
            Move(game, hours: -5);
        },
        ["back 24 min after the wheel's video spin"] = game =>
        {
            SpinTwice(game.StartAtHome());
            Move(game, hours: -0.4);
        },
        ["a system clock corrected by 46 s after the wheel's video spin"] = game =>
        {
            SpinTwice(game.StartAtHome());
            // The decimal point matters: 46 / 3600 in whole numbers would be 0 and the clock would
            // not move.
            Move(game, hours: -46 / 3600.0);
        },
        ["+14 h, then -12 h 30 min, while the finished ladder's popup is open"] = game =>
        {
            game.StartAtHome().Press("FreeGold.Button");
            // All the ladder's videos are watched, so its final wait is running when the clock
            // jumps.
            Enumerable.Range(0, Pop_FreeGold.Videos).ToList().ForEach(_ => game.PressAndWatch("FreeGold.Watch"));
            Move(game, hours: 14);
            // Together with the 14 hours forward, this ends 12 and a half hours behind the
            // starting time.
            Move(game, hours: -26.5);
            Assert.NotNull(game.Popup<Pop_FreeGold>());
        },
        ["a free-gold video a month ahead, then the clock set right"] = game =>
        {
            // The clock is ahead before the game starts, so the wait is recorded from a date that
            // later lies in the future.
            game.Calendar.Now += TimeSpan.FromDays(31);
            game.StartAtHome().Press("FreeGold.Button");
            game.PressAndWatch("FreeGold.Watch");
            Move(game, hours: -31 * 24);

            // Within one visit the ladder does not wait between videos: the next visit home shows the waits.
            game.Restart().StartAtHome().Run(1);
        },
        ["a video spin two years ahead, then the clock set right"] = game =>
        {
            game.Calendar.Now += TimeSpan.FromDays(2 * 365);
            SpinTwice(game.StartAtHome());
            Move(game, hours: -2 * 365 * 24);
        },
    };

    /// <summary>
    /// The test receives only a case's name, which is readable in the results, and looks up its
    /// action by that name.
    /// </summary>
    public static TheoryData<string> Countdowns => [.. CountdownCases.Keys];

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void No_countdown_shows_more_than_its_own_wait_and_each_runs_out_within_it(string @case)
    {
        using var game = new GameDriver();
        CountdownCases[@case](game);
        ClockDriving.AssertNoWaitOverItsOwn(game, @case);
        // Without a running countdown the check above would pass with nothing to examine.
        Assert.NotEmpty(ClockDriving.Countdowns(game));

        // One second past the longest wait, each countdown must be over, however the clock was
        // moved before.
        game.Calendar.Now += TimeSpan.FromSeconds(ClockDriving.OwnWaits.Values.Max() + 1);
        game.Run(1);
        Assert.Empty(ClockDriving.Countdowns(game));
    }

    [Fact]
    public void Gifts_taken_on_a_clock_a_month_ahead_come_back_the_day_after_it_is_set_right()
    {
        using var game = new GameDriver();

        // In the morning, when the limited offer that follows the calendar closes at once.
        game.Calendar.Now = new DateTime(2030, 4, 4, 9, 0, 0);
        game.StartAtIntro().Click("Intro.Play");
        game.UntilPopup<WeeklyBonusPop>();
        game.Run(10);
        game.Click("Calendar.Collect");
        game.UntilClosed<WeeklyBonusPop>();
        game.Press("Roulette.Button");
        game.Press("Roulette.Spin");
        game.Press("Roulette.Take");
        game.Back();
        game.UntilClosed<WheelPopup>();
        game.Click("NoticeTab");
        game.Run(0.5f);
        foreach (var link in (string[])["Settings.VideoChannel.Short", "Settings.SocialPage.Short", "Settings.MoreGames.Short"])
        {
            game.Click(link);
            game.Run(4);
        }

        game.Popups.ShowNoticePopup();
        game.UntilPopup<NoticePopup>();
        game.Click("Notice.HideToday");
        // The rating prompt's date is written directly, as if the player had been asked today.
        var asked = Clock.Today;
        (game.Player.RateUsYear, game.Player.RateUsMonth, game.Player.RateUsDay) = (asked.Year, asked.Month, asked.Day);
        // All gates but the limited offer are now used up, which is the state the correction must
        // not disturb.
        Assert.Equal(["limited offer"], ClockDriving.OpenGates(game));

        // 31 days back from 4 April is 4 March.
        Move(game, hours: -31 * 24);
        Assert.Equal(["limited offer"], ClockDriving.OpenGates(game));
        Assert.Equal(new DateTime(2030, 3, 4), Clock.Today);
        // Midnight at the start of 5 March, the earliest moment of the next day, must already open
        // the gates.
        game.Calendar.Now = Clock.Today.AddDays(1);
        game.Restart().StartAtHome().Run(1);
        Assert.Equal(ClockDriving.AllGates, ClockDriving.OpenGates(game));
        Assert.NotNull(game.Popups.CallWeeklyBonus());
    }

    [Fact]
    public void An_event_week_drawn_ten_years_ahead_turns_on_the_first_monday_after_the_clock_is_set_right()
    {
        using var game = new GameDriver();
        // 3653 days are ten years with three leap days, so the date stays the same and only the
        // year changes.
        game.Calendar.Now += TimeSpan.FromDays(3653);
        game.StartAtHome(GameDriver.Cleared(30)).Run(1);
        Assert.Equal(2040, EventLevelSystem.WeekEnds?.Year);

        Move(game, hours: -3653 * 24);
        // Taken after the correction, so it is the Monday that follows the right date and not the
        // one in 2040.
        var monday = EventLevelSystem.NextMonday;
        Assert.Equal(monday, EventLevelSystem.WeekEnds);
        // Sunday at 23:00 is still inside the week, so a restart must not draw a new one.
        game.Calendar.Now = monday.AddDays(-1).AddHours(23);
        game.Restart().StartAtHome().Run(1);
        Assert.Equal(monday, EventLevelSystem.WeekEnds);

        // An hour into Monday the week has turned, and its end moves on by seven days.
        game.Calendar.Now = monday.AddHours(1);
        game.Restart().StartAtHome().Run(1);
        Assert.Equal(monday.AddDays(7), EventLevelSystem.WeekEnds);
    }

    /// <summary>
    /// The offer is bought on 4 March 2030. The visits a month and a year later share the day
    /// number, so a comparison that skipped the month or the year would hide the offer there. An
    /// earlier date does not bring it back.
    /// </summary>
    [Theory]
    [InlineData("2030-03-04 18:00", false)]
    [InlineData("2030-03-05 12:00", true)]
    [InlineData("2030-04-04 12:00", true)]
    [InlineData("2031-03-04 12:00", true)]
    [InlineData("2030-03-03 12:00", false)]
    public void The_limited_offer_bought_on_one_date_is_offered_again_on_any_other_later_one(string visit, bool isOffered)
    {
        using var game = GameDriver.AtHome();
        game.ClickThrough("Limited.Button", "Limited.Buy");
        game.ConfirmPurchase();
        game.UntilClosed<LimitedShopPopup>(within: 1);

        game.Calendar.Now = DateTime.Parse(visit, System.Globalization.CultureInfo.InvariantCulture);
        game.Restart().StartAtHome();
        Assert.Equal(isOffered, game.Popups.CallLimitedShop() != null);
    }

    [Fact]
    public void A_members_reward_taken_on_a_date_two_years_ahead_pays_again_on_the_servers_next_day()
    {
        // The last reward is dated 2032, two years after the server's date.
        using var game = GameDriver.AtHome(player =>
            (player.isVipContinue, player.GetVipType, player.LastVipGetDay) = (true, ESubsType.AOSMonthVip, "2032/03/04 00:00:00"));
        List<int> gold = [];
        // The server's date alone changes between visits. The two on 4 March pay nothing, and one
        // second into 5 March the reward pays 2000, so the wait does not last until 2032.
        foreach (var serverDate in (DateTime[])[new(2030, 3, 4, 12, 0, 0), new(2030, 3, 4, 23, 0, 0), new(2030, 3, 5, 0, 0, 1)])
        {
            game.Services.Device.ServerDate = serverDate;
            game.Popups.LoadPopup(VipShopPopup.Template);
            game.UntilPopup<VipShopPopup>();
            game.ClickThrough("Vip.Take", "close");
            // This records the gold owned after each visit, a running total and not a single
            // payment.
            gold.Add(game.Player.Gold);
        }

        Assert.Equal([0, 0, 2000], gold);
    }

    private static void Move(GameDriver game, double hours)
    {
        game.Calendar.Now += TimeSpan.FromHours(hours);
        // The second lets the running game meet the new time before the caller checks anything.
        game.Run(1);
    }

    /// <summary>Takes the wheel's free spin and its video spin, which starts the wheel's cool-down.</summary>
    private static void SpinTwice(GameDriver game)
    {
        game.Press("Roulette.Button");
        game.Press("Roulette.Spin");
        game.Press("Roulette.Take");
        game.Press("Roulette.SpinAgain");
        game.PressAndWatch("Roulette.SpinAgain");
        game.Press("Roulette.Take");
        game.UntilClosed<WheelPopup>();
        // Gives the home screen time to take up the cool-down before the caller moves the clock.
        game.Run(1);
    }
}
