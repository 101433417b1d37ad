namespace Glimmerhold.Desktop;

/// <summary>The size of a window or an image.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The shortest and the longest side that a window can be asked for.</summary>
    public const int Least = 200, Most = 8192;

    /// <summary>Reads a window's size written "540x960"; null when the text is anything else.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new PixelSize(w, h) : null;

    private static int? Side(string text) => int.TryParse(text, out int side) && side is >= Least and <= Most ? side : null;
}
