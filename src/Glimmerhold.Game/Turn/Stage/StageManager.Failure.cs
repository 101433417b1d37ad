namespace Glimmerhold.Game;

public sealed partial class StageManager
{
    private const string MovesSound = "GetFiveCount";

    /// <summary>The continues used in this play.</summary>
    public int stageFailNumber { get; set; }

    /// <summary>Whether the player has been warned that moves are running out.</summary>
    public bool IsShowFiveCount { get; set; }

    /// <summary>The stage is lost for good: the board stays locked.</summary>
    public bool IsGameOver { get; private set; }

    public void ShowFiveCountPopup()
    {
        if (IsShowFiveCount || IsEditorMode)
        {
            return;
        }

        SoundManager.GetInstance?.Play(MovesSound);
        gameUI?.ShowFiveCountPopup();
        IsShowFiveCount = true;
    }

    /// <summary>The moves have run out: offers more, or fails a mode that has no continue.</summary>
    public void ShowFailPopup()
    {
        if (IsEditorMode)
        {
            MapEditor.GetInstance?.ShowFailPopup();
            return;
        }

        PlayMode.LeaveEventMap();
        DailyQuestManager.CollectMission(EDailyQuestType.GAMEPLAY, 1);
        DailyQuestManager.Save();
        gameUI?.ShowFailPopup(stageFailNumber);
    }

    /// <summary>Plays on with more moves. The second continue also brings a bomb, and later ones a colour bomb too.</summary>
    public void ContinueStage()
    {
        if (PlayerData.GetInstance == null || BlockManager.GetInstance is not { } pieces)
        {
            return;
        }

        pieces.SetBlockCollider(true);
        if (stageFailNumber >= 1)
        {
            pieces.SetBlockToItem(EID.RHOMBUS);
        }

        if (stageFailNumber >= 2)
        {
            pieces.SetBlockToItem(EID.COLOR_BOMB);
        }

        rewardContinue();
    }

    /// <summary>Plays on with more moves and nothing else.</summary>
    public void rewardContinue()
    {
        BlockManager.GetInstance?.isSwapable = true;
        gameUI?.ShowAddMoveCountPopup(GameUI.ContinueMoves);
        SoundManager.GetInstance?.Play(MovesSound);
        stageFailNumber++;
    }

    /// <summary>No shuffle gives a move: the stage is lost, without an offer to continue.</summary>
    public void GameOver()
    {
        IsGameOver = true;
        BlockManager.GetInstance?.isSwapable = false;
        if (IsEditorMode)
        {
            MapEditor.GetInstance?.ShowFailPopup();
        }
        else
        {
            gameUI?.ShowMissionFail();
        }
    }

    /// <summary>The player gives the stage up. A cascade that is still running can no longer win it.</summary>
    public void Concede()
    {
        IsGameOver = true;
        ShowFailPopup();
    }

    public void GiveUpStage() => SoundManager.GetInstance?.PauseBGM();

    /// <summary>Tears a test play down.</summary>
    public void Clear()
    {
        CollectAnimCount = 0;
        StopRoutines();
        StageInfo = new StageInfo();
        uiMissionCounts.Clear();
        VictoryPopupShow = GameClear = false;
        gameUI?.SetActiceFalse();
    }
}
