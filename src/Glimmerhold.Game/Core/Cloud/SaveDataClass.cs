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
}
