/*
 * Ends a lost hard stage by showing its goals and offering two ways on.
 * ChallengeSystem.ShowFailPopup switches hard mode off before it opens this popup, so the handlers
 * here do not end it themselves. Opening fills the goal cards, locks the board and reports the
 * loss.
 */
namespace Glimmerhold.Game;

/// <summary>The end of a lost hard stage. There is no second try: the ways on are the next stage and home.</summary>
public sealed class ChallengeStage_FailPopup : ChallengePopup
{
    private readonly GoalCards goals = new();

    public static INodeHolder Build()
    {
        var popup = new ChallengeStage_FailPopup();
        return PopupView.Framed(Term("Challenge.Lost"), Hue.Purple, null,
            Kit.Body(Term("Challenge_Fail"), size: 34),
            popup.goals,
            popup.WaysOn(popup.OnClickNextStage))
            .Crowned(new Guide(280, Mood.Sad))
            .Guarded()
            .Having(popup);
    }

    public override void OnPopupSetting()
    {
        SoundDefeat();
        goals.Show(StageManager.GetInstance?.preMissions ?? []);
        BoardLock.Lock();
        // Automatic play reports under another name, which keeps it apart from real losses such as
        // "200_hardmode_failed".
        if (EditorAutoModeControll._isAutoMode)
        {
            ReportStage("Stage_Fail");
        }
        else
        {
            Report($"{StageManager.StageNumber}_hardmode_failed");
        }
    }

    public override void OffPopupSetting() => OnClickGoMain();

    /// <summary>
    /// Closing the popup ends here too, through OffPopupSetting.
    /// </summary>
    public override void OnClickGoMain() => GoHome();

    public void OnClickNextStage()
    {
        // The press is taken before the ad call, so a second tap brings neither another ad nor
        // another departure.
        if (TakePress())
        {
            ADManager.GetInstance?.ShowCycleInterstitial();
            LeaveForNextStage();
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_ChallengeStage_Fail { get; } = new(nameof(Popup_ChallengeStage_Fail), ChallengeStage_FailPopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowChallengeFailPopup() => LoadPopup(Templates.Popup_ChallengeStage_Fail);
}
