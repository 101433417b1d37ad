/*
 * Walks through the daily rewards in games opened with Visit, using the helpers of HomePages. The
 * calendar's days are reached by writing the player's saved progress, while the roulettes and the
 * gold videos are played with clicks. The waits are matched to the animations, so a change in
 * their length can move a shot to the wrong moment.
 */
using static Glimmerhold.Tools.HomePages;

namespace Glimmerhold.Tools;

/// <summary>The login calendar with its attendance track, the two roulettes and the videos that pay gold.</summary>
public sealed class DailyRewardsPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        ShowCalendar(studio);
        ShowRoulettes(studio);
        ShowFreeGold(studio);
    }

    private static void ShowCalendar(Studio studio)
    {
        var game = OpenCalendar(studio, streak: 1);
        studio.Shot("calendar-first-day");
        Press(game, "Calendar.Collect", 1.6f);
        studio.Shot("calendar-collected");
        game.Run(1);
        studio.Shot("calendar-coins");

        game = OpenCalendar(studio, streak: 10);
        // Adds to the 1.4 seconds that OpenCalendar has already run, so the box is caught 3.8
        // seconds after the popup was called.
        game.Run(2.4f);
        studio.Shot("calendar-box-opens");

        game = OpenCalendar(studio, streak: 21);
        studio.Shot("calendar-last-day");
        game.Click("Calendar.Double");
        game.WatchAd();
        game.Run(1.6f);
        studio.Shot("calendar-doubled");
    }

    /// <summary>
    /// Sets the progress to the day before the wanted one, with yesterday as the last reward, so
    /// that today continues the streak. Streak 10 gives 9 days behind the player and weekday 2,
    /// counted from 0; streak 21 gives 20 and 6.
    /// </summary>
    private static GameDriver OpenCalendar(Studio studio, int streak)
    {
        var game = Visit(studio, 36);
        (game.Player.WeeklyXDay, game.Player.DailyMonthRewardContinueDay) = ((streak - 1) % 7, streak - 1);
        game.Player.DailyMonthRewardDate = StoredDate.Write(Clock.Now.AddDays(-1));
        game.Popups.CallWeeklyBonus();
        game.Run(1.4f);
        return game;
    }

    private static void ShowRoulettes(Studio studio)
    {
        var game = Visit(studio, 36);
        Press(game, "Roulette.Button", 1.7f);
        studio.Shot("roulette");
        // The spin has to finish before the prize shows; the older roulette below is given 6
        // seconds instead of 11.
        Press(game, "Roulette.Spin", 11);
        studio.Shot("roulette-prize");

        game = Visit(studio, 36, new GameSettings { OlderRoulette = true });
        Press(game, "Roulette.Button", 1.7f);
        Press(game, "Roulette.Spin", 6);
        Press(game, "Roulette.Take");
        studio.Shot("roulette-older");
    }

    private static void ShowFreeGold(Studio studio)
    {
        var game = Visit(studio, 36);
        Press(game, "FreeGold.Button");
        for (var videos = 0; videos < Pop_FreeGold.Videos; videos++)
        {
            // Shot before the video is watched, so the number in the name is how many have been
            // seen.
            if (videos is 0 or 3)
            {
                studio.Shot($"free-gold-{videos}");
            }

            game.Click("FreeGold.Watch");
            game.WatchAd();
            game.Run(7);
        }

        studio.Shot("free-gold-finished");
        Press(game, "FreeGold.Home");
        studio.Shot("free-gold-waiting");
        // Moves the game's calendar on instead of waiting, so that a video can be offered again on
        // the map.
        game.Calendar.Skip(TimeSpan.FromHours(1));
        Press(game, "StageTab");
        studio.Shot("map-video");
    }
}
