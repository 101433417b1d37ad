namespace Glimmerhold.Game;

/// <summary>The common kind of popup: it opens and closes with the popup sound, closes by its clip, and yields to the back key.</summary>
public abstract class DialogPopup : PopupSetting
{
    public override void PressedBackKey() => OffPopupSetting();

    public override void OnPopupSetting() => SoundManager.GetInstance?.Play("Popup");

    public override void OffPopupSetting()
    {
        TriggerOff();
        SoundManager.GetInstance?.Play("Popup");
    }

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("ButtonPush");

    protected override void OnStart() => OnPopupSetting();
}
