namespace Glimmerhold.Game;

/// <summary>
/// The player's saved state. Every value has a key of its own in the preference store, and is written the moment it is set.
/// Spending gold or boosters and earning stars also counts toward the daily quests.
/// </summary>
public sealed partial class PlayerData : Singleton<PlayerData>
{
    private const int StartingBoosters = 3;

    /// <summary>The highest stage cleared; the next to play is one more.</summary>
    public int PresentLevel { get => Number(); set => Store(value); }

    public int Gold { get => Number(); set => StoreCounted(Gold, value, EDailyQuestType.USECOIN); }
    public int ItemHammer { get => Number(StartingBoosters); set => StoreCounted(ItemHammer, value, EDailyQuestType.USEHAMMER); }
    public int ItemCross { get => Number(StartingBoosters); set => Store(value); }
    public int ItemBomb { get => Number(StartingBoosters); set => StoreCounted(ItemBomb, value, EDailyQuestType.USEBOMB); }
    public int ItemColor { get => Number(StartingBoosters); set => StoreCounted(ItemColor, value, EDailyQuestType.USECOLOR); }
    public int Acorn { get => Number(); set => Store(value); }

    /// <summary>The coins in the piggy bank, which holds only so many.</summary>
    public int SavingCoin { get => Number(); set => Store(Math.Min(value, SavingInfomation.isTotalSavingCoin)); }

    /// <summary>The chosen language, 1 to 16; 0 until one is chosen.</summary>
    public int NumLanguage { get => Number(0, "Language"); set => Store(value, "Language"); }

    public bool IsPlayBGM { get => Flag(true); set => Store(value); }
    public bool IsPlaySFX { get => Flag(true); set => Store(value); }
    public bool IsPlayVib { get => Flag(true); set => Store(value); }
    public bool IsPush { get => Flag(true); set => Store(value); }
    public bool IsAdsFree { get => Flag(); set => Store(value); }
    public bool IsTermsOfUse_KR { get => Flag(); set => Store(value); }
    public bool IsTermsOfUse_EU { get => Flag(); set => Store(value); }
    public bool IsRateUs { get => Flag(); set => Store(value); }

    /// <summary>The player signed in to the game services, so the next start signs in again.</summary>
    public bool IsGpgsLogin { get => Flag(); set => Store(value); }

    /// <summary>Today's free spin of the roulette is used.</summary>
    public bool IsDailyRoulette { get => Flag(); set => Store(value); }

    /// <summary>Today's spin for a video is used.</summary>
    public bool IsAdsRoulette { get => Flag(); set => Store(value); }

    public bool IsBuyLimitedPackage { get => Flag(); set => Store(value); }
    public bool IsSeeLimitedPackage { get => Flag(); set => Store(value); }
    public bool IsLimitedPopupCheck { get => Text() == bool.TrueString; set => Store(value.ToString()); }
    public bool IsWeeklyPopupEnd { get => Text() == bool.TrueString; set => Store(value.ToString()); }

    /// <summary>The days claimed in the seven-day login calendar.</summary>
    public int WeeklyXDay { get => Number(); set => Store(value); }

    /// <summary>Consecutive days on the attendance track.</summary>
    public int DailyMonthRewardContinueDay { get => Number(); set => Store(value); }

    /// <summary>The attendance day whose box was claimed last.</summary>
    public int DailyMonthRewardGetDay { get => Number(); set => Store(value); }

    public int ClearCount { get => Number(); set => Store(value); }
    public int StarBoxOpenCount { get => Number(); set => Store(value); }

    /// <summary>The free-gold videos watched on <see cref="FreeGoldDate"/>.</summary>
    public int FreeGoldCount { get => Number(); set => Store(value); }

    /// <summary>The free-gold cool-down in seconds.</summary>
    public int FreeGoldCooltime { get => Number(); set => Store(value); }

    /// <summary>The event level that was shown last time, from which its gauge moves on.</summary>
    public int BeforeEventLevelNum { get => Number(); set => Store(value); }

    /// <summary>The acorn gauge's level as it was shown last time.</summary>
    public int BeforeAcornGettingLevel { get => Number(); set => Store(value); }

    /// <summary>A VIP subscription is running. Not saved.</summary>
    public bool isVipContinue { get; set; }

    /// <summary>The running subscription's kind. Not saved.</summary>
    public ESubsType GetVipType { get; set; }

    /// <summary>The current weekly event level: 1 to 5, and 6 once the fifth is cleared.</summary>
    public int GetEventStageNum() => Number(1, "EventStageNum");

    public void SaveEventLevelNumber(int number) => Store(number, "EventStageNum");

    public bool GetIsEventMapAllClear() => Text("", "WeeklyAllClear") == bool.TrueString;

    public void SaveIsEventMapAllClear(bool isClear) => Store(isClear.ToString(), "WeeklyAllClear");

    public bool GetIsWeeklyOnePick() => Text("", "WeeklyRandNum") == bool.TrueString;

    public void SaveIsWeeklyOnePick(bool isPick) => Store(isPick.ToString(), "WeeklyRandNum");
}
