using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

// How the turn loop, the input and the popups reach a stage's two tutorials. Either may be absent.
public sealed partial class StageManager
{
    private const int NoTutorial = -1;

    public TutorialController? tutorialController;
    public CashItemTutorial? cashItemTutorial;

    /// <summary>A continue asks for the tutorial too, but it runs at most once a play.</summary>
    private bool isTutorialSpent;

    private static bool IsBoardSettled => InPlay.Machine.CurrentState is WaitUserInputLogic { AwaitsPlayer: true } && !CameraWork.IsMoving;

    /// <summary>Whether the stage has a tutorial, which then opens the board to swaps itself.</summary>
    public bool TutorialCheck() => DataContainer.GetInstance?.GetTutorialNumber(StageNumber) != NoTutorial;

    public void TutorialStart()
    {
        if (!TutorialCheck())
        {
            return;
        }

        BoardLock.Release();
        if (!isTutorialSpent && !EditorAutoModeControll._isAutoMode)
        {
            isTutorialSpent = true;
            Run(StartTutorialOnceSettled());
        }
    }

    public void TutorialConditionClear(ETutorialCondition condition) => tutorialController?.ConditionClear(condition);

    public bool IsTutorialActive() => tutorialController?.Node.IsActive == true;

    /// <summary>While a tutorial runs, only the swap that it asks for may be made.</summary>
    public bool IsSwapAbleInTuto(Point cell, EDirection direction) =>
        !IsTutorialActive()
        || (tutorialController is { Condition: ETutorialCondition.SWAP } step
            && (step.SwapPosition, step.SwapDirection) == (cell, direction));

    public void TutorialEnd() => tutorialController?.EndTutorial();

    public void CashTutorialEnd() => cashItemTutorial?.EndTutorial();

    public void HideHand()
    {
        tutorialController?.HideHand();
        tutorialController?.CloseHighlight();
    }

    private void InitTutorials()
    {
        tutorialController?.Init();
        cashItemTutorial?.Init();
    }

    /// <summary>The pan that opens a stage of several sections can outlast the briefing, and its end would pass for a swap.</summary>
    private IEnumerator<Wait> StartTutorialOnceSettled()
    {
        while (!IsBoardSettled)
        {
            yield return Wait.Frame;
        }

        // A hint shown while the board waited would go on pointing, under the veil, at another move than the lesson's.
        (InPlay.Machine.CurrentState as WaitUserInputLogic)?.RenewHint();
        if (DataContainer.GetInstance?.GetCashItemTutorialStart(StageNumber) == true)
        {
            cashItemTutorial?.StartTutorial();
        }
        else
        {
            tutorialController?.TutorialStart();
        }
    }
}
