namespace Glimmerhold.Game;

/// <summary>One cell of a level that is being made.</summary>
public sealed class DraftCell
{
    public ETileKind Kind { get; set; } = ETileKind.VOID;

    public EDirection Gravity { get; set; } = EDirection.DOWN;

    /// <summary>What lies on the cell, in the order in which the layers were filled, which is also their order in the file.</summary>
    public OrderedDictionary<EDepth, BlockInfo> Layers { get; } = [];

    /// <summary>Pieces can rest here.</summary>
    public bool IsSolid => Kind is ETileKind.NORMAL or ETileKind.START or ETileKind.END;
}
