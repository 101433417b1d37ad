/*
 * Converts the player's state to a saved game and puts such a record back in its place. ToJsonData
 * copies the state into a SaveDataClass and writes it as JSON. SetCloudData goes the other way:
 * RestoreValues assigns most fields, the balances whose setters count spending are stored
 * directly, the stars follow, and then everything is saved and the kept times are mended. The two
 * directions are not mirror images, since some fields are written but not restored, and a few are
 * restored but not written.
 */
namespace Glimmerhold.Game;

public sealed partial class PlayerData
{
    /// <summary>The state as a saved game. The login calendar is left at 0, so that a load cannot pay its days again.</summary>
    public string ToJsonData() => Json.Write(new SaveDataClass
    {
        _clearCount = ClearCount,
        _dailyDay = DailyDay,
        _dailyMonth = DailyMonth,
        _dailyYear = DailyYear,
        _faceBookDay = FaceBookDay,
        _faceBookMonth = FaceBookMonth,
        _faceBookYear = FaceBookYear,
        _gold = Gold,
        _isAdsFree = IsAdsFree ? 1 : 0,
        _isAdsRoulette = IsAdsRoulette ? 1 : 0,
        _isBuyLimitedPackage = IsBuyLimitedPackage ? 1 : 0,
        _isDailyRoulette = IsDailyRoulette ? 1 : 0,
        _isPlayBGM = IsPlayBGM ? 1 : 0,
        _isPlaySFX = IsPlaySFX ? 1 : 0,
        _isPlayVib = IsPlayVib ? 1 : 0,
        _isPush = IsPush ? 1 : 0,
        _isRateUs = IsRateUs ? 1 : 0,
        _isSeeLimitedPackage = IsSeeLimitedPackage ? 1 : 0,
        _isTermsOfUse_EU = IsTermsOfUse_EU ? 1 : 0,
        _isTermsOfUse_KR = IsTermsOfUse_KR ? 1 : 0,
        _itemBomb = ItemBomb,
        _itemColor = ItemColor,
        _itemCross = ItemCross,
        _itemHammer = ItemHammer,
        _language = NumLanguage,
        _levelStarCount = [.. Enumerable.Range(1, stars.Keys.DefaultIfEmpty().Max()).Select(GetLevelStartCount)],
        _limitedShopHour = LimitedShopHour,
        _limitedShopDay = LimitedShopDay,
        _limitedShopMonth = LimitedShopMonth,
        _limitedShopYear = LimitedShopYear,
        _moreGameDay = MoreGameDay,
        _moreGameMonth = MoreGameMonth,
        _moreGameYear = MoreGameYear,
        _notificationDay = NotificationDay,
        _notificationHour = NotificationHour,
        _notificationMonth = NotificationMonth,
        _notificationYear = NotificationYear,
        _presentLevel = PresentLevel,
        _rateUsDay = RateUsDay,
        _rateUsMonth = RateUsMonth,
        _rateUsYear = RateUsYear,
        _RouletteDay = RouletteDay,
        _RouletteHour = RouletteHour,
        _RouletteMinute = RouletteMinute,
        _RouletteMonth = RouletteMonth,
        _RouletteSecond = RouletteSecond,
        _RouletteYear = RouletteYear,
        _savingCoin = SavingCoin,
        _starBoxOpenCount = StarBoxOpenCount,
        _worldMapDay = WorldMapDay,
        _worldMapHour = WorldMapHour,
        _worldMapMinute = WorldMapMinute,
        _worldMapMonth = WorldMapMonth,
        _worldMapSecond = WorldMapSecond,
        _worldMapYear = WorldMapYear,
        _youtubeYear = YoutubeYear,
        _youtubeMonth = YoutubeMonth,
        _youtubeDay = YoutubeDay,
        _freeGoldDate = FreeGoldDate,
        _freeGoldCount = FreeGoldCount,
        _freeGoldCooltime = FreeGoldCooltime,
        _dailyMonthRewardDate = DailyMonthRewardDate,
        _dailyMonthRewardContinueDay = DailyMonthRewardContinueDay,
        _dailyMonthRewardGetDay = DailyMonthRewardGetDay,
        _acorn = Acorn,
        _challengeStage = [.. _challengeStage],
        _pickRandomNumList = [.. _pickRandomNumList],
        _weeklyOnePickRandomNum = GetIsWeeklyOnePick(),
        _isEventMapAllClear = GetIsEventMapAllClear(),
        _eventLevelNum = GetEventStageNum(),
        _beforeEventLevelNum = BeforeEventLevelNum,
        _beforeAcornGettingLevel = BeforeAcornGettingLevel,
        _gotAcornStage = [.. _gotAcornStage],
        _lastVipGetDay = LastVipGetDay,
    });

    /// <summary>
    /// Replaces the state with a saved game's and stores it. The device keeps its vibration, push and sign-in settings, its booster
    /// marks, its event pick day, its quest progress, and the stars of stages beyond the record's last.
    /// </summary>
    public void SetCloudData(SaveDataClass record)
    {
        // The record is taken as it comes, without a check here: GpgsSaveManager asks for its
        // Problem first. Its star array must not be null, or the loop below would throw when most
        // values had already been replaced.
        RestoreValues(record);

        // Past the setters, which would count a lower balance as spending toward the daily quests.
        Store(record._gold, nameof(Gold));
        Store(record._itemBomb, nameof(ItemBomb));
        Store(record._itemColor, nameof(ItemColor));
        Store(record._itemHammer, nameof(ItemHammer));

        // The array starts at stage 1, so index 0 belongs to stage 1: [3, 2] gives stage 1 three
        // stars and stage 2 two. Stage 3 keeps what the device had, and an empty array changes no
        // stars.
        for (int i = 0; i < record._levelStarCount.Length; i++)
        {
            stars[i + 1] = record._levelStarCount[i];
        }

        // Comes after the stars and the lists are in place, because those are set in memory
        // without going through a setter.
        SaveAllData();
        // Runs once the new state is stored, so whatever it reads from the player's data is
        // already the saved game's.
        DailyQuestManager.LoadData();

        // A saved game from a device whose clock ran ahead must not hold this one's waits.
        KeptTimes.Mend(this);
    }

