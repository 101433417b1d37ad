/*
 * Does the editor's file work through Disk and AtomicFile, so that a denied read, write or move
 * surfaces as an IOException like other disk failures.
 */
using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>The editor's files on the real disk.</summary>
public sealed class LocalFiles(string streamingAssetsPath) : ITextFiles
{
    public string StreamingAssetsPath => streamingAssetsPath;

    public string FullPath(string path) => Path.GetFullPath(path);

    public bool Exists(string path) => File.Exists(path);

    public byte[] ReadBytes(string path) => Disk.Do(() => File.ReadAllBytes(path));

    public void WriteBytes(string path, byte[] content) => AtomicFile.Write(path, content);

    /// <summary>
    /// Throws when the target already exists, so a move replaces nothing.
    /// </summary>
    public void Move(string from, string to) => Disk.Do(() => File.Move(from, to));
}
