namespace Glimmerhold.Engine;

/// <summary>Another source with some files replaced, added or (set to null) removed.</summary>
public sealed class ContentOverlay(IContentSource under) : IContentSource
{
    private readonly Dictionary<string, string?> files = [];

    public string? this[string path] { set => files[path] = value; }

    public bool Exists(string path) => files.TryGetValue(path, out var text) ? text != null : under.Exists(path);

    public string? ReadText(string path) => files.TryGetValue(path, out var text) ? text : under.ReadText(path);
}
