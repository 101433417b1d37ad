/*
 * Plays many automatic games at once and reports on each level, for checks of balance and
 * stability. The options become a list of levels and a number of games; the games run in parallel
 * through one shared player, and each writes only its own slot of the results. As the slots are in
 * level order, the CSV rows keep that order however the games finish. The exit code is 0 when
 * every game was sound, 1 when one stalled or failed, and 2 when there was nothing to play.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Glimmerhold.Tools;

/// <summary>Plays stages by the hint and writes a row of CSV for each. Progress, stalls and errors go to the error stream.</summary>
public sealed class AutoPlayCommand : ToolCommand
{
    private const int GamesPerProgressMark = 20;

    private readonly Option<string> stages = new("--stages") { Description = "A stage or a range, such as 1-12.", Required = true };
    private readonly Option<bool> challenge = new("--challenge") { Description = "Play the hard-mode maps of those stages." };
    private readonly Option<int> runs = new("--runs") { Description = "Games of each stage.", DefaultValueFactory = _ => 10 };
    private readonly Option<ulong> seed = new("--seed") { Description = "The first game's seed; the next games count on from it." };
    private readonly Option<bool> bare = new("--bare") { Description = "Leave out the HUD and popups: faster, and the same rules." };
    private readonly Option<int> threads = new("--threads") { DefaultValueFactory = _ => Environment.ProcessorCount };

    public AutoPlayCommand()
        : base("autoplay", "Plays stages by the hint, and fails on a stall or an error.")
    {
        Array.ForEach<Option>([stages, challenge, runs, seed, bare, threads], Options.Add);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        var levels = LevelsOf(parsed.GetRequiredValue(stages), parsed.GetValue(challenge));
        var (count, firstSeed) = (parsed.GetValue(runs), parsed.GetValue(seed));
        if (levels.Count == 0 || count < 1 || parsed.GetValue(threads) < 1)
        {
            Console.Error.WriteLine("There is nothing to play: give stages that have a level file, and at least one run and one thread.");
            return 2;
        }

        var player = new AutoPlayer { WithHud = !parsed.GetValue(bare) };
        // Repeats the options that change a game, so that the command printed for a failure
        // replays the same one.
        var flags = (parsed.GetValue(challenge) ? " --challenge" : "") + (player.WithHud ? "" : " --bare");
        var results = new PlayResult[levels.Count * count];
        var (played, clock) = (0, Stopwatch.StartNew());
        Parallel.For(0, results.Length, new ParallelOptions { MaxDegreeOfParallelism = parsed.GetValue(threads) }, game =>
        {
            // The slots run level by level. With 10 games each, slot 23 is game 3 of the third
            // level, with the first seed plus 3, so every level is played with the same seeds.
            var level = levels[game / count];
            var result = results[game] = player.Play(level, firstSeed + (ulong)(game % count));
            if (!result.IsSound)
            {
                // The line is a command that plays just this game again. The carriage return
                // writes over the progress mark.
                Console.Error.WriteLine($"\rautoplay --stages {level.stageNum} --runs 1 --seed {result.Seed}{flags}\n  "
                    + (result.Stall is { } stall ? $"stalled {stall}" : result.Error));
            }

            // Games end on several threads. The atomic increment gives each its own number, so no
            // progress mark is skipped or shown twice.
            ShowProgress(Interlocked.Increment(ref played), results.Length);
        });

        // Frames are summed over all threads but divided by the time on the clock, so more threads
        // raise the figure.
        var speed = results.Sum(result => result.Frames) / clock.Elapsed.TotalSeconds / Clock.FramesPerSecond;
        Console.Error.WriteLine($"\r{results.Length} games in {clock.Elapsed.TotalSeconds:0.0} s, at {speed:0} times real time");
        Console.WriteLine("stage,runs,wins,stalls,errors,median_moves_left");
        // Chunks of the same size as the runs match the slot layout, so each level meets its own
        // games.
        foreach (var (level, games) in levels.Zip(results.Chunk(count)))
        {
            Console.WriteLine(Row(level.stageNum, games));
        }

        return Array.TrueForAll(results, result => result.IsSound) ? 0 : 1;
    }

    private static List<StageMapData> LevelsOf(string range, bool hardMode)
    {
        // A single number gives one part, which serves as both ends: "5" means 5 to 5. "1-2-3"
        // splits into "1" and "2-3", which does not parse, so the list is empty and the command
        // exits with 2.
        var ends = range.Split('-', 2);
        if (!int.TryParse(ends[0], out var first) || !int.TryParse(ends[^1], out var last))
        {
            return [];
        }

        // The range is cut to the stages that exist, and one given backwards, such as 12-1,
        // matches none. Stages for which no level is read are then dropped as nulls.
        var numbers = Enumerable.Range(1, StaticGameSettings.TotalStage).Where(number => number >= first && number <= last);
        return [.. numbers.Select(number => ShippedLevels.Read(number, hardMode)).OfType<StageMapData>()];
    }

    private static void ShowProgress(int played, int total)
    {
        // Marks that overwrite each other make sense only on a console, so a redirected error
        // stream gets none.
        if (played % GamesPerProgressMark == 0 && !Console.IsErrorRedirected)
        {
            Console.Error.Write($"\r{played} of {total} games");
        }
    }

    private static string Row(int stage, PlayResult[] games)
    {
        // Only won games count here, so the length of the list is the number of wins. For an even
        // number the upper middle value is taken: 2, 5, 7, 9 gives 7. Without a win the field
        // stays empty.
        var movesLeft = games.Where(game => game.Won).Select(game => game.MovesLeft).Order().ToList();
        var (stalls, errors) = (games.Count(game => game.Stall is not null), games.Count(game => game.Error is not null));
        return $"{stage},{games.Length},{movesLeft.Count},{stalls},{errors},{(movesLeft.Count > 0 ? movesLeft[movesLeft.Count / 2] : "")}";
    }
}
