using System.Collections.Concurrent;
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
        ConcurrentQueue<string> defects = [];
        foreach (var id in levels.Where(id => id.IsHandMade))
        {
            var level = HandMade.Compile(id);
            id.Write(level);
            LevelCheck.Defects(level, id).ToList().ForEach(defect => defects.Enqueue($"{id}: {defect}"));
        }

        var plans = StagePlan.Campaign();
        var wanted = levels.FindAll(id => !id.IsHandMade);
        var taken = Existing([.. LevelId.All.Except(wanted)]).Select(level => CampaignCheck.Fingerprint(level.Record)).ToHashSet();
        ForEach(wanted, parallel, Make);

        // Levels that were made side by side could not know of each other. Settling their clashes in order keeps the result repeatable.
        foreach (var (id, _) in Existing(wanted).Where(level => !taken.Add(CampaignCheck.Fingerprint(level.Record))))
        {
            Make(id);
            taken.UnionWith(Existing([id]).Select(level => CampaignCheck.Fingerprint(level.Record)));
        }

        return Report(defects, $"{levels.Count} levels written");

        void Make(LevelId id)
        {
            var outlines = HandMadeNeighbours(id).Select(neighbour => HandMade.Compile(neighbour).Outline()).ToList();
            var audition = new Audition(plans[id], parsed.GetValue(seed), candidate =>
                !outlines.Contains(candidate.Outline()) && !taken.Contains(CampaignCheck.Fingerprint(LevelWriter.Write(candidate, id.Stage))));
            if (audition.Run() is { } level)
            {
                id.Write(level);
                Console.WriteLine($"{id}: {plans[id].Feature.Name}, {level.Moves} moves");
            }
            else
            {
                defects.Enqueue($"{id}: no design for {plans[id].Feature.Name} plays well");
            }

            foreach (var (broken, failure) in audition.Failures)
            {
                defects.Enqueue($"{id}: the game failed on a rejected level, {failure}\n{Json.Write(LevelWriter.Write(broken, id.Stage))}");
            }
        }
    }

    private static IEnumerable<LevelId> HandMadeNeighbours(LevelId id) =>
        new LevelId[] { new(id.Stage - 1), new(id.Stage + 1) }.Where(neighbour => !id.IsHard && neighbour.IsHandMade);
}
