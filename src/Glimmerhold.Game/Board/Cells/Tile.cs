namespace Glimmerhold.Game;

/// <summary>What a level says about one cell: where it is, its kind and its gravity.</summary>
public sealed class Tile
{
    public EDirection DropDirection { get; private set; } = EDirection.DOWN;

    public Point Matrix { get; private set; }

    public ETileKind TileKind { get; private set; }

    public void Setting(Point matrix, ETileKind tileKind, EDirection direction)
    {
        Matrix = matrix;
        TileKind = tileKind;
        DropDirection = direction;
    }

    public void SetDropDirection(EDirection direction) => DropDirection = direction;

    public void SetTileKind(ETileKind tileKind) => TileKind = tileKind;
}
