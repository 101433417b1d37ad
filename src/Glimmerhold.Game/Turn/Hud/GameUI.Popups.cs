namespace Glimmerhold.Game;

// The stage rules open every popup through here, which picks the one that suits the mode.
public sealed partial class GameUI
{
    /// <summary>The two forms of the popup that adds moves.</summary>
    public const int ContinueMoves = 0, RewardMoves = 1;

    public required PopupManager popupManager;

    public void ShowPause()
    {
        // PENDING(GamePausePopup): popupManager.OnGamePause();
    }

    public void ShowHelp() => popupManager.SerchActiveMiniTutorials();

    public void ShowItemPopup(int number) => popupManager.OnClickUseItem(number);

    public void ClickBuyItem(int number) => popupManager.OnClickBuyItem(number);

    /// <summary>Closes the popup that names the selected booster.</summary>
    public void CancelItem() => popupManager.Popups<UseItemPopup>().ForEach(popup => popup.OffPopupSetting());

    public void ShowComboPopup(int comboCount)
    {
        // PENDING(ComboPopup): popupManager.OnComboPop(comboCount);
    }

    public void ShowShufflePopup()
    {
        // PENDING(ShufflePopup): popupManager.OnShufflePop();
    }

    public void ShowFiveCountPopup()
    {
        // PENDING(MoveWarringPopup): popupManager.OnMoveWarring();
        skelGameInfoChar.React(Mood.Sad, 2);
        PressOffer();
    }

    public void ShowAddMoveCountPopup(int type)
    {
        DailyQuestManager.CollectMission(EDailyQuestType.USERMOVEADREWARD, 1);

        // PENDING(MovePlusPopup): popupManager.OnClickMovePlus(type);
    }

    public void ShowVictoryPopup()
    {
        // PENDING(CongratulationClearPopup): popupManager.OnCongratulationClear(); in place of the next line, which its StartCeremony calls
        RunAfter(1, LogicStates.VictoryLogic.StartBonus);
    }

    /// <summary>Opens the result. A win is worth a star whatever the score.</summary>
    public void ShowClearPopup(int starCount)
    {
        if (PlayMode.IsChallengeStage)
        {
            PlayMode.EndChallenge();

            // PENDING(ChallengeSystem): popupManager.ShowChallengeClearPopup();
        }
        else if (PlayMode.IsEventLevel)
        {
            // PENDING(EventLevelSystem): popupManager.ShowEventLevelClear();
        }
        else
        {
            // PENDING(MissionClearPopup): popupManager.OnMissionClear(Math.Max(starCount, 1), 0f);
        }
    }

    /// <summary>Out of moves, after so many continues.</summary>
    public void ShowFailPopup(int count)
    {
        if (!FailSpecialMode())
        {
            // PENDING(BuyToRemainMovePopup): popupManager.OnBuyToRemainMove(count);
        }
    }

    /// <summary>Lost, with no offer to continue.</summary>
    public void ShowMissionFail()
    {
        PlayMode.LeaveEventMap();
        if (!FailSpecialMode())
        {
            // PENDING(MissionFailPopup): popupManager.OnMissionFail();
        }
    }

    public void CallLoadingTutorialPop(string SceneName, int SceneImage) => popupManager.CallLoadingTutorialPop(SceneName, SceneImage);

    /// <summary>A hard stage and an event level fail in popups of their own. Returns whether this play is either.</summary>
    private bool FailSpecialMode()
    {
        skelGameInfoChar.React(Mood.Sad, 3);
        if (PlayMode.IsChallengeStage)
        {
            PlayMode.EndChallenge();

            // PENDING(ChallengeSystem): popupManager.ShowChallengeFailPopup();
            return true;
        }

        if (PlayMode.IsEventLevel)
        {
            // PENDING(EventLevelSystem): popupManager.ShowEventLevelFail();
            return true;
        }

        return false;
    }
}
