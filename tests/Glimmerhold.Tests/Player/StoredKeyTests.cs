/*
 * Fills a player with enough data that each listed key gets written, then looks each one up in the
 * stored preferences. Some keys exist only after a list has an entry or a value has been set, so
 * the setup comes before the check.
 */
namespace Glimmerhold.Tests.Player;

/// <summary>A property's key is its name, so a harmless-looking rename would lose that value in every player's save.</summary>
public sealed class StoredKeyTests
{
    /// <summary>
    /// These names must match the stored ones letter by letter, unusual spellings included.
    /// Numbered keys stand for lists through their first entry or, for items, through numbers 0 and
    /// 4. Star_Level counts from 1, the others from 0.
    /// </summary>
    private const string Keys = """
        PresentLevel Gold ItemHammer ItemCross ItemBomb ItemColor Language Acorn SavingCoin ClearCount StarBoxOpenCount WeeklyXDay
        DailyYear DailyMonth DailyDay RouletteYear RouletteMonth RouletteDay RouletteHour RouletteMinute RouletteSecond
        WorldMapYear WorldMapMonth WorldMapDay WorldMapHour WorldMapMinute WorldMapSecond RateUsYear RateUsMonth RateUsDay
        FaceBookYear FaceBookMonth FaceBookDay MoreGameYear MoreGameMonth MoreGameDay YoutubeYear YoutubeMonth YoutubeDay
        NotificationYear NotificationMonth NotificationDay NotificationHour LimitedShopYear LimitedShopMonth LimitedShopDay LimitedShopHour
        IsDailyRoulette IsAdsRoulette IsPlayBGM IsPlaySFX IsPlayVib IsPush IsAdsFree IsTermsOfUse_KR IsTermsOfUse_EU IsRateUs IsGpgsLogin
        IsBuyLimitedPackage IsSeeLimitedPackage IsCondtion IsWeeklyPopupEnd IsLimitedPopupCheck FreeGoldCount FreeGoldCooltime FreeGoldDate
        DailyMonthRewardContinueDay DailyMonthRewardGetDay DailyMonthRewardDate DailyQuestDate LastVipGetDay BeforeAcornGettingLevel
        BeforeEventLevelNum EventStageNum WeeklyRandNum WeeklyAllClear PickEventLevelDay WeeklyEventLevelList0
        Star_Level1 PassedChallenge0 GotAcornStage0 IsItemUnlock0 IsItemUnlock4 IsItemClicked0 IsItemClicked4 StartDay TseuqYliad
        """;

    [Fact]
    public void EveryValueIsStoredUnderTheKeyThatOldSavesUse()
    {
        using var game = new GameDriver().StartManagers();
        var player = game.Player;
        // One entry per list is enough to create its numbered key: a single star count of 3 yields
        // Star_Level1, and a single challenge stage yields PassedChallenge0.
        player.SetCloudData(new SaveDataClass { _levelStarCount = [3], _challengeStage = [50], _pickRandomNumList = [7], _gotAcornStage = [1] });
        (player.IsPlayVib, player.IsPush, player.IsGpgsLogin) = (false, false, true);
        (player.IsWeeklyPopupEnd, player.IsLimitedPopupCheck, player.DailyQuestDate) = (true, true, "never");
        player.AddEventLevelPickDayCheck(Clock.Today);
        WeeklyRetentionIndicator.SetStartDate();

        // Splitting at carriage returns too keeps the list working with either kind of line
        // ending. The key doubles as the failure message, so a missing one is named.
        Assert.All(Keys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries), key => Assert.True(Platform.Prefs.HasKey(key), key));
    }
}
