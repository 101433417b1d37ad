/*
 * Shows a turning spinner until CloseLoadingPop removes it or its own coroutine runs out of
 * patience. Both ways end in OffPopupSetting, which destroys the node. Running out only removes
 * the spinner: it cancels no request and tells no caller.
 */
namespace Glimmerhold.Game;

/// <summary>A spinner that holds the screen, back key included, while the cloud is asked. It gives up by itself.</summary>
public sealed class LoadingPopup : PopupSetting
{
    private const float TickTime = 0.2f;
    /// <summary>
    /// Eight ticks make a full turn.
    /// </summary>
    private const float DegreesPerTick = 45;
    private const float Patience = 5;

    private readonly Sprite LoadingImage = Sprite.Of("ui/spinner", 110).Tinted(Palette.PaleGold);

    public static INodeHolder Build()
    {
        var popup = new LoadingPopup();
        var panel = Sprite.Of("ui/panel_night", 320, 280).With(
            popup.LoadingImage.At(0, 32),
            Kit.Caption(Term("Loading.Label"), 32, 250).At(0, -66));
        return new PopupView(modal: true, panel).Having(popup);
    }

    public override void OnPopupSetting() => Run(NowLoading());

    public override void OffPopupSetting() => Node.Destroy();

    protected override void OnStart() => OnPopupSetting();

    private IEnumerator<Wait> NowLoading()
    {
        // Counts each wait as the tick plus one frame, so the limit is approximate. With frames of
        // 0.02 s, elapsed runs 0.02, 0.24 and so on to 4.86, which gives 23 ticks before the next
        // value, 5.08, ends the loop.
        for (var elapsed = Clock.Delta; elapsed <= Patience; elapsed += TickTime + Clock.Delta)
        {
            LoadingImage.Node.Rotation -= DegreesPerTick;
            yield return Wait.Seconds(TickTime);
        }

        OffPopupSetting();
    }
}

public sealed partial class PopupList
{
    public Template Popup_Loading { get; } = new(nameof(Popup_Loading), LoadingPopup.Build);
}

public sealed partial class PopupManager
{
    public void CallLoadingPop() => LoadPopup(Templates.Popup_Loading);

    /// <summary>Closes the spinner, if it is still there, and nothing else.</summary>
    public void CloseLoadingPop() => FindPopup<LoadingPopup>()?.OffPopupSetting();
}
