/*
 * Writes the chosen levels as numbered contact sheets, skipping those without a file. Run cuts
 * them into pages of the sheet's capacity, compiles each page's records into drafts, and prints
 * each path once its file is written.
 */
using System.CommandLine;

namespace Glimmerhold.Tools;

public sealed class SheetVerb : LevelsVerb
{
    private readonly Option<string> folder = new("--out") { Description = "The folder to write to.", HelpName = "DIR", Required = true };
    private readonly Option<int> columns = new("--columns") { Description = "Boards across a sheet.", DefaultValueFactory = _ => 8 };

    public SheetVerb()
        : base("sheet", "Draws contact sheets of boards.") => Array.ForEach<Option>([folder, columns], Options.Add);

    protected override bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel)
    {
        // LevelSheet divides by the columns, so they must be at least one.
        using var sheet = new LevelSheet(Math.Max(parsed.GetValue(columns), 1));
        foreach (var (index, page) in Existing(levels).Chunk(sheet.Capacity).Index())
        {
            var path = Path.Combine(parsed.GetRequiredValue(folder), $"levels-{index + 1:00}.png");
            sheet.Write([.. page.Select(level => (level.Id, Drafts.Of(level.Record)))], path);
            Console.WriteLine(path);
        }

        return true;
    }
}
