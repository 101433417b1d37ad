using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>Saved games as files in a folder, which a sync tool may carry to other machines.</summary>
public sealed class CloudFolder(string folder, IGameServices profile) : ICloudSave
{
    public bool IsAvailable => profile.IsSignedIn;

    public byte[] Read(string name)
    {
        string path = Disk.FileIn(folder, name);
        return File.Exists(path) ? Disk.Do(() => File.ReadAllBytes(path)) : [];
    }

    public void Write(string name, byte[] content) => AtomicFile.Write(Disk.FileIn(folder, name), content);
}
