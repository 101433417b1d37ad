using System.Globalization;
using Glimmerhold.Desktop;
using ICU4N.Globalization;
using ICU4N.Text;

namespace Glimmerhold.Tests;

/// <summary>
/// Wraps every shipped Thai and Japanese text at every width from a few characters to its whole length, which holds the width of
/// each label it is shown in on a small or a large screen, and reads where each line starts.
/// </summary>
public class ShippedLineBreakTests
{
    private const float Narrowest = 2, Step = 0.5f;

    private static readonly string Folder = Path.Combine(ContentFolder.Shipped.Root, "locale");

    private readonly FontBook fonts = new();

    [Fact]
    public void AThaiLineEndsOnlyBetweenTwoWordsOfTheList()
    {
        var faults = new List<string>();
        foreach (var (key, text) in Read("Thai"))
        {
            faults.AddRange(ThaiWords.Unknown(text).Select(stretch => $"{key}: the word list has no word for \"{stretch}\""));
            var starts = ThaiWords.Starts(text);
            faults.AddRange(Misplaced(key, text, "th", at => !IsThai(text[at - 1]) || !IsThai(text[at]) || starts.Contains(at)));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void AJapaneseLineSplitsNoWordOfTheDictionaryNoKatakanaWordAndStartsWithNoMarkThatEndsAWord()
    {
        var words = BreakIterator.GetWordInstance(new UCultureInfo("ja"));
        var faults = new List<string>();
        foreach (var (key, text) in Read("Japanese"))
        {
            words.SetText(text);
            var starts = new HashSet<int>();
            for (int at = words.First(); at != BreakIterator.Done; at = words.Next())
            {
                starts.Add(at);
            }

            faults.AddRange(Misplaced(key, text, "ja",
                at => starts.Contains(at) && !(IsKatakana(text[at - 1]) && IsKatakana(text[at])) && !EndsAWord(text[at])));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static Dictionary<string, string> Read(string name) =>
        Localization.Parse(File.ReadAllText(Path.Combine(Folder, $"{name}.txt")));

    private static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    private static bool IsKatakana(char character) => character is >= '\u30A1' and <= '\u30FA' or '\u30FC';

    // Small kana, the long vowel mark, repeat marks and closing punctuation belong to what stands before them.
    private static bool EndsAWord(char character) =>
        "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶーゝゞヽヾ々、。，．：；！？!?,.:;…‥・".Contains(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.ClosePunctuation or UnicodeCategory.FinalQuotePunctuation;

    // Every line that starts where the text has no break of its own, at a place that the rule does not allow.
    private IEnumerable<string> Misplaced(string key, string text, string language, Func<int, bool> allows)
    {
        var shaped = new ShapedText(text, language, fonts);
        float whole = shaped.Between(0, text.Length);
        for (float width = Narrowest; width < whole + Step; width += Step)
        {
            foreach (var line in shaped.Wrap(width))
            {
                if (line.Start > 0 && text[line.Start - 1] != '\n' && !allows(line.Start))
                {
                    yield return $"{key} at {width} ems: \"{text[..line.Start]}|{text[line.Start..]}\"";
                }
            }
        }
    }
}
