namespace Glimmerhold.Game;

/// <summary>The behaviour of a popup; it sits on the root of the popup's template.</summary>
public abstract class PopupSetting : Component
{
    /// <summary>The host that the popup was opened on or, for one that lies outside the stack, the scene's.</summary>
    protected PopupManager Host =>
        Node.GetAbove<PopupManager>() ?? PopupManager.instance ?? throw new InvalidOperationException($"{Node} has no popup host.");

    /// <summary>The back key was pressed while this popup is the topmost.</summary>
    public virtual void PressedBackKey()
    {
    }

    /// <summary>Sets the popup up. Most popups call this when they start.</summary>
    public virtual void OnPopupSetting()
    {
    }

    /// <summary>Closes the popup.</summary>
    public virtual void OffPopupSetting()
    {
    }

    /// <summary>One of the popup's buttons was pressed. The kit's buttons click by themselves and need not call this.</summary>
    public virtual void OnButtonClick()
    {
    }

    protected override void OnEnabled() => FirebaseManager.GetInstance?.DebugLog($"{Node.Name} Popup Open");

    protected override void OnDestroyed() => FirebaseManager.GetInstance?.DebugLog($"{Node.Name} Popup Close");

    /// <summary>Starts the closing clip, at whose end a <see cref="PopupView"/> destroys the popup.</summary>
    protected void TriggerOff() => Node.Require<Animator>().SetTrigger(PopupView.CloseTrigger);
}
