namespace Glimmerhold.Game;

/// <summary>One goal of a stage. The colour matters only for plain pieces.</summary>
public sealed class MissionKind(EID _id, EColor _color, int _count)
{
    public EID ID = _id;
    public EColor color = _color;

    /// <summary>How many are still to collect.</summary>
    public int count = _count;

    public bool Wants(EID id, EColor pieceColor) => ID == id && (id != EID.NORMAL || color == pieceColor);
}
