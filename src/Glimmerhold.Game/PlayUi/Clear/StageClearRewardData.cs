namespace Glimmerhold.Game;

/// <summary>The table "StageClearRewardData": the prizes that a first clear of every fifteenth stage draws from.</summary>
public sealed record StageClearRewardData(StageClearPrize[] rewards)
{
    public static StageClearRewardData Table => ResourceLoader<StageClearRewardData>.LoadRequired(nameof(StageClearRewardData));

    /// <summary>Draws a prize, each with a chance in proportion to its weight.</summary>
    public RewardItem Draw()
    {
        var drawn = Dice.Rules.Range(0, rewards.Sum(prize => prize.Persent));
        return rewards.First(prize => (drawn -= prize.Persent) < 0).Reward;
    }
}

/// <summary>A prize and its weight, which must be above 0.</summary>
public sealed record StageClearPrize(EUseItem useItem, int intValue, int Persent)
{
    public RewardItem Reward => new(useItem, intValue);
}
