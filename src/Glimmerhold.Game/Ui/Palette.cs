/*
 * Keeps the shared colours as static fields, which the Kit parts, Hues and the particle styles
 * read, so a change here shows wherever that name is used.
 */
namespace Glimmerhold.Game;

/// <summary>The game's colours by name; docs/art.md has the same hues for pictures.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFFBEF);
    public static readonly Color Parchment = Color.Hex(0xFFE8BD);
    public static readonly Color Ink = Color.Hex(0x6B3A16);
    public static readonly Color FaintInk = Color.Hex(0x9C7340);
    public static readonly Color Gold = Color.Hex(0xFFBE2E);
    public static readonly Color PaleGold = Color.Hex(0xFFE98A);
    public static readonly Color MoveCount = Color.Hex(0xFFEDAA);
    public static readonly Color Violet = Color.Hex(0x5A2DB8);
    public static readonly Color Night = Color.Hex(0x251A63);
    public static readonly Color Midnight = Color.Hex(0x150E3D);

    /// <summary>What lies over the screen behind a modal popup.</summary>
    public static readonly Color Dim = Color.Hex(0x0B0726, 0.72f);

    /// <summary>
    /// These six must stay above Festive: static fields are set in the order they are written, so a
    /// hue moved below it would enter that array as a default Color. Festive's array is itself
    /// shared with the confetti style, so writing to an element would change both.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF23D64);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Yellow = Color.Hex(0xFFD92E);
    public static readonly Color Green = Color.Hex(0x55CC3A);
    public static readonly Color Blue = Color.Hex(0x3AA2F5);
    public static readonly Color Purple = Color.Hex(0xA855F0);

    /// <summary>
    /// Hues.Dark picks among these for the outline of white text; DarkStone serves Grey and any hue
    /// without a case of its own.
    /// </summary>
    public static readonly Color DarkGold = Color.Hex(0x6B3508);
    public static readonly Color DarkRed = Color.Hex(0x650A28);
    public static readonly Color DarkGreen = Color.Hex(0x11501A);
    public static readonly Color DarkBlue = Color.Hex(0x0D3080);
    public static readonly Color DarkPurple = Color.Hex(0x37106E);
    public static readonly Color DarkStone = Color.Hex(0x2E2A4A);

    /// <summary>The bright hues, for confetti and sparks.</summary>
    public static readonly Color[] Festive = [Red, Orange, Yellow, Green, Blue, Purple];
}
