/*
 * WaitUserInputLogic enters this state after charging the move for a combining swap. Enter fires
 * the pair, then Update keeps placing queued pieces until neither bombing nor counted animations
 * remain, and hands over to ItemCreateLogic.
 */
using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>Fires the two pieces that the player swapped together, and waits for their blast.</summary>
public sealed class CombineBombLogic : LogicState
{
    public override void Enter()
    {
        if (Skipping.GiveWay())
        {
            return;
        }

        StateTime = 0;
        STATE_NAME = "COMBINE";
        Blocks.ActiveCombine();
    }

    public override void Update()
    {
        if (Skipping.GiveWay())
        {
            return;
        }

        Blocks.PlaceQueuedPieces();
        if (!Board.IsBombing() && AnimationManager.AnimCount == 0)
        {
            Machine.ChangeLogicState(new ItemCreateLogic());
        }
    }

    public override void Exit()
    {
        StateTime = 0;
        // The fired pair must not go on deciding where special pieces appear.
        Blocks.ClearSwapBlock();
    }
}
