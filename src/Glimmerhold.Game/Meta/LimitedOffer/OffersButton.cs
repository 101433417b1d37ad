namespace Glimmerhold.Game;

/// <summary>The main page's way to the day's offer and, after that, to the packages. It is marked while the offer is new.</summary>
public sealed class OffersButton : Component
{
    private readonly Sprite alarm = HomeCard.Alarm().At(42, 42);

    private static bool IsOfferNew =>
        Platform.Device.IsOnline && PlayerData.GetInstance is { IsBuyLimitedPackage: false, IsSeeLimitedPackage: false };

    public static Button Build(PopupManager host)
    {
        var status = new OffersButton();
        return Kit.SocketButton("gift", () => host.OnClickShopPackageButton(beforeLimited: !IsOfferNew), Term("Limited.Button"))
            .Named("Limited.Button")
            .With(status.alarm)
            .Having(status);
    }

    protected override void OnUpdate() => alarm.Node.SetActive(IsOfferNew);
}
