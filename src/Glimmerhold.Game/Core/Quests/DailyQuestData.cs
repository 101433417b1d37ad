namespace Glimmerhold.Game;

public enum EDailyQuestType
{
    GAMEPLAY,
    GETSTAR,
    USEHAMMER,
    USECOLOR,
    USEBOMB,
    USECOIN,
    OPENTREASURE,
    USEROULETTE,
    USERMOVEADREWARD,
    WATCHAD,
    GAMECLEAR,

    /// <summary>Claim all the ordinary quests of the day.</summary>
    DAILYQUESTCLEAR,

    /// <summary>The bonus for a video, open once <see cref="DAILYQUESTCLEAR"/> is claimed.</summary>
    DAILYQUESTCLEARAD,
    GETITEMFROMLOBBY,
}

/// <summary>One quest: a row of the table "DailyQuestData", or the day's copy of it with the player's progress.</summary>
public sealed class DailyQuestData
{
    public int day;
    public string questType = "";
    public int questCount;
    public string rewardtype = "";
    public int rewardCount;
    public EDailyQuestType convertedQuestType;
    public EDailyQuestRewardType convertedRewardType;

    /// <summary>Progress so far; it may pass <see cref="questCount"/>.</summary>
    public int saveCount;

    public bool isGetReward;

    public bool IsDone => saveCount >= questCount;
    public bool CanClaim => IsDone && !isGetReward;

    /// <summary>False for the two quests that are about the other quests.</summary>
    public bool IsOrdinary => convertedQuestType is not (EDailyQuestType.DAILYQUESTCLEAR or EDailyQuestType.DAILYQUESTCLEARAD);

    /// <summary>Sets the two converted kinds from their names; false when a name is unknown.</summary>
    public bool ConvertNames() => Enum.TryParse(questType, out convertedQuestType) && Enum.TryParse(rewardtype, out convertedRewardType);

    public DailyQuestData Copy() => (DailyQuestData)MemberwiseClone();
}

/// <summary>A list of quests: the whole table, or one day of it.</summary>
public sealed class DailyQuestDataList_Wrap
{
    public List<DailyQuestData> dailyQuestDatas = [];
}

/// <summary>The day's quests as they are saved.</summary>
public sealed class DailyQuestSaveData
{
    /// <summary>The day of the cycle, from 1.</summary>
    public int day;

    /// <summary>When that day was set up.</summary>
    public string date = "";

    public List<DailyQuestData> dailyQuestSaveDatas = [];
}
