using System.Globalization;

namespace Glimmerhold.Desktop;

/// <summary>Whether a line may start before a character.</summary>
internal enum Break : byte
{
    None,

    /// <summary>
    /// Inside a run of a script that has no spaces, between two Thai or Japanese words or two Chinese characters: a line ends
    /// here only where ending it at a space or a punctuation mark would take more lines.
    /// </summary>
    Weak,
    Strong,
}

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const char ZeroWidthSpace = '\u200B';
    private const string NeverFirst = "!?.,:;%)]}…‥’”、。，．：；！？）］｝〉》」』】〕・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{‘“（［｛〈《「『【〔";
    private const string PhraseEnds = "、。，．：；！？）］｝〉》」』】〕!?,.:;)";

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or '\n' or ZeroWidthSpace;

    /// <summary>For each index of the text, whether a new line may start with the character there.</summary>
    /// <param name="language">The tag of the text's language, such as "ja": Japanese keeps the words of its dictionary whole.</param>
    public static Break[] Find(string text, string language)
    {
        var allowed = new Break[text.Length + 1];
        for (int index = 1; index < text.Length; index++)
        {
            allowed[index] = Before(text, index);
        }

        foreach (int index in ThaiWords.Breaks(text))
        {
            allowed[index] = NeverFirst.Contains(text[index]) ? Break.None : Break.Weak;
        }

        if ((language == "ja" || language.StartsWith("ja-", StringComparison.Ordinal)) && text.Any(IsIdeographic))
        {
            var starts = JapaneseWords.Starts(text);
            for (int index = 1; index < text.Length; index++)
            {
                allowed[index] = starts[index] ? allowed[index] : Break.None;
            }
        }

        return allowed;
    }

    /// <summary>Whether a character is only a part of the one before it.</summary>
    public static bool IsAttached(char character) =>
        char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format || char.IsLowSurrogate(character);

    // Breaks inside a run of Thai are the word finder's.
    private static Break Before(string text, int index)
    {
        var (last, first) = (text[index - 1], text[index]);
        if (IsSpace(first) || NeverFirst.Contains(first) || NeverLast.Contains(last) || IsAttached(first)
            || (IsKatakana(last) && IsKatakana(first)))
        {
            return Break.None;
        }

        if (IsSpace(last) || (last is '-' or '–' or '—' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(first)))
        {
            return Break.Strong;
        }

        if ((IsIdeographic(first) && !char.IsDigit(last)) || IsIdeographic(last))
        {
            return PhraseEnds.Contains(last) ? Break.Strong : Break.Weak;
        }

        return Break.None;
    }

    // A word written in katakana, mostly one from another language, reads as one word and stays on one line.
    private static bool IsKatakana(char character) =>
        character is >= '\u30A1' and <= '\u30FA' or >= '\u30FC' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF'
            or >= '\uFF66' and <= '\uFF9F';

    // Hangul is left out: Korean breaks at its spaces.
    private static bool IsIdeographic(char character) =>
        character is >= '\u2E80' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF'
            or >= '\uFF00' and <= '\uFF9F';
}
