using System.Diagnostics;

namespace Glimmerhold.Tools;

/// <summary>
/// Runs editor sessions side by side, one seed each, and prints every fault on one line with its seed and the steps that led to
/// it. The first fault of each kind is shortened to the fewest steps that still show it, to be replayed with --replay. A session
/// whose step does not end within <see cref="HangSeconds"/> is reported as a hang, and left behind on a thread of its own.
/// </summary>
internal sealed class EditorMonkeyRun(bool shrinkAll, bool showSteps)
{
    private const int HangSeconds = 60;
    private const int StackSize = 16 * 1024 * 1024;

    /// <summary>Steps shown before a fault that was not shortened; the seed replays them all.</summary>
    private const int ShownSteps = 14;

    private const int ShrinkReplays = 200;
    private static readonly TimeSpan ShrinkTime = TimeSpan.FromSeconds(60);

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> sessionsByKind = [];
    private readonly HashSet<string> shortened = [];
    private (int Sessions, int Steps, int Saves, int Notes, int Faulty) tally;
    private (TimeSpan Playing, TimeSpan Shortening) spent;

    public static int Replay(ulong seed, string steps)
    {
        var parsed = EditorStep.ParseAll(steps);
        if (parsed is not [OpenStep, ..])
        {
            Console.Error.WriteLine("A replay begins with the stage that it opens: 'stage N' or 'hard N'.");
            return 2;
        }

        using var session = EditorSession.Replay(seed, parsed);
        foreach (var (fault, at) in session.Faults)
        {
            Console.WriteLine($"{fault.Kind}: {fault.Line}");
            Console.WriteLine($"  after step {at}: {session.Done[at - 1]}");
        }

        foreach (var (path, bytes) in session.Game.Services.Files.All.Where(file => file.Key.EndsWith(".json", StringComparison.Ordinal)))
        {
            Console.WriteLine($"{path}: {System.Text.Encoding.UTF8.GetString(bytes)}");
        }

        Console.WriteLine($"{session.Done.Count} steps, {session.Saves} saves checked, {session.Faults.Count} faults");
        return session.Faults.Count == 0 ? 0 : 1;
    }

    public int Run(ulong firstSeed, int sessions, int threads)
    {
        var watch = Stopwatch.StartNew();
        var next = -1;
        var finished = 0;
        List<Worker> workers = [];
        for (var index = 0; index < Math.Min(threads, sessions); index++)
        {
            workers.Add(Start());
        }

        while (Volatile.Read(ref finished) < sessions)
        {
            Thread.Sleep(200);
            foreach (var worker in workers.ToList())
            {
                if (worker.HungFor() is { } stuck && stuck.TotalSeconds > HangSeconds)
                {
                    lock (gate)
                    {
                        worker.IsAbandoned = true;
                        var (seed, steps) = worker.Now;
                        Print(seed, new EditorFault("hang: a step never ends", $"the step {steps.LastOrDefault()} has run for {HangSeconds} s"), steps);
                        Count(["hang: a step never ends"], steps.Count, 0, 0);
                        finished++;
                    }

                    workers.Remove(worker);
                    workers.Add(Start());
                }
            }
        }

        lock (gate)
        {
            Console.WriteLine($"{tally.Sessions} editor sessions, {tally.Steps} steps, {tally.Saves} saved levels played and reopened, "
                + $"{tally.Notes} notes to the designer; {tally.Faulty} sessions with faults; {watch.Elapsed.TotalSeconds:F0} s, "
                + $"{spent.Playing.TotalMilliseconds / Math.Max(tally.Sessions, 1):F0} ms a session, {spent.Shortening.TotalSeconds:F0} s of shortening");
            foreach (var (kind, count) in sessionsByKind.OrderByDescending(entry => entry.Value).ThenBy(entry => entry.Key, StringComparer.Ordinal))
            {
                Console.WriteLine($"  {count,6}  {kind}");
            }

            return tally.Faulty == 0 ? 0 : 1;
        }

        Worker Start()
        {
            var worker = new Worker();
            worker.Thread = new Thread(() =>
            {
                for (var index = Interlocked.Increment(ref next); index < sessions; index = Interlocked.Increment(ref next))
                {
                    var seed = firstSeed + (ulong)index;
                    try
                    {
                        Play(worker, seed);
                    }
                    catch (Exception exception)
                    {
                        // A session catches what its steps throw; this is the monkey's own fault, to be told as any other.
                        lock (gate)
                        {
                            Print(seed, EditorFault.FromException(exception, "in the monkey"), []);
                            Count([$"the monkey failed: {exception.GetType().Name}"], 0, 0, 0);
                        }
                    }

                    lock (gate)
                    {
                        if (worker.IsAbandoned)
                        {
                            return;
                        }

                        finished++;
                    }
                }
            }, StackSize);
            worker.Thread.IsBackground = true;
            worker.Thread.Start();
            return worker;
        }
    }

