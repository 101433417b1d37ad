namespace Glimmerhold.Game;

// The level's settings, on their way into the panels and back.
public sealed partial class EditorToggleManager
{
    public readonly EditorMissionListController SelectMissionObjectParent;
    public readonly EditorStageBlockController StageBlockController;
    public readonly EditorStageFoundationController StageFoundationController;
    public readonly EditorMultiMapController StageMultiMapController;

    private const string NoMissionPicture = "This mission should not add SpriteContainer";
    private const int DropHitPoints = 1;

    public string? MissionPicture(EID id, EColor color) =>
        id == EID.NORMAL ? container.GetSpriteOrNull(id, color, 1) : container.GetMissionImage(id);

    public string? GetSptieContainer(BlockInfo blockInfo) => container.GetSpriteOrNull(blockInfo.ID, blockInfo.color, blockInfo.HP);

    /// <summary>Adds a goal or changes its count; 0 removes it.</summary>
    public void SetMission(EID eID, EColor eColor, int count)
    {
        if (MissionPicture(eID, eColor) is { } picture)
        {
            SelectMissionObjectParent.CreateMissionList(picture, eID, eColor, count);
        }
        else
        {
            Log.Error(NoMissionPicture);
        }
    }

    public void SetStageBlock(EID eID, EColor eColor, int HP, int percent, int etc)
    {
        if (container.GetSpriteOrNull(eID, eColor, HP) is { } picture)
        {
            StageBlockController.CreateStageBlock(eID == EID.NORMAL ? "editor/gem_any" : picture, eID, eColor, HP, percent, etc);
        }
    }

    /// <summary>Makes the selected object a goal.</summary>
    public void ItemAdd()
    {
        if (SelectObjectID == EID.NORMAL && SelectColor == EColor.NONE)
        {
            editor.editorUI.ShowNotice("A goal of gems needs a colour.");
        }
        else if (HasObject())
        {
            SetMission(SelectObjectID == EID.DROP_RELIC1 ? ToolVariants.Relic(SelectColor) : SelectObjectID, SelectColor, 1);
        }
    }

    /// <summary>
    /// Lets the selected kind drop in. A level file keeps no hit points and no extra value for a drop, and the game drops every piece
    /// with one hit point, so the row is of that.
    /// </summary>
    public void StageBlockAdd()
    {
        if (HasObject() && ToolVariants.IsSpawnable(SelectObjectID))
        {
            SetStageBlock(SelectObjectID, EColor.NONE, DropHitPoints, 0, 0);
            if (SelectHP != DropHitPoints)
            {
                editor.editorUI.ShowNotice("Everything drops in with one hit point.");
            }
        }
    }

    public void SetMoveCount(int n) => StageFoundationController.SetMoveCount(n);

    public void SetBlockCount(int n) => StageFoundationController.SetBlockCount(n);

    public void SetMultiMapSetting(int intMatrix, int Order) => StageMultiMapController.SetMultiMapSetting(intMatrix, Order);

    public int GetMoveCount() => StageFoundationController.MoveCount;

    public int GetBlockCount() => StageFoundationController.BlockCount;

    public List<MissionInfo> GetMissions() => SelectMissionObjectParent.GetMissions();

    public List<int> GetMultiMap() => StageMultiMapController.GetMultiMapList();

    /// <summary>The spawn table as it is saved: the gems' one row becomes a row for each of the first so many colours.</summary>
    public List<StageBlockInfo> GetStageBlock_Debug()
    {
        var colors = GetBlockCount();
        var rows = StageBlockController.GetStageBlocks().SelectMany(row => row.blockInfo.ID == EID.NORMAL ? Split(row) : [row]).ToList();
        rows.ForEach(row => Log.Info($"{row.blockInfo.ID}"));
        return rows;

        IEnumerable<StageBlockInfo> Split(StageBlockInfo gems) => PieceColors.All.Take(colors).Select(color =>
            new StageBlockInfo(new BlockInfo(EID.NORMAL, color, gems.blockInfo.HP, gems.blockInfo.ETC), gems._isPersent / colors));
    }

    /// <summary>Why the settings cannot be saved as their panels show them, or null.</summary>
    public string? FindSettingsRefusal() => SelectMissionObjectParent.FindRefusal()
        ?? StageBlockController.FindRefusal(GetBlockCount())
        ?? StageMultiMapController.FindRefusal();

    public void GetMoveCount_Debug() => Log.Info($"{GetMoveCount()} MoveCount");

    public void GetBlockCount_Debug() => Log.Info($"{GetBlockCount()} BlockCount");

    private bool HasObject()
    {
        if (SelectObjectID == EID.NONE)
        {
            Log.Error($"SelectObject ID = {SelectObjectID} Plase Select ObjectID");
        }

        return SelectObjectID != EID.NONE;
    }
}
