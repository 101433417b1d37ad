namespace Glimmerhold.Game;

/// <summary>What star chests hold.</summary>
/// <param name="getGoldList">The amounts of gold, all equally likely.</param>
/// <param name="boosters">The names of at least two boosters.</param>
/// <param name="olderGold">The older chest's common, rarer and rarest amount.</param>
public sealed record StarChestData(int[] getGoldList, string[] boosters, int[] olderGold)
{
    public static StarChestData Shipped =>
        ResourceLoader<StarChestData>.LoadResource(nameof(StarChestData))
        ?? throw new InvalidOperationException("The chests' table is missing.");

    public static bool CanOpen => GameVariable.GetRemainStarCount() >= GameVariable.GetNeedOpenStarCount();

    public List<ItemAndSprite> itemAndSprites => [.. boosters.Select(name => Pictured(Enum.Parse<EUseItem>(name)))];

    public static ItemAndSprite Pictured(EUseItem booster) => new(booster, $"icons/{booster.ToString().ToLowerInvariant()}");
}
