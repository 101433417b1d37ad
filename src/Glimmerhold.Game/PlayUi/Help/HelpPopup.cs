namespace Glimmerhold.Game;

/// <summary>A help popup keeps the board, if there is one, from being played while it is open.</summary>
public abstract class HelpPopup : DialogPopup
{
    protected bool IsClosing { get; private set; }

    public override void OnPopupSetting()
    {
        base.OnPopupSetting();
        BoardLock.Lock();
    }

    public override void OffPopupSetting()
    {
        if (!IsClosing)
        {
            IsClosing = true;
            base.OffPopupSetting();
            BoardLock.Release();
        }
    }

    protected static Label PageText(float width) => Kit.Body("", width, 136, 32).Named("PageText");
}
