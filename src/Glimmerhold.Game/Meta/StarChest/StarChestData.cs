namespace Glimmerhold.Game;

/// <summary>The table "StarChestData": what star chests hold.</summary>
/// <param name="getGoldList">The amounts of gold, all equally likely.</param>
/// <param name="boosters">At least two; a chest holds two different ones.</param>
/// <param name="olderGold">The older chest's common, rarer and rarest amount.</param>
public sealed record StarChestData(int[] getGoldList, EUseItem[] boosters, int[] olderGold)
{
    public static StarChestData Table => ResourceLoader<StarChestData>.LoadRequired(nameof(StarChestData));

    public static bool CanOpen => GameVariable.GetRemainStarCount() >= GameVariable.GetNeedOpenStarCount();

    public List<ItemAndSprite> itemAndSprites => [.. boosters.Select(booster => new ItemAndSprite(booster, booster.Picture()))];
}
