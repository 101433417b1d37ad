using System.Text.Json.Serialization;

namespace Glimmerhold.Game;

/// <summary>The player's state as it travels to the cloud and back. The field names and their order are the saved game's format.</summary>
public sealed class SaveDataClass
{
    public int _clearCount;
    public int _dailyDay;
    public int _dailyMonth;
    public int _dailyYear;
    public int _faceBookDay;
    public int _faceBookMonth;
    public int _faceBookYear;
    public int _gold;
    public int _isAdsFree;
    public int _isAdsRoulette;
    public int _isBuyLimitedPackage;
    public int _isCondtion;
    public int _isDailyRoulette;
    public int _isGpgsLogin;
    public int _isPlayBGM;
    public int _isPlaySFX;
    public int _isPlayVib;
    public int _isPush;
    public int _isRateUs;
    public int _isSeeLimitedPackage;
    public int _isTermsOfUse_EU;
    public int _isTermsOfUse_KR;
    public int _itemBomb;
    public int _itemColor;
    public int _itemCross;
    public int _itemHammer;
    public int _language;

    /// <summary>Element k holds the best stars of stage k + 1.</summary>
    public int[] _levelStarCount = [];

    public int _limitedShopHour;
    public int _limitedShopDay;
    public int _limitedShopMonth;
    public int _limitedShopYear;
    public int _moreGameDay;
    public int _moreGameMonth;
    public int _moreGameYear;
    public int _notificationDay;
    public int _notificationHour;
    public int _notificationMonth;
    public int _notificationYear;

    /// <summary>Required, so that JSON which is no saved game cannot wipe the player's progress.</summary>
    [JsonRequired]
    public int _presentLevel;

    public int _rateUsDay;
    public int _rateUsMonth;
    public int _rateUsYear;
    public int _RouletteDay;
    public int _RouletteHour;
    public int _RouletteMinute;
    public int _RouletteMonth;
    public int _RouletteSecond;
    public int _RouletteYear;
    public int _savingCoin;
    public int _starBoxOpenCount;
    public int _weeklyXDay;
    public int _worldMapDay;
    public int _worldMapHour;
    public int _worldMapMinute;
    public int _worldMapMonth;
    public int _worldMapSecond;
    public int _worldMapYear;
    public int _youtubeYear;
    public int _youtubeMonth;
    public int _youtubeDay;
    public string _freeGoldDate = "";
    public int _freeGoldCount;
    public int _freeGoldCooltime;
    public string _dailyMonthRewardDate = "";
    public int _dailyMonthRewardContinueDay;
    public int _dailyMonthRewardGetDay;
    public int _acorn;
    public List<int> _challengeStage = [];
    public List<int> _pickRandomNumList = [];
    public bool _weeklyOnePickRandomNum;
    public bool _isEventMapAllClear;
    public int _eventLevelNum;
    public int _beforeEventLevelNum;
    public int _beforeAcornGettingLevel;
    public List<int> _gotAcornStage = [];
    public string _lastVipGetDay = "";

    /// <summary>
    /// Why no game that was played could have saved this record, in words for the log; null for a record that may be taken.
    /// A record that fails here would overwrite the player's progress with nonsense, so it is refused whole. Dates are not
    /// checked: one that is no date reads as unset.
    /// </summary>
    public string? Problem()
    {
        (string Name, int Value)[] counts =
        [
            (nameof(_gold), _gold), (nameof(_itemBomb), _itemBomb), (nameof(_itemColor), _itemColor), (nameof(_itemCross), _itemCross),
            (nameof(_itemHammer), _itemHammer), (nameof(_acorn), _acorn), (nameof(_savingCoin), _savingCoin), (nameof(_clearCount), _clearCount),
            (nameof(_starBoxOpenCount), _starBoxOpenCount), (nameof(_freeGoldCount), _freeGoldCount), (nameof(_freeGoldCooltime), _freeGoldCooltime),
            (nameof(_weeklyXDay), _weeklyXDay), (nameof(_dailyMonthRewardContinueDay), _dailyMonthRewardContinueDay),
            (nameof(_dailyMonthRewardGetDay), _dailyMonthRewardGetDay), (nameof(_eventLevelNum), _eventLevelNum),
            (nameof(_beforeEventLevelNum), _beforeEventLevelNum), (nameof(_beforeAcornGettingLevel), _beforeAcornGettingLevel),
        ];
        const int Stages = StaticGameSettings.TotalStage;
        return counts.Where(count => count.Value < 0).Select(count => $"{count.Name} is {count.Value}").FirstOrDefault()
            ?? (_presentLevel is < 0 or > Stages ? $"{nameof(_presentLevel)} is {_presentLevel}" : null)
            ?? (_levelStarCount.Length > Stages ? $"{_levelStarCount.Length} stages have stars" : null)
            ?? (_levelStarCount.Any(stars => stars is < 0 or > 3) ? "a stage has stars outside 0 to 3" : null)
            ?? (_language < Languages.NotChosen || _language > Languages.All.Count ? $"{nameof(_language)} is {_language}" : null)
            ?? (_challengeStage.Concat(_gotAcornStage).Any(stage => stage is < 1 or > Stages) ? "a stage number is out of range" : null)
            ?? (_pickRandomNumList.Any(pick => pick < 0) ? "an event level is negative" : null);
    }
}
