/*
 * Turns the wheel with tweens and treats the turning purely as a show. Opening the popup starts an
 * endless idle turn, which SpinStart ends for good before it draws and pays a slot through
 * BeginSpin. The wheel then runs to an angle worked out from that slot, and only the end of the
 * sequence reveals the prize. Collecting it leads to the video spin or to closing.
 */
namespace Glimmerhold.Game;

/// <summary>The roulette: it idles until it is spun, runs a little past the slot that was drawn, and settles back on it.</summary>
public sealed class RoulettePopup_Dotween() : WheelPopup(RouletteData.Table.slots, RestAngle)
{
    private const float SlotAngle = 45;
    private const float FullTurns = 5;
    private const float Overrun = 10;
    private const float SettleTime = 2;
    private const float BlinkPeriod = 0.2f;
    private const float CloseDelay = 1;
    private const Ease easeRotationEnd = Ease.InOutSine;

    /// <summary>Degrees a second; a spin's is its average.</summary>
    private const float IdleSpeed = 110, SpinSpeed = 300;

    private readonly Node SpinStopButton = Kit.TextButton(Term("Roulette.Spinning"), Hue.Grey, null, 420).Hidden().Node;
    private bool isStop;
    private Tween? tween;
    private Routine? blinking;

    /// <summary>
    /// Numbers the collect event: 1 for the free spin's prize, 2 once a video has been watched.
    /// </summary>
    private int getItemType => _ShowAdsSpin ? 2 : 1;

    public override PopupView Build()
    {
        var view = base.Build();
        Buttons.With(SpinStopButton);
        sparkles.SetActive(false);
        view.Open.Event(0, RotateIdling);
        return view;
    }

    /// <summary>Offers the free spin or, once that is used, the one for a video.</summary>
    public void CheckProgress()
    {
        if (PlayerData.GetInstance is { IsDailyRoulette: true })
        {
            OfferVideoSpin();
        }
        else
        {
            StopButtonState(false);
        }
    }

    public override void OnClickButtonSpin()
    {
        SpinStart();
        Report("Roulette_spin_button");
        UseFreeSpin();
    }

    public override void OnClickGetItem()
    {
        Report($"Roulette_obtainitem{getItemType}_button");
        base.OnClickGetItem();
        // A video spin is the last one, so the popup closes after it, a second late to let the
        // prize's departure play.
        if (_ShowAdsSpin)
        {
            RunAfter(CloseDelay, OffPopupSetting);
        }
        else if (Platform.Device.IsOnline)
        {
            OfferVideoSpin();
        }
        else
        {
            OffPopupSetting();
        }
    }

    public void RotateIdling()
    {
        if (!isStop)
        {
            // One turn takes 360 / 110, about 3.3 seconds, and its completion starts the next,
            // until isStop breaks the chain.
            tween = RouletteBase.TurnBy(-360, 360 / IdleSpeed).Eased(Ease.Linear).OnComplete(RotateIdling);
        }
    }

    public void SpinDotween() => StopButtonState(false);

    public void StopButtonState(bool isSpin)
    {
        SpinButton.SetActive(!isSpin);
        SpinStopButton.SetActive(isSpin);
    }

    protected override void OnStart()
    {
        base.OnStart();
        RunAfter(PinDelay, () => sparkles.SetActive(true));
    }

    protected override void SpinForVideo()
    {
        Report("Roulette_ad_reward_spin_button");
        SpinStart();
    }

    /// <summary>
    /// Reads the slot as the wheel shows it, so what is paid matches what ShowPrize displays later.
    /// </summary>
    protected override void Pay(PlayerData player, int slot) =>
        StaticScript.GiveRewardFromName(RouletteItems_Info[slot].GetImage().Picture ?? "", RouletteItems_Info[slot].GetIntValue());

    private static float RestAngle(int slot) => -SlotAngle * slot;

    private void SpinStart()
    {
        // Set before the tween is killed, so that RotateIdling can't start another turn against
        // the spin.
        isStop = true;
        tween?.Kill();
        var slot = BeginSpin();
        blinking?.Stop();
        blinking = RunEvery(BlinkPeriod, () => effectDeco.ForEach(light => light.Enabled = !light.Enabled));
        SoundManager.GetInstance?.Play("RouletteSpin");

        // Brings the angle into 0 to 360, so -500 becomes 220. Idle turns would otherwise pile up
        // and distort the spin's duration.
        var from = RouletteBase.Rotation = (RouletteBase.Rotation % 360 + 360) % 360;
        // For slot 3 this is -135 - 1800 - 10 = -1945. From 90 the run takes 2035 / 300, about 6.8
        // seconds, and turning back by 10 rests on -1935, the same position as -135.
        var past = RestAngle(slot) - FullTurns * 360 - Overrun;
        tween = new Sequence(RouletteBase)
            .Then(RouletteBase.TurnTo(past, (from - past) / SpinSpeed).Eased(Ease.OutQuart))
            .Then(RouletteBase.TurnBy(Overrun, SettleTime).Eased(easeRotationEnd))
            .OnComplete(() =>
            {
                blinking.Stop();
                ShowPrize(slot);
            });
    }
}
