namespace Glimmerhold.Game;

/// <summary>Where the other features appear on the home screen.</summary>
public static class HomePlaces
{
    /// <summary>Socket buttons down the left of the main page: things to win. There is room for four; a hidden one leaves no gap.</summary>
    public static INodeHolder?[] LeftRail(PopupManager host) =>
    [
        new RouletteStatus(host),
        new FreeGoldStatus(host),
        EventLevelStatus.Build(),
    ];

    /// <summary>Socket buttons down the right of the main page: offers, and the achievements.</summary>
    public static INodeHolder?[] RightRail(PopupManager host) =>
    [
        OffersButton.Build(host),
        NoAdsButton.Build(host),
        Kit.SocketButton("star", host.OpenAchievement, Term("Achievements.Title")).Named("Home.Achievements"),
    ];

    /// <summary>What floats over the bottom-left corner of the stage map.</summary>
    public static INodeHolder?[] MapCorner(PopupManager host) => [new WorldMapReward(host)];

    /// <summary>Stretched over the column between the bars, which is 750 wide and at least 1090 high.</summary>
    public static INodeHolder? QuestPage() => DailyQuestPopup.Page().At(0, -20);

    /// <summary>Stretched over the column between the bars, which is 750 wide and at least 1090 high.</summary>
    public static INodeHolder? ShopPage() => BotShopPopup.BuildPage();
}
