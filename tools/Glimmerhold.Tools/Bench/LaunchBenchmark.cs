/*
 * Launches the game as a child process and watches its error stream for the line that announces
 * the intro. That line, or the stream's end, completes a task that the measuring thread waits on.
 * The process then runs on for a while before its peak memory is read, and is killed whatever
 * happened.
 */
using System.Diagnostics;
using Glimmerhold.Desktop;

namespace Glimmerhold.Tools;

/// <summary>Starts the real program on an empty data folder: how long until its intro is drawn, and how large it grows there.</summary>
public sealed class LaunchBenchmark : Benchmark
{
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Long enough for all the art and sound to be read in the background.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);

    public override IEnumerable<Measurement> Run()
    {
        var data = Directory.CreateTempSubdirectory("glimmerhold-");
        var start = new ProcessStartInfo("dotnet", [typeof(Display).Assembly.Location, "--verbose", "--data-dir", data.FullName])
        {
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            var intro = new TaskCompletionSource<TimeSpan>();
            // A null line means that the stream has closed. The Try forms matter because it can
            // also close after the intro was seen, when the task is already complete and a plain
            // set would throw.
            game.ErrorDataReceived += (_, line) => _ = line.Data switch
            {
                null => intro.TrySetException(new InvalidOperationException("The game ended before it showed its intro.")),
                var text => text.EndsWith($"Showing {SceneNames.Main}", StringComparison.Ordinal) && intro.TrySetResult(watch.Elapsed),
            };
            game.BeginErrorReadLine();
            var elapsed = intro.Task.WaitAsync(Patience).GetAwaiter().GetResult();
            Thread.Sleep(Settling);
            // Process keeps the values that it has read; without this the peak could be an old
            // one.
            game.Refresh();
            return
            [
                new("From launch to the intro", elapsed.TotalSeconds, "s") { AtMost = 3 },
                new("The process at its largest, until its intro has settled", game.PeakWorkingSet64 / Megabyte, "MB") { AtMost = 400 },
            ];
        }
        finally
        {
            game.Kill();
            // Kill does not wait, and the folder should go only once the process has ended.
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
