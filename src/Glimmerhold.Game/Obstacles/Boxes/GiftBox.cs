namespace Glimmerhold.Game;

/// <summary>What comes out of a gift box.</summary>
public static class GiftBox
{
    /// <summary>Draws the special piece: a line bomb 81 times in 100, a diamond bomb 15 times, a colour bomb 4 times.</summary>
    public static BlockInfo RollContent()
    {
        var color = DoubleClickSystem.GetInstance != null ? EColor.NONE : BasicColors.Draw();
        var kind = Dice.Rules.Range(0, 100) switch
        {
            <= 40 => EID.VERTICAL,
            <= 80 => EID.HORIZONTAL,
            <= 95 => EID.RHOMBUS,
            _ => EID.COLOR_BOMB,
        };
        return new BlockInfo(kind, color, 1, 0);
    }
}
