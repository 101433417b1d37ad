/*
 * Plays five weeks of daily visits through the real buttons and checks that daily offers renew
 * once per calendar day and that the gold earned stays in proportion to the price of a continue.
 * The loop takes its days from FiveWeeks.Visits, which sets the clock and culture, and launches
 * the game anew before collecting. Income steps run through Earn, which measures the gain and adds
 * its gold to a shared tally by source. A second launch on the same day then checks that nothing
 * has renewed. The tally is used after the last day to judge the economy with and without videos
 * and links.
 */
using Xunit.Abstractions;

namespace Glimmerhold.Tests.Rewards;

/// <summary>A player who never buys comes every day but one, takes all that home offers once, and wins a few stages.</summary>
public sealed class FiveWeeksTests(ITestOutputHelper output) : IDisposable
{
    private const int StagesADay = 4;
    private const int ClearedBefore = 51;
    private const int ContinuePrice = 500;

    private static readonly string[] Links = ["Settings.VideoChannel.Short", "Settings.SocialPage.Short", "Settings.MoreGames.Short"];

    /// <summary>
    /// Calendar gifts by place in the week, indexed by (streak - 1) % 7: a streak of 8 gives index
    /// 0, so the 100 gold comes round again.
    /// </summary>
    private static readonly Purse[] Week =
        [new(100), new(120), new(Hammer: 1), new(150), new(Bomb: 1), new(250), new(400, Hammer: 1, Color: 1)];

    /// <summary>
    /// Extra boxes keyed by exact streak length, paid on top of the day's gift. The missed fourth
    /// day restarts the streak at 1 on day 5, so day 35 has a streak of 31 and all four boxes are
    /// reached, the first on day 14.
    /// </summary>
    private static readonly Dictionary<int, Purse> Boxes = new()
    {
        [10] = new(Hammer: 5),
        [15] = new(Bomb: 3),
        [20] = new(Color: 2),
        [28] = new(3000, Hammer: 1, Bomb: 1, Color: 1),
    };

    /// <summary>
    /// Plain content is supplied for stages 52 to 191, which is 35 days of 4 stages after the 51
    /// already cleared. The missed day leaves some of it unplayed.
    /// </summary>
    private readonly GameDriver game =
        new(StageEndDriving.PlainContent([.. Enumerable.Range(ClearedBefore + 1, FiveWeeks.Days * StagesADay)]));
    /// <summary>
    /// Gold by source name, summed over the whole run. Boosters are left out.
    /// </summary>
    private readonly Dictionary<string, int> income = [];
    private int launches;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_daily_feature_renews_once_a_day_and_together_they_pay_for_a_continue_every_few_stages()
    {
        var (streak, questDay, eventMaps) = (0, 0, "");
        game.StartAtHome(GameDriver.Cleared(ClearedBefore, stars: 0)).Step();
        foreach (var day in FiveWeeks.Visits(game))
        {
            // Day 5 follows the missed day and starts again at 1; other visits extend the streak
            // by one.
            streak = day == FiveWeeks.MissedDay + 1 ? 1 : streak + 1;
            Launch().StartAtHome();
            // Arguments are evaluated from left to right, so the old day is passed before the
            // assignment replaces it. Splitting or swapping them would compare the new day with
            // itself.
            Assert.NotEqual(questDay, questDay = DailyQuestManager.GetInstance!.dailyQuestCurrentData.day);
            // Taking the box off the gain leaves the weekly gift. On a day without a box the
            // default purse takes off nothing.
            Assert.Equal(Week[(streak - 1) % 7], Earn("calendar", CollectCalendar) - Boxes.GetValueOrDefault(streak));
            Assert.Equal(streak, game.Player.DailyMonthRewardContinueDay);
            Assert.True(OffersLimitedPackage());
            var lastMaps = eventMaps;
            eventMaps = string.Join(' ', game.Player.GetEventLevelList());
            // The event maps must change on the first visit and on Mondays, and must stay the same
            // on other days. The missed day is a Wednesday, so no Monday is skipped.
            Assert.Equal(day == 1 || Clock.Today.DayOfWeek == DayOfWeek.Monday, eventMaps != lastMaps);
            // The prize is drawn at random, so the test asks just for some gain.
            Assert.NotEqual(default, Earn("wheel", Spin));
            Assert.Equal(300, Earn("links", VisitLinks).Gold);
            Assert.Equal(40, Earn("map video", WatchMapVideo).Gold);
            // The four steps of the ladder pay 30 + 50 + 70 + 100 = 250 gold.
            Assert.Equal(250, Earn("ladder", ClimbLadder).Gold);
            Earn("stages", WinStages);

            // Back the same day in another culture, nothing has renewed.
            FiveWeeks.ChangeCulture();
            // A full restart makes the game judge the day from what it saved, now read under a
            // different culture from the one it was written in.
            Launch().StartAtHome();
            Assert.Null(game.Popups.CallWeeklyBonus());
            Assert.Equal(questDay, DailyQuestManager.GetInstance.dailyQuestCurrentData.day);
            Assert.True(game.Player.IsDailyRoulette);
            Assert.False(OffersLimitedPackage());
            // The links can be pressed again, but the second round must add nothing.
            Assert.Equal(default, Earn("links", VisitLinks));
            Earn("quests", ClaimQuests);
            Earn("chests", OpenChests);
            Assert.Empty(game.Logged.Errors);
        }

        // None of the daily sources or stage wins may hand out a cross booster.
        Assert.Equal(0, Purse.Won(game).Cross);
        var stages = game.Player.PresentLevel - ClearedBefore;
        output.WriteLine($"{stages} stages; gold from {string.Join(", ", income)}");
        // The ratio is the number of stages needed to earn one continue. For example, 136 stages
        // that leave 27200 gold give 500 * 136 / 27200 = 2.5. The cast to float keeps the division
        // from dropping its fraction.
        Assert.InRange(ContinuePrice * stages / (float)game.Player.Gold, 1.5f, 4);
        // Reading the tally by key throws if a source was never run through Earn under exactly
        // that name, so the names here must match those in the loop.
        var withoutVideosOrLinks = game.Player.Gold - income["links"] - income["map video"] - income["ladder"];
        Assert.InRange(ContinuePrice * stages / (float)withoutVideosOrLinks, 2, 6);
    }

