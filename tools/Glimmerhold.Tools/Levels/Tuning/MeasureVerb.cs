using System.Collections.Concurrent;
using System.CommandLine;

namespace Glimmerhold.Tools;

public sealed class MeasureVerb : LevelsVerb
{
    private readonly Option<int> runs = new("--runs") { Description = "Games of each level.", DefaultValueFactory = _ => 40 };
    private readonly Option<string> curve = new("--curve") { Description = "Draw the win rates into this SVG file.", HelpName = "FILE" };

    public MeasureVerb()
        : base("measure", "Plays levels on fresh seeds and writes CSV; fails on a stall, an error or a level that is never won.") =>
        Array.ForEach<Option>([runs, curve], Options.Add);

    protected override bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel)
    {
        ConcurrentDictionary<LevelId, LevelResults> taken = [];
        var records = Existing(levels);
        var games = Math.Max(parsed.GetValue(runs), 1);
        parallel.ForEach(records, level => taken[level.Id] = LevelResults.Take(level.Id, level.Record, games));
        var results = records.ConvertAll(level => taken[level.Id]);

        Console.WriteLine("level,moves,intended_percent,games,one_star,two_stars,three_stars");
        foreach (var result in results)
        {
            Console.WriteLine($"{result.Id},{result.Moves},{Difficulty.TargetOf(result.Id) * 100:0},{result.Games.Length},"
                + $"{result.WinsWith(1)},{result.WinsWith(2)},{result.WinsWith(3)}");
        }

        foreach (var band in results.GroupBy(result => Difficulty.BandOf(result.Id)))
        {
            Console.Error.WriteLine($"{band.Key}: {band.Average(result => result.WinRate) * 100:0.0}% won");
        }

        if (parsed.GetValue(curve) is { } path)
        {
            File.WriteAllText(path, DifficultyCurve.Draw(results));
        }

        return Report(results.SelectMany(result => result.Defects()), $"{results.Count} levels measured");
    }
}
