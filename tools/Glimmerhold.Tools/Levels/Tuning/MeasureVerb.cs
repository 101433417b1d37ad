/*
 * Plays each chosen level a number of times from a given seed and reports how the games went. Run
 * plays the levels in parallel, prints the CSV rows that Measured.Read can read back, adds the
 * CurveReport summary, and hands the defects to Report, whose answer is the result.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

public sealed class MeasureVerb : LevelsVerb
{
    private readonly Option<int> runs = new("--runs") { Description = "Games of each level.", DefaultValueFactory = _ => 40 };

    private readonly Option<ulong> seed = new("--seed")
    {
        Description = $"The first game's seed; the next count on from it. Keep below {Trial.FirstSeed}, where tuning plays.",
    };

    public MeasureVerb()
        : base("measure", "Plays levels on fresh seeds and writes CSV; fails on a stall, an error or a level that is never won.") =>
        Array.ForEach<Option>([runs, seed], Options.Add);

    protected override bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel)
    {
        var (games, firstSeed) = (Math.Max(parsed.GetValue(runs), 1), parsed.GetValue(seed));
        // The last seed played is one less than this sum, so the sum may equal the limit: 40 games
        // from 999,960 end at 999,999.
        if (firstSeed + (ulong)games > Trial.FirstSeed)
        {
            throw new CannotStartException($"Those games would use seeds from {Trial.FirstSeed}, which tuning plays.");
        }

        ConcurrentDictionary<LevelId, LevelResults> taken = [];
        var records = Existing(levels);
        parallel.ForEach(records, level => taken[level.Id] = LevelResults.Take(level.Id, level.Record, games, firstSeed));
        // Levels finish in any order, so the results are fetched again in the order of the
        // records.
        var results = records.ConvertAll(level => taken[level.Id]);

        Console.WriteLine(Measured.Header);
        var measured = results.ConvertAll(Measured.Of);
        measured.ForEach(Console.WriteLine);
        // The summary goes to the error stream, so that redirected output holds no summary lines
        // among the CSV rows.
        CurveReport.Lines(measured).ToList().ForEach(Console.Error.WriteLine);
        return Report(results.SelectMany(result => result.Defects()), $"{results.Count} levels measured");
    }
}
