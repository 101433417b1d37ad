/*
 * Plays levels many times in parallel to find the move limit that gives each its target win rate,
 * and writes that limit back. Levels fixed by hand are played and reported too, but not written.
 * Failures from all threads gather in one concurrent queue, which Report turns into the result.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Glimmerhold.Tools;

public sealed class TuneVerb : LevelsVerb
{
    private readonly Option<int> runs = new("--runs") { Description = "Games of each level.", DefaultValueFactory = _ => 40 };

    public TuneVerb()
        : base("tune", "Sets each level's moves for its intended win rate, unless its text fixes them.") => Options.Add(runs);

    protected override bool Run(List<LevelId> levels, ParseResult parsed, ParallelOptions parallel)
    {
        ConcurrentQueue<string> defects = [];
        var fixedByHand = levels.Where(HandMade.FixesMoves).ToHashSet();
        parallel.ForEach(Existing(levels), entry =>
        {
            var (id, level) = (entry.Id, Drafts.Of(entry.Record));
            // A count of 0 or less is raised to 1.
            var trial = new Trial(level, id).PlayUpTo(Math.Max(parsed.GetValue(runs), 1));
            if (trial.Failure is not null)
            {
                defects.Enqueue($"{id}: {trial.Failure}");
                // Leaves this level unwritten and unprinted; the others go on.
                return;
            }

            var (target, isFixed) = (Difficulty.TargetOf(id), fixedByHand.Contains(id));
            if (!isFixed)
            {
                // Clamping can miss the target, so the win rate printed below is taken at the
                // final level.Moves.
                level.Moves = Math.Clamp(trial.MovesFor(target), MoveLimits.Least, MoveLimits.Most);
                id.Write(level);
            }

            Console.WriteLine($"{id}: {level.Moves} moves{(isFixed ? " (fixed)" : "")} "
                + $"win {trial.WinRate(level.Moves):P0}, meant {target:P0}; "
                + $"quick, usual and slow games need {trial.MovesFor(0.1f)}, {trial.MovesFor(0.5f)}, {trial.MovesFor(0.9f)}; "
                + $"{(float)trial.Shuffles / trial.Games:0.0} shuffles a game");
        });
        return Report(defects, $"{levels.Count} levels tuned");
    }
}
