/*
 * Offers the choice between keeping the progress on the device and loading the cloud save. Keeping
 * just closes the dialog, while loading opens the spinner, starts GpgsSaveManager and closes the
 * dialog without waiting for the outcome. The partial classes at the end add the dialog's template
 * and the method that opens it.
 */
namespace Glimmerhold.Game;

/// <summary>Asks before a cloud save replaces the progress on this device.</summary>
public sealed class LoadQuestionPopup : DialogPopup
{
    public static PopupView Build()
    {
        var popup = new LoadQuestionPopup();
        return PopupView.Framed(
                Term("Cloud.LoadTitle"),
                Hue.Blue,
                popup.OffPopupSetting,
                Sprite.Of("ui/socket", 160).With(Kit.Glyph("cloud_down", 96).Bobbing(4)),
                Kit.Body(Term("Cloud.LoadQuestion"), height: 170, size: 34),
                Layout.Row(
                    20,
                    Kit.Secondary(Term("Cloud.Keep"), popup.OffPopupSetting, 256),
                    Kit.Primary(Term("Cloud.Load"), popup.OnClickLoadButton, 256)))
            .Having(popup);
    }

    public void OnClickLoadButton()
    {
        if (Platform.Device.IsOnline)
        {
            // The spinner must be up before the load is asked for, because a refused load answers
            // at once and closes it.
            Host.CallLoadingPop();
            GpgsSaveManager.GetInstance?.LoadFromCloud(GpgsSaveManager.SaveName);
        }
        else
        {
            Host.CallTextLog(TextLogPopup.NotConnectNetwork);
        }

        // The dialog closes offline too, leaving only the notice, so another try means opening it
        // again.
        OffPopupSetting();
    }

    /// <summary>It opens and closes without a sound.</summary>
    public override void OnPopupSetting()
    {
    }

    public override void OffPopupSetting() => Node.Destroy();
}

public sealed partial class PopupList
{
    public Template Popup_LoadQuestion { get; } = new(nameof(Popup_LoadQuestion), LoadQuestionPopup.Build);
}

public sealed partial class PopupManager
{
    public void OnClickLoadQuestion() => LoadPopup(Templates.Popup_LoadQuestion);
}
