/*
 * Plays seeded random levels in parallel and turns their outcomes into an exit code. The first
 * seed plus a game's index makes both its level and its luck, so a printed seed can be given to
 * --seed with --games 1 to play that game alone. One AutoPlayer serves all threads, while each
 * game writes its own slot of the results, which are counted once the loop has ended.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Glimmerhold.Tools;

/// <summary>Plays levels that mix obstacles at random, and audits the board at every rest.</summary>
public sealed class SoakCommand : ToolCommand
{
    public SoakCommand()
        : base("soak", "Play random mixes of obstacles; fails on a stall, an error or a board that is not in order at rest.")
    {
        var games = new Option<int>("--games") { Description = "How many games to play.", DefaultValueFactory = _ => 200 };
        var seed = new Option<ulong>("--seed") { Description = "The first game's seed, which makes both its level and its luck." };
        var threads = new Option<int>("--threads") { Description = "Games played side by side.", DefaultValueFactory = _ => 3 };
        Options.Add(games);
        Options.Add(seed);
        Options.Add(threads);
        SetAction(parsed => Run(parsed.GetValue(games), parsed.GetValue(seed), parsed.GetValue(threads)));
    }

    private static int Run(int games, ulong firstSeed, int threads)
    {
        var player = new AutoPlayer { AtRest = BoardAudit.Check };
        var results = new PlayResult[games];
        var watch = Stopwatch.StartNew();
        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = threads }, game =>
        {
            var seed = firstSeed + (ulong)game;
            var result = results[game] = player.Play(RandomMix.Level(seed).ToRecord(), seed);
            if (!result.IsSound)
            {
                Console.WriteLine($"seed {seed}: {result.Error ?? $"stalled {result.Stall}"}");
            }
        });

        var faults = results.Count(result => !result.IsSound);
        var played = (double)results.Sum(result => result.Frames) / Clock.FramesPerSecond;
        // Simulated seconds over elapsed seconds is the speed of the whole run. Dividing by the
        // threads that can be busy, 2 when 2 games are given 3 threads, leaves one thread's share.
        var speed = played / watch.Elapsed.TotalSeconds / Math.Min(threads, games);
        var wins = results.Count(result => result.Won);
        Console.WriteLine($"{games} games, {wins} won, {faults} unsound; {speed:F0} times real time on each thread");
        return faults == 0 ? 0 : 1;
    }
}
