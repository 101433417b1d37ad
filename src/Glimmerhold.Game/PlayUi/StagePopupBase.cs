namespace Glimmerhold.Game;

/// <summary>What the popups around a stage share: they set up as they start, report events, and lead home or into play.</summary>
public abstract class StagePopupBase : PopupSetting
{
    /// <summary>What the play is called: its stage, its event level or the challenge.</summary>
    protected static Phrase StageTitle =>
        PlayMode.IsEventLevel ? Term("Hud.Event", PlayMode.EventLevelNum)
        : PlayMode.IsChallengeStage ? Term("Challenge")
        : Term("Briefing.Stage", StageManager.StageNumber);

    /// <summary>Whether the time to the next interstitial stands still while the popup shows.</summary>
    protected virtual bool HoldsAdTimer => false;

    public override void PressedBackKey() => OffPopupSetting();

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("ButtonPush");

    protected static void Report(string eventName) => FirebaseManager.GetInstance?.FirebaseLogEvent(eventName);

    protected static void Report(string eventName, string parameter, string value) =>
        FirebaseManager.GetInstance?.FirebaseLogEvent(eventName, new Dictionary<string, string> { [parameter] = value });

    /// <summary>Reports an event with the stage's number. Those of an automatic test run are marked as such.</summary>
    protected static void ReportStage(string eventName) =>
        Report(EditorAutoModeControll._isAutoMode ? $"Auto_{eventName}" : eventName, "StageNumber", $"{StageManager.StageNumber}");

    protected static void SoundDefeat()
    {
        SoundManager.GetInstance?.PauseBGM();
        SoundManager.GetInstance?.Play("FailPopup");
    }

    protected override void OnStart()
    {
        OnPopupSetting();
        if (HoldsAdTimer)
        {
            ADManager.GetInstance?.SetInterstitialTimer(false);
        }
    }

    protected override void OnDisabled()
    {
        if (HoldsAdTimer)
        {
            ADManager.GetInstance?.SetInterstitialTimer(true);
        }
    }

    protected void GoHome() => Host.CallLoadingTutorialPop(SceneNames.Main, LoadingImageManager.BlackCurtain);

    protected void GoPlay() => Host.CallLoadingTutorialPop(SceneNames.Game, LoadingImageManager.AnyPicture);

    /// <summary>Shows a video, and acts once it has been watched out if the popup is still there.</summary>
    protected void WatchVideo(Action reward) => ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, () =>
    {
        if (this.Exists())
        {
            reward();
        }
    });
}

public sealed partial class PopupManager
{
    /// <summary>Makes room for a stage's end. The curtain stays, or a scene change under way would never happen.</summary>
    private void CloseAllButCurtain() =>
        Popups<PopupSetting>().FindAll(popup => popup is not PopupLoadingTutorial).ForEach(popup => popup.OffPopupSetting());

    /// <summary>Opens a popup in place of all others, unless one of its kind is open. Returns it if it is new.</summary>
    private T? OpenAlone<T>(Template template) where T : PopupSetting
    {
        if (FindPopup<T>() != null)
        {
            return null;
        }

        CloseAllButCurtain();
        return LoadPopup(template).Require<T>();
    }
}
