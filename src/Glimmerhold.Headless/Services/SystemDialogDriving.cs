namespace Glimmerhold.Headless;

/// <summary>Gets past the ad cards and the store's dialog as a player would. Game time stands still until one of these is done.</summary>
public static class SystemDialogDriving
{
    /// <summary>Sits through the rewarded card that is showing, and collects.</summary>
    public static void WatchAd(this Driver driver) => Answer(driver, "Ads.Collect", AdCard.WatchSeconds + 0.5f);

    /// <summary>Closes the ad card that is showing, too early for any reward.</summary>
    public static void CloseAd(this Driver driver) => Answer(driver, "close");

    public static void ConfirmPurchase(this Driver driver) => Answer(driver, "Store.Buy");

    public static void CancelPurchase(this Driver driver) => Answer(driver, "Store.Cancel");

    private static void Answer(Driver driver, string button, float afterSeconds = PopupView.OpenTime)
    {
        driver.Until(() => SystemDialog.IsOpen, within: 2);
        driver.Run(afterSeconds);
        var dialog = Scenes.FindAll<SystemDialog>()[^1];
        driver.Click(dialog.Node.Find(button) ?? throw new InvalidOperationException($"The dialog has no {button}."));
        driver.Until(() => !SystemDialog.IsOpen, within: 2);
        driver.Step();
    }
}
