namespace Glimmerhold.Game;

/// <summary>A press anywhere on its node skips the victory ceremony.</summary>
public sealed class SkipConnecter : PointerTarget
{
    // PENDING(CongratulationClearPopup): take `CongratulationClearPopup? clearPopup`; OnPress => clearPopup?.TouchSkipScreen();
}

/// <summary>For a button in a template that knows no popup host.</summary>
public sealed class ButtonEventListenerCustom : Component
{
    public void GoToShop_Coin()
    {
        // PENDING(BotShopPopup): PopupManager.instance?.OnClickShopCoinButton(false);
    }
}
