using System.Globalization;

namespace Glimmerhold.Game;

/// <summary>Texts by key that outlive the app. Changes are readable at once and reach the disk together, at the next commit.</summary>
public interface IPreferenceStore
{
    string? Find(string key);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Saves every change since the last commit, all or none. False when the disk refused; the changes are then kept.</summary>
    bool Commit();
}

public static class PreferenceStoreExtensions
{
    public static bool HasKey(this IPreferenceStore store, string key) => store.Find(key) != null;

    public static string GetString(this IPreferenceStore store, string key, string fallback = "") => store.Find(key) ?? fallback;

    public static int GetInt(this IPreferenceStore store, string key, int fallback = 0) =>
        int.TryParse(store.Find(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(this IPreferenceStore store, string key, int value) =>
        store.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
