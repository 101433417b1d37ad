/*
 * Serves as one dialog for two questions, quitting or replaying an event level, told apart by
 * EventLevelSystem.isRetry. Opening it locks the board, and Continue or the close handler releases
 * it. The red button puts the displaced stage number back, then goes through Enter or Leave.
 */
namespace Glimmerhold.Game;

/// <summary>Asks before an event level is quit or begun again.</summary>
public sealed class EventLevelStage_Pause : StagePopupBase
{
    private static bool IsRetry => EventLevelSystem.GetInstance?.isRetry == true;

    public static INodeHolder Build()
    {
        var popup = new EventLevelStage_Pause();
        // The wording is fixed here, while OnClickGoMain reads isRetry again at the click, so the
        // flag must be set before the popup is built.
        return PopupView.Framed(IsRetry ? Term("Replay") : Term("Pause"), Hue.Purple, popup.OffPopupSetting,
            Kit.Body(IsRetry ? Term("Event.AskReplay") : Term("Event.AskQuit"), size: 34),
            Layout.Row(
                16,
                Kit.TextButton(IsRetry ? Term("Replay") : Term("Quit"), Hue.Red, popup.OnClickGoMain, 262),
                Kit.Primary(Term("Continue"), popup.OffPopupSetting, 262)))
            .Crowned(new Guide(280, Mood.Sad))
            .Guarded()
            .Having(popup);
    }

    public override void OnPopupSetting()
    {
        SoundManager.GetInstance?.Play("Popup");
        BoardLock.Lock();
    }

    public override void OffPopupSetting()
    {
        TriggerOff();
        SoundManager.GetInstance?.Play("Popup");
        BoardLock.Release();
        // Without this, the next pause would still ask about a replay.
        EventLevelSystem.GetInstance?.isRetry = false;
    }

    /// <summary>Confirms whichever was asked.</summary>
    public void OnClickGoMain()
    {
        if (EventLevelSystem.GetInstance is not { } events)
        {
            return;
        }

        // Both routes need this, since neither Enter nor Leave touches StageNumber.
        StageManager.StageNumber = events.originLevel;
        if (events.isRetry)
        {
            events.isRetry = false;
            events.Enter(Host);
        }
        else
        {
            events.Leave(Host);
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_EventLevel_Retry { get; } = new(nameof(Popup_EventLevel_Retry), EventLevelStage_Pause.Build);
}

public sealed partial class PopupManager
{
    public void ShowEventLevelRetryPopup() => LoadPopup(Templates.Popup_EventLevel_Retry);
}
