namespace Glimmerhold.Tools;

public static class Draws
{
    /// <summary>One of the items, as likely as its share of their weights; null when there are none.</summary>
    public static T? PickWeighted<T>(this RandomStream dice, IReadOnlyList<T> items, Func<T, float> weight) where T : class
    {
        var left = dice.Value() * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0);
    }

    public static ulong NextSeed(this RandomStream dice) => (ulong)dice.Range(0, int.MaxValue);
}
