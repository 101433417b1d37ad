namespace Glimmerhold.Game;

/// <summary>
/// The login calendar: a gift for each day of an unbroken week, doubled by a video. The gift is paid in the frame that marks the
/// day as used, and its double in the frame that the video ends; collecting is only the show, so leaving early loses nothing.
/// </summary>
public sealed partial class WeeklyBonusPop : PopupSetting
{
    private const int Doubled = 2;
    private const float CoverDelay = 0.1f;
    private const float CongratulationTime = 4;
    private const float ItemCloseDelay = 0.7f;
    private const float CloseDelay = 2.8f;

    /// <summary>The colour bomb is round, and looks smaller than its neighbours in the same box.</summary>
    private const float ColorBombSize = 1.1f;

    private int _xDay;
    private int _itemRewardCheck = 1;
    private int sharesPaid;
    private int sharesFlown;
    private bool _backKeyable;
    private bool _isGetCoin;
    private bool _isChecking;
    private bool isCheckFirstAnim;
    private bool isNextLimited;
    private Routine? flight;

    /// <summary>Effects of the scene that rest while the calendar is open.</summary>
    public Node? FireParticle_1 { get; set; }

    public Node? FireParticle_2 { get; set; }

    /// <summary>Without collect buttons the gift flies by itself, and cannot be doubled.</summary>
    private bool HasButtons => DailyBonusGetItemButton.Count > 0;

    private bool IsLastDay => _xDay + 1 == DailyBonusItem_Cover.Count;

    private List<RewardItem> TodaysRewards => IsLastDay ? LastDayRewardItem : [_DailyBonusCount[_xDay]];

    private List<WeeklyGetItem> TodaysFlyers => IsLastDay ? LastGetItem : [getItem];

    /// <summary>Moves the calendar on by a day, and pays that day's gift.</summary>
    public void XDailyBonus()
    {
        if (PlayerData.GetInstance is { } player)
        {
            _xDay = player.WeeklyXDay is >= 0 and var claimed && claimed < DailyBonusItem_Cover.Count ? claimed : 0;
            player.WeeklyXDay = _xDay + 1;
            PayWhatIsDue();
            RunAfter(CoverDelay, SetCovers);
        }
    }

    public void GetDailyBonus()
    {
        if (!HasButtons)
        {
            StartFlight();
        }
    }

    public void onClickCheckWeeklyItem() => Present(_itemRewardCheck, DailyBonusGetItemButton);

    public void onClickGetItemButton() => Present(1, []);

