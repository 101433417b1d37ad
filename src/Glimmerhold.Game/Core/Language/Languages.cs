namespace Glimmerhold.Game;

/// <summary>One of the game's languages.</summary>
/// <param name="Name">The name of its file of terms.</param>
/// <param name="OwnName">What its speakers call it; never translated, so that they find it from any other.</param>
/// <param name="NotificationNumber">Its number for the service that sends push messages.</param>
public sealed record GameLanguage(string Name, string OwnName, SystemLanguage System, int NotificationNumber);

/// <summary>The languages by number, from 1. The number is what is saved, so the order must never change.</summary>
public static class Languages
{
    public const int NotChosen = 0;
    public const int English = 1;
    public const int Korean = 9;
    public const int Japanese = 10;
    public const int ChineseSimplified = 11;
    public const int ChineseTraditional = 12;

    private static readonly GameLanguage[] Table =
    [
        new("English", "English", SystemLanguage.English, 0),
        new("French", "Français", SystemLanguage.French, 7),
        new("German", "Deutsch", SystemLanguage.German, 5),
        new("Spanish", "Español", SystemLanguage.Spanish, 6),
        new("Italian", "Italiano", SystemLanguage.Italian, 14),
        new("Russian", "Русский", SystemLanguage.Russian, 8),
        new("Portuguese", "Português", SystemLanguage.Portuguese, 12),
        new("Turkish", "Türkçe", SystemLanguage.Turkish, 13),
        new("Korean", "한국어", SystemLanguage.Korean, 1),
        new("Japanese", "日本語", SystemLanguage.Japanese, 4),
        new("Chinese (SW)", "简体中文", SystemLanguage.ChineseSimplified, 2),
        new("Chinese (TW)", "繁體中文", SystemLanguage.ChineseTraditional, 3),
        new("Indonesian", "Indonesia", SystemLanguage.Indonesian, 9),
        new("Malay", "Melayu", SystemLanguage.Malay, 10),
        new("Thai", "ไทย", SystemLanguage.Thai, 11),
        new("Arabic", "العربية", SystemLanguage.Arabic, 15),
    ];

    public static IReadOnlyList<GameLanguage> All => Table;

    /// <summary>Null for a number that is no language's.</summary>
    public static GameLanguage? Numbered(int number) => Table.ElementAtOrDefault(number - 1);

    /// <summary>The number of a device's language, or <see cref="NotChosen"/> when the game does not have it.</summary>
    public static int NumberOf(SystemLanguage system) => Array.FindIndex(Table, language => language.System == system) + 1;

    /// <summary>The language to choose for a player who has not chosen, if any. Malay is only ever chosen by hand.</summary>
    public static int Detected(SystemLanguage system) => system == SystemLanguage.Malay ? NotChosen : NumberOf(system);
}