    private void Play(Worker worker, ulong seed)
    {
        var clock = Stopwatch.StartNew();
        using var session = new EditorSession(seed, worker.KeepAlive);
        worker.Watch(seed, session);
        EditorMonkey.Play(session, seed);
        var playing = clock.Elapsed;
        List<(EditorFault Fault, List<EditorStep> Steps, List<EditorStep>? Shortest)> found = [];
        foreach (var (fault, at) in session.Faults)
        {
            bool first;
            lock (gate)
            {
                first = shortened.Add(fault.Kind) || shrinkAll;
            }

            var steps = session.Done[..at];
            if (first && !fault.Kind.StartsWith("hang", StringComparison.Ordinal))
            {
                // The line that the shortened replay shows, which may be of another thing of the same kind.
                var (shortest, shown) = Shorten(seed, steps, fault, worker);
                found.Add((shown, steps, shortest));
            }
            else
            {
                found.Add((fault, steps, null));
            }
        }

        lock (gate)
        {
            if (worker.IsAbandoned)
            {
                return;
            }

            if (showSteps)
            {
                Console.WriteLine($"seed {seed}: {session.Saves} saves, {session.Faults.Count} faults: {EditorStep.Format(session.Done)}");
            }

            foreach (var (fault, steps, shortest) in found)
            {
                Print(seed, fault, steps, shortest);
            }

            Count([.. found.Select(entry => entry.Fault.Kind)], session.Done.Count, session.Saves, session.Notes);
            spent = (spent.Playing + playing, spent.Shortening + clock.Elapsed - playing);
        }
    }

    /// <summary>
    /// Leaves out runs of steps, long ones first and then one by one, as long as the replay still shows a fault of the same kind.
    /// The first step, which opens the editor, stays.
    /// </summary>
    private static (List<EditorStep> Steps, EditorFault Fault) Shorten(ulong seed, List<EditorStep> steps, EditorFault fault, Worker worker)
    {
        var (watch, replays, kind) = (Stopwatch.StartNew(), 0, fault.Kind);
        var shortest = steps;
        for (var run = Math.Max((shortest.Count - 1) / 2, 1); run >= 1; run /= 2)
        {
            // Long runs are tried side by side, short ones at every step, since a step may only matter beside another.
            for (var start = 1; start < shortest.Count;)
            {
                if (replays++ >= ShrinkReplays || watch.Elapsed > ShrinkTime)
                {
                    return (shortest, fault);
                }

                List<EditorStep> tried = [.. shortest[..start], .. shortest[Math.Min(start + run, shortest.Count)..]];
                using var replay = EditorSession.Replay(seed, tried, kind, worker.KeepAlive);
                if (replay.Faults.Find(entry => entry.Fault.Kind == kind) is { Fault: { } shown })
                {
                    (shortest, fault) = (replay.Done, shown);
                }
                else
                {
                    start += run > 4 ? run : 1;
                }
            }
        }

        return (shortest, fault);
    }

    private static void Print(ulong seed, EditorFault fault, List<EditorStep> steps, List<EditorStep>? shortest = null)
    {
        Console.WriteLine($"seed {seed}: {fault.Kind}: {fault.Line}");
        if (shortest != null)
        {
            Console.WriteLine($"  replay: ./tools.sh monkey --editor --seed {seed} --replay '{EditorStep.Format(shortest)}'");
        }
        else
        {
            var shown = steps.Count > ShownSteps ? steps[^ShownSteps..] : steps;
            Console.WriteLine($"  steps: {(shown.Count < steps.Count ? $"{steps[0]}; …; " : "")}{EditorStep.Format(shown)}");
        }
    }

    private void Count(List<string> kinds, int steps, int saves, int notes)
    {
        tally = (tally.Sessions + 1, tally.Steps + steps, tally.Saves + saves, tally.Notes + notes, tally.Faulty + (kinds.Count > 0 ? 1 : 0));
        foreach (var kind in kinds.Distinct())
        {
            sessionsByKind[kind] = sessionsByKind.GetValueOrDefault(kind) + 1;
        }
    }

    /// <summary>A thread that plays sessions, with the time of its last step, to tell one that is stuck.</summary>
    private sealed class Worker
    {
        private long lastBeat = Stopwatch.GetTimestamp();
        private ulong seed;
        private EditorSession? session;

        public Thread Thread { get; set; } = null!;

        public bool IsAbandoned { get; set; }

        /// <summary>The session in hand and its steps so far. Read from another thread, but only once this one is stuck.</summary>
        public (ulong Seed, List<EditorStep> Steps) Now => (seed, [.. session?.Done ?? []]);

        public void Watch(ulong played, EditorSession playing)
        {
            (seed, session) = (played, playing);
            KeepAlive();
        }

        public void KeepAlive() => Volatile.Write(ref lastBeat, Stopwatch.GetTimestamp());

        public TimeSpan? HungFor() => IsAbandoned ? null : Stopwatch.GetElapsedTime(Volatile.Read(ref lastBeat));
    }
}
