/*
 * Builds the home button that shows the player's acorns against AcornsPopup.RewardAcorns. Build
 * makes the component, puts its parts into a HomeCard and attaches it to the button; from then on
 * Check polls AcornSystem and PlayerData, and redraws only when the count has changed. The alarm,
 * the wobble and the shine go on and off together.
 */
namespace Glimmerhold.Game;

/// <summary>The acorn counter of the home screen, which shakes and shines while a trade is waiting.</summary>
public sealed class AcornsStatus : Component
{
    private const float CheckPeriod = 0.2f;

    private readonly Sprite acorn = Kit.Icon("acorn", HomeCard.IconSize);
    private readonly Sprite CanReceiveItemAlram = HomeCard.Alarm();
    private readonly ProgressBar bar = new(180, 36);
    private readonly Label Number_Of_Acorns_InBar = Kit.Caption("", 24, 160).At(0, 1);
    private readonly Animator ReceiveItemAnimation;
    private readonly ShineEffect _shiningItem;
    /// <summary>
    /// The count last drawn; null before the first drawing, so that a count of 0 is drawn too.
    /// </summary>
    private int? HaveAcorns;

    private AcornsStatus()
    {
        ReceiveItemAnimation = acorn.Node.Attach(new Animator(HomeCard.Wobble(acorn)));
        _shiningItem = acorn.Node.Attach(new ShineEffect(acorn));
    }

    public static Button Build()
    {
        var status = new AcornsStatus();
        status.bar.With(status.Number_Of_Acorns_InBar);
        return HomeCard.Build("Home.Acorns", status.acorn, status.bar, status.CanReceiveItemAlram, OnClickButton).Having(status);
    }

    public static void OnClickButton()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("Intro_acornshop_enter");
        PopupManager.instance?.OnClickAcorns();
    }

    protected override void OnStart() => RunEvery(CheckPeriod, Check);

    private void Check()
    {
        if (AcornSystem.GetInstance is not { } system)
        {
            this.Hidden();
        }
        else if (PlayerData.GetInstance?.Acorn is { } acorns && acorns != HaveAcorns)
        {
            var isTradable = system.IsReceiveItem();
            HaveAcorns = acorns;
            Number_Of_Acorns_InBar.Text = $"{acorns} / {AcornsPopup.RewardAcorns}";
            bar.Value = (float)acorns / AcornsPopup.RewardAcorns;
            CanReceiveItemAlram.Node.SetActive(isTradable);
            ReceiveItemAnimation.Enabled = _shiningItem.Enabled = isTradable;
            // Switching the wobble off can leave the acorn tilted, so it is set upright again.
            acorn.Turned(0);
        }
    }
}
