using Glimmerhold.Game.LogicStates;

namespace Glimmerhold.Game;

/// <summary>How popups close the board to swaps and open it again. Outside a stage it does nothing.</summary>
public static class BoardLock
{
    public static void Lock() => BlockManager.GetInstance?.isSwapable = false;

    /// <summary>Opens the board only if it is the player's turn. After a cascade the turn loop opens it itself.</summary>
    public static void Release()
    {
        if (LogicManager.GetInstance?.CurrentState is WaitUserInputLogic { AwaitsPlayer: true }
            && StageManager.GetInstance is { VictoryLogicShow: false, GameClear: false, IsGameOver: false }
            && TileManager.GetInstance is { IsUsingBooster: false })
        {
            BlockManager.GetInstance?.isSwapable = true;
        }
    }

    /// <summary>Whether the pieces notice the pointer at all.</summary>
    public static void SetTouchable(bool touchable) => BlockManager.GetInstance?.SetBlockCollider(touchable);
}
