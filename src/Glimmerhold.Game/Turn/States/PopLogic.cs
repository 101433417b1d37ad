/*
 * Enter looks for matches and either pops them or records where an unmatched board should go.
 * Update holds the state until bombing ends, then Next picks the successor from that record and
 * from fresh checks of the board. Exit clears the bomb, master and pop marks, so the next state
 * does not inherit them.
 */
using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>Pops whatever matches, and routes the cascade: on to new special pieces, to gravity, or out to the obstacles' turn.</summary>
public sealed class PopLogic : LogicState
{
    /// <summary>
    /// After a match both flags stay false, which Next turns into ItemCreateLogic; without a match,
    /// Enter sets exactly one of them.
    /// </summary>
    private bool isGoDropLogic;
    private bool isGoWaitUserInputLogic;

    public override void Enter()
    {
        if (Skipping.GiveWay())
        {
            return;
        }

        StateTime = 0;
        STATE_NAME = "POP";
        Blocks.ClearPopCondition();
        if (Blocks.PopCheck(isFirstSetting: false))
        {
            // Counted before ComboIng reads it, so the fourth match of a move is the first to
            // cheer.
            Rules.ComboCount++;
            Rules.ComboIng();
            Blocks.Pop();
            return;
        }

        Blocks.ClearPopCondition();
        isGoDropLogic = Board.DropCheck() || Board.IsAbleToCreateBlock() || Blocks.IsDropMoving();
        isGoWaitUserInputLogic = !isGoDropLogic;
    }

    public override void Update()
    {
        if (Skipping.GiveWay())
        {
            return;
        }

        Blocks.PlaceQueuedPieces();
        if (!Board.IsBombing())
        {
            Machine.ChangeLogicState(Next());
        }
    }

    public override void Exit()
    {
        Board.TileBombEnd();
        Blocks.BombEnd();
        Blocks.SetNotMasterBlock();
        StateTime = 0;
        Blocks.ClearPopCondition();
        Board.ClearBombCondition();
    }

    private LogicState Next()
    {
        if (isGoDropLogic)
        {
            return new DropLogic();
        }

        if (!isGoWaitUserInputLogic || AnimationManager.RainbowCount != 0 || AnimationManager.AnimCount != 0)
        {
            return new ItemCreateLogic();
        }

        // Asked again because Update may have placed queued pieces since Enter looked.
        if (Board.DropCheck() || Board.IsAbleToCreateBlock() || !Board.CheckEndBigAnim() || AnimationManager.AutoTargetBombCount != 0)
        {
            return new DropLogic();
        }

        Blocks.ClearPopCondition();
        // A board that still moves or holds a match takes another pass; only a settled one reaches
        // the obstacles.
        return Blocks.IsDropMoving() || !Blocks.IsMovingEnd() || Blocks.HasMatch() ? new PopLogic() : new ObstacleLogic();
    }
}
