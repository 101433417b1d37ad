using System.Diagnostics;
using System.Text.Json;

namespace Glimmerhold.Tools;

/// <summary>
/// A worker in a child process of this tool, and the child's side of it. The child reads lines "KIND SEED" on its standard input,
/// tries each file on its threads as it comes, writes "begun SEED" and then "ended SEED reported|silent FAULT" (the fault as a
/// JSON string, or null) on its standard output, and ends when its input does.
/// </summary>
public sealed class DamageWorkerProcess : IDamageWorker
{
    /// <summary>The hidden option of <c>damage</c> that makes it a worker.</summary>
    public const string Option = "--worker";

    /// <summary>How much of the child's last words on its standard error a death keeps: their heading and first frames.</summary>
    private const int LastWordsLines = 10;

    private readonly Process process;
    private readonly Task listening;

    public DamageWorkerProcess(int threads, Action<WorkerNews> tell)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DamageWorkerProcess).Assembly.Location, "damage", Option, "--threads", $"{threads}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        var lastWords = Task.Factory.StartNew(() => LastWords(process.StandardError), TaskCreationOptions.LongRunning);
        listening = Task.Factory.StartNew(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Read(line) is { } news)
                {
                    tell(news);
                }
            }

            var said = lastWords.Result;
            process.WaitForExit();
            tell(new WorkerNews.Died(process.ExitCode, said));
        }, TaskCreationOptions.LongRunning);
    }

    public void Hand(DamageTrial trial)
    {
        try
        {
            process.StandardInput.WriteLine($"{trial.Kind} {trial.Seed}");
            process.StandardInput.Flush();
        }
        catch (IOException)
        {
            // The child has died, and tells of it on its own.
        }
    }

    public void Dispose()
    {
        try
        {
            process.StandardInput.Close();
        }
        catch (IOException)
        {
            // As in Hand.
        }

        listening.Wait();
        process.Dispose();
    }

    /// <summary>The child's side: tries the files named on the standard input, on as many threads, until the input ends.</summary>
    public static int Serve(int threads, Func<DamageTrial, DamageOutcome> tryFile)
    {
        // The standard output carries only the lines above; whatever the game itself prints goes to the standard error.
        var answers = Console.Out;
        Console.SetOut(Console.Error);
        new ParallelOptions { MaxDegreeOfParallelism = threads }.ForEach(Requests(), line =>
        {
            var words = line.Split(' ');
            var trial = new DamageTrial(words[0], ulong.Parse(words[1]));
            answers.WriteLine($"begun {trial.Seed}");
            var outcome = tryFile(trial);
            answers.WriteLine($"ended {trial.Seed} {(outcome.Reported ? "reported" : "silent")} {JsonSerializer.Serialize(outcome.Fault)}");
        });
        return 0;
    }

    private static IEnumerable<string> Requests()
    {
        while (Console.In.ReadLine() is { } line)
        {
            yield return line;
        }
    }

    private static WorkerNews? Read(string line) => line.Split(' ', 4) switch
    {
        ["begun", var seed] => new WorkerNews.Begun(ulong.Parse(seed)),
        ["ended", var seed, var reported, var fault] =>
            new WorkerNews.Ended(ulong.Parse(seed), new DamageOutcome(JsonSerializer.Deserialize<string?>(fault), reported == "reported")),
        _ => null,
    };

    /// <summary>The heading and first lines of the last thing written, where each thing begins on a line that is not indented.</summary>
    private static string LastWords(StreamReader reader)
    {
        var last = new List<string>();
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0 && !char.IsWhiteSpace(line[0]))
            {
                last.Clear();
            }

            if (last.Count < LastWordsLines)
            {
                last.Add(line);
            }
        }

        return string.Join('\n', last);
    }
}
