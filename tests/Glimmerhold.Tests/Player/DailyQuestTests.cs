/*
 * Checks daily quests from counting a player's spending, through claiming in the popup, to the
 * change of day. Most tests run on a small two-day table laid over the shipped content, so their
 * counts and rewards are fixed here; the last one reads the shipped table itself. Player changes
 * feed the quest manager, Claim presses a row's button in the popup, and RestartAfter moves the
 * clock and starts the game again to see what was kept.
 */
namespace Glimmerhold.Tests.Player;

public sealed class DailyQuestTests : IDisposable
{
    /// <summary>
    /// Day 1 has four quests and day 2 has one, so the day shows in the number of quests as well.
    /// The DAILYQUESTCLEAR row says 9, yet its reward falls due once the two ordinary quests are
    /// claimed.
    /// </summary>
    private const string TwoDays = """
        {"dailyQuestDatas":[
          {"day":1,"questType":"USEHAMMER","questCount":2,"rewardtype":"COIN","rewardCount":50},
          {"day":1,"questType":"GETSTAR","questCount":3,"rewardtype":"ACORN","rewardCount":4},
          {"day":1,"questType":"DAILYQUESTCLEAR","questCount":9,"rewardtype":"BOMBCOLOR","rewardCount":1},
          {"day":1,"questType":"DAILYQUESTCLEARAD","questCount":1,"rewardtype":"COIN","rewardCount":100},
          {"day":2,"questType":"GAMEPLAY","questCount":1,"rewardtype":"COIN","rewardCount":10}]}
        """;

    private readonly GameDriver game =
        new GameDriver(new ContentOverlay(ContentFolder.Shipped) { ["tables/DailyQuestData.json"] = TwoDays }).StartManagers();

    /// <summary>
    /// Looked up at each use, so that a test reads the current manager after a restart and not the
    /// one from before.
    /// </summary>
    private static DailyQuestManager Manager => DailyQuestManager.GetInstance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlySpendingCountsAndProgressLastsTheDay()
    {
        // Gaining hammers and spending a cross must not count; only the single hammer spent makes
        // the progress 1.
        game.Player.ItemHammer += 5;
        game.Player.ItemCross--;
        game.Player.ItemHammer--;
        RestartAfter(TimeSpan.FromHours(11));
        Assert.Equal(1, Manager.Quests[0].saveCount);

        // The second hammer reaches the quest's count of 2, which sends one event named after the
        // quest type and that count.
        game.Player.ItemHammer--;
        Assert.Equal("USEHAMMER2mission_clear", Assert.Single(game.Services.Analytics.Names));
    }

    [Fact]
    public void EachNewDateMovesTheCycleOnWithFreshProgress()
    {
        game.Player.ItemHammer--;
        // A month on, the day number is the same, so comparing day numbers alone would miss the
        // new date.
        RestartAfter(game.Calendar.Now.AddMonths(1) - game.Calendar.Now);
        Assert.Equal(2, Manager.dailyQuestCurrentData.day);

        // Day 2 wraps round to day 1, where one hammer is spent. Two more steps lead back to day
        // 1, and that progress must be gone.
        Manager.NextDay();
        game.Player.ItemHammer--;
        Manager.NextDay();
        Manager.NextDay();
        Assert.Equal((1, 0), (Manager.dailyQuestCurrentData.day, Manager.Quests[0].saveCount));
    }

    /// <summary>
    /// The records are cut-off JSON, a null entry and an unknown quest type. The first two name day
    /// 2, so ending on day 1 shows that nothing of them was used.
    /// </summary>
    [Theory]
    [InlineData("{\"day\":2,")]
    [InlineData("{\"day\":2,\"dailyQuestSaveDatas\":[null]}")]
    [InlineData("{\"day\":1,\"dailyQuestSaveDatas\":[{\"questType\":\"DANCE\"}]}")]
    public void AnUnreadableRecordCountsAsNone(string stored)
    {
        Platform.Prefs.SetString(DailyQuestManager.saveKey, stored);

        RestartAfter(TimeSpan.Zero);

        Assert.Equal((1, 4), (Manager.dailyQuestCurrentData.day, Manager.Quests.Count));
    }

