using SkiaSharp;

namespace Glimmerhold.Desktop;

/// <summary>
/// Chooses a font for each character: the game's own if it has it, then a good one for the script, then any that the system has.
/// </summary>
internal sealed class FontBook
{
    private const string Family = "Quicksand";
    private const float Chunkiness = 0.042f;

    private readonly Dictionary<string, Face?> families = [];
    private readonly Dictionary<(int Character, string Language), Face?> chosen = [];
    private readonly Face primary;

    public FontBook()
    {
        var typeface = Installed(Family);
        primary = typeface is null ? new Face(SKTypeface.FromFamilyName(null, SKFontStyle.Bold)) : new Face(typeface, Chunkiness);
    }

    /// <summary>The font to draw a character in. When none has it, that is the game's own, which shows its sign for a gap.</summary>
    public Face For(int character, string language)
    {
        if (!chosen.TryGetValue((character, language), out var face))
        {
            chosen[(character, language)] = face = primary.Has(character) ? primary : Fallback(character, language);
        }

        return face ?? primary;
    }

    private static SKTypeface? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } found && found.FamilyName == family ? found : null;

    // The same ideograph is written differently from one country to the next.
    private static string Ideographs(string language) => "Noto Sans CJK " + language switch
    {
        "ja" => "JP",
        "ko" => "KR",
        "zh-Hant" or "zh-TW" => "TC",
        _ => "SC",
    };

    private Face? Fallback(int character, string language)
    {
        string preferred = character switch
        {
            >= 0x0600 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF => "Noto Sans Arabic",
            >= 0x0E00 and <= 0x0E7F => "Noto Sans Thai",
            >= 0x2E80 => Ideographs(language),
            _ => "Noto Sans",
        };
        if (Named(preferred, Installed) is { } face && face.Has(character))
        {
            return face;
        }

        var any = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], character);
        return any is null ? null : Named(any.FamilyName, _ => any);
    }

    private Face? Named(string family, Func<string, SKTypeface?> find) =>
        families.TryGetValue(family, out var face) ? face : families[family] = find(family) is { } typeface ? new Face(typeface) : null;
}
