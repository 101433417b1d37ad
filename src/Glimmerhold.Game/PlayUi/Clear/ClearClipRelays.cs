namespace Glimmerhold.Game;

/// <summary>Tells the clear popup that the clip of one of its parts has ended.</summary>
public sealed class TBClearPopSupport(MissionClearPopup clearPopup)
{
    public void EndStartAnimation() => clearPopup.StarAnimationEnd();

    public void EndBoxAnimation() => clearPopup.RewardAnimationEnd();

    public void EndButtonAnimation() => clearPopup.ButtonAnimationEnd();
}

/// <summary>Tells the clear popups when the stars leave a clip that they have played out.</summary>
public static class StageClearAnimEnd
{
    public const string EndFlag = "StarAnimEnd";

    public static void OnStateExit(Animator animator)
    {
        if (animator.GetBool(EndFlag))
        {
            PopupManager.instance?.Popups<MissionClearPopup>().ForEach(popup => popup.StarInGaugeStart(animator.GetInt("CntStar")));
        }
    }
}
