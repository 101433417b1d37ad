namespace Glimmerhold.Game;

/// <summary>How the six special kinds of piece and the shapes that make them correspond.</summary>
public static class SpecialKinds
{
    /// <summary>True for the line, diamond, diagonal, colour and homing bombs.</summary>
    public static bool IsSpecial(this EID id) => id is >= EID.HORIZONTAL and <= EID.FISH;

    /// <summary>The shape that a kind stands for in a pair; null for kinds that never combine.</summary>
    public static EItem? ItemOf(EID id) => id switch
    {
        EID.NORMAL => EItem.NONE,
        EID.HORIZONTAL => EItem.HORIZONTAL_BOMB,
        EID.VERTICAL => EItem.VERTICAL_BOMB,
        EID.RHOMBUS => EItem.RHOMBUS_BOMB,
        EID.X => EItem.X_BOMB,
        EID.COLOR_BOMB => EItem.COLOR_BOMB,
        EID.FISH => EItem.FISH,
        _ => null,
    };

    /// <summary>The kind that a shape makes; null when it makes none.</summary>
    public static EID? KindOf(EItem item) => item switch
    {
        EItem.HORIZONTAL_BOMB => EID.HORIZONTAL,
        EItem.VERTICAL_BOMB => EID.VERTICAL,
        EItem.RHOMBUS_BOMB => EID.RHOMBUS,
        EItem.X_BOMB => EID.X,
        EItem.COLOR_BOMB => EID.COLOR_BOMB,
        EItem.FISH => EID.FISH,
        _ => null,
    };

    /// <summary>True when a tap fires this kind. Such pieces have no colour.</summary>
    public static bool FiresOnTap(this EID id) => DoubleClickSystem.GetInstance?.DoubleClickBlockList.Contains(id) == true;
}
