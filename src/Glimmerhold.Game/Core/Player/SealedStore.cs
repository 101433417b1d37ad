using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Glimmerhold.Game;

/// <summary>
/// The integrity layer over the preference store. Beside each value it keeps a seal, made with one of a few key strings, and that
/// string's index. A value whose seal does not fit reads as absent. It deters editing a save by hand; it is no secret.
/// </summary>
public sealed class SealedStore(IPreferenceStore store, IReadOnlyList<string> keyStrings, Func<int, int> randomBelow)
{
    private const string SealSuffix = "_Seal";
    private const string IndexSuffix = "_SealKey";
    private const int SealBytes = 12;

    /// <summary>Whether anything is stored under the key, sound or not.</summary>
    public bool HasKey(string key) => store.HasKey(key);

    public string? Find(string key)
    {
        if (store.Find(key) is not { } value)
        {
            return null;
        }

        int index = store.GetInt(key + IndexSuffix, -1);
        return index >= 0 && index < keyStrings.Count && store.Find(key + SealSuffix) == Seal(key, value, index) ? value : null;
    }

    public int GetInt(string key, int fallback) => int.TryParse(Find(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        // Whole lists are saved after one entry changed; a fresh seal on each of the others would only keep the disk busy.
        if (Find(key) == value)
        {
            return;
        }

        int index = randomBelow(keyStrings.Count);
        store.SetString(key, value);
        store.SetString(key + SealSuffix, Seal(key, value, index));
        store.SetInt(key + IndexSuffix, index);
    }

    public void DeleteKey(string key)
    {
        store.DeleteKey(key);
        store.DeleteKey(key + SealSuffix);
        store.DeleteKey(key + IndexSuffix);
    }

    // The key is sealed with the value, so that one entry cannot be copied over another.
    private string Seal(string key, string value, int index)
    {
        byte[] hash = HMACSHA256.HashData(Encoding.UTF8.GetBytes(keyStrings[index]), Encoding.UTF8.GetBytes($"{key}\n{value}"));
        return Convert.ToHexStringLower(hash, 0, SealBytes);
    }
}
