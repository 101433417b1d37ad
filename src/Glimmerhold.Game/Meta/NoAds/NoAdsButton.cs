namespace Glimmerhold.Game;

/// <summary>The main page's way to the no-ads offer; it leaves once ads are removed.</summary>
public sealed class NoAdsButton : Component
{
    public static Button Build(PopupManager host) =>
        Kit.SocketButton("no_ads", host.ShowNoAdsPopup, Term("NoAds.Button")).Named("NoAds.Button").Having(new NoAdsButton());

    protected override void OnUpdate() => Node.SetActive(!Purchaser.BuyGold_ID6);
}
