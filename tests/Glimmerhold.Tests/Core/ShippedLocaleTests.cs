/*
 * Compares the text file of each language with the English one, which serves as the model. Names
 * yields the languages to test, Read parses a file into terms, and Blanks reduces a text to its
 * placeholders so that two translations can be compared. The test collects the faults in one list
 * before it asserts, so a single run names all that is wrong with a language.
 */
using System.Text.RegularExpressions;

namespace Glimmerhold.Tests.Core;

/// <summary>
/// Reads every language that the game offers or ships: a player never meets English in the middle of another language, and
/// never a blank that the code does not fill.
/// </summary>
public sealed partial class ShippedLocaleTests
{
    private static readonly string Folder = Path.Combine(ContentFolder.Shipped.Root, "locale");

    // The game's rules fix these texts, whatever the language.
    private static readonly string[] Fixed = ["Hud.Event", "Home.Level", "Home.PlayStage"];

    /// <summary>
    /// The union covers both directions: a language on offer without a file fails the File.Exists
    /// check, and a file whose language is not on offer is read as well.
    /// </summary>
    public static TheoryData<string> Names() =>
    [
        .. Languages.All.Select(language => language.Name)
            .Union(Directory.GetFiles(Folder, "*.txt").Select(Path.GetFileNameWithoutExtension).OfType<string>())
            .Where(name => name != Localization.Fallback),
    ];

    [Theory]
    [MemberData(nameof(Names))]
    public void ALanguageHasEveryTermOfEnglishWithTheSameBlanks(string name)
    {
        Assert.True(File.Exists(Path.Combine(Folder, $"{name}.txt")), $"There is no file for {name}.");
        var english = Read(Localization.Fallback);
        var terms = Read(name);

        // A missing tag is replaced by the English one before the comparison, so it counts as a
        // fault just like a copied tag.
        List<string> faults =
        [
            .. english.Keys.Except(terms.Keys).Select(key => $"lacks {key}"),
            .. terms.Keys.Except(english.Keys).Select(key => $"has {key}, which English lacks"),
            .. english.Keys.Intersect(terms.Keys).Where(key => Blanks(english[key]) != Blanks(terms[key]))
                .Select(key => $"{key} has the blanks \"{Blanks(terms[key])}\" in place of \"{Blanks(english[key])}\""),
            .. Fixed.Where(key => terms.GetValueOrDefault(key) is { } text && text != english[key])
                .Select(key => $"{key} must stay \"{english[key]}\""),
            .. terms.GetValueOrDefault(Localization.TagKey, english[Localization.TagKey]) == english[Localization.TagKey]
                ? ["has no tag of its own, so its script is drawn with the wrong forms"] : Array.Empty<string>(),
        ];
        Assert.True(faults.Count == 0, $"{name}: {string.Join("; ", faults)}");
    }

    private static Dictionary<string, string> Read(string name) =>
        Localization.Parse(File.ReadAllText(Path.Combine(Folder, $"{name}.txt")));

    /// <summary>
    /// Sorting lets a translation change the order: "{1} of {0}" and "{0}: {1}" both give "{0}
    /// {1}". Repeats count, so "{0} {0}" differs from "{0}".
    /// </summary>
    private static string Blanks(string text) => string.Join(" ", Blank().Matches(text).Select(blank => blank.Value).Order());

    /// <summary>
    /// Matches a single digit in braces; "{10}" or "{0:N0}" would not be seen as a blank.
    /// </summary>
    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex Blank();
}
