namespace Glimmerhold.Game;

/// <summary>A goal as its panel holds it. The colour is NONE for every kind but gems.</summary>
public readonly record struct MissionInfo(EID eID, EColor eColor, int MissionCount);

/// <summary>The level's goals.</summary>
public sealed class EditorMissionListController : Component
{
    private readonly List<EditorMissionStatus> rows = [];
    private readonly Node _viewPort = EditorKit.Rows();
    private readonly Label heading = EditorKit.Heading("Goals").Named("GoalsHeading");
    private readonly Label hint = EditorKit.Note("No goal yet. Pick a gem or an obstacle, and press \"Add as goal\".", 320, 70, 19);
    private bool hasSeveralSections;

    public EditorMissionListController() =>
        this.With(heading, EditorKit.List(_viewPort, lines: 2).With(hint)).Node.Layout = new Layout(1, new Vector2(0, 2));

    /// <summary>Adds a goal, or sets the count of the one that is there; a count of 0 removes it.</summary>
    public void CreateMissionList(string sprite, EID kind, EColor color, int count)
    {
        var goal = new MissionInfo(kind, kind == EID.NORMAL ? color : EColor.NONE, count);
        var row = rows.Find(known => known.missionInfo with { MissionCount = count } == goal);
        if (count != 0 && row == null)
        {
            rows.Add(_viewPort.Add(new EditorMissionStatus(sprite, goal, () => CreateMissionList(sprite, kind, color, 0))));
        }
        else if (count != 0)
        {
            row?.SetCount(count);
        }
        else if (row != null)
        {
            rows.Remove(row);
            row.Discard();
        }

        Refresh();
    }

    /// <summary>Says whether the level has more than one section, in which the first goal decides when each is done.</summary>
    public void SetSeveralSections(bool isSeveral)
    {
        hasSeveralSections = isSeveral;
        Refresh();
    }

    public List<MissionInfo> GetMissions() => rows.ConvertAll(row => row.missionInfo);

    /// <summary>
    /// Why the goals cannot be saved as they stand, or null. A goal of 0 would be met as the level starts, and lost when the level is
    /// opened again. It is refused rather than removed, as a field passes through nought whenever a new count is typed over it.
    /// </summary>
    public string? FindRefusal() => rows.Find(row => row.missionInfo.MissionCount == 0)?.missionInfo is { } goal
        ? $"The {NameOf(goal)} goal counts 0, so it would be met at once. Give it a count, or remove it."
        : null;

    private static string NameOf(MissionInfo goal) => goal.eID == EID.NORMAL
        ? $"{goal.eColor.ToString().ToLowerInvariant()} gems"
        : EditorTool.NameOf(goal.eID).ToLowerInvariant();

    private void Refresh()
    {
        var endsSections = hasSeveralSections && rows is [var first, ..] && !StageManager.HoldsSection(first.missionInfo.eID);
        hint.Node.SetActive(rows.Count == 0);
        heading.Text = endsSections ? "Goals: put one of the board first"
            : rows.Count > HudView.GoalSlots ? $"Goals: {rows.Count}, but the game shows {HudView.GoalSlots}"
            : "Goals";
        heading.Style = heading.Style with { Fill = endsSections ? Palette.DarkRed : Palette.Violet };
    }
}

/// <summary>One goal, with its count.</summary>
public sealed class EditorMissionStatus : Component
{
    private readonly TextInput MissionCountingText;

    public EditorMissionStatus(string picture, MissionInfo goal, Action remove)
    {
        var name = goal.eID == EID.NORMAL ? $"Goal {goal.eColor}" : $"Goal {goal.eID}";
        missionInfo = goal;
        MissionCountingText = EditorKit.NumberField(name, 0, MissionCounting, () => missionInfo.MissionCount);
        this.AsRow(picture, MissionCountingText, remove).SetCount(goal.MissionCount);
    }

    public MissionInfo missionInfo { get; private set; }

    public void SetCount(int count) => MissionCountingText.Text = $"{count}";

    public void MissionCounting(string text)
    {
        missionInfo = missionInfo with { MissionCount = TypedNumber.Amount(text) };
        MissionCountingText.Warn(missionInfo.MissionCount == 0);
    }
}
