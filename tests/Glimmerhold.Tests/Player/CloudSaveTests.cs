using System.Text;
using System.Text.Json;

namespace Glimmerhold.Tests.Player;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the managers are already up when it
    /// signs in.
    /// </summary>
    private readonly GameDriver game = new GameDriver().StartManagers();

    public CloudSaveTests() => GpgsManager.GetInstance!.LoginGPGS();

    private PlayerData Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryValueThatTravelsComesBackAndSurvivesARestart()
    {
        // Reflection fills the record, so a field added to it later is covered here without a
        // change to this test.
        var record = new SaveDataClass();
        var number = 10;
        foreach (var field in typeof(SaveDataClass).GetFields())
        {
            // The arms are tried in order: the three names that must stay 0 come before the
            // general "_is" arm, which would set two of them to 1. Other numbers count up from 11,
            // so that two swapped fields show as a difference. A null value matches no type
            // pattern and falls through to the list arm.
            field.SetValue(record, field.GetValue(record) switch
            {
                int when field.Name is "_isCondtion" or "_isGpgsLogin" or "_weeklyXDay" => 0,
                int when field.Name.StartsWith("_is") => 1,
                int when field.Name == "_language" => 1,
                int => ++number,
                bool => true,
                string => $"text {++number}",
                int[] => new[] { 3, 0, 2 },
                _ => new List<int> { ++number },
            });
        }

        game.Services.Cloud.WriteText("SaveData", Json.Write(record));
        Assert.Equal("SuccessLoad", Load());
        // Comparing only after the restart proves that the loaded values were stored and not
        // merely held in memory.
        game.Restart().StartManagers();

        Assert.Equal(Json.Write(record), Player.ToJsonData());
        // The comparison above would still pass if a field vanished from the record, since both
        // sides would lack it; the fixed count catches that.
        Assert.Equal(77, JsonDocument.Parse(Player.ToJsonData()).RootElement.GetPropertyCount());
    }

    [Fact]
    public void ALoadReplacesProgressButNotWhatBelongsToTheDevice()
    {
        (Player.Gold, Player.WeeklyXDay, Player.IsPlayBGM) = (100, 4, false);
        Player.SetLevelStartCount(4, 1);
        Player.SaveChallengeData(50);
        Assert.Equal("SuccessSave", Save());
        // Saving leaves the weekly value at 4; only the load below brings it to 0.
        Assert.Equal(4, Player.WeeklyXDay);

        (Player.Gold, Player.IsPlayBGM, Player.IsPlayVib) = (5000, true, false);
        // Level 4 goes from 1 star to 3 and must fall back to 1, while level 5, starred only after
        // the save, must keep its 2.
        Player.SetLevelStartCount(4, 3);
        Player.SetLevelStartCount(5, 2);
        Player.SaveChallengeData(200);
        // The load lowers gold from 5000 to 100. With the first quest turned into a coin-spending
        // one, a drop mistaken for spending would show up in its saveCount, which must stay 0.
        var spending = DailyQuestManager.GetInstance!.Quests[0];
        (spending.questType, spending.convertedQuestType) = ("USECOIN", EDailyQuestType.USECOIN);
        DailyQuestManager.Save();
        Assert.Equal("SuccessLoad", Load());
        game.Restart().StartManagers();

        // Music was saved as off and switched on later, so the load turns it off again. Vibration
        // was on at the save and is off now, and stays off because it belongs to the device.
        Assert.Equal((100, 0, false, false), (Player.Gold, Player.WeeklyXDay, Player.IsPlayBGM, Player.IsPlayVib));
        Assert.Equal((1, 2), (Player.GetLevelStartCount(4), Player.GetLevelStartCount(5)));
        Assert.Equal([50], Player.GetChallengeStage());
        Assert.Equal(0, DailyQuestManager.GetInstance!.Quests[0].saveCount);
        Assert.True(Platform.GameServices.IsSignedIn);
    }

    /// <summary>
    /// The cases are empty content, JSON cut off midway, an object without fields, a JSON null, and
    /// a record whose list is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"_gold\":7,\"_prese")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("{\"_presentLevel\":1,\"_challengeStage\":null}")]
    public void ABadSavedGameFailsAndChangesNothing(string content)
    {
        Player.Gold = 100;
        var before = Player.ToJsonData();
        game.Services.Cloud.All["SaveData"] = Encoding.UTF8.GetBytes(content);

        Assert.Equal("Failed Load", Load());

        Assert.Equal(before, Player.ToJsonData());
    }

    [Fact]
    public void SavingFailsOnAFolderThatRefusesAndWhenSignedOut()
    {
        game.Services.Cloud.IsReadOnly = true;
        Assert.Equal("Failed Save", Save());

        // Lifting the refusal first leaves signing out as the only reason for the second failure.
        game.Services.Cloud.IsReadOnly = false;
        GpgsManager.GetInstance!.LogoutGPGS();
        Assert.Equal("Failed Save", Save());
        Assert.False(Player.IsGpgsLogin);
        Assert.Empty(game.Services.Cloud.All);
    }

    [Fact]
    public void TheAnswerClosesTheSpinnerAndNotWhatLiesOverIt()
    {
        // The order matters: the quest popup opens after the spinner and lies above it, so an
        // answer that closed whatever is on top would close the wrong one.
        game.Popups.CallLoadingPop();
        GpgsSaveManager.GetInstance!.SaveToCloud("SaveData");
        game.Popups.OnClickDailyQuest();

        Assert.Equal("SuccessSave", Outcome());

        Assert.NotNull(game.Popup<DailyQuestPopup>());
    }

    [Fact]
    public void TheAchievementsViewSignsInAndRecordsWhatWasReachedMeanwhile()
    {
        GpgsManager.GetInstance!.LogoutGPGS();
        // 250 stages at 2 stars make 500 stars, which just reaches the highest star mark. All of
        // it happens while signed out.
        GameDriver.Cleared(250, stars: 2)(Player);

        GpgsManager.GetInstance.ShowAchievementUI();
        game.UntilPopup<AchievementsPopup>();

        // The names sort as text, hence stage_100 before stage_50. Splitting at the first
        // underscore only keeps the rest, such as "stage_10", whole.
        Assert.Equal(
            ["stage_10", "stage_100", "stage_50", "stars_100", "stars_300", "stars_500"],
            game.Services.Prefs.Saved.Keys.Where(key => key.StartsWith("Achievement_")).Select(key => key.Split('_', 2)[1]).Order());
    }

    [Fact]
    public void A_game_saved_on_a_clock_that_ran_ahead_keeps_no_wait_here_past_its_own()
    {
        // 400 days is longer than any year, so the year saved differs from the one at loading.
        game.Calendar.Now += TimeSpan.FromDays(400);
        (Player.LastVideo, Player.LastSpin, Player.IsAdsRoulette, Player.IsDailyRoulette) = (Clock.Now, Clock.Now, true, true);
        (Player.DailyYear, Player.DailyMonth, Player.DailyDay) = (Clock.Today.Year, Clock.Today.Month, Clock.Today.Day);
        Assert.Equal("SuccessSave", Save());

        game.Calendar.Now -= TimeSpan.FromDays(400);
        Assert.Equal("SuccessLoad", Load());
        Assert.Equal(Clock.Today.Year, Player.DailyYear);
        Assert.All(KeptTimes.All, kept => Assert.False(kept.Opens(Player) > kept.Latest(), $"{kept.Name} opens at {kept.Opens(Player)}"));
    }

    private string Save()
    {
        game.Popups.CallLoadingPop();
        GpgsSaveManager.GetInstance!.SaveToCloud("SaveData");
        return Outcome();
    }

    private string Load()
    {
        game.Popups.OnClickLoadQuestion();
        game.UntilPopup<LoadQuestionPopup>();
        game.Click("Cloud.Load");
        return Outcome();
    }

    /// <summary>
    /// Closing the notice and waiting until it is gone keeps the next call from picking up this
    /// one's answer; the message is read from the reference kept here.
    /// </summary>
    private string Outcome()
    {
        var notice = game.UntilPopup<TextLogPopup>(within: 1);
        Assert.Null(game.Popup<LoadingPopup>());
        notice.OffPopupSetting();
        game.UntilClosed<TextLogPopup>();
        return notice.Message.Value;
    }
}
