namespace Glimmerhold.Game;

public sealed partial class PopupList
{
    public Template Popup_LimitedShop { get; } = new(nameof(Popup_LimitedShop), LimitedShopPopup.Build);
}

public sealed partial class PopupManager
{
    private const int VariantOfferHour = 10;

    /// <summary>Opens the limited offer unless it is bought or the device is offline. The second variant never returns the popup.</summary>
    public Node? CallLimitedShop()
    {
        if (BaseSystem.IsRovello)
        {
            CallLimitedShop_TwoTime();
            return null;
        }

        if (PlayerData.GetInstance is not { IsBuyLimitedPackage: false } player || !Platform.Device.IsOnline)
        {
            return null;
        }

        // An earlier day is left standing, so that the next visit home still notices that the day has changed.
        var isEarlierDay = LimitedShopController.OfferDay(player) < Clock.Today;
        if (player.IsSeeLimitedPackage && !isEarlierDay)
        {
            LimitedShopController.StoreToday(player);
        }

        return LoadPopup(Templates.Popup_LimitedShop);
    }

    /// <summary>The second variant's rule: once a day, from the morning on.</summary>
    public void CallLimitedShop_TwoTime()
    {
        if (Clock.Now.Hour < VariantOfferHour || PlayerData.GetInstance is not { IsBuyLimitedPackage: false } player)
        {
            return;
        }

        LimitedShopController.StoreToday(player);
        if (!player.IsSeeLimitedPackage)
        {
            LoadPopup(Templates.Popup_LimitedShop);
        }
    }
}
