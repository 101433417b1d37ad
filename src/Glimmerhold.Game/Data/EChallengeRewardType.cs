namespace Glimmerhold.Game;

/// <summary>What a hard-mode stage can pay. The names are keys of the table "ChallengeStageRewardItemData".</summary>
public enum EChallengeRewardType
{
    Acorn,
    Coin,
    Hammer,
    Bomb,
    Rainbow,
}
