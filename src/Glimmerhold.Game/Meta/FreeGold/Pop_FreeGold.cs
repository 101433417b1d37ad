namespace Glimmerhold.Game;

/// <summary>The free-gold ladder: four videos that pay more and more, the last with a booster and a cool-down.</summary>
public sealed partial class Pop_FreeGold : DialogPopup
{
    public const int Videos = 4;
    public const int FinishedCoolTime = 1200;
    private const float BonusDelay = 2.5f;
    private const int TestSavings = 1000;

    private static readonly EDailyQuestRewardType[] Bonuses =
        [EDailyQuestRewardType.HAMMER, EDailyQuestRewardType.BOMB, EDailyQuestRewardType.COLOR];

    private readonly FreeGoldEntity[] rewardEntity = FreeGoldData.Table.ladder;
    private FreeGoldStatus? linkedFreegoldStatus;

    private static int Count => Math.Clamp(PlayerData.GetInstance?.FreeGoldCount ?? 0, 0, Videos);

    private bool IsLastStepNext => rewardEntity.Length == Count + 2;

    /// <summary>Links the popup to the button that opened it. A new day starts the ladder over.</summary>
    public void SetPopup(FreeGoldStatus status)
    {
        linkedFreegoldStatus = status;
        if (PlayerData.GetInstance is { } player && StoredDate.Read(player.FreeGoldDate)?.Date != Clock.Today)
        {
            (player.FreeGoldCount, player.FreeGoldDate) = (0, StoredDate.Write(Clock.Now));
        }

        RunEvery(FreeGoldStatus.PollPeriod, Draw);
    }

    public void BtnShowAD()
    {
        if (Count < Videos)
        {
            var host = Host;
            ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, () => ClimbStep(host));
        }
    }

    /// <summary>For developers: feeds the piggy bank.</summary>
    public void SetNextTestValue()
    {
        PlayerData.GetInstance?.SavingCoin += TestSavings;
        OnPopupSetting();
    }

    public override void OnPopupSetting()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("Intro_coinreward_enter");
        base.OnPopupSetting();
    }

    public override void OffPopupSetting()
    {
        Host.SetNotchHighlight(false);
        base.OffPopupSetting();
    }

    private void ClimbStep(PopupManager host)
    {
        var step = Count;
        if (step == Videos || PlayerData.GetInstance is not { } player)
        {
            return;
        }

        FirebaseManager.GetInstance?.FirebaseLogEvent($"intro_coinreward_video{step + 1:D2}");
        player.LastVideo = Clock.Now;
        player.FreeGoldCooltime = IsLastStepNext ? FinishedCoolTime : 0;
        linkedFreegoldStatus?.CoolTime = player.FreeGoldCooltime;

        var gold = rewardEntity[step].rewardAmount;
        host.GiveAndShowReward(EDailyQuestRewardType.COIN, gold, icons: step + 2);
        if (IsLastStepNext)
        {
            // The booster is the player's at once. Its show waits for the coins' to end, on the host, as the popup may be gone by then.
            var bonus = Dice.Rules.Pick(Bonuses);
            var sound = Pop_GetReward.Grant(bonus, 1);
            host.RunAfter(BonusDelay, () => host.ShowPaidReward(bonus, 1, sound));
        }

        player.FreeGoldCount = step + 1;
        guide.React(Mood.Cheer, BonusDelay);
        Draw();
    }
}

public sealed partial class PopupList
{
    public Template Pop_FreeGold { get; } = new(nameof(Pop_FreeGold), Game.Pop_FreeGold.Build);
}

public sealed partial class PopupManager
{
    public Pop_FreeGold ShowFreeGold() => LoadPopup(Templates.Pop_FreeGold).Require<Pop_FreeGold>();
}
