namespace Glimmerhold.Game;

// The stage rules open every popup through here, which picks the one that suits the mode.
public sealed partial class GameUI
{
    /// <summary>The two forms of the popup that adds moves.</summary>
    public const int ContinueMoves = 0, RewardMoves = 1;

    public required PopupManager popupManager;

    public void ShowPause() => popupManager.OnGamePause();

    public void ShowHelp() => popupManager.SerchActiveMiniTutorials();

    public void ShowItemPopup(int number) => popupManager.OnClickUseItem(number);

    public void ClickBuyItem(int number) => popupManager.OnClickBuyItem(number);

    /// <summary>Closes the popup that names the selected booster.</summary>
    public void CancelItem() => popupManager.Popups<UseItemPopup>().ForEach(popup => popup.OffPopupSetting());

    public void ShowComboPopup(int comboCount) => popupManager.OnComboPop(comboCount);

    public void ShowShufflePopup() => popupManager.OnShufflePop();

    public void ShowFiveCountPopup()
    {
        popupManager.OnMoveWarring();
        skelGameInfoChar.React(Mood.Sad, 2);
        PressOffer();
    }

    public void ShowAddMoveCountPopup(int type)
    {
        DailyQuestManager.CollectMission(EDailyQuestType.USERMOVEADREWARD, 1);

        popupManager.OnClickMovePlus(type);
    }

    public void ShowVictoryPopup() => popupManager.OnCongratulationClear();

    /// <summary>Opens the result. A win is worth a star whatever the score.</summary>
    public void ShowClearPopup(int starCount)
    {
        if (PlayMode.IsChallengeStage)
        {
            PlayMode.EndChallenge();

            popupManager.ShowChallengeClearPopup();
        }
        else if (PlayMode.IsEventLevel)
        {
            popupManager.ShowEventLevelClear();
        }
        else
        {
            popupManager.OnMissionClear(Math.Max(starCount, 1), 0f);
        }
    }

    /// <summary>Out of moves, after so many continues.</summary>
    public void ShowFailPopup(int count)
    {
        if (!FailSpecialMode())
        {
            popupManager.OnBuyToRemainMove(count);
        }
    }

    /// <summary>Lost, with no offer to continue.</summary>
    public void ShowMissionFail()
    {
        PlayMode.LeaveEventMap();
        if (!FailSpecialMode())
        {
            popupManager.OnMissionFail();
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

            popupManager.ShowChallengeFailPopup();
            return true;
        }

        if (PlayMode.IsEventLevel)
        {
            popupManager.ShowEventLevelFail();
            return true;
        }

        return false;
    }
}
