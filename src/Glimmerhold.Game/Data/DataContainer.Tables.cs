/*
 * Loads tables into dictionaries and answers lookups by kind, stage or id. InitData runs the
 * obstacle and lesson loaders, and the reward loader when there are hard-mode maps; until a loader
 * has run, its lookups find nothing. Rows go in by TryAdd, so a repeated load keeps entries
 * already held, while the rewards are replaced as a whole. A missing required table throws and
 * ends the load, but a bad reward entry is only logged and dropped.
 */
using System.Globalization;
using System.Text.Json;

namespace Glimmerhold.Game;

// In every table the first row for a key counts.
public sealed partial class DataContainer
{
    private readonly Dictionary<EID, BlockProperty> _obstacleData = [];
    private readonly Dictionary<int, TutoData> _tutoData = [];
    private readonly Dictionary<int, CashItemTutorialData> _cashItemTutorialData = [];
    private readonly Dictionary<int, ObjectData> _objectData = [];

    /// <summary>What each hard-mode stage pays, in the file's order; the amounts are decimal text.</summary>
    public Dictionary<int, Dictionary<EChallengeRewardType, string>> ChallengeStageRewardList { get; private set; } = [];

    /// <summary>The rules of an obstacle; null for a kind that follows those of a plain piece.</summary>
    public BlockProperty? GetObstacleDataOrNULL(EID id) => _obstacleData.GetValueOrDefault(id);

    /// <summary>The number of the stage's scripted lesson, else that of its booster lesson, else -1.</summary>
    public int GetTutorialNumber(int stageNum) =>
        _tutoData.GetValueOrDefault(stageNum)?.id ?? GetCashItemTutorialDataOrNull(stageNum)?.id ?? -1;

    /// <summary>
    /// The file is chosen by the lesson's id, not the stage: id 7 reads PTutoData/TUTO_0007. A
    /// stage with only a booster lesson gets null here, although GetTutorialNumber returns a number
    /// for it.
    /// </summary>
    public PracticeTutorialDataList? GetTutorialDataListOrNull(int stageNum) =>
        _tutoData.TryGetValue(stageNum, out var lesson)
            ? ResourceLoader<PracticeTutorialDataList>.LoadResource($"PTutoData/TUTO_{lesson.id:D4}")
            : null;

    public CashItemTutorialData? GetCashItemTutorialDataOrNull(int stageNum) => _cashItemTutorialData.GetValueOrDefault(stageNum);

    public bool GetCashItemTutorialStart(int stageNum) => _cashItemTutorialData.ContainsKey(stageNum);

    /// <summary>Empty for a stage without a row. Every amount is a whole number.</summary>
    public Dictionary<EChallengeRewardType, string> GetChallengeRewardList(int stageNum) =>
        ChallengeStageRewardList.GetValueOrDefault(stageNum) ?? [];

    public ObjectData? GetObjectDataOrNULL(int id) => _objectData.GetValueOrDefault(id);

    public void LoadObstacleData()
    {
        foreach (var row in ResourceLoader<ObstacleDataList>.LoadRequired("BlockData").obstacleDatas)
        {
            // Enum.Parse throws on a name that EID lacks, so one unknown kind stops the whole
            // load.
            _obstacleData.TryAdd(Enum.Parse<EID>(row.id), row.ToProperty());
        }
    }

    public void LoadTutoData()
    {
        foreach (var row in ResourceLoader<TutoDataList>.LoadRequired("PracticeTutorialData").tutoDatas)
        {
            _tutoData.TryAdd(row.stage, row);
        }
    }

    public void LoadCashItemTutoData()
    {
        foreach (var row in ResourceLoader<CashItemTutorialDataList>.LoadRequired("CashItemTutorialData").cashItemTutoDatas)
        {
            // The row's id serves as the stage number, so for a booster lesson GetTutorialNumber
            // returns the stage itself.
            _cashItemTutorialData.TryAdd(row.id, row);
        }
    }

    public void LoadObjectData()
    {
        // A missing or malformed table counts as one without rows.
        foreach (var row in ResourceLoader<ObjectDataList>.LoadResource("ObjectData")?.objectDatas ?? [])
        {
            _objectData.TryAdd(row.id, row);
        }
    }

    private static Dictionary<EChallengeRewardType, string> SoundRewards(int stage, Dictionary<string, JsonElement>? row)
    {
        Dictionary<EChallengeRewardType, string> rewards = [];
        foreach (var (name, value) in row ?? [])
        {
            // ToString gives the same text for the JSON number 5 and the string "5", so the table
            // may use either.
            var amount = value.ToString();
            // TryParse also accepts numerals, so a key "7" would pass as a kind without IsDefined.
            // Amounts such as 2.5, -1 or 3000000000 fail, which lets readers parse the kept text
            // as an int.
            if (Enum.TryParse<EChallengeRewardType>(name, out var kind) && Enum.IsDefined(kind)
                && int.TryParse(amount, CultureInfo.InvariantCulture, out var number) && number >= 0)
            {
                rewards[kind] = amount;
            }
            else
            {
                Log.Error($"Hard mode's reward {name} = {amount} of stage {stage} makes no sense, and is left out.");
            }
        }

        return rewards;
    }

    private void LoadChallengeRewards()
    {
        ChallengeStageRewardList = ResourceLoader<Dictionary<int, Dictionary<string, JsonElement>?>>
            .LoadRequired("ChallengeStageRewardItemData")
            .ToDictionary(row => row.Key, row => SoundRewards(row.Key, row.Value));
        // The pattern matches only a non-empty list. A stage listed here merely pays nothing; one
        // whose row is null has a key and is not reported.
        if (HardStages.Except(ChallengeStageRewardList.Keys).ToList() is [_, ..] stages)
        {
            Log.Error($"Hard mode has no rewards for stages {string.Join(", ", stages)}.");
        }
    }
}
