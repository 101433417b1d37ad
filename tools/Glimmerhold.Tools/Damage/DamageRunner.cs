using System.Collections.Concurrent;

namespace Glimmerhold.Tools;

/// <summary>
/// Hands damaged files to a worker, a few at a time, and prints every fault with its kind and seed. A file that takes the worker
/// down with it is named as a fault, and a new worker goes on with the rest; the files that were under way beside it are tried
/// again one at a time first, so that only the one that kills is named.
/// </summary>
/// <param name="threads">How many files are under way at once.</param>
/// <param name="startWorker">Starts a worker that tells its news to the function given.</param>
public sealed class DamageRunner(int threads, Func<Action<WorkerNews>, IDamageWorker> startWorker, TextWriter output)
{
    private readonly BlockingCollection<(int Worker, WorkerNews News)> inbox = [];
    private readonly Dictionary<ulong, Suspects> suspected = [];
    private int faults;
    private int reported;

    /// <summary>Tries every file, and returns the exit code: 0 with no fault, 1 with any.</summary>
    public int Run(IReadOnlyList<DamageTrial> trials)
    {
        var bySeed = trials.ToDictionary(trial => trial.Seed);
        var waiting = new Queue<DamageTrial>(trials);
        var alone = new Queue<DamageTrial>();
        var (handed, begun) = (new List<DamageTrial>(), new HashSet<ulong>());
        var (worker, workers) = ((IDamageWorker?)null, 0);
        try
        {
            while (waiting.Count + alone.Count + handed.Count > 0)
            {
                if (worker == null)
                {
                    var id = ++workers;
                    worker = startWorker(news => inbox.Add((id, news)));
                }

                while (alone.Count > 0 ? handed.Count == 0 : handed.Count < threads && waiting.Count > 0)
                {
                    var next = alone.Count > 0 ? alone.Dequeue() : waiting.Dequeue();
                    handed.Add(next);
                    worker.Hand(next);
                }

                var (from, news) = inbox.Take();
                if (from != workers)
                {
                    continue;
                }

                switch (news)
                {
                    case WorkerNews.Begun(var seed):
                        begun.Add(seed);
                        break;
                    case WorkerNews.Ended(var seed, var outcome) when handed.Remove(bySeed[seed]):
                        begun.Remove(seed);
                        Settle(bySeed[seed], outcome, died: false);
                        break;
                    case WorkerNews.Died died:
                        worker.Dispose();
                        worker = null;
                        var underWay = handed.Where(trial => begun.Contains(trial.Seed)).ToList();
                        var death = Death(died);
                        foreach (var innocent in handed.Except(underWay))
                        {
                            waiting.Enqueue(innocent);
                        }

                        (handed, begun) = ([], []);
                        if (underWay.Count == 0)
                        {
                            faults++;
                            output.WriteLine($"the worker began no file, and {waiting.Count + alone.Count} files are left untried: {death}");
                            return Close(trials.Count);
                        }

                        if (underWay.Count == 1)
                        {
                            Settle(underWay[0], new DamageOutcome(death, false), died: true);
                            break;
                        }

                        var suspects = new Suspects(underWay, death);
                        foreach (var trial in underWay)
                        {
                            suspected[trial.Seed] = suspects;
                            alone.Enqueue(trial);
                        }

                        break;
                }
            }
        }
        finally
        {
            worker?.Dispose();
        }

        return Close(trials.Count);
    }

    private static string Death(WorkerNews.Died death) =>
        $"the process died (exit code {death.ExitCode})" + (death.Said.Length > 0 ? $": {death.Said}" : "");

    /// <summary>Counts and prints a file's outcome, and names the death of a worker that none of the files under way in it caused alone.</summary>
    private void Settle(DamageTrial trial, DamageOutcome outcome, bool died)
    {
        reported += outcome.Reported ? 1 : 0;
        if (outcome.Fault != null)
        {
            faults++;
            output.WriteLine($"{trial.Name}, seed {trial.Seed}: {outcome.Fault}");
        }

        if (suspected.Remove(trial.Seed, out var suspects) && suspects.Cleared(died))
        {
            faults++;
            var seeds = string.Join(", ", suspects.Trials.Select(suspect => $"{suspect.Name} {suspect.Seed}"));
            output.WriteLine($"seeds {seeds}, under way together, though none of them alone: {suspects.Death}");
        }
    }

    private int Close(int files)
    {
        output.WriteLine($"{files} damaged files, {reported} of them reported in the log, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The files that were under way when a worker died beside them, and are tried again one at a time.</summary>
    private sealed class Suspects(List<DamageTrial> trials, string death)
    {
        private int left = trials.Count;
        private bool named;

        public IReadOnlyList<DamageTrial> Trials => trials;

        public string Death => death;

        /// <summary>Counts off a file tried alone; true once all are, if none of them died.</summary>
        public bool Cleared(bool died)
        {
            named |= died;
            return --left == 0 && !named;
        }
    }
}
