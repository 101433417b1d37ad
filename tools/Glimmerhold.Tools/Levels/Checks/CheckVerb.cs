/*
 * Checks the chosen levels in parallel, each by itself, and then the campaign as a whole. Each
 * level's defects are kept under its id and joined in the order of the list, so the report does
 * not depend on which thread ends first.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Glimmerhold.Tools;

public sealed class CheckVerb : LevelsVerb
{
    private readonly Option<bool> play =
        new("--play") { Description = "Also play each level once, looking the board over before every move." };

    public CheckVerb()
        : base("check", "Checks that each level is sound, and that the campaign is varied.") => Options.Add(play);

    protected override bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel)
    {
        ConcurrentDictionary<LevelId, List<string>> found = [];
        parallel.ForEach(levels, id => found[id] = Defects(id, parsed.GetValue(play)));
        var defects = levels.SelectMany(id => found[id], (id, defect) => $"{id}: {defect}").ToList();
        // The campaign rules count over all stages, so a partial list would fall short of their
        // limits. They also wait until each level is sound, and so has a file to read.
        if (defects.Count == 0 && levels.Count == LevelId.All.Count)
        {
            var campaign = Existing(levels);
            defects.AddRange(CampaignCheck.Defects(campaign));
            Console.Error.WriteLine(CampaignCheck.Summary(campaign));
        }

        return Report(defects, $"{levels.Count} levels {(parsed.GetValue(play) ? "checked and played" : "checked")}");
    }

    private static List<string> Defects(LevelId id, bool plays)
    {
        if (id.Read() is not { } record)
        {
            return ["it has no file"];
        }

        var defects = LevelCheck.Defects(record, id);
        try
        {
            // Both sides are compared as JSON text. A FormatException on the way becomes a defect
            // of this level, so the other levels are still checked.
            if (id.IsHandMade && Json.Write(LevelWriter.Write(HandMade.Compile(id), id.Stage)) != Json.Write(record))
            {
                defects.Add($"its file is not what {Path.GetFileName(id.SourcePath)} makes: run 'levels generate --hand-made'");
            }
        }
        catch (FormatException mistake)
        {
            defects.Add(mistake.Message);
        }

        // A level with known defects is not played, because the earlier conditions stop the
        // expression before Play is called.
        if (plays && defects.Count == 0 && new AutoPlayer { AtRest = BoardAudit.Check }.Play(record, seed: 0) is { IsSound: false } game)
        {
            defects.Add($"with seed {game.Seed} it {(game.Stall is null ? $"failed: {game.Error}" : $"stalled {game.Stall}")}");
        }

        return defects;
    }
}
