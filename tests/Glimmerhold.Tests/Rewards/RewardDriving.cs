namespace Glimmerhold.Tests.Rewards;

internal static class RewardDriving
{
    /// <summary>Waits for a button to show and to come to rest, and clicks it.</summary>
    public static void Press(this GameDriver game, string button)
    {
        game.Until(() => Scenes.Find(button) is { IsActive: true }, what: $"{button} is showing");
        game.Run(0.7f);
        game.Click(button);
    }

    public static void PressAndWatch(this GameDriver game, string button)
    {
        game.Press(button);
        game.WatchAd();
    }

    /// <summary>The profile of a player who came yesterday, on this day of a streak.</summary>
    public static Action<PlayerData> AfterStreak(int days) => player =>
    {
        var yesterday = Clock.Now.AddDays(-1);
        (player.DailyYear, player.DailyMonth, player.DailyDay) = (yesterday.Year, yesterday.Month, yesterday.Day);
        (player.WeeklyXDay, player.DailyMonthRewardDate) = ((days - 1) % 7 + 1, StoredDate.Write(yesterday));
        player.DailyMonthRewardContinueDay = player.DailyMonthRewardGetDay = days;
    };
}
