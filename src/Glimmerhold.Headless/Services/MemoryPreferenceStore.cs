namespace Glimmerhold.Headless;

/// <summary>A store whose "disk" is a dictionary. Like the real one, it loses what was not committed when the app is restarted.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string?> uncommitted = [];

    /// <summary>What a restart would find. Change it to play at editing the save by hand.</summary>
    public Dictionary<string, string> Saved { get; } = [];

    /// <summary>Refuses every commit, as a full disk does.</summary>
    public bool IsFull { get; set; }

    public string? Find(string key) => uncommitted.TryGetValue(key, out string? value) ? value : Saved.GetValueOrDefault(key);

    public void SetString(string key, string value) => uncommitted[key] = value;

    public void DeleteKey(string key) => uncommitted[key] = null;

    public bool Commit()
    {
        if (IsFull)
        {
            return uncommitted.Count == 0;
        }

        foreach (var (key, value) in uncommitted)
        {
            if (value == null)
            {
                Saved.Remove(key);
            }
            else
            {
                Saved[key] = value;
            }
        }

        uncommitted.Clear();
        return true;
    }

    public void DropUncommitted() => uncommitted.Clear();
}
