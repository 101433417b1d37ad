namespace Glimmerhold.Game;

/// <summary>An entry of a level's spawn table or missions, unpacked: a kind with its weight, or with how many to collect.</summary>
public readonly record struct LevelAmount(int Amount, EID ID, EColor Color)
{
    /// <summary>The entries of a packed list, up to its end mark.</summary>
    public static IEnumerable<LevelAmount> AllOf(int[] list) => list
        .TakeWhile(packed => packed >= 0)
        .Select(packed => new LevelAmount(packed / 10000, (EID)(packed % 10000 / 10), (EColor)(packed % 10)));
}
