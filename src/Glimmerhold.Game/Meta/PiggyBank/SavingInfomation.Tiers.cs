namespace Glimmerhold.Game;

// The amounts at which the piggy bank can be bought.
public static partial class SavingInfomation
{
    public const int isSavingCoinLevel1 = 3000;
    public const int isSavingCoinLevel2 = 5000;

    /// <summary>The last tier, and all that the bank can hold.</summary>
    public const int isTotalSavingCoin = 9000;

    public static readonly IReadOnlyList<int> Tiers = [isSavingCoinLevel1, isSavingCoinLevel2, isTotalSavingCoin];

    /// <summary>A tier's amount, or 0 when there is no such tier. Asking for one is reported to analytics.</summary>
    public static int GetSavingCoin(int tier)
    {
        var amount = Tiers.ElementAtOrDefault(tier);
        if (amount > 0)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent($"intro_piggy_{amount}coin");
        }

        return amount;
    }

    /// <summary>The amount of the highest tier that so many coins reach, or 0.</summary>
    public static int PayoutOf(int saved) => Tiers.LastOrDefault(amount => amount <= saved);
}
