namespace Glimmerhold.Game;

/// <summary>Offers the limited package: unasked only at certain hours, and otherwise once a day to a player who asks.</summary>
public sealed class LimitedShopPopup : PopupSetting
{
    private const string ShowTrigger = "On";

    // Each window runs from the hour X up to, but not including, the hour Y.
    private static readonly Point FirstHourValue = new(12, 15);
    private static readonly Point SecondHourValue = new(18, 20);

    private readonly Node[] disableWhenNotTimerObjects;
    private readonly LimitedPackageSetting card;
    private readonly Animator animator;
    private bool isClosing;

    private LimitedShopPopup()
    {
        var hours = Term("Limited.Hours", FirstHourValue.X, FirstHourValue.Y, SecondHourValue.X, SecondHourValue.Y);
        var timetable = Sprite.Of("ui/pill", 470, 56).With(Kit.Icon("clock", 68).At(-216, 2), Kit.Caption(hours, 25, 390).At(18, 1));
        disableWhenNotTimerObjects = [timetable.Node];
        card = LimitedPackageSetting.Build(PurchaseItem);
        var gift = card.Node.Find("Gift")!;
        animator = card.Node.Attach(new Animator(new Clip("Rest", 0)).Triggered(new Clip(ShowTrigger, 1.1f)
            .Scale(gift, (0, 0.5f), (0.2f, 0.5f), (0.6f, 1, Ease.OutBack))
            .Turn(gift, (0.5f, 0), (0.65f, 6), (0.8f, -5), (0.95f, 3), (1.1f, 0))));
    }

    /// <summary>For developers: the offer stays open at any hour, and is not marked as seen.</summary>
    public bool IsTestMode { get; set; }

    /// <summary>The player asked for the offer.</summary>
    public bool IsClickShopButton { get; set; }

    private static bool IsOfferHour => IsWithin(FirstHourValue) || IsWithin(SecondHourValue);

    public static INodeHolder Build()
    {
        var popup = new LimitedShopPopup();
        var view = PopupView.Framed(
            Term("Limited.Title"), Hue.Purple, popup.OffPopupSetting, Kit.Body(Term("Limited.Text"), height: 50, size: 32), popup.card);
        view.Frame.With(popup.disableWhenNotTimerObjects.Select(line => line.At(Anchors.Bottom, 0, -40)));
        return view.Having(popup);
    }

    public void PurchaseItem()
    {
        if (Purchaser.GetInstance is { } purchaser && purchaser.GetPackageItems(Purchaser.LimitedSlot) is { } product)
        {
            purchaser.Buy(product.PurchaserID);
        }
    }

    public override void PressedBackKey() => OffPopupSetting();

    public override void OnPopupSetting()
    {
        if (Platform.Device.IsOnline)
        {
            animator.SetTrigger(ShowTrigger);
        }

        // The second variant has no hours.
        if (BaseSystem.IsRovello)
        {
            HideHours();
            Announce(isSeen: true);
        }
        else if (Platform.Device.IsOnline)
        {
            OpenByTheClock();
        }
    }

    public override void OffPopupSetting()
    {
        // Only once, or a result that has moved on to wait for another popup would be let go again.
        if (!isClosing)
        {
            isClosing = true;
            Host.ReleaseWaitingPopups();
            TriggerOff();
        }
    }

    protected override void OnStart() => OnPopupSetting();

    protected override void OnUpdate()
    {
        if (PlayerData.GetInstance is { IsBuyLimitedPackage: true })
        {
            OffPopupSetting();
        }
    }

    private static bool IsWithin(Point hours) => Clock.Now.Hour >= hours.X && Clock.Now.Hour < hours.Y;

    private static void Announce(bool isSeen)
    {
        SoundManager.GetInstance?.PlayClip("MissionPopupOpen");
        PlayerData.GetInstance?.IsSeeLimitedPackage |= isSeen;
    }

    private void OpenByTheClock()
    {
        if (IsClickShopButton)
        {
            HideHours();
        }

        if (IsTestMode || IsOfferHour || (IsClickShopButton && PlayerData.GetInstance is not { IsSeeLimitedPackage: true }))
        {
            Announce(isSeen: !IsTestMode);
        }
        else
        {
            // Unseen, so that the closing clip does not flash across the screen.
            Node.Alpha = 0;
            OffPopupSetting();
        }
    }

    private void HideHours() => Array.ForEach(disableWhenNotTimerObjects, line => line.SetActive(false));
}
