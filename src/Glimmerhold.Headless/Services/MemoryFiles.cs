/*
 * Keeps file contents as byte arrays in a dictionary; MemoryCloud works on a MemoryFiles too, so
 * its writes fail when that object is read-only.
 */
namespace Glimmerhold.Headless;

/// <summary>Files in a dictionary by path.</summary>
public sealed class MemoryFiles : ITextFiles
{
    public Dictionary<string, byte[]> All { get; } = [];

    /// <summary>Makes every write and rename fail.</summary>
    public bool IsReadOnly { get; set; }

    public string StreamingAssetsPath => "StreamingAssets";

    public string FullPath(string path) => $"/levels/{path}";

    public bool Exists(string path) => All.ContainsKey(path);

    public byte[] ReadBytes(string path) => All.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no file {path}.");

    public void WriteBytes(string path, byte[] content) =>
        All[path] = IsReadOnly ? throw new IOException($"{path} is read-only.") : content;

    public void Move(string from, string to)
    {
        // An existing target, a missing source or a read-only store throws here, before the source
        // is removed, so a failed move changes nothing.
        WriteBytes(to, Exists(to) ? throw new IOException($"{to} exists already.") : ReadBytes(from));
        All.Remove(from);
    }
}

/// <summary>Saved games as in-memory files, by name.</summary>
public sealed class MemoryCloud(MemoryFiles files, IGameServices profile) : ICloudSave
{
    public bool IsAvailable => profile.IsSignedIn;

    /// <summary>
    /// A missing save gives an empty array, where ReadBytes would throw.
    /// </summary>
    public byte[] Read(string name) => files.All.GetValueOrDefault(name) ?? [];

    public void Write(string name, byte[] content) => files.WriteBytes(name, content);
}
