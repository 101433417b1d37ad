/*
 * Answers the game's questions about the machine from the runtime and the settings. The Online
 * setting alone decides whether the machine counts as connected; the network is not asked. Request
 * follows the same setting and calls back before it returns, with null when offline or when the
 * host is empty.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>This computer. It has no motor to vibrate, and its screen's sleep is the user's affair.</summary>
public sealed class DesktopDevice(GameSettings settings) : IDevice, IServerDate
{
    public bool IsOnline => settings.Online;
    /// <summary>
    /// Worked out once, when the object is made. The order of the cases in LanguageOf matters:
    /// "zh-Hant-HK" splits into zh, Hant, HK and stops at the traditional case, while a bare "zh"
    /// falls through to plain Chinese, which must stay below the two more specific cases.
    /// </summary>
    public SystemLanguage SystemLanguage { get; } = LanguageOf(CultureInfo.CurrentUICulture.Name);
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string AppVersion => typeof(GameSettings).Assembly.GetName().Version!.ToString(3);
    /// <summary>
    /// Only remembers the value; nothing here passes it on to the system.
    /// </summary>
    public bool KeepAwake { get; set; }

    /// <summary>The language of a culture name such as "pt-BR" or "zh-Hant-HK".</summary>
    public static SystemLanguage LanguageOf(string culture) => culture.Split('-') switch
    {
        ["en", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["es", ..] => SystemLanguage.Spanish,
        ["it", ..] => SystemLanguage.Italian,
        ["ru", ..] => SystemLanguage.Russian,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["tr", ..] => SystemLanguage.Turkish,
        ["ko", ..] => SystemLanguage.Korean,
        ["ja", ..] => SystemLanguage.Japanese,
        ["zh", "Hans" or "CN" or "SG", ..] => SystemLanguage.ChineseSimplified,
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.Chinese,
        ["id", ..] => SystemLanguage.Indonesian,
        ["ms", ..] => SystemLanguage.Malay,
        ["th", ..] => SystemLanguage.Thai,
        ["ar", ..] => SystemLanguage.Arabic,
        ["uk", ..] => SystemLanguage.Ukrainian,
        _ => SystemLanguage.Unknown,
    };

    public void Vibrate(float intensity, float sharpness, float seconds)
    {
    }

    /// <summary>No request leaves the machine: its own clock answers for every host.</summary>
    public void Request(string host, Action<DateTime?> answer) => answer(IsOnline && host.Length > 0 ? DateTime.Now : null);
}
