namespace Glimmerhold.Game;

/// <summary>What the pool makes gems and special pieces from.</summary>
public static class PieceTemplates
{
    public const string Normal = "NormalBlock";

    /// <summary>In board units.</summary>
    public const float CellSize = TileManager.CellSize;

    public static readonly IReadOnlyList<Template> All = [new(Normal, () => Dress(new Node().Having(new NormalBlock())))];

    /// <summary>Gives a piece's node what every piece needs: a picture, a box for the pointer and the common clips.</summary>
    public static Node Dress(Node piece) =>
        piece.Sized(CellSize, CellSize).Having(new Sprite()).Having(new PointerTarget()).Having(PieceClips.For(piece));
}
