/*
 * Keeps the player's numbers and texts in memory above the sealed store. Property getters go
 * through Number, Flag or Text, which ask the store on a key's first read and the dictionaries
 * afterwards; setters go through Store, which updates both. The public Save and Load methods that
 * take a key bypass the dictionaries, so a value already cached does not see what they write.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Glimmerhold.Game;

// A property's key is its own name unless it gives another. A value's seal is checked once, when it is first read.
public sealed partial class PlayerData
{
    private readonly SealedStore store = new(Platform.Prefs, Platform.Settings.IntegrityKeys, count => Dice.Decor.Range(0, count));
    private readonly Dictionary<string, int> numbers = [];
    private readonly Dictionary<string, string> texts = [];

    /// <summary>Forgets what is in memory and takes the state from the store.</summary>
    public void LoadData()
    {
        // Properties read their values again on next use, because an absent key sends Number and
        // Text back to the store.
        numbers.Clear();
        texts.Clear();
        LoadCollections();
    }

    /// <summary>Writes everything that is in memory to the store.</summary>
    public void SaveAllData()
    {
        foreach (var (key, number) in numbers)
        {
            SaveGameInt(key, number);
        }

        foreach (var (key, text) in texts)
        {
            SaveGameString(key, text);
        }

        SaveCollections();
    }

    public void SaveGameInt(string key, int value) => store.SetInt(key, value);

    /// <summary>
    /// Writes "True" or "False", the form LoadGameBool expects; Flag reads 1 or 0, so a key must
    /// keep to one form.
    /// </summary>
    public void SaveGameBool(string key, bool value) => store.SetString(key, value.ToString());

    public void SaveGameString(string key, string value) => store.SetString(key, value);

    public void SaveGameFloat(string key, float value) => store.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SaveData(string key, int value) => SaveGameInt(key, value);

    public void SaveData(string key, bool value) => SaveGameBool(key, value);

    public int LoadGameInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public bool LoadGameBool(string key) => store.Find(key) == bool.TrueString;

    public string LoadGameString(string key) => store.Find(key) ?? "";

    public float LoadGameFloat(string key) => float.TryParse(store.Find(key), CultureInfo.InvariantCulture, out float value) ? value : 0;

    /// <summary>
    /// The fallback is cached too: with nothing stored, reading ItemHammer puts 3 in memory, and
    /// SaveAllData then writes it.
    /// </summary>
    private int Number(int fallback = 0, [CallerMemberName] string key = "") =>
        numbers.TryGetValue(key, out int number) ? number : numbers[key] = LoadGameInt(key, fallback);

    private bool Flag(bool fallback = false, [CallerMemberName] string key = "") => Number(fallback ? 1 : 0, key) == 1;

    private string Text(string fallback = "", [CallerMemberName] string key = "") =>
        texts.TryGetValue(key, out string? text) ? text : texts[key] = store.Find(key) ?? fallback;

    private void Store(int value, [CallerMemberName] string key = "") => SaveGameInt(key, numbers[key] = value);

    private void Store(bool value, [CallerMemberName] string key = "") => Store(value ? 1 : 0, key);

    private void Store(string value, [CallerMemberName] string key = "") => SaveGameString(key, texts[key] = value);

    /// <summary>
    /// The caller reads the old value before anything is stored. Gold falling from 100 to 70 passes
    /// 30 to the quest; a rise passes a negative amount.
    /// </summary>
    private void StoreCounted(int oldValue, int value, EDailyQuestType spending, [CallerMemberName] string key = "")
    {
        DailyQuestManager.CollectMission(spending, oldValue - value);
        DailyQuestManager.Save();
        Store(value, key);
    }
}
