namespace Glimmerhold.Engine;

/// <summary>Content read from a folder on disk. A byte-order mark, UTF-8 or UTF-16, is honoured.</summary>
public sealed class ContentFolder(string root) : IContentSource
{
    private static readonly Lazy<ContentFolder> Nearest = new(FindNearest);

    /// <summary>The "content" folder beside the program or, in a checkout, above it.</summary>
    public static ContentFolder Shipped => Nearest.Value;

    public string Root => root;

    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(Path.Combine(root, path)) : null;

    private static ContentFolder FindNearest()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new DirectoryNotFoundException($"There is no content folder in or above {AppContext.BaseDirectory}.");
    }
}
