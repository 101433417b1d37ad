/*
 * Drives whole games through the home screen's tabs and photographs each stop. Visit builds a
 * player whose purse and stars follow from one number, the stages cleared, and Press clicks a
 * control by name and lets the screen settle; other pages borrow both. Each Visit hands the studio
 * a new game, which ends the one before.
 */
namespace Glimmerhold.Tools;

/// <summary>The five pages of the home screen, and the map at several points of the voyage.</summary>
public sealed class HomePages : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = Visit(studio, 36);
        studio.Shot("home-main");
        foreach (var page in (HomePage[])[HomePage.Notice, HomePage.DailyQuest, HomePage.Shop, HomePage.Stage])
        {
            Press(game, $"{page}Tab");
            studio.Shot($"home-{page.ToString().ToLowerInvariant()}");
        }

        Press(game, "LevelBadge");
        studio.Shot("home-sea-chart");

        foreach (var cleared in (int[])[0, 84, 130, StaticGameSettings.TotalStage])
        {
            Press(Visit(studio, cleared), "StageTab");
            studio.Shot($"home-map-{cleared}");
        }

        var older = Visit(studio, 6, new GameSettings { OlderMap = true });
        Press(older, "StageTab");
        older.Wheel(older.Find("Stage Scroll"), 1);
        older.Run(1);
        studio.Shot("home-map-older");
    }

    internal static GameDriver Visit(Studio studio, int cleared, GameSettings? settings = null)
    {
        var game = studio.Use(new GameDriver(services: new MemoryPlatform { Settings = settings ?? new GameSettings() }));
        game.StartAtHome(player =>
        {
            for (var stage = 1; stage <= cleared; stage++)
            {
                // Gives a repeatable mix of one to three stars without a random source: stages 1
                // to 7 get 2, 2, 1, 1, 2, 2 and 3, and the pattern then repeats. With nothing
                // cleared the loop does not run.
                player.SetLevelStartCount(stage, 3 - stage * stage % 7 % 3);
            }

            (player.PresentLevel, player.Gold, player.Acorn, player.SavingCoin) = (cleared, cleared * 70, cleared, cleared * 150);
        });
        game.Run(2);
        return game;
    }

    internal static void Press(GameDriver game, string button, float thenSeconds = 1)
    {
        game.Click(button);
        game.Run(thenSeconds);
    }
}