    private GameDriver Launch()
    {
        game.Step();
        game.Restart();
        // The seed is the launch number, starting at 1, so launches differ from one another while
        // a rerun of the test draws the same numbers.
        Dice.Seed((ulong)++launches);
        return game;
    }

    /// <summary>
    /// Returns the whole gain, boosters included, while the tally keeps its gold. A source that
    /// gains nothing still gets an entry.
    /// </summary>
    private Purse Earn(string source, Action action)
    {
        var gain = Purse.GainedBy(game, action);
        income[source] = income.GetValueOrDefault(source) + gain.Gold;
        return gain;
    }

    private void CollectCalendar()
    {
        game.Popups.CallWeeklyBonus();
        game.Press("Calendar.Collect");
        game.UntilClosed<WeeklyBonusPop>();
    }

    /// <summary>
    /// Judges the offer by whether the button opens the popup, then goes back so that the next step
    /// starts from home.
    /// </summary>
    private bool OffersLimitedPackage()
    {
        game.Press("Limited.Button");
        game.Run(1);
        var isOffered = game.Popup<LimitedShopPopup>() != null;
        game.Back();
        return isOffered;
    }

    /// <summary>
    /// Takes the free spin and leaves without the video spin that would follow it.
    /// </summary>
    private void Spin()
    {
        game.Press("Roulette.Button");
        game.Press("Roulette.Spin");
        game.Press("Roulette.Take");
        game.Press("close");
    }

    private void VisitLinks()
    {
        game.Press("NoticeTab");
        Array.ForEach(Links, game.Press);
        // The extra two seconds fall inside the span that Earn measures, so gold that arrives late
        // is still counted.
        game.Run(2);
    }

    private void WatchMapVideo()
    {
        game.Press("StageTab");
        game.PressAndWatch("Map.Video");
        // The map's video also makes the free-gold button wait. Skipping that wait lets
        // ClimbLadder press the button straight afterwards.
        game.Calendar.Skip(TimeSpan.FromSeconds(Pop_FreeGold.FinishedCoolTime));
    }

    private void ClimbLadder()
    {
        game.Press("MainTab");
        game.Press("FreeGold.Button");
        for (var video = 0; video < Pop_FreeGold.Videos; video++)
        {
            game.PressAndWatch("FreeGold.Watch");
        }
    }

    private void WinStages()
    {
        for (var won = 0; won < StagesADay; won++)
        {
            var stage = game.Player.PresentLevel + 1;
            // Each stage begins from a new launch with its own seed, and the win waits until the
            // board accepts moves.
            Launch().StartAtStage(stage, curtain: false).Until(() => InPlay.Blocks.CanPlayerAct);
            game.Win();
        }
    }

    private void ClaimQuests()
    {
        game.Press("DailyQuestTab");
        var quests = DailyQuestManager.GetInstance!.Quests;
        // The filter is evaluated as the loop advances, so CanClaim is read when a row's turn
        // comes, after the earlier claims.
        foreach (var (row, quest) in quests.Index().Where(entry => entry.Item is { IsOrdinary: true, CanClaim: true }))
        {
            game.Run(1);
            // Index counts from 0 while the row nodes are named from 1, so the first quest is
            // found under Quest1.
            game.Click(game.Find($"Quest{row + 1}").Find("Quests.Claim")!);
            Assert.True(quest.isGetReward);
        }
    }

    private void OpenChests()
    {
        // On a day when the chest cannot be opened this does nothing, and Earn records no gain.
        if (StarChestData.CanOpen)
        {
            game.Press("MainTab");
            game.Press("Home.Chest");
            game.Press("Chest.Open");
            game.Run(1);
        }
    }
}
