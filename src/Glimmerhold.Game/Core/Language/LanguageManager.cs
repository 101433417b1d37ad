namespace Glimmerhold.Game;

/// <summary>Keeps the language on screen and the saved one the same.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    private static GameLanguage? Saved => Languages.Numbered(PlayerData.GetInstance?.NumLanguage ?? Languages.NotChosen);

    /// <summary>Applies the saved language or, when there is none, chooses by the device's.</summary>
    public void Init()
    {
        if (Saved is { } saved)
        {
            Localization.Language = saved.Name;
        }
        else
        {
            SetLanguage(Languages.Detected(Platform.Device.SystemLanguage));
        }
    }

    /// <summary>Saves and applies a language; a number that is no language's means English.</summary>
    public void SetLanguage(int LanguageNumber)
    {
        var number = Languages.Numbered(LanguageNumber) != null ? LanguageNumber : Languages.English;
        PlayerData.GetInstance?.NumLanguage = number;
        Localization.Language = Languages.All[number - 1].Name;
    }

    public string? GetLanguages() => Saved?.Name;

    public int GetLanguagesForNotification() => Saved?.NotificationNumber ?? 0;
}
