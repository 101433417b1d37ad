using static Glimmerhold.Game.InPlay;

namespace Glimmerhold.Game.LogicStates;

/// <summary>
/// Where every move begins and ends. On arrival it decides whether the stage is won, lost, ready for its next section or in need
/// of a shuffle; otherwise it waits for the player, and judges what the player's swap or tap did. Only this state spends moves.
/// </summary>
public sealed partial class WaitUserInputLogic : LogicState
{
    private const int LowMoves = 5;

    private Waiting waiting;

    private enum Waiting
    {
        /// <summary>The stage is over.</summary>
        ForNothing,
        ForCamera,
        ForShuffle,

        /// <summary>Won, but collected items are still flying to their counters.</summary>
        ForVictory,

        /// <summary>Out of moves, but collected items are still flying to their counters.</summary>
        ForDefeat,

        /// <summary>Also while a continue is on offer, since the moves that it brings reopen play in this same state.</summary>
        ForPlayer,
    }

    /// <summary>Nothing is left to decide, and the next thing to happen is the player's.</summary>
    public bool AwaitsPlayer => waiting == Waiting.ForPlayer;

    private static bool IsCameraMoving => CameraWork.IsMoving || !Board.IsMultiCameraWorkEnd;

    public override void Enter()
    {
        StateTime = 0;
        STATE_NAME = "WAITUSERINPUT";
        Blocks.Clear_Combine();
        Blocks.SetBlockPosition();
        Board.TileBombEnd();
        Decide();
    }

    public override void Update()
    {
        if (AnimationManager.AnimCount != 0 || AnimationManager.RainbowCount != 0 || Board.IsBombing())
        {
            return;
        }

        switch (waiting)
        {
            case Waiting.ForCamera:
                Decide();
                break;
            case Waiting.ForShuffle when !Board.ShuffleOn || Rules.IsGameOver:
                ExamineShuffledBoard();
                break;
            case Waiting.ForVictory or Waiting.ForDefeat when Rules.IsGameOver:
                waiting = Waiting.ForNothing;
                break;
            case Waiting.ForVictory:
                Log.Info("[버그 추적] isVictoryWait 이프문 입장");
                WinOnceCollected();
                break;
            case Waiting.ForDefeat:
                Log.Info("[버그 추적] isFailWait 이프문 입장");
                LoseOnceCollected();
                break;
            case Waiting.ForPlayer:
                Prompt();
                JudgeMove();
                break;
        }
    }

    public override void Exit()
    {
        Rules.HideHand();
        StateTime = 0;
        HideHint();
        Blocks.isSwapable = false;
    }

    private void Decide()
    {
        waiting = Waiting.ForNothing;
        if (Rules.IsSkipOn || Rules.GameClear || Rules.IsGameOver)
        {
            return;
        }

        if (IsCameraMoving)
        {
            waiting = Waiting.ForCamera;
        }
        else if (Rules.VictoryPopupShow && !Blocks.IsActiveBomb())
        {
            Rules.ShowClearPopup();
            Rules.GameClear = true;
        }
        else if (Rules.VictoryPopupShow || Rules.VictoryLogicShow)
        {
            Machine.ChangeLogicState(new BonusBombLogic());
        }
        else if (Rules.IsStageClear())
        {
            AcornSystem.GetInstance?.SetAcornGetting(false);
            waiting = Waiting.ForVictory;
            WinOnceCollected();
        }
        else if (!TryPan())
        {
            PrepareMove();
        }
    }

    /// <summary>Moves on to the next section when this one is done. Merely asking may set the camera following a relic.</summary>
    private bool TryPan()
    {
        if (Board.HasNextMap && Rules.IsMissionClearInPreMap())
        {
            Blocks.DestroyInvisibleBox();
            Board.GoNextMap();
        }

        waiting = IsCameraMoving ? Waiting.ForCamera : waiting;
        return IsCameraMoving;
    }

    private void PrepareMove()
    {
        if (Rules.PreMoveCount <= LowMoves)
        {
            Rules.ShowFiveCountPopup();
        }

        hintInfo = Blocks.HintCheck();
        if (hintInfo is null && Blocks.GetTappableBlockOrNull() is null)
        {
            waiting = Waiting.ForShuffle;
            Board.SetShuffleTile();
            Rules.SetShufflePopup();
            Blocks.isSwapable = false;
            return;
        }

        if (Rules.PreMoveCount > 0)
        {
            Rules.TutorialConditionClear(ETutorialCondition.SWAP);
            Rules.ComboEnd();
        }

        OpenPlay();
    }

    private void ExamineShuffledBoard()
    {
        Log.Info("[버그 추적] 셔플 온 이프문 추적");
        if (Rules.IsGameOver)
        {
            waiting = Waiting.ForNothing;
            AutoTestTally.RecordLoss();
        }
        else if (Blocks.HasMatch())
        {
            Machine.ChangeLogicState(new PopLogic());
        }
        else
        {
            hintInfo = Blocks.HintCheck();
            OpenPlay();
        }
    }

    private void OpenPlay()
    {
        if (Rules.PreMoveCount < 1)
        {
            waiting = Waiting.ForDefeat;
            return;
        }

        waiting = Waiting.ForPlayer;
        Blocks.isSwapable = true;
    }

    private void WinOnceCollected()
    {
        if (StageManager.CollectAnimCount == 0)
        {
            Machine.ChangeLogicState(new VictoryLogic());
            AutoTestTally.RecordWin(Rules.PreMoveCount);
        }
    }

    private void LoseOnceCollected()
    {
        if (StageManager.CollectAnimCount == 0)
        {
            waiting = Waiting.ForPlayer;
            Rules.ShowFailPopup();
            AutoTestTally.RecordLoss();
        }
    }

    private void JudgeMove()
    {
        if (Blocks.IsSwapEnd())
        {
            JudgeSwap();
        }
        else if (Blocks.IsDoubleClicktrue())
        {
            Blocks.clickedBlock?.BombPop();
            Blocks.clickedBlock = null;
            SpendMove(new PopLogic());
        }
        else if (EditorAutoModeControll._isAutoMode && Blocks.CanPlayerAct)
        {
            PlayHint();
        }
    }

    private static void JudgeSwap()
    {
        if (Blocks.IsCombineBlocks())
        {
            SpendMove(new CombineBombLogic());
        }
        else if (Blocks.HasMatch())
        {
            SpendMove(new PopLogic());
        }
        else
        {
            Blocks.ReverseSwap();
        }
    }

    private static void SpendMove(LogicState next)
    {
        ObstacleLogic.ObstacleActive = false;
        Rules.Move();
        Machine.ChangeLogicState(next);
    }
}
