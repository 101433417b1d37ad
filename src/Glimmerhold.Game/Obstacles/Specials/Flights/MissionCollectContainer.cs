namespace Glimmerhold.Game;

/// <summary>The pictures of a kind when it is collected, by colour or, for a kind without colour, by a number of its own.</summary>
public sealed record MissionSprite(string name, EID ID, IReadOnlyList<string> values);

/// <summary>The kinds that fly to the HUD when they are collected, and what they look like on the way.</summary>
public sealed class MissionCollectContainer
{
    public IReadOnlyList<MissionSprite> missionSprites =
        [new("Gem", EID.NORMAL, [.. PieceColors.All.Select(PieceArt.Gem)]), .. ObstacleArt.MissionSprites];

    public string? GetSpriteOrNull(EID _id, int value) =>
        missionSprites.FirstOrDefault(row => row.ID == _id && value >= 0 && value < row.values.Count)?.values[value];
}
