namespace Glimmerhold.Game;

/// <summary>
/// Holds a piece across frames. Pieces are pooled, so a plain reference may come to mean another piece altogether;
/// a handle reads as null from the moment its piece is cleared.
/// </summary>
public readonly struct BlockHandle(GameBlock? block)
{
    private readonly int life = block?.Life ?? 0;

    public GameBlock? Block => block?.Life == life ? block : null;
}
