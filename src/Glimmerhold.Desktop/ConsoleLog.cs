namespace Glimmerhold.Desktop;

/// <summary>
/// Writes the game's log to the error stream. Something that fails on every frame is written once, not sixty times a second.
/// </summary>
internal sealed class ConsoleLog(bool verbose) : ILogSink
{
    private const int MostRemembered = 256;

    private readonly HashSet<string> problems = [];

    public void Write(LogEntry entry)
    {
        if (problems.Count > MostRemembered)
        {
            problems.Clear();
        }

        if (entry.Level == LogLevel.Info ? verbose : problems.Add(entry.Message))
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }
}
