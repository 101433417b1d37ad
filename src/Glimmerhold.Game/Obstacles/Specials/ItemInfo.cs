namespace Glimmerhold.Game;

/// <summary>A matched group's master piece, waiting to become the special piece that the group's shape earned.</summary>
public sealed class ItemInfo(GameBlock master)
{
    public readonly GameBlock block = master;
    public readonly EColor color = master.Color;
    public readonly EID ID = master.MasterItemKind;
    public readonly Point matrix = master.Tile?.Matrix ?? throw new ArgumentException("The piece stands on no cell.", nameof(master));
}
