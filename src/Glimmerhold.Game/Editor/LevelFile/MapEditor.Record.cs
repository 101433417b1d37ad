namespace Glimmerhold.Game;

// Between the draft and the panels on one side, and the level's record and its file on the other.
public sealed partial class MapEditor
{
    private const int NoStage = -2;
    private const int FewestColors = CurrentLevel.FewestColors;
    private const string NoSection = "No section is switched on.";

    /// <summary>The level as it was opened or last saved.</summary>
    private string savedText = "";

    /// <summary>The record that was last read or applied. Records are shared, so applying makes a new one.</summary>
    public StageMapData preMapdata { get; private set; } = new();

    public bool HasUnsavedChanges => Json.Write(Compose()) != savedText;

    /// <summary>Reads the stage's level, or the base map, into the draft and the panels.</summary>
    public void MapSetting(bool isBaseData)
    {
        HardClear();
        if (FindRecord(isBaseData ? NoStage : StageManager.StageNumber) is not { } record)
        {
            return;
        }

        preMapdata = record;
        DataContainer.GetInstance?.SetFirstMapData(record);
        isReading = true;
        LevelReader.Read(record, Draft);

        var hub = editorToggleManager;
        hub.SetMoveCount(Draft.Moves);
        hub.SetBlockCount(Draft.ColorCount);
        Draft.Spawns.ForEach(row => hub.SetStageBlock(row.ID, row.Color, 1, row.Weight, 0));
        Draft.Missions.ForEach(mission => hub.SetMission(mission.ID, mission.color, mission.count));
        foreach (var (index, section) in record.multimapOrder.Index())
        {
            hub.SetMultiMapSetting(section, index + 1);
        }

        SetMapSize();
        isReading = false;
        preMap = Draft.Sections.FirstOrDefault();
        SetPreMap();
        Reconcile();
    }

    /// <summary>Starts over from the base map. The drops and the sections that are switched on stay.</summary>
    public void LoadBaseMap()
    {
        editorToggleManager.GetMissions().ForEach(mission => editorToggleManager.SetMission(mission.eID, mission.eColor, 0));
        MapSetting(isBaseData: true);
    }

    public void HardClear()
    {
        Draft.ClearObjects();
        Clear();
    }

    /// <summary>Takes the sections, and with them the board's size, from their panel.</summary>
    public void SetMapSize()
    {
        Draft.Sections.Clear();
        Draft.Sections.AddRange(editorToggleManager.GetMultiMap().Select(CurrentLevel.Unpack));
        editorToggleManager.SelectMissionObjectParent.SetSeveralSections(Draft.Sections.Count > 1);
        ShowSection();
    }

    /// <summary>Makes the draft the level of test plays, and of its stage for the rest of the run. It needs a section.</summary>
    public bool ApplyData()
    {
        if (Draft.Sections.Count == 0 || DataContainer.GetInstance is not { } data)
        {
            return false;
        }

        preMapdata = Compose();
        data.LoadTestMapData(preMapdata);
        if (PlayMode.IsChallengeStage)
        {
            data.ReplaceChallengeMapData(preMapdata.stageNum, preMapdata);
        }
        else
        {
            data.ReplaceMapData(preMapdata.stageNum, preMapdata);
        }

        return true;
    }

    public void ApplyBasicBlock()
    {
        Draft.Spawns.Clear();
        Draft.Spawns.AddRange(
            editorToggleManager.GetStageBlock_Debug().Select(row => new SpawnRow(row.blockInfo.ID, row.blockInfo.color, row._isPersent)));
    }

    public void ApplyMission()
    {
        Draft.Missions.Clear();
        Draft.Missions.AddRange(editorToggleManager.GetMissions().Select(row => new MissionKind(row.eID, row.eColor, row.MissionCount)));
    }

    public void SaveData()
    {
        if ((FindRefusal() ?? (Draft.Moves == 0 ? "A level needs at least one move." : null)) is { } refusal)
        {
            editorUI.ShowRefusal("Not saved", refusal);
            return;
        }

        ApplyData();
        if (Draft.Missions.Count == 0)
        {
            Log.Error("Mission Count Zero");
            editorUI.ShowNotice("This level has no goal: it is won at once.");
        }

        if (DataContainer.GetInstance?.SaveMapData(preMapdata) == true)
        {
            savedText = Json.Write(preMapdata);
        }
    }

    public void SetSavePopup(bool value, string text, string detail = "", bool isSaved = true)
    {
        editorUI.SetSaveText(text, detail, isSaved);
        editorUI.SetSavePopup(value);
    }

    /// <summary>A stage's level in the mode that is being edited. One without a section is of no use, and gives the base map.</summary>
    public static StageMapData? FindRecord(int stage)
    {
        var data = DataContainer.GetInstance;
        var record = PlayMode.IsChallengeStage ? data?.GetChallengeMapDataOrNULL(stage) : data?.GetMapDataOrNULL(stage);
        return record is { multimapOrder: [] } ? data?.GetBaseData() : record;
    }

    private StageMapData Compose()
    {
        ApplyBasicBlock();
        ApplyMission();
        Draft.Moves = editorToggleManager.GetMoveCount();
        return LevelWriter.Write(Draft, StageManager.StageNumber);
    }

    /// <summary>Why the game could not play the draft, or null when it can.</summary>
    private string? FindRefusal()
    {
        var record = Compose();
        return Draft.Sections.Count == 0 ? NoSection
            : Draft.ColorCount < FewestColors ? "A level needs at least three colours: with fewer, the pieces that fall in match without end."
            : editorToggleManager.FindSettingsRefusal() is { } settings ? settings
            : CurrentLevel.FindDefect(record) is { } defect ? $"The game could not play this level: {defect}."
            : FindPlacingFault();
    }
}
