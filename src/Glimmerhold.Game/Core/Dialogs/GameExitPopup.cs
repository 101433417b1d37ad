/*
 * Asks whether to quit, stay or look at more games, with a banner on screen for as long as the
 * popup is enabled. Opening it commits the preferences and shows the banner; staying, closing and
 * choosing more games all go through OffPopupSetting, which destroys the node.
 */
namespace Glimmerhold.Game;

/// <summary>Asks before the game is left; the back key opens it at home.</summary>
public sealed class GameExitPopup : DialogPopup
{
    public static INodeHolder Build()
    {
        var popup = new GameExitPopup();
        var view = PopupView.Framed(Term("Exit.Title"), popup.OffPopupSetting,
                Kit.Body(Term("Exit.Question")),
                Layout.Row(16,
                    Kit.TextButton(Term("Exit.Leave"), Hue.Red, popup.OnClickGameExit, 262),
                    Kit.Primary(Term("Exit.Stay"), popup.OffPopupSetting, 262)),
                Kit.TextButton(Term("Exit.MoreGames"), Hue.Blue, popup.OnClickMoreGame, 340, 76))
            .Crowned(new Guide(mood: Mood.Sad));
        view.Body.With(NativeAdController.Footer(EUnifiedNativeKind.GameExit));
        return view.Having(popup);
    }

    public void OnClickGameExit() => App.Quit();

    public void OnClickMoreGame()
    {
        Host.OnClickMoreGame();
        OffPopupSetting();
    }

    public override void OffPopupSetting()
    {
        SoundManager.GetInstance?.Play("Popup");
        Node.Destroy();
    }

    protected override void OnStart()
    {
        // Done on opening rather than on leaving, so the preferences are already committed when
        // OnClickGameExit quits.
        Platform.Prefs.Commit();
        OnPopupSetting();
        ADManager.GetInstance?.ShowBanner(EBannerKind.BANNER);
    }

    /// <summary>
    /// Hidden here and not in OffPopupSetting, so the banner also goes when the popup is disabled
    /// in some other way.
    /// </summary>
    protected override void OnDisabled() => ADManager.GetInstance?.HideBanner(EBannerKind.BANNER);
}

public sealed partial class PopupList
{
    public Template Pop_GameExit { get; } = new(nameof(Pop_GameExit), GameExitPopup.Build);
}
