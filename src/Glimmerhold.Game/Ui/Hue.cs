namespace Glimmerhold.Game;

/// <summary>The colours that buttons come in.</summary>
public enum Hue
{
    Green,
    Blue,
    Red,
    Gold,
    Purple,
    Grey,
}

public static class Hues
{
    /// <summary>The hue as it is written in pictures' names.</summary>
    public static string Suffix(this Hue hue) => hue.ToString().ToLowerInvariant();

    /// <summary>The outline of white text on this hue.</summary>
    public static Color Dark(this Hue hue) => hue switch
    {
        Hue.Green => Palette.DarkGreen,
        Hue.Blue => Palette.DarkBlue,
        Hue.Red => Palette.DarkRed,
        Hue.Gold => Palette.DarkGold,
        Hue.Purple => Palette.DarkPurple,
        _ => Palette.DarkStone,
    };
}
