namespace Glimmerhold.Game;

// A won stage goes through VictoryLogicShow, BonusBombSettingEnd, VictoryPopupShow and GameClear, in that order.
public sealed partial class StageManager
{
    private const float MissileInterval = 0.1f;
    private const int SkippedMoveScore = 2000;
    private const int FirstClearGold = 20;
    private const int MilestoneGold = 30;
    private const int MilestoneStages = 15;

    private bool isResultShown;

    /// <summary>Victory has been declared; from now on a board at rest goes to the bonus.</summary>
    public bool VictoryLogicShow { get; set; }

    /// <summary>Every remaining move has been fired as a missile.</summary>
    public bool BonusBombSettingEnd { get; set; }

    /// <summary>The bonus is over; the next rest without special pieces opens the result.</summary>
    public bool VictoryPopupShow { get; set; }

    /// <summary>The result has been opened.</summary>
    public bool GameClear { get; set; }

    public bool IsSkipAble { get; set; }

    /// <summary>The player has skipped the bonus.</summary>
    public bool IsSkipOn { get; set; }

    /// <summary>The moves that were left when the stage was won.</summary>
    public int ClearMoveCount { get; set; }

    /// <summary>Declares victory and opens the ceremony.</summary>
    public void ShowVictoryPopup()
    {
        ClearMoveCount = PreMoveCount;
        if (IsEditorMode)
        {
            MapEditor.GetInstance?.ShowVictoryPopup();
            return;
        }

        DailyQuestManager.CollectMission(EDailyQuestType.GAMEPLAY, 1);
        DailyQuestManager.CollectMission(EDailyQuestType.GAMECLEAR, 1);
        DailyQuestManager.Save();
        gameUI?.GameClear();
        gameUI?.ShowVictoryPopup();
    }

    /// <summary>Fires the remaining moves at the board, one after another.</summary>
    public void ShowBonusBomb()
    {
        if (!IsSkipOn)
        {
            Run(FireRemainingMoves());
        }
    }

    public void SetSkipText(bool value) => gameUI?.SetSkipText(value);

    /// <summary>Pays the remaining moves at a flat rate instead of firing them, and opens the result.</summary>
    public void SkipClearBomb()
    {
        if (!IsSkipAble || isResultShown)
        {
            return;
        }

        StopRoutines();
        PreScore += PreMoveCount * SkippedMoveScore;
        for (var refresh = 0; refresh <= MaxStars; refresh++)
        {
            SetScoreUI();
        }

        IsSkipOn = true;
        ShowClearPopup();
    }

    /// <summary>Opens the result and books a first clear, once in a play.</summary>
    public void ShowClearPopup()
    {
        if (isResultShown)
        {
            return;
        }

        isResultShown = GameClear = true;
        var isEventLevel = PlayMode.IsEventLevel;
        gameUI?.ShowClearPopup(scoreLevel);
        PlayMode.LeaveEventMap();

        // After an event level the number is that of the stage the player came from, which has not been won.
        if (!isEventLevel && PlayerData.GetInstance is { } player && player.PresentLevel < StageNumber)
        {
            BookFirstClear(player);
        }

        if (EditorAutoModeControll._isAutoMode)
        {
            StepAutoTest();
        }
    }

    /// <summary>Moves an automatic test run on: to this stage again, to its next stage or, after its last, home.</summary>
    public void StepAutoTest()
    {
        if (EditorAutoModeControll.NowCount < EditorAutoModeControll.TestCount)
        {
            EditorAutoModeControll.NowCount++;
        }
        else
        {
            EditorAutoModeControll.NowCount = 0;
            var stages = EditorAutoModeControll.TestStageList;
            var index = stages.IndexOf(StageNumber);
            if (stages.Count == 1)
            {
                StageNumber++;
            }
            else if (index >= 0 && index < stages.Count - 1)
            {
                StageNumber = stages[index + 1];
            }
            else if (index >= 0)
            {
                stages.Clear();
                gameUI?.CallLoadingTutorialPop(SceneNames.Main, LoadingImageManager.BlackCurtain);
                return;
            }
        }

        gameUI?.CallLoadingTutorialPop(SceneNames.Game, LoadingImageManager.AnyPicture);
    }

    private IEnumerator<Wait> FireRemainingMoves()
    {
        while (PreMoveCount > 0)
        {
            DecreasePreMoveCount();
            BlockManager.GetInstance?.CreateChangeBlockMissile(gameUI?.GetMoveCountTransform() ?? Node);
            yield return Wait.Seconds(MissileInterval);
        }

        BonusBombSettingEnd = true;
    }

    private void BookFirstClear(PlayerData player)
    {
        WeeklyRetentionIndicator.Tracking($"{StageNumber}");
        WeeklyRetentionIndicator.StageClearTracking(StageNumber);
        if (PlayMode.HasEventLevels && StageNumber == StaticGameSettings.iLimitStageEventLevel)
        {
            gameUI?.popupManager.ShowEventLevelOpen();
        }

        player.Gold += FirstClearGold + (StageNumber % MilestoneStages == 0 ? MilestoneGold : 0);
        player.PresentLevel = StageNumber;
        GpgsManager.GetInstance?.UpdateRecord();
        Platform.Analytics.Send(EAnalyticsChannel.Gameplay, "StageClear", new Dictionary<string, string>
        {
            ["StageNumber"] = $"{StageNumber}",
            ["MoveCount"] = $"{ClearMoveCount}",
        });
    }
}
