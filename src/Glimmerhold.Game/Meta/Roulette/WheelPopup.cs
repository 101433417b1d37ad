namespace Glimmerhold.Game;

/// <summary>
/// What the two roulettes share: the wheel, the buttons, the saved spins and the showing of the prize. Both pay in the frame in which
/// the spin starts, so the turning is only a show.
/// </summary>
public abstract partial class WheelPopup : PopupSetting
{
    protected const float PinDelay = 1;
    protected const int SpinCue = 64;
    private const int CoinCue = 1;
    private const int PrizeCue = 65;

    /// <summary>The weight of each slot.</summary>
    public List<float> ItemList { get; }

    public List<RouletteItemStatus> RouletteItems_Info { get; }

    /// <summary>The spin under way was paid for with a video.</summary>
    protected bool _ShowAdsSpin { get; private set; }

    public abstract void OnClickButtonSpin();

    public void OnClickAdsOneMore() => ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, () =>
    {
        _ShowAdsSpin = true;
        MoreAdsButton.SetActive(false);
        if (PlayerData.GetInstance is { } player)
        {
            (player.IsAdsRoulette, player.LastSpin) = (true, Clock.Now);
        }

        SpinForVideo();
    });

    public void GetItemAnimationEnd() => GetItemButton.SetActive(true);

    public virtual void OnClickGetItem()
    {
        animationGetItem.Node.Require<Animator>().SetTrigger("Off");
        GetItemButton.SetActive(false);
        X_Button.SetActive(true);
        Host.GoldRefresh();
        getItemParticle.Play();
        _listener.Play(CoinCue);
    }

    public virtual void GetItemAnimaion_Off_End() => animationGetItem.Hidden();

    public void CancelReward() => StopRoutines();

    public override void PressedBackKey() => OffPopupSetting();

    public override void OnPopupSetting()
    {
        Report("Intro_roulette_enter");
        SoundManager.GetInstance?.Play("Popup");
    }

    public override void OffPopupSetting() => TriggerOff();

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("Popup");

    protected static void Report(string analyticsEvent) => FirebaseManager.GetInstance?.FirebaseLogEvent(analyticsEvent);

    protected static void UseFreeSpin()
    {
        if (PlayerData.GetInstance is { } player)
        {
            (player.IsDailyRoulette, player.LastSpin) = (true, Clock.Now);
        }
    }

    protected abstract void SpinForVideo();

    /// <summary>Pays the prize of a slot, counted from 0.</summary>
    protected abstract void Pay(PlayerData player, int slot);

    /// <summary>Draws a slot and pays it.</summary>
    protected int BeginSpin()
    {
        X_Button.SetActive(false);
        SpinButton.SetActive(false);
        var slot = seletedItemIndex();
        if (PlayerData.GetInstance is { } player)
        {
            DailyQuestManager.CollectMission(EDailyQuestType.USEROULETTE, 1);
            DailyQuestManager.Save();
            Pay(player, slot);
        }

        return slot;
    }

    protected void ShowPrize(int slot)
    {
        var prize = RouletteItems_Info[slot];
        animationGetItem.ChangeItem(prize.GetImage().Picture, prize.GetIntValue(), prize.GetImage().Node);
        guide.React(Mood.Cheer, 3);
        _listener.Play(PrizeCue);
    }

    protected void OfferVideoSpin()
    {
        SpinButton.SetActive(false);
        var button = Platform.Device.IsOnline ? MoreAdsButton : MoreNoAdsButton;
        button.SetActive(true);

        // It takes the place of the button that collects, whose double click must not start a video.
        button.IgnoresPointer = true;
        button.PopIn().OnComplete(() => button.IgnoresPointer = false);
    }

    protected override void OnStart() => OnPopupSetting();

    private int seletedItemIndex() => RouletteData.Draw(ItemList, Dice.Rules.Value());
}

public sealed partial class PopupList
{
    public Template Popup_Roulette { get; } = new(nameof(Popup_Roulette), () => NewRoulette().Build());

    private static WheelPopup NewRoulette() => Platform.Settings.OlderRoulette ? new RoulettePopup() : new RoulettePopup_Dotween();
}

public sealed partial class PopupManager
{
    /// <param name="_isDailySpin">Whether today's free spin is used.</param>
    public void OnClickRoulette(bool _isDailySpin)
    {
        var popup = LoadPopup(Templates.Popup_Roulette);
        popup.Get<RoulettePopup>()?.CheckProgress(_isDailySpin);
        popup.Get<RoulettePopup_Dotween>()?.CheckProgress();
    }
}
