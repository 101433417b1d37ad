namespace Glimmerhold.Game;

/// <summary>A press anywhere on its node skips the victory ceremony.</summary>
public sealed class SkipConnecter(CongratulationClearPopup? clearPopup) : PointerTarget
{
    protected override void OnPress(Pointer pointer) => clearPopup?.TouchSkipScreen();
}

/// <summary>For a button in a template that knows no popup host.</summary>
public sealed class ButtonEventListenerCustom : Component
{
    public void GoToShop_Coin() => PopupManager.instance?.OnClickShopCoinButton(false);
}
