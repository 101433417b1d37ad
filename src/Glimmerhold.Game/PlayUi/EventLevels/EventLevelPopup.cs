/*
 * Runs the weekly trail as a popup, both from home and as the result of a won level.
 * ShowEventLevelClear books the win, then loads the popup and sets its type; OnPopupSetting passes
 * the progress to the animator and sets captions, text and flags. From there StartEventLevel
 * enters the next level and OffPopupSetting leaves, with isLeaving shared so that only one of them
 * takes effect. When the last level is won, the chest popup opens instead.
 */
namespace Glimmerhold.Game;

public enum PopupEventLevelType
{
    /// <summary>Opened from home.</summary>
    MainScene,

    /// <summary>The result of a won level.</summary>
    Clear,
}

/// <summary>The week's trail: which of its five levels are won, and the way into the next.</summary>
public sealed partial class EventLevelPopup : StagePopupBase
{
    /// <summary>
    /// Opening from home sets no type and relies on MainScene being the enum's default, so that
    /// member must stay first.
    /// </summary>
    private PopupEventLevelType typePopup;
    private bool isMainScene;
    private bool isLeaving;

    private bool IsResult => typePopup == PopupEventLevelType.Clear;

    /// <summary>
    /// Must be called before OnPopupSetting runs, which reads the type to choose between the two
    /// looks.
    /// </summary>
    public void SetPopupType(PopupEventLevelType popupType) => typePopup = popupType;

    public override void OnPopupSetting()
    {
        isMainScene = BaseSystem.IsRovello && Scenes.ActiveName == SceneNames.Main;
        animator.SetInt(WonParameter, EventLevelSystem.LevelsWon);
        // Read before the assignment below overwrites it; the other way round both counts would be
        // equal and the arrow would not walk. With 1 stored and 2 won it walks once, and the next
        // opening finds 2 and 2.
        animator.SetInt(WonBeforeParameter, PlayerData.GetInstance?.BeforeEventLevelNum ?? 0);
        animator.SetBool(WalkFlag, !isMainScene);
        Report("eventgame_enter");
        PlayerData.GetInstance?.BeforeEventLevelNum = EventLevelSystem.LevelsWon;
        // Comes before SetPopupUI, which replaces these captions for a result; without an event
        // system they remain.
        SetCommingSoon();
        if (EventLevelSystem.GetInstance is { } events)
        {
            SetPopupUI(events);
        }
    }

    public override void OffPopupSetting()
    {
        if (isLeaving)
        {
            return;
        }

        // Set ahead of the work below, so a second click neither reports nor leaves twice.
        isLeaving = true;
        Report("eventgame_out");
        if (IsResult)
        {
            ADManager.GetInstance?.ShowBanner();
        }
        else
        {
            ADManager.GetInstance?.HideBanner();
        }

        OnButtonClick();
        TriggerOff();
        // Only in the game scene is there a level to leave; at home closing is enough.
        if (Scenes.ActiveName == SceneNames.Game)
        {
            EventLevelSystem.GetInstance?.Leave(Host);
        }
    }

    public void StartEventLevel()
    {
        if (isLeaving || EventLevelSystem.GetInstance is not { } events)
        {
            return;
        }

        AllclearCheck();
        // When Enter refuses, isLeaving stays false and both buttons go on working.
        if (!EventLevelSystem.IsAllClear && events.Enter(Host))
        {
            isLeaving = true;
            Report($"eventgame_{events.EventLevelNum}level_try");
        }
    }

    public void PressBackKey_AllClear()
    {
        ADManager.GetInstance?.HideBanner();
        TriggerOff();
    }

    /// <summary>Once the chest has been received, one button that closes takes the place of the two.</summary>
    public void AllclearCheck()
    {
        if (EventLevelSystem.IsAllClear)
        {
            AllClear.SetActive(true);
            NObtn.Hidden();
            OKbtn.Hidden();
        }
    }

    /// <summary>Gives the buttons the captions that they have at home.</summary>
    public void SetCommingSoon() => SetCaptions(Term("Challenge_FailButton"), Term("Challenge_StartButton"));

    private void SetCaptions(Phrase left, Phrase right) => (NObtn.Label().Text, OKbtn.Label().Text) = (left, right);

    private void SetPopupUI(EventLevelSystem events)
    {
        ADManager.GetInstance?.ShowBanner();
        if (IsResult)
        {
            SoundManager.GetInstance?.PauseBGM();
            SoundManager.GetInstance?.Play("ClearPopup");
            SetCaptions(Term("Home"), Term("Next"));
            StageManager.GetInstance?.SetSkipText(false);
            guide.Mood = Mood.Cheer;
            Node.Add(Flourishes.Confetti());
        }

        SetEClearventStage(showEffect: IsResult);
        // EventLevelNum is the level due, so 3 means that 2 are won and the text is
        // "EventLevelClear2".
        var won = events.EventLevelNum - 1;
        txtExplain.Text = won == 0 || isMainScene ? Term("EventLevelOpen") : Term($"EventLevelClear{won}");
        chest.Picture = EventLevelSystem.IsAllClear ? "icons/chest_open" : "icons/chest_closed";
        AllclearCheck();
    }

    private void SetEClearventStage(bool showEffect)
    {
        // The index of the last won marker: 3 won gives 2, and none won gives -1, which leaves
        // every marker without a flag. Once all is clear the value lies past the last of five
        // markers, so all get flags and none counts as new.
        var lastWon = EventLevelSystem.IsAllClear ? EventLevelSystem.PickRandomCount : EventLevelSystem.LevelsWon - 1;
        foreach (var (index, marker) in eventLevelEntitys.Index())
        {
            if (index > lastWon)
            {
                marker.SetNotComplete();
            }
            else
            {
                // Only the newest win of a result is held back and then planted with its burst;
                // the earlier flags stand at once.
                var isNew = showEffect && index == lastWon;
                marker.SetComplete(isNew, isNew);
            }
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_Event_Level { get; } = new(nameof(Popup_Event_Level), EventLevelPopup.Build);
}

public sealed partial class PopupManager
{
    /// <summary>Opens the trail or, while it waits to be received, the chest.</summary>
    public void OnClickEventLevelButton() =>
        LoadPopup(EventLevelSystem.IsChestWaiting ? Templates.Popup_EventLevel_Clear : Templates.Popup_Event_Level);

    /// <summary>Books a won level, once, and opens the trail or, after the last level, the chest.</summary>
    public void ShowEventLevelClear()
    {
        // Either popup being open means that the win is already booked; without this check a
        // repeated call would raise the level number again.
        if (FindPopup<EventLevelPopup>() != null || FindPopup<EventLevelStage_Clear>() != null
            || EventLevelSystem.GetInstance is not { } events)
        {
            return;
        }

        CloseAllButCurtain();
        // Logged before the increment, so that the event names the level just won and not the
        // next.
        FirebaseManager.GetInstance?.FirebaseLogEvent($"eventgame_{events.EventLevelNum}level_clear");
        events.EventLevelNum++;
        PlayerData.GetInstance?.SaveEventLevelNumber(events.EventLevelNum);
        if (events.EventLevelNum > EventLevelSystem.PickRandomCount)
        {
            LoadPopup(Templates.Popup_EventLevel_Clear);
        }
        else
        {
            LoadPopup(Templates.Popup_Event_Level).Require<EventLevelPopup>().SetPopupType(PopupEventLevelType.Clear);
        }
    }
}
