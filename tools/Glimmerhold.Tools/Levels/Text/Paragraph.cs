namespace Glimmerhold.Tools;

/// <summary>A line of a design file, in words, with the picture that is indented under it. Spaces within a picture mean nothing.</summary>
/// <param name="Place">The file and line, for messages.</param>
public sealed record Paragraph(string Place, string[] Words, List<string> Rows)
{
    private const string CommentMark = "//";
    private const string HeadingMark = "#";

    public IEnumerable<(Point Cell, char Symbol)> Cells =>
        Rows.SelectMany((row, y) => row.Select((symbol, x) => (new Point(x, y), symbol)));

    public static List<Paragraph> ReadFile(string path) => Read(File.ReadAllText(path), Path.GetFileName(path));

    public static List<Paragraph> Read(string text, string fileName)
    {
        List<Paragraph> paragraphs = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split(CommentMark)[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0 && char.IsWhiteSpace(line[0]) && paragraphs.Count > 0)
            {
                paragraphs[^1].Rows.Add(string.Concat(words));
            }
            else if (words.Length > 0)
            {
                paragraphs.Add(new($"{fileName}:{index + 1}", words, []));
            }
        }

        return paragraphs;
    }

    /// <summary>Splits a file of many designs at its headings, and gives each heading's words with what follows it.</summary>
    public static IEnumerable<(string[] Heading, List<Paragraph> Body)> Chapters(List<Paragraph> file) =>
        from entry in file.Index()
        where entry.Item.Words[0] == HeadingMark
        select (entry.Item.Words[1..], file.Skip(entry.Index + 1).TakeWhile(next => next.Words[0] != HeadingMark).ToList());

    public FormatException Error(string message) => new($"{Place}: {message}");

    public int Number(string word) => int.TryParse(word, out var number) ? number : throw Error($"'{word}' is not a number");

    /// <summary>The comma-separated items after the first word, each in words.</summary>
    public IEnumerable<string[]> Items() => Split(Words[1..], ',');

    public static IEnumerable<string[]> Split(string[] words, char separator) =>
        string.Join(' ', words).Split(separator).Select(item => item.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public static T? Named<T>(string word) where T : struct, Enum =>
        char.IsLetter(word[0]) && Enum.TryParse<T>(word, ignoreCase: true, out var value) ? value : null;
}
