namespace Glimmerhold.Headless;

/// <summary>Reads the game's level files without a running app.</summary>
public static class ShippedLevels
{
    /// <summary>A private copy of a stage's level; null when the stage has no file.</summary>
    public static StageMapData? Read(int stage, bool hardMode = false)
    {
        var text = ContentFolder.Shipped.ReadText($"{(hardMode ? "ChallengeMapData" : "MapData")}/{stage:D4}.json");
        var level = text is null ? null : Json.Read<StageMapData>(text);
        level?.stageNum = stage;
        return level;
    }
}
