namespace Glimmerhold.Tools;

/// <summary>A hand-drawn board or placement motif.</summary>
/// <param name="Text">What it lays on a level, in the format of a hand-made stage.</param>
/// <param name="Roles">Where the cast stands, by the letters that levels/motifs.txt explains.</param>
public sealed record Pattern(string Family, string Name, List<Paragraph> Text, List<(Point Cell, char Role)> Roles)
{
    public const string Plain = "plain";

    private const string RolesWord = "roles";

    private static readonly Lazy<ILookup<string, Pattern>> AllBoards = new(() => Load("boards.txt"));
    private static readonly Lazy<ILookup<string, Pattern>> AllMotifs = new(() => Load("motifs.txt"));

    public static ILookup<string, Pattern> Boards => AllBoards.Value;

    public static ILookup<string, Pattern> Motifs => AllMotifs.Value;

    /// <summary>How many cells a board has.</summary>
    public int Area { get; } = Text.Where(line => line.Words[0] == "board").Sum(board => board.Cells.Count(entry => entry.Symbol == '.'));

    /// <summary>The same motif a row higher, to suit a board that narrows at the bottom; itself when its top row is in use.</summary>
    public Pattern Raised() => Roles.Exists(entry => entry.Cell.Y == 0) ? this : this with
    {
        Text = Text.ConvertAll(line => line with { Rows = [.. line.Rows.Skip(1)] }),
        Roles = Roles.ConvertAll(entry => (entry.Cell - (0, 1), entry.Role)),
    };

    /// <summary>A board's own roles, as a motif.</summary>
    public Pattern OwnMotif() => new(Plain, Name, [], Roles);

    private static ILookup<string, Pattern> Load(string file) => Paragraph.Chapters(Paragraph.ReadFile(LevelId.DesignPath(file)))
        .Select(chapter => new Pattern(
            chapter.Heading[0],
            chapter.Heading[^1],
            chapter.Body.FindAll(line => line.Words[0] != RolesWord),
            [.. chapter.Body.Where(line => line.Words[0] == RolesWord).SelectMany(line => line.Cells).Where(entry => entry.Symbol != '.')]))
        .ToLookup(pattern => pattern.Family);
}
