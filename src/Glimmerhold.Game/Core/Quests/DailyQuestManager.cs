namespace Glimmerhold.Game;

/// <summary>
/// The day's quests and their progress. The table is a cycle of days, which moves on by one at the first start of each new date;
/// playing past midnight keeps the old day.
/// </summary>
public sealed class DailyQuestManager : Singleton<DailyQuestManager>
{
    public const string saveKey = "TseuqYliad";

    private const int FirstDay = 1;

    private Dictionary<int, DailyQuestDataList_Wrap> days = [];

    public DailyQuestSaveData dailyQuestCurrentData { get; private set; } = new();

    /// <summary>A developer's offset in days, added to the stored date.</summary>
    public int testDayPlus { get; set; }

    public List<DailyQuestData> Quests => dailyQuestCurrentData.dailyQuestSaveDatas;

    /// <summary>The one entry through which the game reports progress. It does not save; a negative amount counts nothing.</summary>
    public static void CollectMission(EDailyQuestType questType, int amount)
    {
        if (amount < 0)
        {
            Log.Warning($"VXO Plus CollectMission {questType} :: {amount}");
            return;
        }

        foreach (var quest in GetInstance?.Quests ?? [])
        {
            if (quest.convertedQuestType == questType && (quest.saveCount += amount) == quest.questCount)
            {
                var name = $"{quest.questType}{quest.questCount}mission_clear";
                FirebaseManager.GetInstance?.FirebaseLogEvent(name);
                Log.Info(name);
            }
        }
    }

    public static void Save() => GetInstance?.SaveData();

    public static void LoadData() => GetInstance?.LoadSaveData();

    public void SaveData() => Platform.Prefs.SetString(saveKey, Json.Write(dailyQuestCurrentData));

    public void InitData()
    {
        LoadTable();
        LoadSaveData();
    }

    /// <summary>For developers: goes on to the next day of the cycle.</summary>
    public void NextDay()
    {
        testDayPlus++;
        LoadSaveData();
    }

    protected override void OnCreated() => InitData();

    private void LoadTable()
    {
        var rows = ResourceLoader<DailyQuestDataList_Wrap>.LoadRequired("DailyQuestData").dailyQuestDatas.ConvertAll(row => row.Copy());
        if (!rows.All(row => row.ConvertNames()))
        {
            throw new InvalidDataException("The table DailyQuestData names an unknown quest or reward.");
        }

        days = rows.GroupBy(row => row.day).ToDictionary(day => day.Key, day => new DailyQuestDataList_Wrap { dailyQuestDatas = [.. day] });
        Log.Info($"VXO{Node.Name}");
    }

    private void LoadSaveData()
    {
        var stored = Json.ReadOrNull<DailyQuestSaveData>(Platform.Prefs.GetString(saveKey));
        if (stored is not { dailyQuestSaveDatas.Count: > 0 } || !stored.dailyQuestSaveDatas.All(quest => quest?.ConvertNames() == true))
        {
            Log.Info("VXO 1");
            SetUpDay(FirstDay);
        }
        else if (StoredDate.Read(stored.date)?.Date != Clock.Today.AddDays(-testDayPlus))
        {
            var hasNext = days.ContainsKey(stored.day + 1);
            Log.Info(hasNext ? "VXO 2" : "VXO 3");
            SetUpDay(hasNext ? stored.day + 1 : FirstDay);
        }
        else
        {
            Log.Info("VXO 4");
            dailyQuestCurrentData = stored;
            if (stored.day == 0)
            {
                SetUpDay(FirstDay);
            }
        }
    }

    private void SetUpDay(int day)
    {
        dailyQuestCurrentData = new DailyQuestSaveData
        {
            day = day,
            date = StoredDate.Write(Clock.Now),
            dailyQuestSaveDatas = days[day].dailyQuestDatas.ConvertAll(quest => quest.Copy()),
        };
        SaveData();
    }
}
