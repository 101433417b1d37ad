namespace Glimmerhold.Game;

/// <summary>Where the other features appear on the home screen.</summary>
public static class HomePlaces
{
    /// <summary>Socket buttons down the left of the main page: things to win. There is room for four; a hidden one leaves no gap.</summary>
    public static INodeHolder?[] LeftRail(PopupManager host) =>
    [
        // PENDING(RouletteStatus): the roulette's button.

        // PENDING(FreeGoldStatus): the free-gold button.

        EventLevelStatus.Build(),
    ];

    /// <summary>Socket buttons down the right of the main page: offers.</summary>
    public static INodeHolder?[] RightRail(PopupManager host) =>
    [
        // PENDING(LimitedShopController): the limited package's button.

        // PENDING(NoAdsPopup): a button for the no-ads offer, hidden once ads are removed.
    ];

    /// <summary>What floats over the bottom-left corner of the stage map.</summary>
    public static INodeHolder?[] MapCorner(PopupManager host) =>
    [
        // PENDING(rewards): the map's timed video reward.
    ];

    /// <summary>Stretched over the column between the bars, which is 750 wide and at least 1090 high.</summary>
    public static INodeHolder? QuestPage() => DailyQuestPopup.Page().At(0, -20);

    /// <summary>Stretched over the column between the bars, which is 750 wide and at least 1090 high.</summary>
    public static INodeHolder? ShopPage() => null; // PENDING(BotShopPopup): the shop as a page.
}
