/*
 * Picks the benchmark classes whose name contains the --only text in any case, runs them one after
 * another, and prints each figure as it comes. One figure outside its bound turns the exit code
 * into a failure.
 */
using System.CommandLine;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

public sealed class BenchCommand : ToolCommand
{
    public BenchCommand()
        : base("bench", "Measure speed and memory; fails if a figure misses its bound")
    {
        var only = new Option<string>("--only") { Description = "Only the benchmarks with this in their name", HelpName = "TEXT" };
        Options.Add(only);
        SetAction(parsed => Run(parsed.GetValue(only) ?? ""));
    }

    private static int Run(string only)
    {
        var chosen = Discovery.All<Benchmark>()
            .Where(each => each.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            throw new CannotStartException($"No benchmark has \"{only}\" in its name.");
        }

        bool missed = false;
        foreach (var measurement in chosen.SelectMany(benchmark => benchmark.Run()))
        {
            Console.WriteLine(measurement);
            // A miss is kept rather than returned at once, so the later figures are still measured
            // and printed.
            missed |= measurement.IsMissed;
        }

        return missed ? CommandLine.Failure : 0;
    }
}
