namespace Glimmerhold.Game;

/// <summary>Presents the game's side features: a banner each, behind it a description and a way in.</summary>
public sealed partial class NoticePopup : DialogPopup
{
    public const int RewardAcorns = 100;

    /// <summary>The preference that holds the first day on which the notice may show again.</summary>
    private const string NextDayKey = "NoticeDaily";

    private const int FirstChallengeStage = 200;
    private const int HardModeTab = 0;
    private const float RefreshPeriod = 0.5f;

    private static readonly string[] BannerEvents = ["notice_01_challenge", "notice_01_eventgame", "notice_01_acorn"];

    private static readonly string[] GoEvents =
    [
        "intro_piggy_enter", "intro_bonus_hat_enter", "intro_eventgame_enter", "intro_hardmode_enter", "intro_roullet_enter",
        "intro_treasurebox_enter",
    ];

    private (int Coins, int Acorns)? shownSavings;

    /// <summary>What <see cref="SelectIndex"/> can open.</summary>
    private enum Destination
    {
        PiggyBank,
        Acorns,
        EventLevels,
        HardMode,
        Roulette,
        StarChest,
    }

    private static bool CanOpenChest => GameVariable.GetRemainStarCount() >= GameVariable.GetNeedOpenStarCount();

    /// <summary>Whether the notice may show today.</summary>
    public static bool IsOpenAble() => FirstDayAgain is not { } day || day <= Clock.Today;

    /// <summary>The first day on which the notice may show again, as the clock now reads it: tomorrow at the latest.</summary>
    public static DateTime? FirstDayAgain => LocalTime.Day(KeptFirstDay, LocalTime.Tomorrow);

    /// <summary>The first day on which the notice may show again, as the store holds it.</summary>
    public static DateTime? KeptFirstDay
    {
        get => StoredDate.Read(Platform.Prefs.Find(NextDayKey));
        set => Platform.Prefs.SetString(NextDayKey, StoredDate.Write(value ?? DateTime.MinValue));
    }

    public void ToggleDonotShowDaily(bool isOn)
    {
        Log.Warning($"VXO {isOn}");
        KeptFirstDay = isOn ? LocalTime.Tomorrow : null;
    }

    public override void OnPopupSetting()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("notice_enter");
        base.OnPopupSetting();
    }

    public override void OffPopupSetting()
    {
        StopRoutines();
        base.OffPopupSetting();
    }

    /// <summary>Shows a feature's description in place of the banners.</summary>
    public void SelectedIndex(int idx)
    {
        Log.Warning($"VXO {idx}");
        Report(BannerEvents, idx);
        OnButtonClick();
        ShowDescription(idx);
    }

    public void DisableDescribe() => ShowDescription(null);

    /// <summary>Opens a feature's own popup.</summary>
    public void SelectIndex(int idx)
    {
        Report(GoEvents, idx);
        switch ((Destination)idx)
        {
            case Destination.PiggyBank:
                Host.OnClickSavingBox();
                break;
            case Destination.Acorns:
                GoToAcorn();
                break;
            case Destination.EventLevels:
                GoToEventLevel();
                break;
            case Destination.HardMode:
                ShowDescription(HardModeTab);
                break;
            case Destination.Roulette:
                Host.OnClickRoulette(PlayerData.GetInstance is { IsDailyRoulette: true });
                break;
            case Destination.StarChest when !BaseSystem.IsRovello || CanOpenChest:
                Host.OnClickStarChest();
                break;
        }
    }

    public void GoToEventLevel() => EventLevelStatus.StaticShowPopup();

    public void GoToAcorn() => Host.OnClickAcorns();

    protected override void OnStart()
    {
        Bar_Acorns.Node.SetActive(BaseSystem.IsRovello);
        AcornsNum.Node.SetActive(!BaseSystem.IsRovello);
        Event_GO_btn.Node.SetActive(PlayerData.GetInstance?.PresentLevel >= StaticGameSettings.iLimitStageEventLevel);
        donotShowWeekly?.SetSilently(!IsOpenAble());
        RunEvery(RefreshPeriod, NoticeGoBtn);
        RunEvery(RefreshPeriod, ShowSavings);

        // The page starts with the home screen, unseen, which is no visit to the notices.
        if (!isPage)
        {
            OnPopupSetting();
        }
    }

    private static void Report(string[] events, int index)
    {
        if (events.ElementAtOrDefault(index) is { } name)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent(name);
        }
    }

    private void NoticeGoBtn()
    {
        if (!CanOpenChest)
        {
            Chest_GO_btn.Hidden();
        }
    }

    /// <summary>The page outlives what its buttons open, such as the breaking of the piggy bank, so the figures follow the player's.</summary>
    private void ShowSavings()
    {
        if (PlayerData.GetInstance is { } player && shownSavings != (player.SavingCoin, player.Acorn))
        {
            shownSavings = (player.SavingCoin, player.Acorn);
            savingCoin.Text = FormattableString.Invariant($"{player.SavingCoin:+#,0;-#,0;0}");
            AcornsNum.Text = $"{player.Acorn} / {AcornSystem.GetInstance?.RewardedStandardValue ?? RewardAcorns}";
            AcornsSilder(player.Acorn);
        }
    }

    private void AcornsSilder(int acorns)
    {
        Bar_Acorns.Value = (float)acorns / RewardAcorns;
        Number_Of_Acorns_InBar.Text = $"{acorns} / {RewardAcorns}";
    }

    /// <summary>Null shows the banners again.</summary>
    private void ShowDescription(int? index)
    {
        contestBanners.SetActive(index == null);
        foreach (var (position, panel) in targetDescribe.Index())
        {
            panel.SetActive(position == index);
        }
    }
}

public sealed partial class PopupList
{
    public Template Popup_Notice { get; } = new(nameof(Popup_Notice), NoticePopup.Build);
}

public sealed partial class PopupManager
{
    public void ShowNoticePopup() => LoadPopup(Templates.Popup_Notice);
}
