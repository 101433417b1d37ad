/*
 * Tests the booster buttons of a stage: which stages unlock them, how the locks are saved, how a
 * press selects or clears a booster, and what blocks it. The last test covers the piece that is
 * offered for a video. Presses go through Click with a button's name, and results are read from
 * Rules, Player and the HUD.
 */
namespace Glimmerhold.Tests;

public sealed class BoosterBarTests
{
    [Theory]
    [InlineData(8, new EUseItem[0])]
    [InlineData(9, new[] { EUseItem.HAMMER })]
    [InlineData(16, new[] { EUseItem.HAMMER, EUseItem.BOMB })]
    [InlineData(24, new[] { EUseItem.HAMMER, EUseItem.BOMB, EUseItem.COLOR })]
    public void StagesOpenBoostersForGood(int stage, EUseItem[] open)
    {
        using var play = Stage.Number(stage);

        // The player is read after a restart, so an unlock that was only held in memory would be
        // lost here.
        var player = play.Restart().StartManagers().Player;

        Assert.Equal(open, player.IsItemUnlock.Where(entry => entry.Value).Select(entry => (EUseItem)entry.Key).Order());
    }

    [Fact]
    public void AFreshSaveHoldsEveryBoosterLockOnceItsFirstStageHasBegun()
    {
        using var game = new GameDriver().StartManagers();
        string[] keys = [.. Enum.GetValues<EUseItem>().Select(item => $"IsItemUnlock{(int)item}")];
        // The keys must be absent first, or the "False" values below could have been there before
        // the stage began.
        Assert.DoesNotContain(keys, Platform.Prefs.HasKey);

        game.Popups.InputStageNumber(1);
        game.Enter(SceneNames.Game);

        Assert.All(keys, key => Assert.Equal("False", Platform.Prefs.GetString(key)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(24)]
    public void TheCrossIsShownLockedWhereverPlayOpensTheOthersAndAPressOnItDoesNothing(int stage)
    {
        using var play = Stage.Number(stage);
        var cross = play.Rules.gameUI!.itemGroup.itemList[(int)EUseItem.CROSS];
        play.Player.ItemCross = 0;

        Assert.Equal((true, true, false), (cross.Node.IsActive, cross.itemLock.IsActive, cross.itemCount.IsActive));
        Assert.DoesNotContain(cross.itemLock.GetAllBelow<Label>(), label => label.Node.IsActive);

        play.Click("cross");
        play.Run(0.5f);
        Assert.Equal(EUseItem.NONE, play.Rules.SelectItem);
        Assert.Empty(play.Popups.Popups<PopupSetting>());
    }

    [Fact]
    public void AButtonSelectsItsBoosterInPlaceOfAnotherAndASecondPressPutsItBack()
    {
        using var play = WithBoosters();

        // One stage carries the whole sequence: the bomb replaces the hammer without a press in
        // between, and the second press on the bomb clears the selection.
        foreach (var (button, selected) in
            ((string, EUseItem)[])[("hammer", EUseItem.HAMMER), ("bomb", EUseItem.BOMB), ("bomb", EUseItem.NONE)])
        {
            play.Click(button);
            play.Run(0.5f);
            Assert.Equal(selected, play.Rules.SelectItem);
            // The outlines start at the hammer, whose value is 1, so it maps to index 0. NONE maps
            // to -1, which is also what FindIndex returns when no outline is active.
            Assert.Equal((int)selected - 1, Array.FindIndex(play.Rules.gameUI!.itemOutlines, outline => outline.IsActive));
        }
    }

    [Fact]
    public void ALockedButtonAndAPressDuringABlastDoNothing()
    {
        using var play = WithBoosters();

        play.Click("color");
        // Raising the count by hand makes the game see a running animation. The hammer is unlocked
        // here, so only that can stop its press, while the colour booster is stopped by its lock.
        AnimationManager.AnimCount++;
        play.Click("hammer");

        Assert.Equal(EUseItem.NONE, play.Rules.SelectItem);
        Assert.DoesNotContain(true, play.Player.IsItemClicked.Values);
    }

    [Fact]
    public void AnEmptyStockShowsAPlusAndCannotBeSelected()
    {
        using var play = WithBoosters();
        play.Player.ItemHammer = 0;

        play.Click("hammer");

        Assert.Equal((EUseItem.NONE, "+"), (play.Rules.SelectItem, play.Rules.gameUI!.itemCounts[0].Shown));
        // The logged name shows that the press did reach the button, though nothing was selected.
        Assert.Contains("Play_useitme01_button", play.Services.Analytics.Names);
    }

    [Fact]
    public void AfterTheFirstMoveAVideoBuysASpecialPiece()
    {
        using var play = Stage.From(LevelSketch.Filled());
        Assert.Null(Scenes.Find("PieceOffer"));
        play.PlayHint().UntilRest().UntilPlayable().Run(3);
        // The hinted move may itself leave special pieces on the board, so the video's piece is
        // checked as one more than this count.
        var before = Specials();

        play.Click("PieceOffer");
        play.WatchAd();

        play.Until(() => Specials() == before + 1, within: 4);
        Assert.Null(Scenes.Find("PieceOffer"));

        // Counts the characters that stand for special pieces in the picture's rows.
        int Specials() => play.Picture.Sum(row => row.Count("-|+x@f".Contains));
    }

    /// <summary>
    /// Unlocks the hammer and the bomb only; the test of a locked button needs the colour booster
    /// to stay shut.
    /// </summary>
    private static Stage WithBoosters() =>
        Stage.From(LevelSketch.Filled(), profile: player =>
            player.IsItemUnlock[(int)EUseItem.HAMMER] = player.IsItemUnlock[(int)EUseItem.BOMB] = true);
}
