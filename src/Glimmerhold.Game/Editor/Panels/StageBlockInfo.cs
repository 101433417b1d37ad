namespace Glimmerhold.Game;

/// <summary>A row of the level editor's spawn table.</summary>
public sealed class StageBlockInfo(BlockInfo info, int percent)
{
    public readonly BlockInfo blockInfo = info;

    /// <summary>The weight, in per cent.</summary>
    public int _isPersent = percent;
}
