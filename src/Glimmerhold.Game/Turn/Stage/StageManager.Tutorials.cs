namespace Glimmerhold.Game;

// How the turn loop, the input and the popups reach a stage's two tutorials. Either may be absent.
public sealed partial class StageManager
{
    private const int NoTutorial = -1;

    // PENDING(TutorialController): public TutorialController? tutorialController;
    // PENDING(CashItemTutorial): public CashItemTutorial? cashItemTutorial;

    /// <summary>Whether the stage has a tutorial, which then opens the board to swaps itself.</summary>
    public bool TutorialCheck() => DataContainer.GetInstance?.GetTutorialNumber(StageNumber) != NoTutorial;

    public void TutorialStart()
    {
        if (DataContainer.GetInstance is not { } data || !TutorialCheck())
        {
            return;
        }

        if (data.GetCashItemTutorialStart(StageNumber))
        {
            // PENDING(CashItemTutorial): cashItemTutorial?.StartTutorial();
        }
        else
        {
            // PENDING(TutorialController): tutorialController?.TutorialStart();
        }
    }

    public void TutorialConditionClear(ETutorialCondition condition)
    {
        // PENDING(TutorialController): tutorialController?.ConditionClear(condition);
    }

    // PENDING(TutorialController): tutorialController?.Node.IsActive == true
    public bool IsTutorialActive() => false;

    /// <summary>While a tutorial runs, only the swap that it asks for may be made.</summary>
    // PENDING(TutorialController): || (tutorialController is { Condition: ETutorialCondition.SWAP } step && step.SwapPosition == cell && step.SwapDirection == direction)
    public bool IsSwapAbleInTuto(Point cell, EDirection direction) => !IsTutorialActive();

    public void TutorialEnd()
    {
        // PENDING(TutorialController): tutorialController?.Exit(); tutorialController?.EndTutorial();
    }

    public void CashTutorialEnd()
    {
        // PENDING(CashItemTutorial): cashItemTutorial?.SetCashItemTutorialShowObject(false);
    }

    public void HideHand()
    {
        // PENDING(TutorialController): tutorialController?.HideHand(); tutorialController?.CloseHighlight();
    }

    private void InitTutorials()
    {
        // PENDING(TutorialController): tutorialController?.Init();
        // PENDING(CashItemTutorial): cashItemTutorial?.Init();
    }
}
