/*
 * Gives the level verbs a common set of options and one action around their own work. When a
 * command line is invoked, the action turns the options into a list of levels with Chosen, hands
 * it to the verb's Run, and makes the exit code from the answer. A derived verb adds its own
 * options in its constructor and implements Run, where Existing and Report can help it.
 */
using System.CommandLine;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

/// <summary>A verb of <c>levels</c>, which works on the levels that its options choose.</summary>
public abstract class LevelsVerb : Command
{
    private readonly Option<string> stages = new("--stages") { Description = "Stages and ranges, such as 1-30,81; all levels if absent." };
    private readonly Option<bool> challenge = new("--challenge") { Description = "The hard-mode maps instead of the stages." };
    private readonly Option<bool> handMade = new("--hand-made") { Description = "Only the levels that have a text in levels/stages." };
    private readonly Option<int> threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };

    protected LevelsVerb(string name, string description)
        : base(name, description)
    {
        Array.ForEach<Option>([stages, challenge, handMade, threads], Options.Add);
        SetAction(parsed =>
        {
            try
            {
                // Parallel options refuse a limit of 0 and take -1 as no limit, so lower numbers
                // become one thread.
                var parallel = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(parsed.GetValue(threads), 1) };
                return Run(Chosen(parsed), parsed, parallel) ? 0 : CommandLine.Failure;
            }
            catch (Exception failure) when (failure.GetBaseException() is FormatException mistake)
            {
                // The base exception is looked at because parallel loops wrap a worker's failure
                // in an AggregateException. A malformed number in --stages ends up here too.
                throw new CannotStartException(mistake.Message);
            }
        });
    }

    /// <returns>Whether all went well.</returns>
    protected abstract bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel);

    /// <summary>Prints the defects, and tells whether there were none.</summary>
    protected static bool Report(IEnumerable<string> defects, string subject)
    {
        // Listing the defects first runs a lazy check once, not again for the count.
        var found = defects.ToList();
        found.ForEach(Console.Error.WriteLine);
        Console.Error.WriteLine($"{subject}: {found.Count} defects");
        return found.Count == 0;
    }

    protected static List<(LevelId Id, StageMapData Record)> Existing(List<LevelId> levels) =>
        [.. from id in levels let record = id.Read() where record is not null select (id, record)];

    private List<LevelId> Chosen(ParseResult parsed)
    {
        // "1-30,81" becomes [1, 30] and [81]; taking the last element as the upper end makes 81 a
        // range of one.
        var ranges = parsed.GetValue(stages)?.Split(',').Select(range => range.Split('-', 2).Select(int.Parse).ToArray()).ToList();
        var isHard = parsed.GetValue(challenge);
        // Without ranges, both stages and hard maps are chosen unless --challenge narrows them.
        // With ranges, 81 means just the stage, or just the hard map under --challenge.
        var chosen = LevelId.All
            .Where(id => ranges is null ? id.IsHard || !isHard
                : id.IsHard == isHard && ranges.Exists(ends => id.Stage >= ends[0] && id.Stage <= ends[^1]))
            .Where(id => !parsed.GetValue(handMade) || id.IsHandMade).ToList();
        return chosen.Count > 0 ? chosen : throw new CannotStartException("Those options choose no level.");
    }
}
