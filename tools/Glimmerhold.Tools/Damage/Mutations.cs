/*
 * Turns a text into a damaged copy, with the choices drawn from the RandomStream that is passed
 * in. Damage makes one or more passes, and each pass hands the text left by the last one to Once,
 * which picks a kind of damage. The helpers find their target with a regular expression or a plain
 * scan instead of a JSON parser, because an earlier pass may already have broken the syntax. Those
 * that look for a number, key or array return the text unchanged when there is none.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Glimmerhold.Tools;

/// <summary>
/// Damages a JSON file at random, as a disk, a sync tool or a careless hand would: cut short, bytes flipped, garbage let in,
/// numbers pushed to their extremes, values and keys dropped or of the wrong kind. About half of the damage still parses.
/// </summary>
internal static partial class Mutations
{
    /// <summary>
    /// Kept as text so that forms such as 1e9, 0.5 and -0 reach the file exactly as written, even
    /// where a whole number stood.
    /// </summary>
    private static readonly string[] Extremes = ["-1", "0", "-2147483648", "2147483647", "99999", "-99999", "1e9", "0.5", "-0", "100"];
    /// <summary>
    /// Each entry is valid JSON by itself, so swapping one in for a whole value leaves the syntax
    /// around it intact.
    /// </summary>
    private static readonly string[] WrongKinds = ["null", "\"x\"", "[]", "{}", "true", "[[1]]", "\"\""];

    public static string Damage(string text, RandomStream dice)
    {
        // Seven times in ten there is one pass; otherwise two to five, since the upper bound of
        // Range is left out.
        var rounds = dice.Chance(0.7f) ? 1 : dice.Range(2, 6);
        for (var round = 0; round < rounds; round++)
        {
            text = Once(text, dice);
        }

        return text;
    }

    /// <summary>
    /// The ten rolls set the weights: extremes get three of them, and the last one is shared by
    /// four whole-file faults. The nudge by -3 to 3 can parse without a check because ReplaceNumber
    /// calls it only for text that fits a long. The Latin-1 case reads UTF-16 bytes one by one, so
    /// "{" becomes "{" followed by a NUL.
    /// </summary>
    private static string Once(string text, RandomStream dice) => dice.Range(0, 10) switch
    {
        0 => text[..dice.Range(0, text.Length)],
        1 => FlipBytes(text, dice),
        2 => text.Insert(dice.Range(0, text.Length), Garbage(dice)),
        3 or 4 or 5 => ReplaceNumber(text, dice, _ => dice.Pick(Extremes)),
        6 => ReplaceNumber(text, dice, number => (long.Parse(number) + dice.Range(-3, 4)).ToString()),
        7 => ReplaceValue(text, dice),
        8 => ShortenArray(text, dice),
        _ => dice.Range(0, 4) switch
        {
            0 => "",
            1 => "   \n",
            2 => "\uFEFF" + text,
            _ => Encoding.Latin1.GetString(Encoding.Unicode.GetBytes(text)),
        },
    };

    /// <summary>
    /// Flips one bit at a time, one to nine times. Bytes that no longer form UTF-8 come back as the
    /// replacement character, and the length check keeps an empty text from being indexed.
    /// </summary>
    private static string FlipBytes(string text, RandomStream dice)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        for (var flips = dice.Range(1, 10); flips > 0 && bytes.Length > 0; flips--)
        {
            bytes[dice.Range(0, bytes.Length)] ^= (byte)(1 << dice.Range(0, 8));
        }

        return Encoding.UTF8.GetString(bytes);
    }

    private static string Garbage(RandomStream dice)
    {
        var pieces = new[] { ",", "]", "[", "{", "}", ":", "\"", "\0", "9", "-", "é", "\\u12", " " };
        return string.Concat(Enumerable.Range(0, dice.Range(1, 12)).Select(_ => dice.Pick(pieces)));
    }

    /// <summary>
    /// Matches digits anywhere, inside strings too. A number that does not fit a long, such as 0.5,
    /// gets an extreme whatever the caller's function would do.
    /// </summary>
    private static string ReplaceNumber(string text, RandomStream dice, Func<string, string> with)
    {
        var numbers = Number().Matches(text);
        if (numbers.Count == 0)
        {
            return text;
        }

        var number = numbers[dice.Range(0, numbers.Count)];
        var replacement = long.TryParse(number.Value, out _) ? with(number.Value) : dice.Pick(Extremes);
        return string.Concat(text.AsSpan(0, number.Index), replacement, text.AsSpan(number.Index + number.Length));
    }

    /// <summary>Gives a key's whole value another kind, or drops the key.</summary>
    private static string ReplaceValue(string text, RandomStream dice)
    {
        var keys = Key().Matches(text);
        if (keys.Count == 0)
        {
            return text;
        }

        var key = keys[dice.Range(0, keys.Count)];
        // The key's match takes in the colon and the space after it, so its end is where the value
        // starts.
        var end = ValueEnd(text, key.Index + key.Length);
        if (dice.Chance(0.3f))
        {
            // Drops the key with its value and the comma after it, if there is one.
            var stop = end < text.Length && text[end] == ',' ? end + 1 : end;
            return string.Concat(text.AsSpan(0, key.Index), text.AsSpan(stop));
        }

        return string.Concat(text.AsSpan(0, key.Index + key.Length), dice.Pick(WrongKinds), text.AsSpan(end));
    }

    /// <summary>
    /// Can lengthen as well as shorten: three times in ten it repeats up to 19 of the first items,
    /// so [1,2,3] may become [1,2,3,1,2]. Otherwise it keeps the first items, from none to the full
    /// count.
    /// </summary>
    private static string ShortenArray(string text, RandomStream dice)
    {
        var arrays = NumberArray().Matches(text);
        if (arrays.Count == 0)
        {
            return text;
        }

        var array = arrays[dice.Range(0, arrays.Count)];
        var items = array.Groups[1].Value.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        var keep = dice.Range(0, items.Count + 1);
        var changed = dice.Chance(0.3f) ? [.. items, .. items.Take(dice.Range(1, 20))] : items.Take(keep).ToList();
        return string.Concat(text.AsSpan(0, array.Groups[1].Index), string.Join(',', changed), text.AsSpan(array.Groups[1].Index + array.Groups[1].Length));
    }

    /// <summary>Where a JSON value that begins at this index ends: after its closing bracket, or at the next comma or brace.</summary>
    private static int ValueEnd(string text, int start)
    {
        // In {"a":[1,2],"b":3} the value of a starts at 5. The bracket raises the depth to 1,
        // which hides the comma at 7; the bracket at 9 lowers it to 0, and the comma at 10 is
        // returned.
        var (depth, inText) = (0, false);
        for (var i = start; i < text.Length; i++)
        {
            var c = text[i];
            if (inText)
            {
                inText = c != '"' || text[i - 1] == '\\';
            }
            else if (c == '"')
            {
                inText = true;
            }
            else if (c is '[' or '{')
            {
                depth++;
            }
            else if (c is ']' or '}')
            {
                if (depth-- == 0)
                {
                    return i;
                }
            }
            else if (c == ',' && depth == 0)
            {
                return i;
            }
        }

        // A text that was cut short may never close the value, which then runs to the end.
        return text.Length;
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex("\"[A-Za-z_]+\"\\s*:\\s*")]
    private static partial Regex Key();

    /// <summary>
    /// Takes whole numbers without spaces between them, and the innermost brackets of nested
    /// arrays. Group 1 is the inside alone, so the brackets survive the replacement.
    /// </summary>
    [GeneratedRegex(@"\[([-\d,]*)\]")]
    private static partial Regex NumberArray();
}
