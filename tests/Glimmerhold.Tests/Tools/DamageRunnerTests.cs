using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Glimmerhold.Tools;

namespace Glimmerhold.Tests;

public sealed class DamageRunnerTests
{
    private const int Files = 10;

    /// <summary>A file whose trial ends in a fault of its own, which the worker tells as any other end.</summary>
    private const ulong Unsound = 7;

    [Theory]
    [InlineData(4ul)]
    [InlineData(0ul, 9ul)]
    [InlineData(3ul, 4ul)]
    public void AFileThatKillsItsWorkerIsNamedAloneAndTheRunGoesOn(params ulong[] killers)
    {
        var (text, ended) = Run((seed, _) => killers.Contains(seed), fast: killers);

        var named = Regex.Matches(text, @"seed (\d+): the process died \(exit code 134\): Stack overflow\.")
            .Select(match => ulong.Parse(match.Groups[1].Value));
        Assert.Equal(killers, named.Order());
        Assert.Equal(Enumerable.Range(0, Files).Select(seed => (ulong)seed).Except(killers), ended.Order());
        Assert.Contains("cloud save, seed 7: stage 3 never came to rest\n", text);
        Assert.DoesNotContain("under way together", text);
        Assert.EndsWith($"{Files} damaged files, {Files - killers.Length} of them reported in the log, {killers.Length + 1} faults\n", text);
    }

    [Fact]
    public void ADeathThatNoFileCausesAloneIsNamedForTheFilesThatWereUnderWay()
    {
        var (text, ended) = Run((seed, underWay) => seed == 1 && underWay.Contains(0), fast: [1]);

        Assert.Equal(Files, ended.Count);
        Assert.Equal("""
            seeds level 0, cloud save 1, settings file 2, under way together, though none of them alone: the process died (exit code 134): Stack overflow.
               at Deep()
            cloud save, seed 7: stage 3 never came to rest
            10 damaged files, 10 of them reported in the log, 2 faults

            """, text);
    }

    /// <summary>
    /// Runs ten files on three threads in workers that die where <paramref name="kills"/> says, given a file and those under way:
    /// returns what is printed, and the seeds that ended.
    /// </summary>
    private static (string Text, List<ulong> Ended) Run(Func<ulong, IReadOnlySet<ulong>, bool> kills, ulong[] fast)
    {
        var ended = new ConcurrentQueue<ulong>();
        var output = new StringWriter { NewLine = "\n" };
        var trials = Enumerable.Range(0, Files).Select(index => new DamageTrial(DamageTrial.Kinds[index % 3], (ulong)index)).ToList();
        var runner = new DamageRunner(3, tell => new Worker(tell, kills, fast, ended), output);
        var run = Task.Run(() => runner.Run(trials));
        Assert.True(run.Wait(TimeSpan.FromSeconds(30)), "The run did not end.");
        Assert.Equal(1, run.Result);
        return (output.ToString(), [.. ended]);
    }

    /// <summary>
    /// Tries each file on a thread of its own, and dies as a process would: with nothing more told of the files under way. A fast
    /// file settles in a moment; any other takes longer, and waits for the fast ones under way beside it to settle first.
    /// </summary>
    private sealed class Worker(Action<WorkerNews> tell, Func<ulong, IReadOnlySet<ulong>, bool> kills, ulong[] fast, ConcurrentQueue<ulong> ended)
        : IDamageWorker
    {
        private readonly HashSet<ulong> underWay = [];
        private bool dead;

        public void Hand(DamageTrial trial)
        {
            lock (underWay)
            {
                if (dead)
                {
                    return;
                }

                underWay.Add(trial.Seed);
                tell(new WorkerNews.Begun(trial.Seed));
            }

            ThreadPool.QueueUserWorkItem(_ =>
            {
                var isFast = fast.Contains(trial.Seed);
                Thread.Sleep(isFast ? 10 : 30);
                lock (underWay)
                {
                    while (!isFast && !dead && underWay.Overlaps(fast))
                    {
                        Monitor.Wait(underWay);
                    }

                    Monitor.PulseAll(underWay);
                    if (dead)
                    {
                        return;
                    }

                    if (kills(trial.Seed, underWay))
                    {
                        dead = true;
                        tell(new WorkerNews.Died(134, "Stack overflow.\n   at Deep()"));
                        return;
                    }

                    underWay.Remove(trial.Seed);
                    ended.Enqueue(trial.Seed);
                    tell(new WorkerNews.Ended(trial.Seed, new DamageOutcome(trial.Seed == Unsound ? "stage 3 never came to rest" : null, true)));
                }
            });
        }

        public void Dispose()
        {
        }
    }
}
