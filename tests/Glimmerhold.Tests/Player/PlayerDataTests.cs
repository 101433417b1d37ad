/*
 * Checks what the player's data keeps across a restart, how it treats stored values that were
 * altered, and what happens when storing fails. Changes made within a frame are stored together
 * when that frame is stepped, so the local Restart steps once first, while the test of unsaved
 * changes calls the driver's restart directly. Two further tests cover the day tags sent with
 * first clears and a save folder written by the profile tool.
 */
using Glimmerhold.Desktop;
using Glimmerhold.Tests.Services;
using Glimmerhold.Tools;

namespace Glimmerhold.Tests.Player;

public sealed class PlayerDataTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().StartManagers();

    private PlayerData Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StateStartsAtItsDefaultsAndSurvivesARestart()
    {
        Assert.Equal((0, 0, 3, 3, 1), (Player.PresentLevel, Player.Gold, Player.ItemHammer, Player.ItemCross, Player.GetEventStageNum()));
        Assert.True(Player is { IsPlayBGM: true, IsPlaySFX: true, IsPlayVib: true, IsPush: true, IsAdsFree: false });

        (Player.Gold, Player.ItemCross, Player.SavingCoin, Player.IsPlayBGM, Player.IsWeeklyPopupEnd) = (120, 0, 12000, false, true);
        Player.SetLevelStartCount(4, 3);
        // A lower result must not replace a better one: level 4 still reads 3 stars after the
        // restart.
        Player.SetLevelStartCount(4, 2);
        Player.SaveChallengeData(50);
        Player.IsItemUnlock[(int)EUseItem.BOMB] = true;
        // The line above changes an entry inside the collection, and this call stores it.
        Player.SaveIsItemUnlock();
        Player.AddEventLevelPickDayCheck(new DateTime(2030, 3, 11));
        // Clearing empties only what is held in memory; the picked day is back after the restart.
        Player.ClearEventLevelPickDay();
        Restart();

        // SavingCoin was set to 12000 and reads 9000, its upper limit.
        Assert.Equal((120, 0, 9000, 3), (Player.Gold, Player.ItemCross, Player.SavingCoin, Player.GetLevelStartCount(4)));
        Assert.True(Player is { IsPlayBGM: false, IsWeeklyPopupEnd: true });
        Assert.Equal([50], Player.GetChallengeStage());
        Assert.Equal([3], Player.IsItemUnlock.Where(item => item.Value).Select(item => item.Key));
        Assert.Equal([new DateTime(2030, 3, 11)], Player.GetEventLevelPickDay().Keys);
    }

    [Fact]
    public void AValueEditedByHandReadsAsItsDefaultAndHarmsNoOther()
    {
        (Player.Gold, Player.ItemHammer, Player.ItemBomb, Player.ItemColor, Player.Acorn) = (120, 7, 8, 9, 40);
        // The values must be in the store before they can be altered there.
        game.Step();
        var saved = game.Services.Prefs.Saved;
        // Three kinds of tampering follow: a changed value, a changed seal, and Acorn's entries
        // copied whole under ItemHammer's names. The last shows that a seal holds only for its own
        // key, as the hammers read 3 and not 40. Bombs and acorns, left alone, keep 8 and 40.
        saved["Gold"] = "999999";
        saved["ItemColor_SealKey"] = "99";
        // The list is a snapshot, because the loop writes into the collection it was taken from.
        foreach (var (key, value) in saved.Where(entry => entry.Key.StartsWith("Acorn")).ToList())
        {
            saved[key.Replace("Acorn", "ItemHammer")] = value;
        }

        Restart();

        Assert.Equal((0, 3, 8, 3, 40), (Player.Gold, Player.ItemHammer, Player.ItemBomb, Player.ItemColor, Player.Acorn));
    }

    [Fact]
    public void AFramesChangesAreSavedTogetherOrNotAtAll()
    {
        Player.Gold = 500;
        game.Step();
        (Player.Gold, Player.ItemBomb) = (100, 7);

        // No step comes before this restart, so both changes are lost and the stored 500 and the
        // default 3 return.
        game.Restart().StartManagers();

        Assert.Equal((500, 3), (Player.Gold, Player.ItemBomb));
    }

    [Fact]
    public void AFullDiskIsToldOnceAndPlayGoesOn()
    {
        game.Services.Prefs.IsFull = true;
        Player.Gold = 1;
        game.Step();
        Assert.NotNull(Scenes.Find("SaveTrouble"));

        // Time for the first notice to go away, so that a second one after the next failed save
        // would be noticed.
        game.Run(10);
        Player.Gold++;
        game.Step();
        Assert.Null(Scenes.Find("SaveTrouble"));
        Assert.Equal(2, Player.Gold);
    }

    [Theory]
    [InlineData(0, "D_0", null)]
    [InlineData(3, "D_3", "Day3_Ret")]
    [InlineData(7, "D_7", "Day7_Ret")]
    [InlineData(8, "D_0", null)]
    public void FirstClearsAreTaggedWithTheDaySinceTheFirstStart(int daysLater, string parameter, string? dayEvent)
    {
        WeeklyRetentionIndicator.SetStartDate();
        game.Calendar.Skip(TimeSpan.FromDays(daysLater));
        Restart();
        // Called again as on a later start, this must keep the first date, or each case would
        // count as day 0.
        WeeklyRetentionIndicator.SetStartDate();
        WeeklyRetentionIndicator.CheckToday();
        // Drops the events sent so far, so that the stage event is the first in the list.
        game.Services.Analytics.Events.Clear();

        WeeklyRetentionIndicator.Tracking("12");

        var sent = game.Services.Analytics.Events;
        Assert.Equal(("Arrival_Stage", "12"), (sent[0].Name, sent[0].Parameters[parameter]));
        // With no day event the list ends after one entry, and the missing element gives null.
        Assert.Equal(dayEvent, sent.ElementAtOrDefault(1)?.Name);
    }

    [Fact]
    public void TheProfileToolWritesASaveThatTheGameReads()
    {
        using var folder = new TemporaryFolder();
        ProfileCommand.Write(folder.Path, stage: 40, gold: 5, stars: 3);
        // The second write must replace the first entirely: 30 stages at 2 stars give 60, with no
        // 3-star level left over.
        ProfileCommand.Write(folder.Path, stage: 30, gold: 900, stars: 2);

        // Disposal runs in reverse order, so the folder goes last, after the app and platform that
        // use it. Any trouble the platform reports fails the test.
        using var platform = LocalPlatform.Open(folder.Path, Assert.Fail);
        using var app = platform.Install(new App(ContentFolder.Shipped));
        var player = Scenes.Add(new PlayerData());
        player.LoadData();

        Assert.Equal((30, 900, 60), (player.PresentLevel, player.Gold, player.GetTotalStarCount()));
    }

    private void Restart()
    {
        game.Step();
        game.Restart().StartManagers();
    }
}