    [Fact]
    public void AWholeDayIsClaimedOnceEachAndTheVideoQuestOnlyWhenItsVideoPays()
    {
        game.Player.ItemHammer -= 2;
        game.Player.SetLevelStartCount(1, 3);
        OpenPopup();

        // The third row pays nothing before the others are claimed, so the bombs stay at the
        // starting 3.
        Claim(3);
        Assert.Equal(3, game.Player.ItemBomb);
        Array.ForEach([1, 2, 3], Claim);
        // Calling the row directly goes past the button, and a claimed quest still must not pay
        // again.
        game.Find("Quest1").Require<DailyQuestEntity>().GetReward();
        Assert.Equal((50, 4, 4, 4), (game.Player.Gold, game.Player.Acorn, game.Player.ItemBomb, game.Player.ItemColor));

        // A video closed early leaves the gold at 50 and the quest open; the one watched out adds
        // 100.
        Claim(4);
        game.CloseAd();
        Assert.Equal(50, game.Player.Gold);
        Claim(4);
        game.WatchAd();
        Assert.Equal(150, game.Player.Gold);

        RestartAfter(TimeSpan.Zero);
        Assert.All(Manager.Quests, quest => Assert.True(quest.isGetReward));
    }

    [Fact]
    public void ARowFromBeforeAReloadCannotPayItsQuestASecondTime()
    {
        game.Player.ItemHammer -= 2;
        var popup = OpenPopup();

        // Loading again while the popup is open leaves its rows holding quests from before. One
        // claim on such a row and one after the refresh must pay 50 together, not 100.
        DailyQuestManager.LoadData();
        Claim(1);
        popup.RefreshEntity();
        game.Step();
        Claim(1);

        Assert.Equal(50, game.Player.Gold);
    }

    [Fact]
    public void TheBadgeRaisesItsAlarmWhileAQuestCanBeClaimed()
    {
        var alarm = Scenes.Add(DailyQuestStatus.Button()).Node.Find("Badge")!;
        Assert.False(alarm.IsActive);

        game.Player.ItemHammer -= 2;
        game.Until(() => alarm.IsActive, within: 1);
        OpenPopup();
        Claim(1);
        game.Until(() => !alarm.IsActive, within: 1);
    }

    [Fact]
    public void TheShippedCycleRunsAWeekOrMoreWithoutGapsAndEveryQuestHasItsText()
    {
        var rows = Json.Read<DailyQuestDataList_Wrap>(ContentFolder.Shipped.ReadText("tables/DailyQuestData.json")!).dailyQuestDatas;
        var days = rows.Select(row => row.day).Distinct().ToList();

        // Five days would fail against 1 to 7, and ten days must read exactly 1 to 10, in that
        // order.
        Assert.Equal(Enumerable.Range(1, Math.Max(days.Count, 7)), days);
        // ConvertNames has to run before the check below reads convertedQuestType.
        Assert.All(rows, row => Assert.True(row.ConvertNames() && Localization.Has($"DailyQuest_{row.questType}")));
        Assert.DoesNotContain(rows, row => row.convertedQuestType == EDailyQuestType.GETITEMFROMLOBBY);
    }

    private DailyQuestPopup OpenPopup()
    {
        game.Popups.OnClickDailyQuest();
        return game.UntilPopup<DailyQuestPopup>();
    }

    /// <summary>
    /// Rows count from 1 and the manager's list from 0, so Quest1 is Quests[0].
    /// </summary>
    private void Claim(int row) => game.Click(game.Find($"Quest{row}").Find("Quests.Claim")!);

    private void RestartAfter(TimeSpan pause)
    {
        // A change is stored when its frame ends, so without this step the restart would lose the
        // latest one.
        game.Step();
        game.Calendar.Skip(pause);
        game.Restart().StartManagers();
    }
}
