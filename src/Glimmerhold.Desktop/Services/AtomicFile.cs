namespace Glimmerhold.Desktop;

/// <summary>Replaces files so that a reader, or the next start after a crash, finds either the old content or the new.</summary>
internal static class AtomicFile
{
    public static void Write(string path, byte[] content) => Replace(path, temporary =>
    {
        using var stream = File.Create(temporary);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    });

    /// <summary>Lets <paramref name="fill"/> make the file under a temporary name, then renames it. Fails with an IOException.</summary>
    public static void Replace(string path, Action<string> fill) => Disk.Do(() =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        try
        {
            File.Delete(temporary);
            fill(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    });
}

/// <summary>File work whose every failure is an <see cref="IOException"/>, so that callers have one thing to catch.</summary>
internal static class Disk
{
    public static T Do<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    public static void Do(Action work) => Do(() =>
    {
        work();
        return true;
    });

    /// <summary>The path of a file directly in the folder. A name that would lead elsewhere is refused.</summary>
    public static string FileIn(string folder, string name) =>
        name is "" or "." or ".." || name.AsSpan().IndexOfAny(['/', '\\', ':', '\0']) >= 0
            ? throw new IOException($"\"{name}\" is not a plain file name.")
            : Path.Combine(folder, name);
}
