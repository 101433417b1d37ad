/*
 * Runs the event's button at home. On start it draws maps if needed, rolls the week over and works
 * out the level that is due, then refreshes badge, countdown and visibility. A click leads through
 * StaticShowPopup to the event, or to a notice while the player's level is too low.
 */
namespace Glimmerhold.Game;

/// <summary>The event's button at home. It keeps the week up to date, and shows a badge while there is something to win.</summary>
public sealed class EventLevelStatus : PopupSetting
{
    private const int DaysOnMonday = 7;

    private readonly Label remainDate = Kit.Caption("", 26, 80).Named("DaysLeft");
    private readonly Sprite alram = Kit.Badge("!", 40).Hidden();

    /// <summary>
    /// Without player data the comparison with null is false, so the event counts as locked.
    /// </summary>
    private static bool IsUnlocked => PlayerData.GetInstance?.PresentLevel >= StaticGameSettings.iLimitStageEventLevel;

    public static INodeHolder Build()
    {
        var status = new EventLevelStatus();
        var button = Kit.SocketButton("trophy", status.ShowPopup, Term("Event.Button")).Named("EventLevels");
        button.Face?.With(
            IsUnlocked ? null : Kit.Icon("lock", 48).At(38, 36),
            status.alram.At(40, 40).Breathing(0.08f),
            status.remainDate.At(34, 44));
        return button.Having(status);
    }

    public static void StaticShowPopup()
    {
        if (PopupManager.instance is not { } host || EventLevelSystem.GetInstance is { IsOffered: false })
        {
            return;
        }

        if (!IsUnlocked)
        {
            host.ShowEventLevelCommingSoon();
        }
        else
        {
            host.OnClickEventLevelButton();
        }
    }

    public void ShowPopup()
    {
        OnButtonClick();
        StaticShowPopup();
    }

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("Popup");

    public void CalcNextMonday()
    {
        var (isDone, days) = (IsUnlocked && EventLevelSystem.IsAllClear, EventLevelSystem.DaysToNextMonday);
        alram.Node.SetActive(IsUnlocked && !isDone);
        // The countdown shows only after the chest is received: D-6 on a Tuesday, D-1 on a Sunday,
        // and nothing on a Monday, when the distance is 7.
        remainDate.Text = isDone && days != DaysOnMonday ? $"D-{days}" : "";
    }

    protected override void OnStart()
    {
        var events = EventLevelSystem.GetInstance;
        if (IsUnlocked && events != null)
        {
            // The order matters: a first draw also stores the week's end, so the weekly check then
            // leaves it alone. LevelsWon is read last because a new week resets it; five wins give
            // 6, which Enter refuses.
            events.EventMapOpenPickNumber();
            events.WeeklyPickRandomNum();
            events.EventLevelNum = EventLevelSystem.LevelsWon + 1;
        }

        CalcNextMonday();
        Node.SetActive(events is not { IsOffered: false });
    }
}
