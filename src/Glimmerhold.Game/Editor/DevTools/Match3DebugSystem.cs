namespace Glimmerhold.Game;

/// <summary>The console's command and its menu of actions.</summary>
public sealed class Match3DebugSystem(DevConsole console) : Singleton<Match3DebugSystem>
{
    public static readonly IReadOnlyList<string> EIDAutocomplete = ["NONE", "COLOR_BOMB", "RHOMBUS", "X", "VERTICAL", "FISH"];

    /// <summary>The days by which the day action moves the calendar on.</summary>
    public int nextDay = 1;

    public static Match3DebugSystem? instance => GetInstance;

    public EID touchChangeEID { get; private set; } = EID.NORMAL;

    public bool isChangeEID { get; private set; }

    /// <summary>Remembers a kind by its exact name. Nothing in play reads it.</summary>
    public void ChangeEID(string eidName)
    {
        var isKind = Enum.GetNames<EID>().Contains(eidName);
        touchChangeEID = isKind ? Enum.Parse<EID>(eidName) : touchChangeEID;
        isChangeEID = isKind && touchChangeEID != EID.NONE;
    }

    /// <summary>Shows the popup of the event's last reward, for inspection. It grants nothing by itself.</summary>
    public void AddGold() => Open(templates => templates.Popup_EventLevel_Clear);

    public void AddAcorn() => PlayerData.GetInstance?.Acorn += 10;

    public void IncreaseAcorn() => PlayerData.GetInstance?.Acorn += 101;

    public void ResetStarBoxOpenCount() => PlayerData.GetInstance?.StarBoxOpenCount = 0;

    /// <summary>Lets the attendance calendar count one more day, and shows it where there is a host for popups.</summary>
    public void TestNEXTContinueDay()
    {
        ResetStarBoxOpenCount();
        StaticGameSettings.TestPlusDay += nextDay;
        Open(templates => templates.Popup_WeeklyBonus);
    }

    protected override void OnCreated()
    {
        console.Register(nameof(ChangeEID), RunChangeEID, EIDAutocomplete);
        console.AddAction("AddGold", () => Answer(AddGold, () => HasPopupHost ? "The event's last reward is shown." : NoPopupHost));
        console.AddAction("AddAcorn", () => Answer(AddAcorn, Acorns));
        console.AddAction("ResetStarBoxOpenCount", () => Answer(TestNEXTContinueDay, CalendarDays));
        console.AddAction("IncreaseAcorn", () => Answer(IncreaseAcorn, Acorns));
        console.AddAction("ResetStarBoxOpenCount", () => Answer(ResetStarBoxOpenCount, () => "No star chest has been opened."));
    }

    protected override void OnDestroyed() => console.Unregister(nameof(ChangeEID));

    private const string NoPopupHost = "This screen shows no popups.";

    private static bool HasPopupHost => PopupManager.instance != null;

    private static string Acorns() => $"Acorns: {PlayerData.GetInstance?.Acorn}.";

    private static string CalendarDays()
    {
        var days = StaticGameSettings.TestPlusDay;
        return $"No star chest has been opened, and the calendar is {days} {(days == 1 ? "day" : "days")} on."
            + (HasPopupHost ? "" : $" {NoPopupHost}");
    }

    private static string Answer(Action action, Func<string> outcome)
    {
        action();
        return outcome();
    }

    private static void Open(Func<PopupList, Template> template)
    {
        if (PopupManager.instance is { } host && PopupList.GetInstance is { } templates)
        {
            host.LoadPopup(template(templates));
        }
    }

    private string RunChangeEID(string eidName)
    {
        ChangeEID(eidName);
        return isChangeEID ? $"The chosen kind is {touchChangeEID}." : "No kind is chosen.";
    }
}
