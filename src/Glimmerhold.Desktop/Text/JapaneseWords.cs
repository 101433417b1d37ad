using ICU4N.Globalization;
using ICU4N.Text;

namespace Glimmerhold.Desktop;

/// <summary>
/// Finds the words of Japanese text, which has no spaces between them, by a dictionary of Chinese and Japanese words: a line
/// that ends between two characters of a compound such as 宝箱 or 受け取る splits a word in two.
/// </summary>
internal static class JapaneseWords
{
    // Not safe to share between threads, and costly to make only the first time.
    [ThreadStatic]
    private static BreakIterator? words;

    /// <summary>Whether a word starts at each index of the text, and at its end.</summary>
    public static bool[] Starts(string text)
    {
        var starts = new bool[text.Length + 1];
        var iterator = words ??= BreakIterator.GetWordInstance(new UCultureInfo("ja"));
        iterator.SetText(text);
        for (int at = iterator.First(); at != BreakIterator.Done; at = iterator.Next())
        {
            starts[at] = true;
        }

        return starts;
    }
}
