/*
 * Shows one of two prepared lines on a plate that springs in, fades out and destroys itself when
 * its one-second clip ends. ShowGetItemPopup loads it and picks the line at once through SetPopup;
 * nothing has to close it.
 */
namespace Glimmerhold.Game;

/// <summary>Says for a second whether a booster could be bought with coins.</summary>
public sealed class GetItemPopup : Component
{
    private const float Life = 1;

    private readonly Node suceess = Line("check", Term("Booster.Bought"));
    private readonly Node fail = Line("coin", Term("Booster.TooDear"));

    public static INodeHolder Build()
    {
        var popup = new GetItemPopup();
        var plate = Sprite.Of("ui/panel_night", 600, 180).With(popup.suceess, popup.fail);
        // The plate is opaque from 0.08 to 0.88 seconds, which leaves 0.12 for the fade before the
        // node is destroyed.
        return plate.Having(popup).Having(new Animator(new Clip("Show", Life)
            .Scale(plate, (0, 0.6f), (0.2f, 1, Ease.OutBack))
            .Alpha(plate, (0, 0), (0.08f, 1), (Life - 0.12f, 1), (Life, 0))
            .AtEnd(plate.Node.Destroy)));
    }

    /// <summary>
    /// Both lines start out active on the same spot, so this must be called once after loading or
    /// they overlap.
    /// </summary>
    public void SetPopup(bool isOk)
    {
        suceess.SetActive(isOk);
        fail.SetActive(!isOk);
    }

    private static Node Line(string icon, Phrase text) =>
        Layout.Row(14, Kit.Icon(icon, 84), new Label(text, Styles.Outlined(40)).Sized(400, 110)).At(0, 4);
}

public sealed partial class PopupList
{
    public Template Popup_GetItem { get; } = new(nameof(Popup_GetItem), GetItemPopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowGetItemPopup(bool isOk) => LoadPopup(Templates.Popup_GetItem).Require<GetItemPopup>().SetPopup(isOk);
}
