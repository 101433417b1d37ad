namespace Glimmerhold.Game;

/// <summary>How each <see cref="EColor"/> looks, and what its pictures are called.</summary>
public static class PieceColors
{
    /// <summary>The six real colours, without NONE.</summary>
    public static readonly IReadOnlyList<EColor> All = [EColor.RED, EColor.YELLOW, EColor.GREEN, EColor.BLUE, EColor.PURPLE, EColor.ORANGE];

    /// <summary>The colour's body tone; what has no colour is gold.</summary>
    public static Color Tint(this EColor color) => color switch
    {
        EColor.RED => Palette.Red,
        EColor.YELLOW => Palette.Yellow,
        EColor.GREEN => Palette.Green,
        EColor.BLUE => Palette.Blue,
        EColor.PURPLE => Palette.Purple,
        EColor.ORANGE => Palette.Orange,
        _ => Palette.Gold,
    };

    /// <summary>The word that ends the name of a picture in this colour.</summary>
    public static string Name(this EColor color) => color.ToString().ToLowerInvariant();
}
