using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>Where an actor lies and whether it falls, in drawing order.</summary>
public enum DemoRole
{
    Floor,
    Piece,
    Fixed,
    Cover,
}

/// <summary>A kind of actor in a demonstration: its symbol, its look and the places where it starts.</summary>
public sealed record DemoPart(char Symbol, DemoRole Role, string? Picture)
{
    /// <summary>In cells.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    public Vector2[] Places { get; init; } = [];

    public bool FillsCell => Role is DemoRole.Piece or DemoRole.Fixed;

    /// <summary>Reads "symbol role picture", which a size such as 2x2 and any places such as 1,3 may follow.</summary>
    public static DemoPart Parse(string line)
    {
        var words = line.Split(' ');
        return new(words[0][0], Enum.Parse<DemoRole>(words[1], ignoreCase: true), words[2])
        {
            Size = words[3..].Where(word => word.Contains('x')).Select(Pair).FirstOrDefault(Vector2.One),
            Places = [.. words[3..].Where(word => word.Contains(',')).Select(Pair)],
        };
    }

    public static Vector2 Pair(string word)
    {
        var numbers = Array.ConvertAll(word.Split(',', 'x'), number => float.Parse(number, CultureInfo.InvariantCulture));
        return new(numbers[0], numbers[1]);
    }
}