    public void onClickShowMoreItemButton()
    {
        if (HasButtons)
        {
            ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, () => Present(Doubled, [GetDailyBonusItemButton]));
        }
    }

    public void onClickGetMoreItemButton() => Present(Doubled, []);

    /// <summary>Takes the gift, cutting its flight short if need be, and closes a little later.</summary>
    public void GetCoinButton()
    {
        if (!_backKeyable)
        {
            _backKeyable = true;
            flight?.Stop();
            TodaysFlyers.ForEach(flyer => flyer.StopRoutines());
            DailyBonusItem_Cover[_xDay].Stamp();
        }

        TakeGift();
        RunAfter(CloseDelay, OffPopupSetting);
    }

    public void AnimationEnd()
    {
        _backKeyable = true;
        GetCoinButton();
    }

    public void GetReward()
    {
        _backKeyable = true;
        Offer([ConfirmButton]);
    }

    public void CheckAnimationEnd() => _isChecking = true;

    public void CheckFirstAnimEnd() => isCheckFirstAnim = true;

    public void ShowParticleCongratulation(bool isShow)
    {
        particleCongratulation.SetActive(isShow);
        if (isShow)
        {
            RunAfter(CongratulationTime, () => particleCongratulation.SetActive(false));
        }
    }

    public override void PressedBackKey() => OffPopupSetting();

    public override void OffPopupSetting()
    {
        ShowFires(true);
        if (_backKeyable && !isNextLimited)
        {
            SoundManager.GetInstance?.Play("Popup");
            TriggerOff();
            TakeGift();
            isNextLimited = true;
        }
    }

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("ButtonPush");

    // Not at the start, a frame later: the opener has just marked the day, and the mark and the gifts must be saved together.
    protected override void OnCreated()
    {
        XDailyBonus();
        DailyMonthBoxStatus(NoBox);
        DailyMonth_SetUI();
        CheckDailyMonthReward();
    }

    protected override void OnStart()
    {
        ShowFires(false);
        if (SoundManager.GetInstance is { } sound)
        {
            sound.Play("Popup");
            PlayerData.GetInstance?.SaveGameInt("IsCondtion", 1);
        }
    }

    protected override void OnDestroyed()
    {
        if (!isNextLimited || PopupManager.instance is not { } host)
        {
            return;
        }

        host.GoldRefresh();
        if (Platform.Device.IsOnline)
        {
            host.CallLimitedShop();
            LimitedShopController.GetInstance?.NoteCalendarClosed();
        }
    }

    private void SetCovers()
    {
        if (BaseSystem.GetInstance == null)
        {
            return;
        }

        foreach (var (day, cover) in DailyBonusItem_Cover.Index())
        {
            cover.IsToday = day == _xDay;
            if (!BaseSystem.IsRovello || day != _xDay + 1)
            {
                cover.SetTrigger(day > _xDay ? "Off" : day < _xDay && BaseSystem.IsRovello ? "OnAfterDay" : "On");
            }
        }
    }

    /// <summary>Flies so many shares of the gift; any buttons that are still on offer lie over a backdrop.</summary>
    private void Present(int shares, List<Node> buttons)
    {
        if (HasButtons)
        {
            _itemRewardCheck = shares;
            PayWhatIsDue();
            Offer(buttons);
            WeeklyCheckBackGround.SetActive(buttons.Count > 0);
            StartFlight();
        }
    }

    private void PayWhatIsDue()
    {
        for (; sharesPaid < _itemRewardCheck && PlayerData.GetInstance is { } player; sharesPaid++)
        {
            TodaysRewards.ForEach(reward => reward.Grant(player));
        }
    }

    private void StartFlight()
    {
        if (sharesFlown != _itemRewardCheck)
        {
            sharesFlown = _itemRewardCheck;
            flight?.Stop();
            flight = Run(DailyBonusAnimation());
        }
    }

    private IEnumerator<Wait> DailyBonusAnimation()
    {
        var cover = DailyBonusItem_Cover[_xDay];
        cover.SetTrigger(isCheckFirstAnim ? "ReceiveClick" : "DDay");
        yield return Wait.Until(() => _isChecking);

        guide.Mood = Mood.Cheer;
        ShowParticleCongratulation(true);
        SoundManager.GetInstance?.Play("DailyBonus");
        foreach (var (reward, flyer, picture) in TodaysRewards.Zip(TodaysFlyers, cover.Pictures))
        {
            var size = IsLastDay && reward.useItem == EUseItem.COLOR ? ColorBombSize : 1;
            flyer.Node.SetActive(true);
            flyer.StartMove(picture.Picture, _itemRewardCheck * reward.intValue, flyers.FromWorld(picture.Node.Position), size);
        }
    }

    private void TakeGift()
    {
        if (_isGetCoin)
        {
            return;
        }

        _isGetCoin = true;
        Offer([X_Button]);
        WeeklyCheckBackGround.SetActive(false);
        foreach (var (reward, flyer) in TodaysRewards.Zip(TodaysFlyers))
        {
            if (!reward.IsGold)
            {
                flyer.DelayClose(ItemCloseDelay);
                continue;
            }

            flyer.EndAnim();
            Host.ShowGoldGain(sharesPaid * reward.intValue);
        }
    }

    private void ShowFires(bool areShown)
    {
        FireParticle_1?.SetActive(areShown);
        FireParticle_2?.SetActive(areShown);
    }
}
