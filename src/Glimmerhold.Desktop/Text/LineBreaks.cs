using System.Globalization;

namespace Glimmerhold.Desktop;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "!?.,:;%)]}…‥’”、。，．：；！？）］｝〉》」』】〕・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{‘“（［｛〈《「『【〔";

    // Thai has no spaces between words. Without a dictionary, the vowels that always open or close a syllable are the safe places.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ์";

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or '\n' or ZeroWidthSpace;

    /// <summary>Whether a new line may start with the character at <paramref name="index"/>.</summary>
    public static bool AllowedBefore(string text, int index)
    {
        var (last, first) = (text[index - 1], text[index]);
        if (IsSpace(first) || NeverFirst.Contains(first) || NeverLast.Contains(last) || IsAttached(first))
        {
            return false;
        }

        return IsSpace(last)
            || (last is '-' or '–' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(first))
            || (IsIdeographic(first) && !char.IsDigit(last))
            || IsIdeographic(last)
            || (IsThai(last) && IsThai(first) && (ThaiOpeners.Contains(first) || (ThaiClosers.Contains(last) && first != 'ห')));
    }

    /// <summary>Whether a character is only a part of the one before it.</summary>
    public static bool IsAttached(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format || char.IsLowSurrogate(character);

    // Hangul is left out: Korean breaks at its spaces.
    private static bool IsIdeographic(char character) =>
        character is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF'
            or >= '\uFF00' and <= '\uFF9F';

    private static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';
}
