namespace Glimmerhold.Game;

/// <summary>The player's profile: signing in, and the achievements earned.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }
    string PlayerName { get; }

    void SignIn(Action<bool> answer);

    void SignOut();

    /// <summary>Marks an achievement as earned for good. Ignored while signed out.</summary>
    void Unlock(string achievement);

    bool IsUnlocked(string achievement);
}

/// <summary>Saved games kept apart from the device's own state. Both operations throw <see cref="IOException"/> when they fail.</summary>
public interface ICloudSave
{
    /// <summary>Saved games are offered only to a player who is signed in.</summary>
    bool IsAvailable { get; }

    /// <summary>The saved game's content; empty when nothing was saved under the name.</summary>
    byte[] Read(string name);

    void Write(string name, byte[] content);
}
