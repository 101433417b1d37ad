using System.Globalization;
using System.Text.RegularExpressions;

namespace Glimmerhold.Engine;

/// <summary>
/// Terms by key. A language is the file locale/Name.txt, with one "Key = Text" a line, "\n" for a line break and "#" before a
/// comment. What a language lacks is taken from English.
/// </summary>
public static partial class Localization
{
    public const string Fallback = "English";

    /// <summary>The term that holds a language's tag, such as "ja".</summary>
    public const string TagKey = "Language.Tag";

    /// <summary>The present language's name. Setting it changes every label at once.</summary>
    public static string Language { get => Data.Language; set => (Data.Language, Data.Terms) = (value, null); }

    public static string Tag => Terms.GetValueOrDefault(TagKey, "en");

    private static State Data => AppLocal<State>.Value;

    private static Dictionary<string, string> Terms => Data.Terms ??= Load(Language);

    public static bool Has(string key) => Terms.ContainsKey(key) || Load(Fallback).ContainsKey(key);

    public static string Word(Phrase phrase)
    {
        if (!phrase.IsTerm)
        {
            return phrase.Value ?? "";
        }

        if (!Terms.TryGetValue(phrase.Value, out var text) && !Load(Fallback).TryGetValue(phrase.Value, out text))
        {
            Log.ErrorOnce($"There is no term {phrase.Value}.");
            return phrase.Value;
        }

        return phrase.Arguments is { Length: > 0 } arguments ? Filled(text, arguments) : text;
    }

    public static Dictionary<string, string> Parse(string file)
    {
        Dictionary<string, string> terms = [];
        foreach (var line in file.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
            {
                terms[key] = text.Replace("\\n", "\n");
            }
        }

        return terms;
    }

    private static Dictionary<string, string> Load(string language) => Content.Shared($"locale/{language}.txt", Parse) ?? [];

    // A translator's stray brace or surplus blank must not be able to throw.
    private static string Filled(string text, object[] arguments) => Blank().Replace(text, blank =>
        arguments.ElementAtOrDefault(blank.ValueSpan[1] - '0') switch
        {
            null => blank.Value,
            Phrase phrase => Word(phrase),
            var value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        });

    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Blank();

    private sealed class State
    {
        public string Language = Fallback;
        public Dictionary<string, string>? Terms;
    }
}
