namespace Glimmerhold.Engine;

/// <summary>Diagnostics for developers; players never see them. The host's <see cref="ILogSink"/> decides where they go.</summary>
public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Something is wrong with content or stored data, and the game has fallen back.</summary>
    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void ErrorOnce(string message)
    {
        if (AppLocal<Reported>.Value.Add(message))
        {
            Error(message);
        }
    }

    /// <summary>A callback threw. The frame goes on; a headless run fails.</summary>
    public static void Crash(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs a callback so that its failure cannot take the frame with it.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Crash(exception);
        }
    }

    private static void Write(LogEntry entry) => App.ServiceOrNull<ILogSink>()?.Write(entry);

    private sealed class Reported : HashSet<string>;
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

public interface ILogSink
{
    void Write(LogEntry entry);
}
