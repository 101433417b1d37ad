/*
 * Registers the shop's popup templates and opens the shop for the game's buttons. The three
 * templates share one builder and differ only in name, so the list a player sees is chosen after
 * loading: OpenShop loads the popup, logs an event if it is given one, and switches the list. The
 * world map entrances first log where the player came from and then go through the ordinary
 * handlers.
 */
namespace Glimmerhold.Game;

public sealed partial class PopupList
{
    public Template Popup_Shop_Package { get; } = new(nameof(Popup_Shop_Package), BotShopPopup.BuildPopup);
    public Template Popup_Shop_Coin { get; } = new(nameof(Popup_Shop_Coin), BotShopPopup.BuildPopup);
    public Template Popup_Shop_Play { get; } = new(nameof(Popup_Shop_Play), BotShopPopup.BuildPopup);
}

// The ways into the shop.
public sealed partial class PopupManager
{
    /// <summary>An effect of the scene that would burn through the shop, and is put out while that is open.</summary>
    public Node? FireParticle_1 { get; set; }

    /// <inheritdoc cref="FireParticle_1"/>
    public Node? FireParticle_2 { get; set; }

    public void OnClickShopMainButton(bool beforeLimited)
    {
        ShowFires(false);
        // Init hands over the callback that OffPopupSetting runs, so closing the shop lights the
        // effects again.
        OpenShop(Templates.Popup_Shop_Package, EShopKind.PACKAGE, "Intro_packageshop_enter").Init(() => ShowFires(true));
    }

    public void OnClickShopCoinButton(bool beforeLimited) => OpenShop(Templates.Popup_Shop_Coin, EShopKind.GOLD, null);

    public void OnClickShopPlayButton() => OpenShop(Templates.Popup_Shop_Play, EShopKind.PACKAGE, "Intro_coinshop_enter");

    /// <summary>Opens the limited offer while it is new today and not to be passed over; otherwise the packages.</summary>
    public void OnClickShopPackageButton(bool beforeLimited)
    {
        if (PlayerData.GetInstance is not { } player)
        {
            return;
        }

        // Any one of these flags leads to the packages; the limited offer needs all three to be
        // false. LoadPopup is enough without a switch of list, since a new BotShopPopup starts on
        // its packages.
        if (player.IsBuyLimitedPackage || beforeLimited || player.IsSeeLimitedPackage)
        {
            LoadPopup(Templates.Popup_Shop_Package);
        }
        else
        {
            CallLimitedShop()?.Require<LimitedShopPopup>().IsClickShopButton = true;
        }
    }

    public void WorldMapTopShop()
    {
        LogShopEntrance("WorldMap_Top");
        OnClickShopCoinButton(false);
    }

    public void WorldMapBotShop()
    {
        LogShopEntrance("WorldMap_Bot");
        OnClickShopMainButton(false);
    }

    private static void LogShopEntrance(string entrance) =>
        FirebaseManager.GetInstance?.FirebaseLogEvent("Shop", new Dictionary<string, string> { ["ShopKinds"] = entrance });

    private BotShopPopup OpenShop(Template template, EShopKind list, string? analyticsEvent)
    {
        var shop = LoadPopup(template).Require<BotShopPopup>();
        // A null event skips only the log; the list is still switched, with the shop sound.
        if (analyticsEvent != null)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent(analyticsEvent);
        }

        shop.ChangeShopList(list);
        return shop;
    }

    private void ShowFires(bool isLit)
    {
        StaticScript.SetActiveCheckNULL(FireParticle_1, isLit);
        StaticScript.SetActiveCheckNULL(FireParticle_2, isLit);
    }
}
