namespace Glimmerhold.Desktop;

/// <summary>
/// Writes the game's log to the error stream. Something that fails on every frame is written once, not sixty times a second.
/// </summary>
internal sealed class ConsoleLog(bool verbose) : ILogSink
{
    private const int MostRemembered = 256;

    /// <summary>Begins the warnings that only trace what the game is doing, and mean nothing to a player.</summary>
    private const string TraceTag = "VXO";

    private readonly HashSet<string> problems = [];

    public void Write(LogEntry entry)
    {
        if (problems.Count > MostRemembered)
        {
            problems.Clear();
        }

        bool isTrace = entry.Level == LogLevel.Info || entry.Message.StartsWith(TraceTag, StringComparison.Ordinal);
        if (isTrace ? verbose : problems.Add(entry.Message))
        {
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        }
    }
}
