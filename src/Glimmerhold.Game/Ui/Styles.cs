namespace Glimmerhold.Game;

/// <summary>The game's type, by the job it does.</summary>
public static class Styles
{
    /// <summary>White with a dark outline: reads on anything.</summary>
    public static TextStyle Outlined(float size, Color? outline = null, Color? fill = null) =>
        new(size, fill ?? Color.White) { Outline = outline ?? Palette.Night, OutlineWidth = size * 0.11f, Shadow = size * 0.06f };

    /// <summary>Brown, for parchment.</summary>
    public static TextStyle Ink(float size) => new(size, Palette.Ink);

    /// <summary>Violet, for the number or the word that matters on parchment.</summary>
    public static TextStyle Figure(float size) => new(size, Palette.Violet) { SingleLine = true };

    /// <summary>Cream, for the night-coloured panels.</summary>
    public static TextStyle Light(float size) => new(size, Palette.Cream);
}
