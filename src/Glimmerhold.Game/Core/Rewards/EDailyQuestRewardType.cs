namespace Glimmerhold.Game;

/// <summary>What a quest or a reward popup can give. The numbers differ from <see cref="EUseItem"/>'s: convert by name.</summary>
public enum EDailyQuestRewardType
{
    COIN,
    HAMMER,
    BOMB,
    COLOR,
    HAMMERBOMB,
    HAMMERCOLOR,
    BOMBCOLOR,
    ALLITEM,
    ACORN,
}
