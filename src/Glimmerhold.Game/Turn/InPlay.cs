namespace Glimmerhold.Game;

/// <summary>The managers that every scene with a board has, for code that runs only while one is played.</summary>
public static class InPlay
{
    public static BlockManager Blocks => BlockManager.GetInstance ?? throw Missing(nameof(BlockManager));

    public static TileManager Board => TileManager.GetInstance ?? throw Missing(nameof(TileManager));

    public static StageManager Rules => StageManager.GetInstance ?? throw Missing(nameof(StageManager));

    public static LogicManager Machine => LogicManager.GetInstance ?? throw Missing(nameof(LogicManager));

    public static AnimationManager Tuning => AnimationManager.GetInstance ?? throw Missing(nameof(AnimationManager));

    public static DynamicObjectPool Pool => DynamicObjectPool.GetInstance ?? throw Missing(nameof(DynamicObjectPool));

    private static InvalidOperationException Missing(string manager) => new($"No stage is being played: the scene has no {manager}.");
}
