using Glimmerhold.Game.LogicStates;
using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game;

// The player's move, on its way from the pieces that took the pointer to the resting state that judges it.
public sealed partial class BlockManager
{
    /// <summary>The piece that the player dragged.</summary>
    public GameBlock? firstBlock;

    /// <summary>The piece that it changed places with.</summary>
    public GameBlock? secondBlock;

    /// <summary>The special piece that the player tapped.</summary>
    public GameBlock? clickedBlock;

    /// <summary>Set from a tap on a special piece until the end of that move.</summary>
    public bool IsDoubleClick;

    /// <summary>Cleared outside the resting state, and by popups that cover the board.</summary>
    public bool isSwapable;

    /// <summary>How far a press must travel to be a swap, in UI units.</summary>
    public float dragRange = 0.5f;

    public bool IsSwapAble { get => isSwapable; set => isSwapable = value; }

    /// <summary>Pieces that are still on their way to each other's cell.</summary>
    public int SwapCount { get; set; }

    public float DragRange => dragRange;

    /// <summary>The one test that guards a swap, a tap and a booster alike: the board is at rest and it is the player's turn.</summary>
    public bool CanPlayerAct =>
        Machine.CurrentState is WaitUserInputLogic { AwaitsPlayer: true } && Rules.PreMoveCount > 0
        && SwapCount == 0 && secondBlock is null && !IsDoubleClick
        && AnimationManager.RainbowCount == 0 && AnimationManager.AutoTargetBombCount == 0 && !CameraWork.IsMoving && SwapOkay();

    public bool SwapOkay() => isSwapable && AnimationManager.AnimCount == 0 && IsMovingEnd() && !Board.IsBombing();

    public void InputSwapBlock(GameBlock first, GameBlock second) => (firstBlock, secondBlock) = (first, second);

    public void StartBlockSwap()
    {
        SwapCount++;
        Log.Info($"[버그 추적] 스왑 카운트 증가 : {SwapCount}");
    }

    public void EndBlockSwap()
    {
        SwapCount = Math.Max(SwapCount - 1, 0);
        Board.SwapReset();
    }

    public bool IsSwapEnd() => SwapCount == 0 && firstBlock is not null && secondBlock is not null;

    public bool IsDoubleClicktrue() => IsDoubleClick;

    /// <summary>Sends the pieces of a swap that did nothing back where they were.</summary>
    public void ReverseSwap()
    {
        if (firstBlock is null || secondBlock is null)
        {
            return;
        }

        SoundManager.GetInstance?.Play("BlockSwap");
        firstBlock.Swap(secondBlock.tile);
        secondBlock.Swap(firstBlock.tile);
        ForgetPair();
    }

    public void ClearSwapBlock()
    {
        SwapCount = 0;
        ForgetPair();
    }

    private void ForgetPair() => firstBlock = secondBlock = null;
}
