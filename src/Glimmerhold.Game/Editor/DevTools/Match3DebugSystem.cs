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
        console.AddAction("AddGold", AddGold);
        console.AddAction("AddAcorn", AddAcorn);
        console.AddAction("ResetStarBoxOpenCount", TestNEXTContinueDay);
        console.AddAction("IncreaseAcorn", IncreaseAcorn);
        console.AddAction("ResetStarBoxOpenCount", ResetStarBoxOpenCount);
    }

    protected override void OnDestroyed() => console.Unregister(nameof(ChangeEID));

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
