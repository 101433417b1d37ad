/*
 * Goes through one player's shop, first by clicking offers and tabs, then by opening popups
 * directly through the game's popup holder. The local ShowPopup closes what it opened, so each
 * popup starts from the same screen. The plain shop comes last because it is added to the popup
 * node and is not closed again.
 */
using static Glimmerhold.Tools.HomePages;

namespace Glimmerhold.Tools;

/// <summary>The shop as a page and as a popup, the offers, and the shops that no screen opens.</summary>
public sealed class ShopPages : GalleryPage
{
    public override void Show(Studio studio)
    {
        var game = Visit(studio, 36);
        Press(game, "Limited.Button", 1.5f);
        studio.Shot("offer-limited");
        Press(game, "close");
        Press(game, "NoAds.Button");
        studio.Shot("offer-no-ads");
        Press(game, "close");

        Press(game, "ShopTab");
        studio.Shot("shop-packages");
        Press(game, "Shop.More");
        game.Wheel(game.Find("package2"), -20);
        game.Run(1);
        studio.Shot("shop-more-packages");
        Press(game, "Shop.Tab.Boosters");
        studio.Shot("shop-boosters");
        Press(game, "Shop.Tab.Gold");
        studio.Shot("shop-gold");
        Press(game, "MainTab");

        ShowPopup("shop-popup", () => game.Popups.OnClickShopCoinButton(false));
        ShowPopup("offer-by-the-clock", () => game.Popups.CallLimitedShop());
        ShowPopup("shop-older", () => game.Popups.LoadPopup(ShopPopup.Template));
        ShowPopup("offer-vip", () => game.Popups.LoadPopup(VipShopPopup.Template));
        (game.Player.isVipContinue, game.Player.GetVipType) = (true, ESubsType.AOSWeekVip);
        // Opens the template again after the player has become a member, so that the popup is
        // built from the new state.
        ShowPopup("offer-vip-member", () => game.Popups.LoadPopup(VipShopPopup.Template));

        game.Popups.Node.With(Kit.Dim(), new Node("Room").Sized(Kit.ScreenWidth, 1100).With(UIShop.Build()));
        game.Run(1);
        studio.Shot("shop-plain");

        // The action must open something with a control named close, as the last press looks for
        // it.
        void ShowPopup(string name, Action open)
        {
            open();
            game.Run(1.5f);
            studio.Shot(name);
            Press(game, "close");
        }
    }
}
