namespace Glimmerhold.Game;

/// <summary>Describes a piece to be made. Two descriptions with equal values are still two entries of a spawn table.</summary>
public sealed class BlockInfo(EID _id, EColor _color, int _hp, int _etc)
{
    public EID ID = _id;
    public EColor color = _color;
    public int HP = _hp;
    public int ETC = _etc;
}
