/*
 * Plays the attendance calendar through its popup: collecting a day's gift, doubling it with a
 * video, and opening the boxes for a long streak. AfterStreak prepares a player with that many
 * days behind them, so the visit under test is the next day. Purse.Won then compares what was
 * gained in one value, which also catches an item that was not expected.
 */
using static Glimmerhold.Tests.Rewards.RewardDriving;

namespace Glimmerhold.Tests.Rewards;

public sealed class CalendarTests
{
    [Fact]
    public void The_intro_leads_to_the_calendar_which_stays_until_its_gift_is_collected()
    {
        using var game = GameDriver.AtIntro();
        game.Click("Intro.Play");
        game.UntilPopup<WeeklyBonusPop>();
        // Neither the back key nor ten seconds of waiting may close the calendar; if either did,
        // the Collect click would find nothing.
        game.Back();
        game.Run(10);
        game.Click("Calendar.Collect");
        game.UntilClosed<WeeklyBonusPop>();

        Assert.Equal(new Purse(Gold: 100), Purse.Won(game));
        game.Until(() => Scenes.FindAll<UserGold>().All(counter => counter.MyGold == 100));
        // The day's gift is taken, so a second call on the same date opens no calendar.
        Assert.Null(game.Popups.CallWeeklyBonus());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Only_a_video_watched_out_doubles_the_seventh_day(bool isWatched, int shares)
    {
        using var game = GameDriver.AtHome(AfterStreak(6));
        game.Popups.CallWeeklyBonus();
        game.Press("Calendar.Double");
        (isWatched ? (Action)game.WatchAd : game.CloseAd)();
        game.Press(isWatched ? "Calendar.CollectDouble" : "Calendar.Collect");
        game.Run(0.8f);

        Assert.Equal($"{400 * shares}", Scenes.FindAll<WeeklyGetItem>().Where(flyer => flyer.Node.IsActive).ElementAt(1).Label().Shown);
        game.UntilClosed<WeeklyBonusPop>();
        Assert.Equal(new Purse(Gold: 400 * shares, Hammer: shares, Color: shares), Purse.Won(game));
    }

    [Fact]
    public void A_video_asked_for_while_the_gift_flies_still_doubles_it_once()
    {
        using var game = GameDriver.AtHome();
        game.Popups.CallWeeklyBonus();
        // Collecting comes first and the video second, while the gift is still flying. The total
        // must be 200, neither the plain 100 nor 300.
        game.Press("Day1");
        game.PressAndWatch("Calendar.Double");
        game.UntilClosed<WeeklyBonusPop>();

        Assert.Equal(new Purse(Gold: 200), Purse.Won(game));
    }

    [Fact]
    public void A_click_before_the_pages_are_set_does_not_stall_the_gift()
    {
        using var game = GameDriver.AtHome();
        // The handler is called before a single frame has run, which a real click could not easily
        // time.
        game.Popups.CallWeeklyBonus()!.Require<WeeklyBonusPop>().onClickGetItemButton();
        game.UntilClosed<WeeklyBonusPop>(within: 6);
    }

    /// <summary>
    /// With 19 days behind the player and none missed, this is day 20, which opens the third box.
    /// One missed day locks all four.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { BoxState.Reached, BoxState.Reached, BoxState.Opening, BoxState.Locked })]
    [InlineData(1, new[] { BoxState.Locked, BoxState.Locked, BoxState.Locked, BoxState.Locked })]
    public void The_boxes_follow_the_streak_and_lock_again_when_it_breaks(int daysMissed, BoxState[] expected)
    {
        using var game = GameDriver.AtHome(AfterStreak(19));
        game.Calendar.Skip(TimeSpan.FromDays(daysMissed));
        var popup = game.Popups.CallWeeklyBonus()!;
        game.Run(daysMissed == 0 ? 3.1f : 0.1f);

        Assert.Equal(expected, popup.GetAllBelow<AttendanceBoxView>().Select(box => box.State));
    }

    [Fact]
    public void A_box_pays_once_for_its_count_and_the_developers_day_offset_moves_the_count_on()
    {
        using var game = GameDriver.AtHome(AfterStreak(14));
        game.Popups.CallWeeklyBonus();
        // Loading the template directly gets round the check that the day is already taken, so the
        // popup opens twice on day 15. Its box must pay 3 bombs once, not 6.
        game.Popups.LoadPopup(PopupList.GetInstance!.Popup_WeeklyBonus);
        Assert.Equal(3, Purse.Won(game).Bomb);

        // One day of offset turns the count of 15 into 16 without moving the clock.
        StaticGameSettings.TestPlusDay++;
        game.Popups.LoadPopup(PopupList.GetInstance.Popup_WeeklyBonus);
        Assert.Equal(16, game.Player.DailyMonthRewardContinueDay);
    }
}
