using System.Globalization;

namespace Glimmerhold.Engine;

/// <summary>Something to show in a label: a term, worded in the current language when it is drawn, or a text as it stands.</summary>
public readonly record struct Phrase(string Value, bool IsTerm = false, object[]? Arguments = null)
{
    public static implicit operator Phrase(string text) => new(text);

    /// <summary>The term with this key; the arguments fill its {0}, {1}... and may be phrases themselves.</summary>
    public static Phrase Term(string key, params object[] arguments) => new(key, true, arguments);

    /// <summary>A number with its thousands grouped: "12,450".</summary>
    public static string Grouped(long number) => number.ToString("N0", CultureInfo.InvariantCulture);
}
