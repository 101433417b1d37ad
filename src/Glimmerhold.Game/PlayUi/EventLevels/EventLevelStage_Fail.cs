/*
 * Ends a lost event level with its goals on view and two ways out. ShowEventLevelFail opens the
 * popup through its template, whose Build binds both buttons to one instance. Home and the back
 * key call EventLevelSystem.Leave, which clears isEventLevel before loading the main scene; retry
 * calls Enter, which sets it and loads the game scene.
 */
namespace Glimmerhold.Game;

/// <summary>The end of a lost event level, which may be tried again at no cost.</summary>
public sealed class EventLevelStage_Fail : StagePopupBase
{
    private readonly GoalCards goals = new();

    public static INodeHolder Build()
    {
        var popup = new EventLevelStage_Fail();
        return PopupView.Framed(StageTitle, Hue.Purple, null,
            Kit.Body(Term("Event.Fail"), height: 100, size: 34),
            popup.goals,
            StageKit.HomeAnd(popup.OnClickGoMain, Term("Fail.Retry"), popup.OnClickRestartEventStage))
            .Crowned(new Guide(280, Mood.Sad))
            .Guarded()
            .Having(popup);
    }

    public override void OnPopupSetting()
    {
        SoundDefeat();
        goals.Show(StageManager.GetInstance?.preMissions ?? []);
    }

    public override void OffPopupSetting() => TriggerOff();

    public override void PressedBackKey() => OnClickGoMain();

    public void OnClickGoMain() => EventLevelSystem.GetInstance?.Leave(Host);

    /// <summary>
    /// Enter returns false and loads nothing once EventLevelNum is past 5 or too few maps exist.
    /// </summary>
    public void OnClickRestartEventStage() => EventLevelSystem.GetInstance?.Enter(Host);
}

public sealed partial class PopupList
{
    public Template Popup_EventLevel_Fail { get; } = new(nameof(Popup_EventLevel_Fail), EventLevelStage_Fail.Build);
}

public sealed partial class PopupManager
{
    public void ShowEventLevelFail() => OpenAlone<EventLevelStage_Fail>(Templates.Popup_EventLevel_Fail);
}
