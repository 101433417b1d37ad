/*
 * Holds two notices about the weekly event: one that it is locked, and one that it has opened. The
 * first can only be closed. The second hides the ad banner while it is up and can lead straight
 * into the first level through EventLevelSystem. Both show the same teaser picture, whose moles
 * are live EventLevelMoleControllers that are never marked as won and so keep fidgeting.
 */
namespace Glimmerhold.Game;

/// <summary>Tells that the weekly event is still locked, and which stage opens it.</summary>
public sealed class EventLevelStage_CommingSoon : StagePopupBase
{
    public static INodeHolder Build()
    {
        var popup = new EventLevelStage_CommingSoon();
        // The stage number in the text comes from StaticGameSettings, so the notice follows a
        // change of that limit.
        return PopupView.Framed(Term("Event.Title"), Hue.Purple, popup.OffPopupSetting,
            EventLevelOpenNotice.Teaser("lock"),
            Kit.Body(Term("EventLevelCommingSoon", StaticGameSettings.iLimitStageEventLevel), size: 34),
            Kit.Primary(Term("Event.Okay"), popup.OffPopupSetting))
            .Guarded()
            .Having(popup);
    }

    public override void OffPopupSetting() => TriggerOff();
}

/// <summary>Tells, over the result of the stage that unlocks it, that the weekly event has opened, and leads into it.</summary>
public sealed class EventLevelOpenNotice : StagePopupBase
{
    public static INodeHolder Build()
    {
        var popup = new EventLevelOpenNotice();
        // The frame's action and the Later button share OffPopupSetting, so either way the banner
        // comes back.
        return PopupView.Framed(Term("Event.Unlocked"), Hue.Purple, popup.OffPopupSetting,
            Teaser("chest_closed"),
            Kit.Body(Term("EventLevelOpen"), size: 32),
            Layout.Row(
                16,
                Kit.Secondary(Term("Event.Later"), popup.OffPopupSetting, 224),
                Kit.Primary(Term("Challenge_StartButton"), popup.StartEventLevel, 300)))
            .Guarded()
            .Having(popup);
    }

    public override void OnPopupSetting() => ADManager.GetInstance?.HideBanner();

    public override void OffPopupSetting()
    {
        TriggerOff();
        ADManager.GetInstance?.ShowBanner();
    }

    /// <summary>
    /// Without an event system this does nothing and the notice stays up.
    /// </summary>
    public void StartEventLevel()
    {
        if (EventLevelSystem.GetInstance is { } events)
        {
            // Set before Enter is called, so that the event is entered with its first level
            // chosen, whatever number was there.
            events.EventLevelNum = 1;
            events.Enter(Host);
        }
    }

    /// <summary>The meadow, with two moles on either side of an icon.</summary>
    internal static Sprite Teaser(string icon) => Sprite.Of("event/meadow", Kit.ContentWidth, 460).With(
        Flourishes.Glow(380, Palette.Gold.Faded(0.6f)).At(0, 50),
        Kit.Icon(icon, 200).At(0, 50).Bobbing(5),
        Flourishes.Sparkles(260, 200).At(0, 50),
        new EventLevelMoleController(1).At(-170, -140).Scaled(1.15f),
        new EventLevelMoleController(2).At(170, -120).Scaled(1.15f));
}

public sealed partial class PopupList
{
    public Template Pop_Event_ComingSoon { get; } = new(nameof(Pop_Event_ComingSoon), EventLevelStage_CommingSoon.Build);

    public Template Popup_EventLevel_Open { get; } = new(nameof(Popup_EventLevel_Open), EventLevelOpenNotice.Build);
}

public sealed partial class PopupManager
{
    public void ShowEventLevelCommingSoon() => LoadPopup(Templates.Pop_Event_ComingSoon);

    public void ShowEventLevelOpen() => LoadPopup(Templates.Popup_EventLevel_Open);
}
