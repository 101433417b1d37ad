/*
 * Follows the weekly event of five levels from its button on the home screen to the chest at its
 * end. The helpers build on each other: AtHome starts a profile, Open clicks the event button, and
 * InFirstLevel goes on into play. Progress and the week's picks live in PlayerData, while the
 * event mode is held by PlayMode, so tests check both after leaving a level. Time is moved with
 * game.Calendar, and Restart shows what survives in the saved profile.
 */
namespace Glimmerhold.Tests;

public sealed class EventLevelTests
{
    /// <summary>
    /// The ordinary progress that the profile starts with. Event levels must leave PresentLevel at
    /// this number.
    /// </summary>
    private const int Cleared = 27;

    [Fact]
    public void AWeekEndsInAChestThatSurvivesQuittingAndPaysOnce()
    {
        using var game = AtHome();
        Open(game);
        // The extra moves of the five levels in order, on top of PlainMoves + 1. The first level
        // therefore starts with PlainMoves + 11 and the last with PlainMoves + 6.
        foreach (var extra in (Span<int>)[10, 8, 7, 5, 5])
        {
            game.Click("Event.Start");
            game.UntilNextScene().Begin();
            Assert.Equal(StageEndDriving.PlainMoves + 1 + extra, InPlay.Rules.PreMoveCount);
            game.Win();
        }

        Assert.NotNull(game.Popup<EventLevelStage_Clear>());
        // The fifth win shows the chest but pays nothing yet, so the gold is still 0.
        Assert.Equal((0, Cleared), (game.Player.Gold, game.Player.PresentLevel));

        // Eight days pass before the restart, so the unopened chest has to outlive both the end of
        // its week and the process.
        game.Calendar.Skip(TimeSpan.FromDays(8));
        Open(game.Restart().StartAtHome());
        game.Click("Event.Receive");
        // A second receipt straight after the click. The totals below are those of one payment,
        // 1000 coins, 5 hammers and 5 acorns.
        game.Popup<EventLevelStage_Clear>()!.ReceviceItem();
        game.Back();
        game.UntilNextScene();
        Assert.Equal((1000, 5, 5), (game.Player.Gold, game.Player.ItemHammer, game.Player.Acorn));
        Assert.Equal(1, game.Player.GetEventStageNum());
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("quit")]
    public void EveryWayHomeEndsTheEvent(string outcome)
    {
        using var game = InFirstLevel();
        if (outcome == "won")
        {
            game.Win().Click("Event.Leave");
        }
        else if (outcome == "lost")
        {
            game.RunOutOfMoves().Back();
        }
        else
        {
            Confirm(game, "Home", "Quit");
        }

        game.UntilNextScene();
        Assert.Equal((SceneNames.Main, false), (Scenes.ActiveName, PlayMode.IsEventLevel));
        // A win moves the event on to level 2, while losing or quitting leaves it at 1.
        Assert.Equal((outcome == "won" ? 2 : 1, Cleared), (game.Player.GetEventStageNum(), game.Player.PresentLevel));
    }

    [Fact]
    public void AReplayAndARetryPlayTheSameMap()
    {
        using var game = InFirstLevel();
        var (map, origin) = (StageManager.StageNumber, EventLevelSystem.GetInstance!.originLevel);
        // A pick is an index into the hard maps, which lie 20 apart from 200: pick 3 is map 260,
        // and the highest pick, 55, is map 1300.
        Assert.Equal(200 + 20 * game.Player.GetEventLevelList()[0], map);
        Confirm(game, "Replay", "Replay");
        game.UntilNextScene().Begin().RunOutOfMoves().Click("Fail.Retry");
        game.UntilNextScene();
        // Neither a replay nor a retry may draw again, so both the map and its origin level stay.
        Assert.Equal((map, origin), (StageManager.StageNumber, EventLevelSystem.GetInstance.originLevel));
    }

