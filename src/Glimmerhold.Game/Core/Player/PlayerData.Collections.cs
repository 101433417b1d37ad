namespace Glimmerhold.Game;

// Each entry of a list or a map has its own key: a prefix and a number.
public sealed partial class PlayerData
{
    public const string StarPrefix = "Star_Level";

    private const string ChallengePrefix = "PassedChallenge";
    private const string EventPickPrefix = "WeeklyEventLevelList";
    private const string AcornStagePrefix = "GotAcornStage";
    private const string UnlockPrefix = "IsItemUnlock";
    private const string ClickedPrefix = "IsItemClicked";
    private const string PickDayKey = "PickEventLevelDay";
    private const int LastEventPick = 4;

    private readonly Dictionary<int, int> stars = [];
    private readonly OrderedDictionary<DateTime, bool> _pickDayCheck = [];
    private List<int> _challengeStage = [];
    private List<int> _pickRandomNumList = [];
    private List<int> _gotAcornStage = [];

    /// <summary>
    /// Which boosters are unlocked, by <see cref="EUseItem"/> number. Change it, then call <see cref="SaveIsItemUnlock"/>.
    /// </summary>
    public Dictionary<int, bool> IsItemUnlock { get; } = [];

    /// <summary>Which booster buttons were ever pressed. Change it, then call <see cref="SaveIsItemClicked"/>.</summary>
    public Dictionary<int, bool> IsItemClicked { get; } = [];

    /// <summary>The best stars of a stage; 0 when it has none.</summary>
    public int GetLevelStartCount(int level) => stars.GetValueOrDefault(level);

    public int GetTotalStarCount()
    {
        int total = 0;
        foreach (int count in stars.Values)
        {
            total += count;
        }

        return total;
    }

    /// <summary>Records a clear. The stage keeps its best stars, but the daily quest counts the stars of every clear.</summary>
    public void SetLevelStartCount(int level, int count)
    {
        DailyQuestManager.CollectMission(EDailyQuestType.GETSTAR, count);
        DailyQuestManager.Save();
        stars[level] = Math.Max(count, stars.GetValueOrDefault(level, count));
        SaveGameInt(StarPrefix + level, stars[level]);
    }

    public void SaveLevel()
    {
        foreach (var (level, count) in stars)
        {
            SaveGameInt(StarPrefix + level, count);
        }
    }

    /// <summary>The stages whose hard mode was offered.</summary>
    public List<int> GetChallengeStage() => _challengeStage;

    public void SaveChallengeData(int stageNum)
    {
        _challengeStage.Add(stageNum);
        SaveList(ChallengePrefix, _challengeStage);
    }

    public bool IsGotAcornStage(int stageNumber) => _gotAcornStage.Contains(stageNumber);

    public void SaveGotAcornStageData(int stageNum)
    {
        _gotAcornStage.Add(stageNum);
        SaveList(AcornStagePrefix, _gotAcornStage);
    }

    /// <summary>The week's event levels, as indexes of hard-mode maps.</summary>
    public List<int> GetEventLevelList() => _pickRandomNumList;

    /// <summary>Adds one of the week's five picks (0 to 4); they are saved together, with the last.</summary>
    public void SaveEventLevelData(int pick, int mapIndex)
    {
        _pickRandomNumList.Add(mapIndex);
        if (pick == LastEventPick)
        {
            SaveList(EventPickPrefix, _pickRandomNumList);
        }
    }

    /// <summary>The days recorded for the next draw of event levels. Only the last survives a restart.</summary>
    public OrderedDictionary<DateTime, bool> GetEventLevelPickDay() => _pickDayCheck;

    public void AddEventLevelPickDayCheck(DateTime day)
    {
        _pickDayCheck.TryAdd(day, true);
        foreach (var (date, flag) in _pickDayCheck)
        {
            SaveGameBool(StoredDate.Write(date), flag);
            SaveGameString(PickDayKey, StoredDate.Write(date));
        }
    }

    /// <summary>Empties the pick days in memory; the store keeps its own.</summary>
    public void ClearEventLevelPickDay() => _pickDayCheck.Clear();

    public void SaveIsItemUnlock() => SaveFlags(UnlockPrefix, IsItemUnlock);

    public void SaveIsItemClicked() => SaveFlags(ClickedPrefix, IsItemClicked);

    private void LoadCollections()
    {
        stars.Clear();
        for (int level = 1; level <= StaticGameSettings.TotalStage; level++)
        {
            if (LoadGameInt(StarPrefix + level) is not 0 and var count)
            {
                stars[level] = count;
            }
        }

        _challengeStage = LoadList(ChallengePrefix);
        _pickRandomNumList = LoadList(EventPickPrefix);
        _gotAcornStage = LoadList(AcornStagePrefix);
        foreach (int item in Enum.GetValues<EUseItem>())
        {
            IsItemUnlock[item] = LoadGameBool(UnlockPrefix + item);
            IsItemClicked[item] = LoadGameBool(ClickedPrefix + item);
        }

        _pickDayCheck.Clear();
        string pickDay = LoadGameString(PickDayKey);
        if (StoredDate.Read(pickDay) is { } day)
        {
            _pickDayCheck[day] = LoadGameBool(pickDay);
        }
    }

    private void SaveCollections()
    {
        SaveLevel();
        SaveIsItemUnlock();
        SaveIsItemClicked();
        SaveList(ChallengePrefix, _challengeStage);
        SaveList(EventPickPrefix, _pickRandomNumList);
        SaveList(AcornStagePrefix, _gotAcornStage);
    }

    private List<int> LoadList(string prefix)
    {
        List<int> list = [];
        while (store.HasKey(prefix + list.Count))
        {
            list.Add(LoadGameInt(prefix + list.Count));
        }

        return list;
    }

    private void SaveList(string prefix, List<int> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            SaveGameInt(prefix + i, list[i]);
        }

        // The tail of a longer list would come back at the next start.
        for (int i = list.Count; store.HasKey(prefix + i); i++)
        {
            store.DeleteKey(prefix + i);
        }
    }

    private void SaveFlags(string prefix, Dictionary<int, bool> flags)
    {
        foreach (var (item, flag) in flags)
        {
            SaveGameBool(prefix + item, flag);
        }
    }
}
