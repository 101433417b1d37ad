namespace Glimmerhold.Game;

/// <summary>The play scene's managers, for code that only ever runs while a stage is being played.</summary>
public static class InPlay
{
    public static TileManager Board => TileManager.GetInstance ?? throw Missing(nameof(TileManager));

    public static BlockManager Blocks => BlockManager.GetInstance ?? throw Missing(nameof(BlockManager));

    public static StageManager Stage => StageManager.GetInstance ?? throw Missing(nameof(StageManager));

    private static InvalidOperationException Missing(string manager) => new($"The scene has no {manager}.");
}
