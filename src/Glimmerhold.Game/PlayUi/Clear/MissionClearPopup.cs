namespace Glimmerhold.Game;

/// <summary>
/// The result of a won stage. The stars land, the reward box opens and the buttons rise, each cued by the end of the one before.
/// </summary>
public sealed partial class MissionClearPopup : ResultPopup
{
    private const int FirstRatedStage = 15;
    private const float ScoreTime = 1;

    protected override bool HoldsAdTimer => true;

    private static bool IsLastStage => StageManager.StageNumber == StaticGameSettings.TotalStage;

    public void StageAndScore(int Stage, int Score) => ScoreText.Text = Grouped(Score);

    public override void OnPopupSetting()
    {
        if (StageManager.GetInstance is { } rules)
        {
            rules.SetSkipText(false);
            rules.IsSkipAble = false;
            ScoreText.CountTo(0, rules.PreScore, ScoreTime).OnComplete(() => ScoreText.Punch(0.25f, 0.4f));
        }

        Node.SetSiblingIndex(0);
        NextButton.Node.SetActive(!IsLastStage);
        BoardLock.Lock();
        BoardLock.SetTouchable(false);
        PlaySFX();
        ShowAcornGauge(" / ");
    }

    public override void OffPopupSetting() => OnClickGoMain();

    public void OnClickNextStage()
    {
        if (!TakePress())
        {
            return;
        }

        ADManager.GetInstance?.ShowCycleInterstitial();
        if (!OfferHardMode())
        {
            LeaveForNextStage();
        }
    }

    public void OnClickGoMain()
    {
        if (!TakePress())
        {
            return;
        }

        ADManager.GetInstance?.ShowInterstitial();
        if (!OfferHardMode())
        {
            ADManager.GetInstance?.noAdsPopup = true;
            Leave(NextScene.Home);
        }
    }

    public void OnClickRePlay()
    {
        if (TakePress())
        {
            Leave(NextScene.Replay);
            ADManager.GetInstance?.ShowInterstitial();
        }
    }

    /// <summary>Opens the maker's page in the store.</summary>
    public void OnClick() => Host.OnClickMoreGame();

    public void StarAnimationEnd() => rewardBoxAnimator.SetTrigger(rewardStage ? "Open2" : "Open");

    public void RewardAnimationEnd() => buttonListAnimator.SetTrigger("Start");

    public void ButtonAnimationEnd() => Host.UnLockTouch();

    public void ClearPopupAnimationEnd() => starAnimator.SetBool(RestFlag, true);

    /// <param name="num">The stars that are still on their way to the gauge.</param>
    public void StarInGaugeStart(int num)
    {
        if (num == 0)
        {
            Host.UnLockTouch();
        }
    }

    public void StarShining() => Node.GetAllBelow<ShiningItem>().ForEach(star => star.StartShine());

    public void PlaySFX() => SoundManager.GetInstance?.Play("ClearPopup");

    /// <summary>A star chest has been opened. The gauge hears of that from the chest's own popup.</summary>
    public void InStars()
    {
    }

    protected override bool SuitsRating(PlayerData player) => StageManager.StageNumber >= FirstRatedStage;

    protected override void OnStart()
    {
        Report($"Stage_{StageManager.StageNumber}_Clear");
        base.OnStart();
    }

    /// <summary>Returns whether the offer has opened. The last stage's is used up unseen.</summary>
    private bool OfferHardMode()
    {
        if (ChallengeSystem.GetInstance?.ConfirmChallengeStage(StageManager.StageNumber) != true)
        {
            return false;
        }

        Report($"{StageManager.StageNumber}_hardmode_popup");
        if (!IsLastStage)
        {
            Host.ShowChallengeStartPopup();
        }

        return !IsLastStage;
    }
}

public sealed partial class PopupList
{
    public Template Popup_MissionClear { get; } = new(nameof(Popup_MissionClear), MissionClearPopup.Build);
}

public sealed partial class PopupManager
{
    /// <summary>Opens the result, which pays at once. A second request finds it open and pays nothing.</summary>
    public void OnMissionClear(int star, float fillAmount)
    {
        if (FindPopup<MissionClearPopup>() == null && FindPopup<ChallengeStage_StartPopup>() == null)
        {
            UnLockTouch();
            OpenAlone<MissionClearPopup>(Templates.Popup_MissionClear)?.GetStars(star, _isFirst);
        }
    }

    /// <summary>Opens the result with a score, and pays nothing.</summary>
    public void OnMissionClear(int Score, int Stage) =>
        LoadPopup(Templates.Popup_MissionClear).Require<MissionClearPopup>().StageAndScore(Stage, Score);
}
