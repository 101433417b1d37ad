/*
 * Fills the basket according to the player's acorns and trades 100 of them for gold and one of
 * each reward booster. Opening runs OnStart, then OnPopupSetting, which shows the heaps already
 * seen, brings in new ones and sets the buttons. A trade goes from PlayReceiveAnim through the
 * animation's event to ReceiveItem, which pays out and then either leaves the traded state on show
 * or, in the variant, closes the popup.
 */
namespace Glimmerhold.Game;

/// <summary>The basket that fills as acorns are collected, and their trade for gold and boosters.</summary>
public sealed partial class AcornsPopup : DialogPopup
{
    public const int RewardAcorns = 100;
    public const int RewardGold = 1000;

    /// <summary>How much of its opacity a new heap gains in a frame.</summary>
    private const float FadeStep = 24f / 255;

    private static readonly EUseItem[] RewardBoosters = [EUseItem.HAMMER, EUseItem.BOMB, EUseItem.COLOR];

    private IReadOnlyList<Node> acornLevels = [];

    /// <summary>Called after a trade.</summary>
    public Action? eventOpenAcornCount { get; set; }

    private static int HaveAcorns => PlayerData.GetInstance?.Acorn ?? 0;

    /// <summary>
    /// Replaces any callback set earlier; only one is held.
    /// </summary>
    public void SetOffAction(Action e) => eventOpenAcornCount = e;

    public override void OnPopupSetting()
    {
        Report("acorn_enter", "intro_enter_bonus_hat");
        base.OnPopupSetting();
        FillBasket();
        ShowCount();
    }

    public void PlayReceiveAnim()
    {
        // In the variant the button goes at once, so it cannot be pressed again while the clip
        // plays.
        Receive_btn_Over100?.Hidden();
        Node.Require<Animator>().SetTrigger("Receive");
    }

    public void ReceiveItem()
    {
        // The count is checked here, when the clip's event fires, and not at the press. A missing
        // player fails the pattern too, so nothing is taken or given.
        if (PlayerData.GetInstance is not { Acorn: >= RewardAcorns } player)
        {
            Log.Warning($"{HaveAcorns} acorns are too few to trade.");
            return;
        }

        player.Acorn -= RewardAcorns;
        player.Gold += RewardGold;
        Array.ForEach(RewardBoosters, booster => player.AddStock(booster, 1));
        Host.GoldRefresh();
        Report("acorn_get", "inter_hat_get_item");
        ShowTraded();
        eventOpenAcornCount?.Invoke();
        if (Receive_btn_Over100 != null)
        {
            TriggerOff();
        }
    }

    protected override void OnStart()
    {
        // Must be set before OnPopupSetting, which counts these heaps. The variant leaves the list
        // empty, so its level is always 0 and the heaps stay hidden.
        acornLevels = BaseSystem.IsRovello ? [] : acornImageLevelFolder.Children;
        OnPopupSetting();
    }

    private static void Report(string withoutFlags, string inVariant)
    {
        if (BaseSystem.VariantEvent(withoutFlags, inVariant) is { } name)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent(name);
        }
    }

    /// <summary>Shows at once the heaps that the player has seen before, and brings in the new ones.</summary>
    private void FillBasket()
    {
        // The floor of 0 keeps a negative saved level from becoming an index in BringIn.
        var preLevel = Math.Max(PlayerData.GetInstance?.BeforeAcornGettingLevel ?? 0, 0);
        // Multiplies before dividing, as whole numbers: 37 acorns and 10 heaps give 370 / 100 = 3.
        // Above 100 acorns the basket simply stays full.
        var level = Math.Clamp(HaveAcorns, 0, RewardAcorns) * acornLevels.Count / RewardAcorns;
        PlayerData.GetInstance?.BeforeAcornGettingLevel = level;
        for (var i = 0; i < acornLevels.Count; i++)
        {
            // The lower level wins, so after a trade that took the player from level 10 to 2, only
            // two heaps show and BringIn has nothing to add.
            acornLevels[i].SetActive(i < Math.Min(level, preLevel));
        }

        Run(BringIn(preLevel, level));
    }

    private IEnumerator<Wait> BringIn(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            var heap = acornLevels[i];
            heap.SetActive(true);
            if (heap.Get<Animator>() is { } animator)
            {
                animator.SetInt("Level", (i + 1) * RewardAcorns / acornLevels.Count);
                continue;
            }

            // Each step adds 24/255, so a heap takes 11 frames, and the next one waits for it to
            // finish.
            for (heap.Alpha = 0; heap.Alpha < 1; heap.Alpha += FadeStep)
            {
                yield return Wait.Frame;
            }
        }
    }

    private void ShowCount()
    {
        var isFull = HaveAcorns >= RewardAcorns;
        Number_Of_Acorns.Text = isFull ? Term("AcornFull") : Term("AcornNotEnough", RewardAcorns - HaveAcorns);
        Receive_btn.SetActive(isFull);
        Receive_btn_Over100?.Node.SetActive(isFull);
        Home_Btn.Node.SetActive(!isFull);
        Bar_Acorns.Value = (float)HaveAcorns / RewardAcorns;
        Number_Of_Acorns_InBar.Text = $"{HaveAcorns} / {RewardAcorns}";
    }

    private void ShowTraded()
    {
        // ShowCount comes first because it resets the text and buttons that the next lines
        // override. With 230 acorns, 130 remain and it would offer the trade again, so Receive_btn
        // is hidden afterwards.
        ShowCount();
        Number_Of_Acorns.Text = Term("Acorns.Traded");
        Receive_btn.Hidden();
        Home_Btn.Node.SetActive(true);
        Pop_Acorns_Full_Reward.SetActive(true);
        SoundManager.GetInstance?.Play("StarBoxGetItem");
    }
}
