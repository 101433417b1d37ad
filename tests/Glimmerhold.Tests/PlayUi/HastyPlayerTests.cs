/*
 * Plays at random through popups, stages and the home screen, and fails when a scene holds the
 * player too long or an error is logged. Each round does one thing: it re-enters a stage from an
 * empty home screen, ends a running stage, presses Escape, or double-clicks a reachable button. A
 * random number of frames passes afterwards, so the next action can fall into an animation. The
 * PopupManager instance serves as the mark of the current scene.
 */
namespace Glimmerhold.Tests;

public sealed class HastyPlayerTests
{
    private const int Actions = 600;
    /// <summary>
    /// The count restarts when the PopupManager changes. 300 actions under the same one mean that
    /// the player is stuck.
    /// </summary>
    private const int MostActionsInOneScene = 300;

    /// <summary>Double clicks and the back key at any moment, from a stage that leads to hard mode or to the event.</summary>
    [Theory]
    [InlineData(24, 1)]
    [InlineData(50, 2)]
    public void NoScreenIsEverDead(int stage, ulong seed)
    {
        // The seed fixes the sequence of choices, so a failing run can be repeated.
        var dice = new RandomStream(seed);
        using var game = StageEndDriving.AtBriefing(stage, player => (player.Gold, player.IsRateUs) = (5000, false));
        var (host, actionsHere) = (game.Popups, 0);
        for (var action = 0; action < Actions; action++)
        {
            (host, actionsHere) = (game.Popups, host == game.Popups ? actionsHere + 1 : 0);
            Assert.True(actionsHere < MostActionsInOneScene, $"Stuck at {string.Join(", ", host.Node.Children)}");
            if (Scenes.ActiveName == SceneNames.Main && host.Node.Children.Count == 0 && !SystemDialog.IsOpen)
            {
                Reenter(host, stage, dice.Chance(0.5f));
            }
            else if (host.Node.Children.Count == 0 && BlockManager.GetInstance?.CanPlayerAct == true && dice.Chance(0.4f))
            {
                _ = dice.Chance(0.5f) ? game.ReachGoals() : game.RunOutOfMoves();
            }
            else if (dice.Chance(0.2f))
            {
                game.Tap(Key.Escape);
            }
            else if (Scenes.FindAll<Button>().FindAll(IsInReach) is [_, ..] buttons)
            {
                // The position is read once, because the first click may remove the button and the
                // second must still hit that place.
                var place = dice.Pick(buttons).Node.Position;
                game.Click(place);
                game.Step(dice.Range(0, 10));
                game.Click(place);
            }

            game.Step(dice.Range(1, 40));
        }

        Assert.Empty(game.Logged.Errors);
    }

    /// <summary>
    /// A button counts when the pointer at its centre would hit it and not something lying over it.
    /// Exit.Leave is kept out of the choice.
    /// </summary>
    private static bool IsInReach(Button button) =>
        button.Node.Name != "Exit.Leave" && Input.Pointer.TargetAt(View.FromWorld(button.Node.Position)) == button;

    private static void Reenter(PopupManager host, int stage, bool asEvent)
    {
        // The list holds the offers already used up. Clearing it lets hard mode be offered again
        // in the same run.
        PlayerData.GetInstance!.GetChallengeStage().Clear();
        host.InputStageNumber(stage);
        if (asEvent)
        {
            EventLevelStatus.StaticShowPopup();
        }
        else
        {
            host.CallLoadingTutorialPop(SceneNames.Game, LoadingImageManager.AnyPicture);
        }
    }
}
