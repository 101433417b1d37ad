namespace Glimmerhold.Game;

/// <summary>Lets a booster's clip hold back the back key and the pause button while it plays.</summary>
public sealed class CashItemUseing : Component
{
    private static PopupManager? Manager => PopupManager.instance;

    public void StartItemAnimation() => Manager?.IsItemAnimation = true;

    public void EndItemAnimation() => Manager?.IsItemAnimation = false;
}
