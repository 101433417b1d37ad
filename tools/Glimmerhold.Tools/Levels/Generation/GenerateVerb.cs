/*
 * Writes the hand-made levels first, then has CampaignMaker make the rest, and gathers the defects
 * of both passes into one report. The order matters: the maker reads the levels it was not asked
 * to make and keeps new ones unlike them.
 */
using System.CommandLine;

namespace Glimmerhold.Tools;

public sealed class GenerateVerb : LevelsVerb
{
    private readonly Option<ulong> seed = new("--seed") { Description = "Another seed gives other levels for the same plan." };

    public GenerateVerb()
        : base("generate", "Writes level files: from its text where a level has one, else from the plan, the boards and the motifs.") =>
        Options.Add(seed);

    protected override bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel)
    {
        List<string> defects = [];
        foreach (var id in levels.Where(id => id.IsHandMade))
        {
            var level = HandMade.Compile(id);
            id.Write(level);
            defects.AddRange(LevelCheck.Defects(level, id).Select(defect => $"{id}: {defect}"));
        }

        // The pattern matches only a list that is not empty, so a request for hand-made levels
        // alone plans no campaign.
        if (levels.FindAll(id => !id.IsHandMade) is [_, ..] generated)
        {
            var maker = new CampaignMaker(parsed.GetValue(seed));
            maker.Make(generated, parallel);
            defects.AddRange(maker.Defects);
        }

        return Report(defects, $"{levels.Count} levels written");
    }
}