    /// <summary>
    /// The label counts 7 minus the days since Monday, so day 4 gives "D-3" and day 6 "D-1". On day
    /// 7 a new week begins: the label is empty and the level is back at 1.
    /// </summary>
    [Theory]
    [InlineData(4, "D-3", 6)]
    [InlineData(6, "D-1", 6)]
    [InlineData(7, "", 1)]
    public void TheWeekTurnsOnMondayEvenWhileTheGameRuns(int daysAfterMonday, string daysLeft, int level)
    {
        using var game = AtHome();
        List<int> picks = [.. game.Player.GetEventLevelList()];
        // Level 6 lies past the fifth and last one, so the profile stands for a finished week.
        game.Player.SaveEventLevelNumber(6);
        game.Player.SaveIsEventMapAllClear(true);
        game.Calendar.Skip(TimeSpan.FromDays(daysAfterMonday));
        game.Enter(SceneNames.Main);
        Assert.Equal((daysLeft, level), (game.Find("DaysLeft").Label().Shown, game.Player.GetEventStageNum()));
        // Within the week the picks stay the same; with the new week they must change.
        Assert.Equal(level > 1, picks.SequenceEqual(game.Player.GetEventLevelList()));

        picks = [.. game.Player.GetEventLevelList()];
        game.Restart().StartAtHome();
        Assert.Equal(picks, game.Player.GetEventLevelList());
    }

    /// <summary>
    /// The stored picks are too few, out of range (56, where 55 is the last), or hold a 4 twice.
    /// </summary>
    [Theory]
    [InlineData(3, 9)]
    [InlineData(1, 2, 3, 4, 56)]
    [InlineData(1, 2, 3, 4, 4)]
    public void ABadDrawIsMadeAgain(params int[] stored)
    {
        using var game = AtHome(player => player.GetEventLevelList().AddRange(stored));
        var picks = game.Player.GetEventLevelList();
        // With five entries in total, five distinct ones in range leave no room for a duplicate or
        // a stray number.
        Assert.Equal((5, 5), (picks.Count, picks.Distinct().Count(pick => pick is >= 0 and < 56)));
    }

    [Fact]
    public void WithoutHardMapsThereIsNoEvent()
    {
        var content = StageEndDriving.PlainContent();
        // The event is switched on here, but no other system is listed, and its button must then
        // be missing from the home screen.
        content[BaseSystem.ResourcePath] = """{"EventLevelSystem":true}""";
        using var game = new GameDriver(content).StartAtHome(GameDriver.Cleared(Cleared));
        Assert.Throws<InvalidOperationException>(() => game.Find("EventLevels"));
    }

    [Fact]
    public void ItIsLockedUntilItsStageIsClearedWhichLeadsIntoTheFirstLevel()
    {
        using var game = AtHome(player => (player.PresentLevel, player.IsRateUs) = (23, true));
        Open(game);
        Assert.NotNull(game.Popup<EventLevelStage_CommingSoon>());

        game.Restart().StartAtStage(24, curtain: false).Run(1);
        InPlay.Rules.ShowClearPopup();
        game.UntilPopup<EventLevelOpenNotice>();
        game.Click("Challenge_StartButton");
        game.UntilNextScene();
        // PlainMoves + 1 + 10 is the move count of the event's first level, which proves where the
        // notice led.
        Assert.Equal(StageEndDriving.PlainMoves + 1 + 10, InPlay.Rules.PreMoveCount);
    }

    /// <summary>
    /// The profile action is combined after Cleared, so it runs second and can override
    /// PresentLevel. A null profile adds nothing to the delegate.
    /// </summary>
    private static GameDriver AtHome(Action<PlayerData>? profile = null) =>
        new GameDriver(StageEndDriving.PlainContent()).StartAtHome(GameDriver.Cleared(Cleared) + profile);

    private static GameDriver InFirstLevel()
    {
        var game = AtHome();
        Open(game);
        game.Click("Event.Start");
        return game.UntilNextScene().Begin();
    }

    private static void Open(GameDriver game)
    {
        game.Run(1);
        game.Click("EventLevels");
        game.Run(1);
    }

    /// <summary>
    /// Leaving an event level takes two answers, and each popup must be up before its button can be
    /// clicked.
    /// </summary>
    private static void Confirm(GameDriver game, string pauseButton, string answer)
    {
        game.Click("pause");
        game.UntilPopup<GamePausePopup>();
        game.Click(pauseButton);
        game.UntilPopup<EventLevelStage_Pause>();
        game.Click(answer);
    }
}
