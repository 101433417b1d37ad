namespace Glimmerhold.Engine;

/// <summary>Pictures of the running game. Only a host with a window provides it.</summary>
public interface IScreenCapture
{
    /// <summary>Writes what the window would show now as a PNG file, making its folder if need be. File errors are thrown.</summary>
    void Save(string path);
}
