namespace Glimmerhold.Game;

/// <summary>The arithmetic of the star chests: either each costs the same, or each costs more than the one before.</summary>
public static class GameVariable
{
    /// <summary>The stars that a chest costs where all cost the same.</summary>
    public const int remainStar = 20;

    private const int FirstChestStars = 5;

    private static int ChestsOpened => PlayerData.GetInstance?.StarBoxOpenCount ?? 0;

    private static int TotalStars => PlayerData.GetInstance?.GetTotalStarCount() ?? 0;

    /// <summary>The stars that the next chest needs.</summary>
    public static int GetNeedOpenStarCount() => BaseSystem.IsRovello ? Math.Max(NeedOpenStarCount(ChestsOpened), 0) : remainStar;

    /// <summary>The stars collected toward the next chest.</summary>
    public static int GetRemainStarCount() =>
        Math.Max(BaseSystem.IsRovello ? RemainStarCount(ChestsOpened) : TotalStars - ChestsOpened * remainStar, 0);

    /// <summary>The rising price of the player's next chest, whatever <paramref name="count"/> is.</summary>
    public static int NeedOpenStarCount(int count) => calculatorNeedStar(ChestsOpened);

    /// <summary>The price of the chest that follows so many opened ones: 5, 15, 30, 50...</summary>
    public static int calculatorNeedStar(int count) => count <= 0 ? FirstChestStars : FirstChestStars * (count + 1) * (count + 2) / 2;

    public static int RemainStarCount(int count) => count == 0 ? TotalStars : TotalStars - calculatorRemainStar(ChestsOpened);

    /// <summary>What the first so many chests cost together.</summary>
    public static int calculatorRemainStar(int count) => Enumerable.Range(0, Math.Max(count, 0)).Sum(calculatorNeedStar);
}
