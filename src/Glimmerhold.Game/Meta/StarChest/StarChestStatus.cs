/*
 * Drives the chest button on the home screen: a star gauge, a closed picture, a shining ready
 * picture and an alarm badge. OnStart reads the player's totals, and Refresh turns them into one
 * ready flag shared by the button, the wobble and the pictures. A poll compares the cached open
 * count with the player's; a difference, like the popup's off action, leads to
 * SliderTresureBoxValue, which marks the chest spent. While BaseSystem.IsRovello is set, Refresh
 * takes its counts from GameVariable and ignores the cached ones.
 */
namespace Glimmerhold.Game;

/// <summary>The star chest of the home screen. Once a chest has been opened it shows as spent until the next visit.</summary>
public sealed class StarChestStatus : Singleton<StarChestStatus>
{
    /// <summary>
    /// Used as the open count, it pushes the remaining stars far below zero when remainStar is
    /// positive: 50 stars at 20 a chest give 50 - 20 * 10000, which shows as 0 / 20 and not ready.
    /// </summary>
    private const int Spent = 10000;
    private const float PollPeriod = 0.4f;
    private const float SliderPeriod = 0.5f;
    private const string Moving = "isMove";

    private readonly StarGauge gauge = new(168, 36);
    private readonly Sprite baseChest = Kit.Icon("chest_closed", HomeCard.IconSize);
    private readonly Node gobActive = new Node("Active").With(Flourishes.Rays(230), Kit.Icon("chest_closed", HomeCard.IconSize).Shining(2));
    private readonly Sprite gobAlram = HomeCard.Alarm();
    private readonly Button chestButton;
    private readonly Animator chestAnimator;
    private int _totalStar;
    private int _boxColumnCount;
    private int showRemainStarCount;
    private int showStarCount;
    private Routine? coUpdate;

    public StarChestStatus()
    {
        chestButton = HomeCard.Build("Home.Chest", new Node().With(baseChest, gobActive), gauge.At(8, 0), gobAlram, OpenStarChest);
        // Children[^1] is the chest picture, so it has to stay the last node added to gobActive,
        // or the wobble moves the rays instead.
        chestAnimator = Node.Attach(new Animator(new Clip("Rest", 0), HomeCard.Wobble(gobActive.Children[^1])))
            .When(static animator => animator.GetBool(Moving), HomeCard.WobbleClip)
            .When(static animator => !animator.GetBool(Moving), "Rest");
        this.Sized(chestButton.Node.Size.X, chestButton.Node.Size.Y).With(chestButton);
    }

    /// <summary>Where arriving stars land.</summary>
    public Node GetStarPosition => gauge.Star.Node;

    public void ActivatedReward(bool isReady)
    {
        SavingInfomation.SetActiveSelf(baseChest, !isReady);
        SavingInfomation.SetActiveSelf(gobAlram, isReady);
        SavingInfomation.SetActiveSelf(gobActive, isReady);
    }

    public void ReactUpdate()
    {
        // Stopping the earlier routine first keeps a second call from leaving two polls running.
        coUpdate?.Stop();
        coUpdate = RunEvery(PollPeriod, DelayUpdate);
    }

    public void OpenStarChest() =>
        PopupManager.instance?.OnClickStarChestGameObject().Require<StarChestPopup>().SetOffAction(SliderTresureBoxValue);

    public void SliderTresureBoxValue()
    {
        _boxColumnCount = Spent;
        Refresh();
    }

    public void SliderTresureBoxValueRovello() => gauge.Refresh();

    /// <summary>Counts a star that has flown in.</summary>
    public void GetStar()
    {
        gauge.Show(++showStarCount, showRemainStarCount, " / ");
        GetStarPosition.Add(new Particles(Flourishes.StarBurst)).Node.DestroyAfter(Flourishes.StarBurst.Life.Max);
        if (showStarCount >= GameVariable.remainStar)
        {
            chestAnimator.SetBool(Moving, true);
        }
    }

    protected override void OnStart()
    {
        _totalStar = PlayerData.GetInstance?.GetTotalStarCount() ?? 0;
        _boxColumnCount = PlayerData.GetInstance?.StarBoxOpenCount ?? 0;
        Refresh();
        if (BaseSystem.IsRovello)
        {
            RunEvery(SliderPeriod, SliderTresureBoxValueRovello);
        }

        ReactUpdate();
    }

    private void DelayUpdate()
    {
        if (PlayerData.GetInstance is { } player && _boxColumnCount != player.StarBoxOpenCount)
        {
            SliderTresureBoxValue();
        }
    }

    private void Refresh()
    {
        // Each opened chest uses up remainStar stars: a total of 50 with 2 opened at 20 each
        // leaves 10 of 20, not ready. A negative open count takes nothing off and sets the need to
        // 0.
        var (counted, needed) = BaseSystem.IsRovello
            ? (GameVariable.GetRemainStarCount(), GameVariable.GetNeedOpenStarCount())
            : (_totalStar - GameVariable.remainStar * Math.Max(_boxColumnCount, 0), _boxColumnCount < 0 ? 0 : GameVariable.remainStar);
        var isReady = counted >= needed;
        (showStarCount, showRemainStarCount) = (Math.Max(counted, 0), needed);
        chestButton.Interactable = isReady;
        gauge.Show(showStarCount, needed, BaseSystem.IsRovello ? "/" : " / ");
        chestAnimator.SetBool(Moving, isReady);
        ActivatedReward(isReady);
    }
}
