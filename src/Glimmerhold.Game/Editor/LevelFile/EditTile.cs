namespace Glimmerhold.Game;

/// <summary>One cell of a level that is being made.</summary>
public sealed class EditTile
{
    public ETileKind Kind { get; set; } = ETileKind.VOID;

    public EDirection Gravity { get; set; } = EDirection.DOWN;

    /// <summary>What lies on the cell, in the order in which the layers were filled, which is also their order in the file.</summary>
    public OrderedDictionary<EDepth, BlockInfo> Layers { get; } = [];

    /// <summary>Pieces can rest here.</summary>
    public bool IsSolid => Kind is ETileKind.NORMAL or ETileKind.START or ETileKind.END;

    public void Setting(ETileKind kind, EDirection gravity) => (Kind, Gravity) = (kind, gravity);

    public bool IsExistBlock(EDepth depth) => Layers.ContainsKey(depth);

    public BlockInfo? GetObjectOrNull(EDepth depth) => Layers.GetValueOrDefault(depth);

    public BlockInfo? PopBlockOrNull(EDepth depth) => Layers.Remove(depth, out var block) ? block : null;

    /// <summary>Puts an object on a layer, unless the layer has one.</summary>
    public bool InputBlock(EDepth depth, BlockInfo block) => Layers.TryAdd(depth, block);

    /// <summary>Empties the layers; the kind and the gravity stay.</summary>
    public void Clear() => Layers.Clear();
}
