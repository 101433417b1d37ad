/*
 * Offers one toggle per language in a single group and saves the one that is turned on. The
 * toggles are made in the order of Languages.All, and their position in the grid is turned back
 * into a language number, so the grid must hold them alone and in that order. Shortly after the
 * start, DelayInitialize marks the current language.
 */
namespace Glimmerhold.Game;

/// <summary>The list of languages. A choice takes effect at once, on this popup too.</summary>
public sealed class LanguagePopup : DialogPopup
{
    private readonly Toggle[] _language;

    private LanguagePopup()
    {
        var group = new ToggleGroup();
        _language = [.. Languages.All.Select(language => Choice(language).InGroup(group))];
    }

    public static INodeHolder Build()
    {
        var popup = new LanguagePopup();
        return PopupView.Framed(Term("Language.Title"), Hue.Blue, popup.OffPopupSetting, Layout.Grid(2, 12, 8, popup._language))
            .Having(popup);
    }

    public void LanguageSave(Toggle toggle)
    {
        // A toggle that is being turned off must not save, or the language just left could
        // overwrite the new one.
        if (toggle.IsOn)
        {
            // Positions count from 0 and languages from 1: Korean is the ninth toggle, at index 8,
            // and gives 9.
            LanguageManager.GetInstance?.SetLanguage(toggle.Node.SiblingIndex + 1);
        }
    }

    protected override void OnStart() => Run(DelayInitialize());

    private IEnumerator<Wait> DelayInitialize()
    {
        yield return Wait.Seconds(0.01f);
        var number = PlayerData.GetInstance?.NumLanguage ?? Languages.NotChosen;
        if (number == Languages.NotChosen)
        {
            // NumberOf gives 0 for a device language that the game lacks, and the maximum with 1
            // turns that into English.
            number = Math.Max(Languages.NumberOf(Platform.Device.SystemLanguage), Languages.English);
        }

        // The reverse of the step in LanguageSave: number 9 marks index 8. A number outside the
        // list marks nothing.
        _language.ElementAtOrDefault(number - 1)?.IsOn = true;
        OnPopupSetting();
    }

    private Toggle Choice(GameLanguage language)
    {
        var face = Kit.Card(264, 88).With(
            new Label(language.OwnName, Styles.Ink(34) with { SingleLine = true }).Sized(200, 56).At(0, 3).Keep(out var name),
            Kit.Icon("check", 48).At(Anchors.TopRight, -20, -20).Keep(out var check));
        var toggle = Kit.Faced(new Toggle(), face).Named(language.System.ToString()).ShownBy(isOn =>
        {
            // Runs for either state, so a toggle that loses the choice also gets its plain card
            // and ink back and hides its check.
            face.Picture = isOn ? "ui/card_gold" : "ui/card";
            name.Style = name.Style with { Fill = isOn ? Palette.Violet : Palette.Ink };
            check.Node.SetActive(isOn);
        });
        toggle.Changed += _ => LanguageSave(toggle);
        return toggle;
    }
}

public sealed partial class PopupList
{
    public Template Popup_Language { get; } = new(nameof(Popup_Language), LanguagePopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickLanguage() => LoadPopup(Templates.Popup_Language);
}
