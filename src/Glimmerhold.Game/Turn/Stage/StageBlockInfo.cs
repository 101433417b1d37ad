namespace Glimmerhold.Game;

/// <summary>A row of the level editor's spawn table.</summary>
public sealed class StageBlockInfo
{
    /// <summary>The weight, in per cent.</summary>
    public int _isPersent;

    public BlockInfo? blockInfo;
}
