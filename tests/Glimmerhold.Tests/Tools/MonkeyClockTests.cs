using Glimmerhold.Tools;

namespace Glimmerhold.Tests;

public sealed class MonkeyClockTests
{
    /// <summary>A fault is replayed from its seed and frames alone, so the clock's moves come from the seed as all else does.</summary>
    [Fact]
    public void TheClockMovesReplayFromTheSeed()
    {
        const ulong Seed = 3;
        var first = Played(Seed);
        var again = Played(Seed);

        Assert.NotEmpty(first.ClockMoves);
        Assert.Equal(first.ClockMoves, again.ClockMoves);
        Assert.Equal(first.ClockNow, again.ClockNow);

        // A monkey's game is the present app from its start to the end of its play.
        static Monkey Played(ulong seed)
        {
            var monkey = new Monkey(seed);
            Assert.Null(monkey.Play(6000));
            return monkey;
        }
    }

    public static TheoryData<string, string?> Screens() => new()
    {
        { "a countdown, and the clock back a day", null },
        { "a home button over its wait", "FreeGold.Button.Waiting shows 83:1" },
        { "the popup over its wait", "the free-gold popup shows 01:23:1" },
        { "a home button that no longer polls", "FreeGold.Button.Waiting still shows 19:5" },
        { "a calendar gate on a day ahead", "the login calendar is back only at 2030-04-04, after the next day 2030-03-05" },
    };

    /// <summary>
    /// The checks find the countdowns on screen and the save's gates, and read them as the player does; a game that mends its waits
    /// when the clock goes back passes them.
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheChecksReadTheCountdownsOnScreenAndTheSavesGates(string screen, string? fault)
    {
        using var game = GameDriver.AtHome();
        var clock = new MonkeyClock(game, new RandomStream(1));
        var (player, status) = (game.Player, Scenes.Find<FreeGoldStatus>()!);
        const int Wait = Pop_FreeGold.FinishedCoolTime;
        (player.LastVideo, player.FreeGoldCooltime, status.CoolTime) = (Clock.Now, Wait, Wait);
        switch (screen)
        {
            case "a countdown, and the clock back a day":
                game.Run(1);
                game.Calendar.Now -= TimeSpan.FromDays(1);
                break;
            case "a home button over its wait" or "the popup over its wait":
                (player.FreeGoldCount, player.FreeGoldDate, status.CoolTime) = (Pop_FreeGold.Videos, StoredDate.Write(Clock.Now), 5000);
                if (screen == "the popup over its wait")
                {
                    game.Popups.ShowFreeGold().SetPopup(status);
                }

                break;
            case "a home button that no longer polls":
                game.Run(1);
                status.StopRoutines();
                player.LastVideo = Clock.Now.AddHours(-1);
                break;
            case "a calendar gate on a day ahead":
                (player.DailyYear, player.DailyMonth, player.DailyDay) = (2030, 4, 3);
                break;
        }

        // A countdown that outlives its wait shows at two looks, a few seconds apart.
        game.Run(1);
        var first = clock.Fault(0);
        game.Run(3);
        var found = first ?? clock.Fault(0);

        if (fault == null)
        {
            Assert.Null(found);
        }
        else
        {
            Assert.Contains(fault, found, StringComparison.Ordinal);
        }
    }
}
