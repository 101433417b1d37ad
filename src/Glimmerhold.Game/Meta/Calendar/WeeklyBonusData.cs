using System.Text.Json.Serialization;

namespace Glimmerhold.Game;

/// <summary>The table "WeeklyBonusData": what the login calendar and its attendance track pay.</summary>
/// <param name="days">One gift for each day of the week but the last.</param>
/// <param name="boxes">In the order of their days; the last one ends the track.</param>
public sealed record WeeklyBonusData(List<RewardItem> days, List<RewardItem> lastDay, AttendanceBox[] boxes)
{
    public static WeeklyBonusData Table => ResourceLoader<WeeklyBonusData>.LoadRequired(nameof(WeeklyBonusData));
}

/// <summary>A box that opens on one exact day of a streak.</summary>
public sealed record AttendanceBox(int day, DailyMonthRewardItem[] rewards);

public sealed record DailyMonthRewardItem(
    [property: JsonConverter(typeof(JsonStringEnumConverter))] EDailyQuestRewardType rewardItem, int intValue);