    /// <summary>
    /// A field added to the saved game needs a line in ToJsonData and one here. Gold, ItemBomb,
    /// ItemColor and ItemHammer are absent on purpose, as SetCloudData stores them itself.
    /// </summary>
    private void RestoreValues(SaveDataClass record)
    {
        ClearCount = record._clearCount;
        // Dates are kept as separate numbers, so all parts of one must come from the same record.
        // With a part left out, day 31 from the device could meet month 2 from the save.
        DailyDay = record._dailyDay;
        DailyMonth = record._dailyMonth;
        DailyYear = record._dailyYear;
        FaceBookDay = record._faceBookDay;
        FaceBookMonth = record._faceBookMonth;
        FaceBookYear = record._faceBookYear;
        // Flags travel as 0 or 1, and any number other than 1 reads as false.
        IsAdsFree = record._isAdsFree == 1;
        IsAdsRoulette = record._isAdsRoulette == 1;
        IsBuyLimitedPackage = record._isBuyLimitedPackage == 1;
        // ToJsonData does not set this field, so a save written by it brings back the field's
        // default.
        SaveGameInt("IsCondtion", record._isCondtion);
        IsDailyRoulette = record._isDailyRoulette == 1;
        IsPlayBGM = record._isPlayBGM == 1;
        IsPlaySFX = record._isPlaySFX == 1;
        // The record also carries _isPlayVib and _isPush; passing them over here is what lets the
        // device keep its own choice.
        IsRateUs = record._isRateUs == 1;
        IsSeeLimitedPackage = record._isSeeLimitedPackage == 1;
        IsTermsOfUse_EU = record._isTermsOfUse_EU == 1;
        IsTermsOfUse_KR = record._isTermsOfUse_KR == 1;
        // This booster goes through its setter, unlike the other three, which SetCloudData stores
        // past theirs.
        ItemCross = record._itemCross;
        NumLanguage = record._language;
        LimitedShopHour = record._limitedShopHour;
        LimitedShopDay = record._limitedShopDay;
        LimitedShopMonth = record._limitedShopMonth;
        LimitedShopYear = record._limitedShopYear;
        MoreGameDay = record._moreGameDay;
        MoreGameMonth = record._moreGameMonth;
        MoreGameYear = record._moreGameYear;
        NotificationDay = record._notificationDay;
        NotificationHour = record._notificationHour;
        NotificationMonth = record._notificationMonth;
        NotificationYear = record._notificationYear;
        // The record's stage is assigned without a comparison, so a save at stage 30 also replaces
        // a device at stage 50.
        PresentLevel = record._presentLevel;
        RateUsDay = record._rateUsDay;
        RateUsMonth = record._rateUsMonth;
        RateUsYear = record._rateUsYear;
        RouletteDay = record._RouletteDay;
        RouletteHour = record._RouletteHour;
        RouletteMinute = record._RouletteMinute;
        RouletteMonth = record._RouletteMonth;
        RouletteSecond = record._RouletteSecond;
        RouletteYear = record._RouletteYear;
        SavingCoin = record._savingCoin;
        StarBoxOpenCount = record._starBoxOpenCount;
        // Also missing from ToJsonData, so it takes the default from a save written there.
        WeeklyXDay = record._weeklyXDay;
        WorldMapDay = record._worldMapDay;
        WorldMapHour = record._worldMapHour;
        WorldMapMinute = record._worldMapMinute;
        WorldMapMonth = record._worldMapMonth;
        WorldMapSecond = record._worldMapSecond;
        WorldMapYear = record._worldMapYear;
        YoutubeYear = record._youtubeYear;
        YoutubeMonth = record._youtubeMonth;
        YoutubeDay = record._youtubeDay;
        FreeGoldDate = record._freeGoldDate;
        FreeGoldCount = record._freeGoldCount;
        FreeGoldCooltime = record._freeGoldCooltime;
        DailyMonthRewardDate = record._dailyMonthRewardDate;
        DailyMonthRewardContinueDay = record._dailyMonthRewardContinueDay;
        DailyMonthRewardGetDay = record._dailyMonthRewardGetDay;
        Acorn = record._acorn;
        // The record's own collection is taken over here, where ToJsonData makes copies. The
        // record should therefore not be changed or used for another player afterwards; TryLoad
        // drops it after this call. The same holds for the two other lists below.
        _challengeStage = record._challengeStage;
        _pickRandomNumList = record._pickRandomNumList;
        // The weekly pick and the two event values that follow are reached through methods instead
        // of properties. ToJsonData reads them with the matching getters, so each pair has to keep
        // the same meaning.
        SaveIsWeeklyOnePick(record._weeklyOnePickRandomNum);
        SaveIsEventMapAllClear(record._isEventMapAllClear);
        SaveEventLevelNumber(record._eventLevelNum);
        BeforeEventLevelNum = record._beforeEventLevelNum;
        BeforeAcornGettingLevel = record._beforeAcornGettingLevel;
        _gotAcornStage = record._gotAcornStage;
        LastVipGetDay = record._lastVipGetDay;
    }
}
