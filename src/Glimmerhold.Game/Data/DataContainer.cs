namespace Glimmerhold.Game;

/// <summary>
/// The levels and tables that ship with the game. A level is read when it is first asked for and kept for the rest of the run.
/// The records are shared, even between apps: never change one.
/// </summary>
public sealed partial class DataContainer : Singleton<DataContainer>
{
    /// <summary>The stage number under which the game plays the editor's map.</summary>
    public const int EditorStage = -1;

    private const string BaseMap = "MapData/Base_Mapdata";

    private readonly Dictionary<int, StageMapData?> _mapData = [];
    private readonly Dictionary<int, StageMapData> _challengeStageMapData = [];
    private readonly StageMapData _baseChallengeMapData = new();
    private readonly StageMapData _editChallengeMapData = new();
    private StageMapData? _baseMapdata = new();
    private StageMapData _firstMapdata = new();
    private int[]? firstGoals;
    private bool hasStages;
    private bool hasChallengeMaps;

    /// <summary>The map that the game plays as <see cref="EditorStage"/>.</summary>
    public StageMapData? _editMapdata { get; set; } = new();

    /// <summary>How many hard-mode maps the weekly event draws from; pick k is the map of stage 200 + 20 k.</summary>
    public int ChallengeMapCount { get; private set; }

    /// <summary>Entry s - 1 is the kind of stage s's first goal, or -1. The first use reads every level.</summary>
    public int[] missionID => firstGoals ??= [.. Enumerable.Range(1, StaticGameSettings.TotalStage).Select(GetFirstGoal), 0];

    private static IEnumerable<int> HardStages => Enumerable.Range(1, StaticGameSettings.TotalStage).Where(ChallengeSystem.HasHardMode);

    /// <summary>Makes everything available. Later calls keep what is cached, but drop the editor's map.</summary>
    public void InitData()
    {
        _baseMapdata = ResourceLoader<StageMapData>.LoadResource(BaseMap);
        _editMapdata = ResourceLoader<StageMapData>.LoadPrivateCopy(BaseMap);
        LoadObstacleData();
        LoadMapData(StageManager.StageNumber);
        LoadTutoData();
        SaveMissionID();
        LoadCashItemTutoData();
        if (hasChallengeMaps)
        {
            LoadChallengeRewards();
        }
    }

    /// <summary>Opens the levels and the hard-mode maps to lookups, and has <see cref="missionID"/> worked out anew.</summary>
    public void SaveMissionID()
    {
        (hasStages, hasChallengeMaps, firstGoals) = (true, PlayMode.HasChallenges, null);
        ChallengeMapCount = hasChallengeMaps ? HardStages.Count(stage => stage != ChallengeSystem.FirstStage) : 0;
    }

    public void LoadMapData(int stageNumber)
    {
        if (!_mapData.ContainsKey(stageNumber))
        {
            _mapData[stageNumber] = ResourceLoader<StageMapData>.LoadResource($"MapData/{stageNumber:D4}") ?? _baseMapdata;
        }
    }

    /// <summary>Plays a record in place of a stage's own level for the rest of the run.</summary>
    public void ReplaceMapData(int stageNumber, StageMapData record) => _mapData[stageNumber] = record;

    public void ReplaceChallengeMapData(int stageNumber, StageMapData record) => _challengeStageMapData[stageNumber] = record;

    public void LoadChallengeMapData(int stageNumber)
    {
        if (!_challengeStageMapData.ContainsKey(stageNumber))
        {
            var record = ResourceLoader<StageMapData>.LoadResource($"ChallengeMapData/{stageNumber:D4}");
            _challengeStageMapData[stageNumber] = record ?? _baseChallengeMapData;
        }
    }

    /// <summary>A stage's level; the base map for a stage without one. Null only when the base map is missing too.</summary>
    public StageMapData? GetMapDataOrNULL(int stageNum)
    {
        if (hasStages && stageNum >= 1 && stageNum <= StaticGameSettings.TotalStage)
        {
            LoadMapData(stageNum);
        }

        return _mapData.GetValueOrDefault(stageNum, stageNum == EditorStage ? _editMapdata : _baseMapdata);
    }

    /// <summary>A stage's hard-mode map; an empty record for a stage without one.</summary>
    public StageMapData GetChallengeMapDataOrNULL(int stageNum)
    {
        if (hasChallengeMaps && stageNum <= StaticGameSettings.TotalStage && ChallengeSystem.HasHardMode(stageNum))
        {
            LoadChallengeMapData(stageNum);
        }

        return _challengeStageMapData.GetValueOrDefault(stageNum, stageNum == EditorStage ? _editChallengeMapData : _baseChallengeMapData);
    }

    public StageMapData? GetBaseData() => _baseMapdata;

    public int[] GetMissionID() => missionID;

    /// <summary>One entry of <see cref="missionID"/>, at the cost of reading one level.</summary>
    public int GetFirstGoal(int stageNum) => GetMapDataOrNULL(stageNum)?.missions is [not -1 and var goal, ..] ? goal % 10000 / 10 : -1;

    public void LoadTestMapData(StageMapData editData) => _editMapdata = editData;

    /// <summary>Remembers the map that the editor opened, under the present stage number.</summary>
    public void SetFirstMapData(StageMapData data)
    {
        _firstMapdata = data.ShallowCopy();
        _firstMapdata.stageNum = StageManager.StageNumber;
    }

    public StageMapData GetFirstMapData() => _firstMapdata;

    /// <summary>Writes a level file into the working directory; what is cached stays as it is.</summary>
    public bool SaveMapData(StageMapData mapData) => ResourceLoader<StageMapData>.SaveMapInfo(Json.Write(mapData), mapData.stageNum);

    /// <summary>Forgets the levels, the obstacle rules and which stages have a lesson, until the next <see cref="InitData"/>.</summary>
    public void Clear()
    {
        (hasStages, hasChallengeMaps) = (false, false);
        _mapData.Clear();
        _objectData.Clear();
        _obstacleData.Clear();
        _tutoData.Clear();
        if (PlayMode.HasChallenges)
        {
            _challengeStageMapData.Clear();
        }
    }
}
