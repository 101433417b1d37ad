/*
 * Plays stages through StageEndDriving and photographs the popups on the way to a loss and to a
 * win. The waits add up within a game, since ShotAfter runs the clock on from the previous shot.
 * Several popups are opened by direct calls, and the rules' state is set by hand where play would
 * take long to reach it.
 */
namespace Glimmerhold.Tools;

/// <summary>An ordinary stage's popups, from its briefing to either end.</summary>
public sealed class AroundStagePage : GalleryPage
{
    public override void Show(Studio studio)
    {
        ShowLoss(studio);
        ShowWin(studio);
    }

    private static void ShowLoss(Studio studio)
    {
        var game = studio.Use(StageEndDriving.AtBriefing(28, player => (player.Gold, player.IsPlayVib) = (2480, false)));
        Shot("stage-briefing", 0.5f);
        game.Begin().Click("pause");
        Shot("stage-pause", 0.5f);
        game.Back();
        foreach (var (name, open) in (Span<(string, Action)>)
        [
            ("stage-warning", game.Popups.OnMoveWarring),
            ("stage-shuffle", game.Popups.OnShufflePop),
            ("stage-impossible", game.Popups.OnImpossibleMission),
            ("stage-praise-nice", () => game.Popups.OnComboPop(6)),
            ("stage-praise-perfect", () => game.Popups.OnComboPop(7)),
            ("stage-praise-fantastic", () => game.Popups.OnComboPop(8)),
        ])
        {
            // Puts 1.2 seconds between one shot and the next popup, so that the last one has time
            // to pass.
            game.Run(1.2f);
            open();
            Shot(name, 0.5f);
        }

        // Fixes the goals' counts before the moves run out, so that the picture does not depend on
        // how play went. The stage must have at least two goals.
        InPlay.Rules.preMissions[0].count = 0;
        InPlay.Rules.preMissions[1].count = 4;
        game.RunOutOfMoves();
        Shot("stage-continue-first", 0.3f);
        game.Click("Continue.PlayOn");
        Shot("stage-more-moves", 1.15f);
        // The extra moves must have been handed over before they can run out again.
        game.UntilClosed<MovePlusPopup>();
        // Jumps the count of failures ahead, so that the third offer comes without playing through
        // the second.
        InPlay.Rules.stageFailNumber = 2;
        game.RunOutOfMoves();
        Shot("stage-continue-third", 0.3f);
        game.Back();
        Shot("stage-fail", 1);

        void Shot(string name, float after) => ShotAfter(studio, game, name, after);
    }

    private static void ShowWin(Studio studio)
    {
        var game = studio.Use(StageEndDriving.AtBriefing(30, player => (player.Acorn, player.StarBoxOpenCount) = (37, 1)));
        game.Begin().ReachGoals();
        ShotAfter(studio, game, "stage-ceremony", 1);
        // This is 2.7 seconds after the goals were reached, as the ceremony's second counts too.
        ShotAfter(studio, game, "stage-bonus", 1.7f);
        game.UntilPopup<MissionClearPopup>();
        ShotAfter(studio, game, "stage-clear-stars", 0.7f);
        ShotAfter(studio, game, "stage-clear", 1.7f);

        game = studio.Use(StageEndDriving.AtBriefing(28)).Begin();
        game.Popups.OnCongratulationClear_2(2, 0.7f);
        ShotAfter(studio, game, "stage-clear-under-the-sky", 4.5f);
    }

    private static void ShotAfter(Studio studio, GameDriver game, string name, float seconds)
    {
        game.Run(seconds);
        studio.Shot(name);
    }
}
