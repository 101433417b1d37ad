/*
 * Shows one of two privacy texts, chosen by the player's language when the popup starts. Both
 * labels are built hidden and stretched over the same well, so OnStart must reveal exactly one.
 * The close button and the OK button both simply destroy the node, and no answer is recorded.
 */
namespace Glimmerhold.Game;

/// <summary>What the game does with the player's data. To the host it is a stray, which is how the back key closes it.</summary>
public sealed class PrivacyPolicyNewPopup : Component
{
    private readonly Label KOR = Text("Privacy.TextKorea");
    private readonly Label EU = Text("Privacy.Text");

    public static INodeHolder Build()
    {
        var popup = new PrivacyPolicyNewPopup();
        return PopupView.Framed(Term("Privacy.Title"), Hue.Blue, popup.OnClickOK,
                Kit.Well(Kit.ContentWidth, 500).With(popup.KOR, popup.EU),
                Kit.Primary(Term("Dialog.Ok"), popup.OnClickOK))
            .Having(popup);
    }

    public void OnClickOK() => Node.Destroy();

    protected override void OnStart()
    {
        // Without player data the comparison is null against a language, hence false, and the EU
        // text is shown.
        var isKorean = PlayerData.GetInstance?.NumLanguage == Languages.Korean;
        KOR.Node.SetActive(isKorean);
        EU.Node.SetActive(!isKorean);
    }

    private static Label Text(string term) => Kit.Body(Term(term), size: 29).Named(term).Stretched(26, 18).Hidden();
}

public sealed partial class PopupList
{
    public Template Popup_PrivacyPolicy { get; } = new(nameof(Popup_PrivacyPolicy), PrivacyPolicyNewPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickPrivacyPolicy() => LoadPopup(Templates.Popup_PrivacyPolicy);
}
