/*
 * Sorts entries into in-memory collections; Driver.Step takes at most one crash from the queue
 * after each frame and throws it.
 */
namespace Glimmerhold.Engine;

/// <summary>Keeps what went wrong, for a headless run to examine.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public Queue<Exception> Crashes { get; } = [];

    public void Write(LogEntry entry)
    {
        // An exception outranks the level, so its message reaches neither list.
        if (entry.Exception != null)
        {
            Crashes.Enqueue(entry.Exception);
        }
        else if (entry.Level != LogLevel.Info)
        {
            (entry.Level == LogLevel.Error ? Errors : Warnings).Add(entry.Message);
        }
    }
}
