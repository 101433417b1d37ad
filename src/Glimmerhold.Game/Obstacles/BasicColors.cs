namespace Glimmerhold.Game;

/// <summary>The five colours, red to purple, that gifts and chameleons draw from whatever the stage's own colours are.</summary>
public static class BasicColors
{
    public static EColor Draw() => (EColor)Dice.Rules.Range((int)EColor.RED, (int)EColor.PURPLE + 1);
}
