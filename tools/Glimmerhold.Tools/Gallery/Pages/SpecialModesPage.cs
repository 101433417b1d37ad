/*
 * Plays through hard mode and the weekly event with real clicks, wins and losses, so most shots
 * depend on the steps before them. Each half has a local Shot that waits for popups to settle
 * first, 1.2 seconds in one and 1.8 in the other. After a click that changes the scene,
 * UntilNextScene must come before Begin.
 */
namespace Glimmerhold.Tools;

/// <summary>Hard mode and the weekly event.</summary>
public sealed class SpecialModesPage : GalleryPage
{
    public override void Show(Studio studio)
    {
        ShowHardMode(studio);
        ShowEvent(studio);
    }

    private static void ShowHardMode(Studio studio)
    {
        var game = studio.Use(StageEndDriving.AtBriefing(ChallengeSystem.FirstStage)).Begin().Win();
        game.Click("Next");
        Shot("hard-offer");
        game.Click("Challenge_StartButton");
        game.UntilNextScene().Begin().Click("pause");
        Shot("hard-give-up");
        game.Back();
        game.Win();
        Shot("hard-clear");

        // A new game at another stage, where the two popups are opened directly and need no win or
        // loss.
        game = studio.Use(StageEndDriving.AtBriefing(1280)).Begin();
        game.Popups.ShowChallengeTutorialPopup();
        Shot("hard-explanation");
        game.Back();
        game.Popups.ShowChallengeFailPopup();
        Shot("hard-fail");

        void Shot(string name)
        {
            game.Run(1.2f);
            studio.Shot(name);
        }
    }

    private static void ShowEvent(Studio studio)
    {
        var game = studio.Use(GameDriver.AtHome(GameDriver.Cleared(10)));
        game.Click("EventLevels");
        Shot("event-locked");

        // Starts at the limit stage with event level 3 already saved, so the clear popup can
        // announce the event and the trail has progress to show.
        game = studio.Use(StageEndDriving.AtBriefing(StaticGameSettings.iLimitStageEventLevel, player => player.SaveEventLevelNumber(3)));
        InPlay.Rules.ShowClearPopup();
        Shot("event-unlocked");
        game.Enter(SceneNames.Main).Click("EventLevels");
        Shot("event-trail");
        game.Click("Event.Start");
        game.UntilNextScene().Begin().Popups.ShowEventLevelRetryPopup();
        Shot("event-quit");
        game.Back();
        game.RunOutOfMoves();
        Shot("event-fail");
        game.Click("Fail.Retry");
        game.UntilNextScene().Begin().Win();
        Shot("event-level-won");
        // Jumps to the level number that equals PickRandomCount, so that the next win brings the
        // chest without playing the levels between.
        EventLevelSystem.GetInstance!.EventLevelNum = EventLevelSystem.PickRandomCount;
        game.Click("Event.Start");
        game.UntilNextScene().Begin().Win();
        Shot("event-chest");
        game.Click("Event.Receive");
        Shot("event-chest-received");
        // Moves the game's own calendar on by two days, so the next home screen shows the event at
        // a later date without a real wait.
        game.Calendar.Skip(TimeSpan.FromDays(2));
        game.UntilNextScene();
        Shot("event-home-button");
        game.Click("EventLevels");
        Shot("event-all-won");

        void Shot(string name)
        {
            game.Run(1.8f);
            studio.Shot(name);
        }
    }
}
