namespace Glimmerhold.Desktop;

/// <summary>
/// Finds the words of Thai text, which has no spaces between them: of all the ways to cut a run into words of the list and
/// single syllables, the one that leaves the fewest letters unknown, and then has the fewest pieces.
/// </summary>
internal static class ThaiWords
{
    // Vowels that always open a syllable, and signs that always close one: inside a word that the list lacks, the safe places.
    private const string Openers = "เแโใไ";
    private const string Closers = "ะำๆ์";

    // These follow a consonant, so no word or syllable starts with them.
    private const string Followers = "ะาำๅๆฯ";

    private static readonly HashSet<string> Known = Load();
    private static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> Lookup = Known.GetAlternateLookup<ReadOnlySpan<char>>();
    private static readonly int Longest = Known.Max(word => word.Length);

    public static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    /// <summary>Where within the runs of Thai a new line may begin.</summary>
    public static IEnumerable<int> Breaks(string text)
    {
        foreach (var (_, pieces) in Runs(text))
        {
            for (int k = 1; k < pieces.Count; k++)
            {
                int at = pieces[k].Start;
                bool betweenSyllables = Openers.Contains(text[at]) || (Closers.Contains(text[at - 1]) && text[at] != 'ห');
                if (pieces[k].Known || pieces[k - 1].Known || betweenSyllables)
                {
                    yield return at;
                }
            }
        }
    }

    /// <summary>Where each word found in the runs of Thai starts, but for the first of a run.</summary>
    public static HashSet<int> Starts(string text) => [.. Runs(text).SelectMany(run => run.Pieces.Skip(1).Select(piece => piece.Start))];

    /// <summary>The stretches of Thai that no word of the list covers, and which break only between syllables.</summary>
    public static IEnumerable<string> Unknown(string text) =>
        from run in Runs(text)
        from k in Enumerable.Range(0, run.Pieces.Count)
        where !run.Pieces[k].Known
        select text[run.Pieces[k].Start..(k + 1 < run.Pieces.Count ? run.Pieces[k + 1].Start : run.End)];

    // Each run of two or more Thai characters, cut into words.
    private static IEnumerable<(int End, List<(int Start, bool Known)> Pieces)> Runs(string text)
    {
        for (int start = 0, end; start < text.Length; start = end + 1)
        {
            for (end = start; end < text.Length && IsThai(text[end]); end++)
            {
            }

            if (end - start > 1)
            {
                yield return (end, Pieces(text, start, end));
            }
        }
    }

    private static List<(int Start, bool Known)> Pieces(string text, int start, int end)
    {
        int length = end - start;
        var best = new (int Unknown, int Pieces)[length + 1];
        var from = new (int Start, bool Known)[length + 1];
        Array.Fill(best, (int.MaxValue, 0));
        best[0] = (0, 0);
        for (int i = 0; i < length; i++)
        {
            if (best[i].Unknown == int.MaxValue)
            {
                continue;
            }

            var rest = text.AsSpan(start + i, Math.Min(Longest, length - i));
            for (int size = 1; size <= rest.Length; size++)
            {
                if (CanStart(text, start + i + size, end) && Lookup.Contains(rest[..size]))
                {
                    Offer(i + size, (best[i].Unknown, best[i].Pieces + 1), (i, true));
                }
            }

            int next = i + 1;
            while (!CanStart(text, start + next, end))
            {
                next++;
            }

            Offer(next, (best[i].Unknown + next - i, best[i].Pieces + 1), (i, false));
        }

        var pieces = new List<(int Start, bool Known)>();
        for (int at = length; at > 0; at = from[at].Start)
        {
            pieces.Add((start + from[at].Start, from[at].Known));
        }

        pieces.Reverse();
        return pieces;

        void Offer(int to, (int, int) cost, (int, bool) step)
        {
            if (cost.CompareTo(best[to]) < 0)
            {
                (best[to], from[to]) = (cost, step);
            }
        }
    }

    // Whether a word may start at the index, or the run ends there.
    private static bool CanStart(string text, int index, int end) =>
        index >= end || !(LineBreaks.IsAttached(text[index]) || Followers.Contains(text[index]));

    private static HashSet<string> Load()
    {
        using var stream = typeof(ThaiWords).Assembly.GetManifestResourceStream("ThaiWords.txt")!;
        using var reader = new StreamReader(stream);
        var words = reader.ReadToEnd().Split('\n').Where(line => !line.StartsWith('#'))
            .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return new HashSet<string>(words, StringComparer.Ordinal);
    }
}
