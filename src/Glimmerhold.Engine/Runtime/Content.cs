using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Glimmerhold.Engine;

/// <summary>The files that ship with the game, by their path under the content folder ("tables/BlockData.json").</summary>
public static class Content
{
    private static readonly ConditionalWeakTable<IContentSource, ConcurrentDictionary<(string, Type), object?>> Parsed = [];

    public static bool Exists(string path) => App.Current.ContentSource.Exists(path);

    /// <summary>The file's text, or null when there is no such file.</summary>
    public static string? Text(string path) => App.Current.ContentSource.ReadText(path);

    /// <summary>
    /// The file, parsed once for all the apps that read the same source, on whatever thread: never change the result.
    /// Null when there is no such file.
    /// </summary>
    public static T? Shared<T>(string path, Func<string, T?> parse) where T : class =>
        (T?)Parsed.GetOrCreateValue(App.Current.ContentSource).GetOrAdd((path, typeof(T)), _ => Text(path) is { } text ? parse(text) : null);
}

public interface IContentSource
{
    bool Exists(string path);

    string? ReadText(string path);
}
