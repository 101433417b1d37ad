namespace Glimmerhold.Game;

/// <summary>The terms of use, which are accepted by ticking every box. The back key is the accept button.</summary>
public sealed class PrivacyPolicyPopup : PopupSetting
{
    private readonly Toggle[] _toggleList = [CheckBox("Consent.Terms"), CheckBox("Consent.Privacy")];

    private bool IsAllTicked => _toggleList.All(box => box.IsOn);

    public static INodeHolder Build()
    {
        var popup = new PrivacyPolicyPopup();

        // Only the intro insists on an answer; from the settings the terms can simply be read.
        var view = PopupView.Framed(Term("Consent.Title"), Hue.Blue, LoadingImageManager._isGameStart ? null : popup.OffPopupSetting,
            Kit.Well(Kit.ContentWidth, 330).With(Kit.Body(Term("Consent.Text"), size: 28).Stretched(26, 18)),
            Layout.Column(8, popup._toggleList),
            Kit.TextButton(Term("Consent.ReadPolicy"), Hue.Blue, popup.ShowPolicy, 440, 76, "glyphs/link"),
            Kit.Primary(Term("Consent.Accept"), popup.PrivacyCheck).Keep(out var accept));
        var hasAccepted = PlayerData.GetInstance is { } player && (IsKorean(player) ? player.IsTermsOfUse_KR : player.IsTermsOfUse_EU);
        foreach (var box in popup._toggleList)
        {
            box.IsOn = hasAccepted;
            box.Changed += _ => accept.SetAvailable(popup.IsAllTicked);
        }

        accept.SetAvailable(hasAccepted);
        return view.Having(popup);
    }

    public override void PressedBackKey() => PrivacyCheck();

    public override void OffPopupSetting() => Node.Destroy();

    public void PrivacyPolicyOpenRUL() => Host.OnClickPrivacyPolicyURL();

    public void PrivacyCheck()
    {
        if (!IsAllTicked)
        {
            return;
        }

        OffPopupSetting();
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        if (IsKorean(player))
        {
            player.IsTermsOfUse_KR = true;
        }
        else
        {
            player.IsTermsOfUse_EU = true;
        }
    }

    private static bool IsKorean(PlayerData player) => player.NumLanguage == Languages.Korean;

    private static Toggle CheckBox(string term) => Kit.CheckBox(Term(term), Kit.ContentWidth);

    /// <summary>Nobody should have to accept what they cannot read: without a page on the web, the game's own text is shown.</summary>
    private void ShowPolicy()
    {
        if (Platform.Settings.Addresses.PrivacyPolicy.Length > 0)
        {
            PrivacyPolicyOpenRUL();
        }
        else
        {
            Host.OnClickPrivacyPolicy();
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_TermsOfService { get; } = new(nameof(Popup_TermsOfService), PrivacyPolicyPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickTermsOfService() => LoadPopup(Templates.Popup_TermsOfService);
}
