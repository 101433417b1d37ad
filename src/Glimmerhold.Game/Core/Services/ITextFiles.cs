using System.Text;

namespace Glimmerhold.Game;

/// <summary>
/// The files that the editor and its tools work on. A relative path lies in the working directory.
/// Every failure, a lack of permission included, is an <see cref="IOException"/>.
/// </summary>
public interface ITextFiles
{
    /// <summary>The folder that holds the editable "MapData".</summary>
    string StreamingAssetsPath { get; }

    /// <summary>The path as the user would look for it.</summary>
    string FullPath(string path);

    bool Exists(string path);

    byte[] ReadBytes(string path);

    /// <summary>Creates or replaces a file, and its folder if need be. A write that fails leaves the old file whole.</summary>
    void WriteBytes(string path, byte[] content);

    /// <summary>Renames a file; fails when the new name is taken.</summary>
    void Move(string from, string to);
}

public static class TextFileExtensions
{
    /// <summary>Reads UTF-8, or whatever encoding a byte-order mark announces.</summary>
    public static string ReadText(this ITextFiles files, string path)
    {
        using var reader = new StreamReader(new MemoryStream(files.ReadBytes(path)));
        return reader.ReadToEnd();
    }

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void WriteText(this ITextFiles files, string path, string text) => files.WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes the text and a line end as little-endian UTF-16 with a byte-order mark.</summary>
    public static void WriteUtf16Line(this ITextFiles files, string path, string text) =>
        files.WriteBytes(path, [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(text + Environment.NewLine)]);
}
