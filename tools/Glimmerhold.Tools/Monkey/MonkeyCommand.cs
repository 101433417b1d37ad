/*
 * Declares the options of the monkey command and sends the parsed values down one of three paths:
 * the whole game, a batch of editor sessions, or the replay of one editor session. The whole-game
 * path runs here: each seed gets a monkey of its own, seeds run side by side, and their counts are
 * gathered under one lock. Once the last seed is done, the totals are printed and the exit code
 * tells whether a fault was found.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Glimmerhold.Tools;

/// <summary>
/// Lets monkeys loose on the whole game, one seed each, with the player's clock moving as real clocks do, and fails on the first fault
/// of any; or, with --editor, on the level editor, where each seed is one editing session whose saved levels are played and reopened.
/// </summary>
public sealed class MonkeyCommand : ToolCommand
{
    public MonkeyCommand()
        : base("monkey", "Random clicks, drags, keys, pauses, day changes and restarts, headless, while the clock also steps back, "
            + "crosses time zones, runs ahead and is set right; fails on an exception, a dead screen, a negative balance, a countdown "
            + "longer than its feature's own wait or showing after its wait is over, or a wait or daily gate that the save keeps shut "
            + "past the latest that it may open. "
            + "With --editor, careless editing sessions; fails on a saved level that plays or reopens otherwise than it was saved.")
    {
        var frames = new Option<long>("--frames") { Description = "Frames to play on each seed.", DefaultValueFactory = _ => 20_000 };
        // No default factory is given, so leaving the option out yields 0, in the game and in the
        // editor alike.
        var seed = new Option<ulong>("--seed") { Description = "The first seed: it picks the profile, the feature flags and every move." };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, one after another from the first.", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads") { Description = "Seeds played side by side.", DefaultValueFactory = _ => 3 };
        var list = new Option<bool>("--screens") { Description = "List the screens that were reached." };
        var editor = new Option<bool>("--editor") { Description = "Edit levels instead of playing the game: one session for each seed." };
        var sessions = new Option<int>("--sessions") { Description = "With --editor: how many sessions, seeds one after another from the first.", DefaultValueFactory = _ => 1 };
        var replay = new Option<string?>("--replay") { Description = "With --editor: replay these steps, as a fault prints them, with the game's luck of --seed." };
        var shrink = new Option<bool>("--shorten-all") { Description = "With --editor: shorten the steps of every fault, not only of the first of each kind." };
        var steps = new Option<bool>("--steps") { Description = "With --editor: print the steps of every session." };
        Array.ForEach<Option>([frames, seed, seeds, threads, list, editor, sessions, replay, shrink, steps], Options.Add);
        // The order of the tests matters: without --editor, --replay and --sessions are ignored,
        // and with both --editor and --replay, the session and thread counts are. The editor batch
        // counts by --sessions, not --seeds.
        SetAction(parsed => !parsed.GetValue(editor)
            ? Run(parsed.GetValue(frames), parsed.GetValue(seed), parsed.GetValue(seeds), parsed.GetValue(threads), parsed.GetValue(list))
            : parsed.GetValue(replay) is { } replayed
            ? EditorMonkeyRun.Replay(parsed.GetValue(seed), replayed)
            : new EditorMonkeyRun(parsed.GetValue(shrink), parsed.GetValue(steps)).Run(parsed.GetValue(seed), parsed.GetValue(sessions), parsed.GetValue(threads)));
    }

    private static int Run(long frames, ulong firstSeed, int seeds, int threads, bool list)
    {
        var watch = Stopwatch.StartNew();
        var (played, restarts, moves, faults) = (0L, 0L, 0L, 0);
        var screens = new HashSet<string>();
        // Blocks until the last seed has finished, which is why the totals below are read without
        // the lock. With 0 seeds the body does not run and the command succeeds.
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            // Taken from the index, not from the order in which threads finish: --seed 100 --seeds
            // 3 plays 100, 101 and 102.
            var seed = firstSeed + (ulong)index;
            var monkey = new Monkey(seed);
            var fault = monkey.Play(frames);
            // The set doubles as the lock for the counters and for the console, so the two lines
            // of a fault stay together. Play stays outside it, or the seeds would run one at a
            // time.
            lock (screens)
            {
                (played, restarts, moves) = (played + monkey.Frames, restarts + monkey.Restarts, moves + monkey.ClockMoves.Count);
                screens.UnionWith(monkey.Screens);
                if (fault != null)
                {
                    faults++;
                    Console.WriteLine($"{monkey}: {fault}");
                    // Gives the frames this monkey played, not the number asked for, so the replay
                    // need not run on past the fault.
                    Console.WriteLine($"  replay: ./tools.sh monkey --seed {seed} --frames {monkey.Frames}");
                }
            }
        });

        if (list)
        {
            // Sorted because a set promises no order and seeds finish in varying order.
            screens.Order(StringComparer.Ordinal).ToList().ForEach(screen => Console.WriteLine($"  {screen}"));
        }

        Console.WriteLine($"{seeds} seeds, {played} frames, {restarts} restarts, {moves} clock moves, {screens.Count} screens reached, "
            + $"{faults} faults, {watch.Elapsed.TotalSeconds:F0} s");
        return faults == 0 ? 0 : 1;
    }
}
