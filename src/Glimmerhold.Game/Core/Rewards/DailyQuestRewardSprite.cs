/*
 * Pairs reward kinds with picture names in one fixed table, which the reward popup searches by
 * kind before it flies any icons.
 */
namespace Glimmerhold.Game;

/// <summary>The picture of one kind of reward.</summary>
public sealed record DailyQuestRewardSprite(EDailyQuestRewardType eRewarditem, string spriteReward)
{
    public static readonly IReadOnlyList<DailyQuestRewardSprite> All =
    [
        new(EDailyQuestRewardType.COIN, "icons/coin"),
        new(EDailyQuestRewardType.HAMMER, "icons/hammer"),
        new(EDailyQuestRewardType.BOMB, "icons/bomb"),
        new(EDailyQuestRewardType.COLOR, "icons/color"),
        new(EDailyQuestRewardType.HAMMERBOMB, "rewards/hammer_bomb"),
        new(EDailyQuestRewardType.HAMMERCOLOR, "rewards/hammer_color"),
        new(EDailyQuestRewardType.BOMBCOLOR, "rewards/bomb_color"),
        new(EDailyQuestRewardType.ALLITEM, "rewards/all_boosters"),
        new(EDailyQuestRewardType.ACORN, "icons/acorn"),
    ];

    /// <summary>
    /// Gives null for a kind without an entry, and Pop_GetReward.ShowReward then shows nothing,
    /// although the reward may already be granted.
    /// </summary>
    public static string? Of(EDailyQuestRewardType kind) => All.FirstOrDefault(entry => entry.eRewarditem == kind)?.spriteReward;
}
