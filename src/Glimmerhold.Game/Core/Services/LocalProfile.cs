namespace Glimmerhold.Game;

/// <summary>A profile that needs no account: signing in works whenever the device is online, and achievements stay in the store.</summary>
public sealed class LocalProfile(IPreferenceStore store, IDevice device, string playerName) : IGameServices
{
    private const string KeyPrefix = "Achievement_";

    public bool IsSignedIn { get; private set; }
    public string PlayerName => playerName;

    public void SignIn(Action<bool> answer)
    {
        IsSignedIn = device.IsOnline;
        answer(IsSignedIn);
    }

    public void SignOut() => IsSignedIn = false;

    public void Unlock(string achievement)
    {
        if (IsSignedIn)
        {
            store.SetInt(KeyPrefix + achievement, 1);
        }
    }

    public bool IsUnlocked(string achievement) => store.HasKey(KeyPrefix + achievement);
}
