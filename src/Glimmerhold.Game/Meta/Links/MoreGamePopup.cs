/*
 * Builds a dialog that advertises one other game and registers it as a popup template that
 * PopupManager can load. The visit button only opens the game's address, so the dialog stays up
 * until the close button or the back key ends it.
 */
namespace Glimmerhold.Game;

/// <summary>Presents another of the maker's games.</summary>
public sealed class MoreGamePopup : DialogPopup
{
    public const string Picture = "promo/ombrik";

    public static INodeHolder Build()
    {
        var popup = new MoreGamePopup();
        return PopupView.Framed(Term("MoreGame.Title"), Hue.Purple, popup.OffPopupSetting,
            Sprite.Of(Picture, 280).Shining(),
            Kit.Figure(Term("MoreGame.Name"), 56),
            Kit.Body(Term("MoreGame.Pitch"), size: 32),
            Kit.Primary(Term("MoreGame.Visit"), OnClickOmbrik, 380),
            BannerManager.Build())
            .Having(popup);
    }

    public static void OnClickOmbrik() => Platform.Links.Open(Platform.Settings.Addresses.OtherGame);

    /// <summary>The key clicks just as the close button does.</summary>
    public override void PressedBackKey()
    {
        // The key passes through no button, so the click that a pressed button would bring has to
        // be called here by hand.
        OffPopupSetting();
        OnButtonClick();
    }
}

public sealed partial class PopupList
{
    public Template Popup_MoreGame { get; } = new(nameof(Popup_MoreGame), MoreGamePopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowMoreGamePopup() => LoadPopup(Templates.Popup_MoreGame);
}
