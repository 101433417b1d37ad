namespace Glimmerhold.Desktop;

/// <summary>The folder of one player's files, held for as long as the game runs so that no second copy writes to it.</summary>
public sealed class DataFolder : IDisposable
{
    // What "the file is locked" is called on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? lockFile;

    /// <exception cref="CannotStartException">Another copy of the game holds the folder.</exception>
    public DataFolder(string? path)
    {
        Path = System.IO.Path.GetFullPath(path ?? Default);
        try
        {
            Directory.CreateDirectory(Path);
            lockFile = new FileStream(File("lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException locked) when (LockedCodes.Contains(locked.HResult))
        {
            throw new CannotStartException($"Glimmerhold is already running with the data folder {Path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nobody can write to this folder, so there is nothing to guard. The store tells the player.
        }
    }

    /// <summary>The system's place for a user's application data: XDG's data home, AppData or Application Support.</summary>
    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Glimmerhold");

    public string Path { get; }

    /// <summary>The path of an entry of this folder; an absolute path stays as it is.</summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => lockFile?.Dispose();
}
