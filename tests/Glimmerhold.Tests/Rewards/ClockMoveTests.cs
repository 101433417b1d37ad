namespace Glimmerhold.Tests.Rewards;

/// <summary>
/// The player's clock moves as real clocks do, after every feature that keeps a moment or a day has been used. Nothing may then show a
/// wait longer than its own, a clock set back may open no gate, and each feature must be back within its own period of the clock as it
/// now runs.
/// </summary>
public sealed class ClockMoveTests
{
    private static readonly DateTime Noon = new(2030, 3, 4, 12, 0, 0);

    /// <summary>
    /// A move: where the player is when the clock moves, the true time at which everything was used, how wrong the clock was then,
    /// and the steps that it then takes. The last reading is the clock as it runs from then on.
    /// </summary>
    public static TheoryData<string, string, DateTime, double, double[]> Moves => new()
    {
        { "a system clock corrected by 46 s", "home", Noon, 0, [-46.0 / 3600] },
        { "summer time ends", "home", Noon, 0, [-1] },
        { "back across midnight", "stage", Noon.Date.AddMinutes(20), 0, [-1] },
        { "back a day", "minimised", Noon, 0, [-24] },
        { "back three weeks", "restart", Noon, 0, [-21 * 24] },
        { "back to before the first launch", "home", Noon, 0, [-(Noon - new DateTime(2028, 12, 24)).TotalHours] },
        { "a time zone of -5 h", "stage", Noon, 0, [-5] },
        { "a time zone of +14 h, then of -12 h 30 min", "home", Noon, 0, [14, -26.5] },
        { "a time zone of -1 h before a restart", "restart", Noon.Date.AddMinutes(30), 0, [-1] },
        { "a time zone of +9 h while minimised, then home again", "minimised", Noon, 0, [9, -9] },
        { "forward a month, then set right", "home", Noon, 31 * 24, [-31 * 24] },
        { "forward two years, then set right", "restart", Noon, 2 * 365 * 24, [-2 * 365 * 24] },
        { "forward ten years, then set right in a stage", "stage", Noon, 3653 * 24, [-3653 * 24] },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void No_wait_outlasts_its_own_and_every_feature_is_back_within_its_period(
        string move, string where, DateTime usedAt, double wrongByHours, double[] steps)
    {
        using var game = new GameDriver();
        game.Calendar.Now = usedAt.AddHours(wrongByHours);
        game.StartAtHome(GameDriver.Cleared(30));
        ClockDriving.UseEverything(game);
        game.Step();
        game.Restart().StartAtHome().Run(1);
        Assert.Empty(ClockDriving.OpenGates(game));

        foreach (var hours in steps)
        {
            MoveAt(game, where, TimeSpan.FromHours(hours));
        }

        var movedAt = Clock.Now;
        ClockDriving.AssertNoWaitOverItsOwn(game, move);
        ClockDriving.AssertNothingKeptPastItsPeriod(game, move);
        if (steps.All(hours => hours < 0))
        {
            // A clock that only went back gives nothing: a step forward may have reached a new day on its way.
            Assert.Empty(ClockDriving.OpenGates(game));
        }

        foreach (var (button, wait) in ClockDriving.OwnWaits.OrderBy(pair => pair.Value))
        {
            game.Calendar.Now = movedAt.AddSeconds(wait + 1);
            game.Run(1);
            var ready = button.Replace(".Waiting", "");
            Assert.True(Scenes.AllNodes().Any(node => node.IsActive && node.Name == ready), $"{move}: {button} is still waiting");
        }

        var nextMonday = movedAt.Date.AddDays(EventLevelSystem.DaysToNextMonday);
        game.Calendar.Now = Max(Clock.Now, movedAt.Date.AddDays(1).AddSeconds(1));
        game.Restart().StartAtHome().Run(1);
        Assert.Equal(ClockDriving.AllGates, ClockDriving.OpenGates(game));
        Assert.NotNull(game.Popups.CallWeeklyBonus());

        game.Calendar.Now = Max(Clock.Now, nextMonday.AddSeconds(1));
        game.Restart().StartAtHome().Run(1);
        Assert.Equal(EventLevelSystem.NextMonday, EventLevelSystem.WeekEnds);
    }

    /// <summary>Moves the clock with the player at home, in a stage, with the window away, or just before the game is killed.</summary>
    private static void MoveAt(GameDriver game, string where, TimeSpan step)
    {
        switch (where)
        {
            case "stage":
                game.Popups.InputStageNumber(1);
                game.Enter(SceneNames.Game).Run(2);
                game.Calendar.Now += step;
                game.Run(1);
                game.Enter(SceneNames.Main);
                break;
            case "minimised":
                game.App.SetPaused(true);
                game.Step();
                game.Calendar.Now += step;
                game.App.SetPaused(false);
                game.Step();
                break;
            case "restart":
                game.Calendar.Now += step;
                game.Restart().StartAtHome();
                break;
            default:
                game.Calendar.Now += step;
                break;
        }

        game.Run(1);
    }

    private static DateTime Max(DateTime a, DateTime b) => a > b ? a : b;
}
