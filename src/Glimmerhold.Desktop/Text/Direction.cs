namespace Glimmerhold.Desktop;

/// <summary>
/// Orders text that mixes right-to-left script with numbers and Latin words: the two-way rules, less explicit embeddings.
/// </summary>
internal static class Direction
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Whether the text reads from the right: in this game, any that has a right-to-left letter does.</summary>
    public static bool IsRightToLeft(string text) => text.Any(character => KindOf(character) == Kind.Right);

    /// <summary>Each character's level: 0 in left-to-right text; otherwise 1, and 2 for the numbers and Latin words in it.</summary>
    public static byte[] Levels(string text)
    {
        var levels = new byte[text.Length];
        if (!IsRightToLeft(text))
        {
            return levels;
        }

        var kinds = text.Select(KindOf).ToArray();
        JoinNumbers(text, kinds);
        var lastStrong = Kind.Right;
        for (int i = 0; i < text.Length; i++)
        {
            lastStrong = text[i] == '\n' ? Kind.Right : kinds[i] is Kind.Left or Kind.Right ? kinds[i] : lastStrong;
            bool withinLatin = kinds[i] == Kind.Neutral && lastStrong == Kind.Left
                && kinds.Skip(i).FirstOrDefault(kind => kind != Kind.Neutral) is Kind.Left or Kind.Number;
            levels[i] = (byte)(kinds[i] is Kind.Left or Kind.Number || withinLatin ? 2 : 1);
        }

        return levels;
    }

    /// <summary>Turns one line's glyphs from reading order into left-to-right order.</summary>
    public static void Arrange(Span<Glyph> line)
    {
        for (int level = 2; level > 0; level--)
        {
            for (int start = 0, end = 0; start < line.Length; start = end = end + 1)
            {
                while (end < line.Length && line[end].Level >= level)
                {
                    end++;
                }

                line[start..end].Reverse();
            }
        }
    }

    // Separators within a number, and signs and units that touch it, stay with it: "1,250", "+5", "20%".
    private static void JoinNumbers(string text, Kind[] kinds)
    {
        for (int i = 0; i < text.Length; i++)
        {
            bool after = i > 0 && char.IsDigit(text[i - 1]);
            bool before = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if ((after && before && ",.:/-".Contains(text[i])) || ((after || before) && "+%$€×#".Contains(text[i])))
            {
                kinds[i] = Kind.Number;
            }
        }
    }

    private static Kind KindOf(char character) => character switch
    {
        _ when char.IsDigit(character) => Kind.Number,
        >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' or '\u200F' => Kind.Right,
        _ => char.IsLetter(character) || character == '\u200E' ? Kind.Left : Kind.Neutral,
    };
}
