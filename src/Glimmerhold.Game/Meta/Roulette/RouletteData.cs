namespace Glimmerhold.Game;

/// <summary>The table "RouletteData".</summary>
/// <param name="coolTime">Seconds from the video spin until both spins come back.</param>
/// <param name="olderWeights">The chances on the curve-driven wheel, whose prizes are fixed.</param>
public sealed record RouletteData(float coolTime, RouletteSlot[] slots, float[] olderWeights)
{
    public static RouletteData Table => ResourceLoader<RouletteData>.LoadRequired(nameof(RouletteData));

    /// <summary>The slot for a roll from 0 up to 1. One without weight is never drawn, unless none has any.</summary>
    public static int Draw(List<float> weights, float roll)
    {
        var rest = roll * weights.Sum();
        foreach (var (slot, weight) in weights.Index())
        {
            if ((rest -= weight) < 0)
            {
                return slot;
            }
        }

        // Rounding can leave a roll at the very top without a slot.
        return Math.Max(weights.FindLastIndex(weight => weight > 0), 0);
    }
}

/// <summary>A prize. The name of its picture says what it is; see <see cref="StaticScript.GiveRewardFromName"/>.</summary>
public sealed record RouletteSlot(string picture, int amount, float weight);
