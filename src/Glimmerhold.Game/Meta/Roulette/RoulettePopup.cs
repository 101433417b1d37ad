namespace Glimmerhold.Game;

/// <summary>The older roulette: its wheel follows a curve, its prizes are fixed by slot, and it stays open until they are taken.</summary>
public sealed class RoulettePopup() : WheelPopup(Slots(), RestAngle)
{
    private const float FullTurns = 4;

    /// <summary>The angle of one slot.</summary>
    private const float deg = 45;

    private static readonly (RewardItem Reward, string Picture)[] Prizes =
    [
        (new(EUseItem.HAMMER, 1), "roulette/Hammer"),
        (new(EUseItem.NONE, 100), "icons/coins_small"),
        (new(EUseItem.COLOR, 1), "roulette/Rainbow"),
        (new(EUseItem.NONE, 150), "icons/coins_medium"),
        (new(EUseItem.BOMB, 1), "roulette/Bomb"),
        (new(EUseItem.NONE, 50), "icons/coin"),
        (new(EUseItem.HAMMER, 1), "roulette/Hammer"),
        (new(EUseItem.NONE, 200), "icons/coins_large"),
    ];

    /// <summary>The wheel's angle over time. It starts fast enough to hide the jump from wherever the wheel stood.</summary>
    private Curve SpinSpeedController = new(new(0, 0, OutTangent: 820), new(5, 0));

    /// <summary>From the start of a spin until its prize has been taken.</summary>
    private bool isSpining;

    public void CheckProgress(bool isDailyRoulette)
    {
        if (isDailyRoulette)
        {
            OfferVideoSpin();
        }
    }

    public override void OnClickButtonSpin()
    {
        Report("roullet_spin_free");
        if (!isSpining)
        {
            Run(SpiningRoulette());
            UseFreeSpin();
        }
    }

    /// <summary>For developers: spins, and pays, without using a spin up.</summary>
    public void TestSpin() => Run(SpiningRoulette());

    public override void GetItemAnimaion_Off_End()
    {
        isSpining = false;
        base.GetItemAnimaion_Off_End();
    }

    public override void OffPopupSetting()
    {
        if (!isSpining)
        {
            base.OffPopupSetting();
        }
    }

    protected override void OnCreated() => gobPIN.SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        RunAfter(PinDelay, () =>
        {
            gobPIN.SetActive(true);
            gobPIN.PopIn();
        });
    }

    protected override void SpinForVideo()
    {
        Dictionary<string, string> result = new() { ["AdsResult"] = "True" };
        FirebaseManager.GetInstance?.FirebaseLogEvent("roullet_spin_reward_video", result);
        Run(SpiningRoulette());
    }

    protected override void Pay(PlayerData player, int slot) => Prizes[slot].Reward.Grant(player);

    private static RouletteSlot[] Slots() =>
        [.. Prizes.Zip(RouletteData.Table.olderWeights, (prize, weight) => new RouletteSlot(prize.Picture, prize.Reward.intValue, weight))];

    private static float RestAngle(int slot) => deg / 2 + deg * (slot + 1);

    private IEnumerator<Wait> SpiningRoulette()
    {
        isSpining = true;
        var slot = BeginSpin();
        var end = new CurveKey(SpinSpeedController.Duration, RestAngle(slot) + FullTurns * 360);
        SpinSpeedController = new Curve(SpinSpeedController.Keys[0], end);
        _listener.Play(SpinCue);
        for (var time = 0f; time < end.Time;)
        {
            RouletteBase.Rotation = SpinSpeedController.At(time += Clock.Delta);
            yield return Wait.Frame;
        }

        ShowPrize(slot);
        yield return Wait.While(() => isSpining);
        if (!_ShowAdsSpin && Platform.Device.IsOnline)
        {
            OfferVideoSpin();
        }
        else
        {
            OffPopupSetting();
        }
    }
}
