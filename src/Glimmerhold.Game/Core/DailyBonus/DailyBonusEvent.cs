namespace Glimmerhold.Game;

/// <summary>The coin animation of the daily bonus, and the step that ends such an animation.</summary>
public static class DailyBonusEvent
{
    public const float ShowerTime = 1.6f;

    private static readonly ParticleStyle Coins = new("icons/coin")
    {
        Life = (1, 1.5f),
        Size = (54, 84),
        Speed = (600, 1200),
        Direction = (60, 120),
        Spin = (-200, 200),
        Gravity = 1900,
        Flutter = 1.5f,
        Fade = (0, 0.2f),
    };

    /// <summary>A fountain of coins for the trigger "Normal", and one twice as large for "Twice".</summary>
    /// <param name="count">What starts the gold counters, in place of a silent refresh.</param>
    public static Animator CoinShower(Action? count = null)
    {
        var coins = new Particles(Coins).Ordered(Layers.OverPopups);
        return coins.Node.Attach(new Animator(new Clip("Idle", 0)).Triggered(Shower("Normal", 14)).Triggered(Shower("Twice", 28)));

        Clip Shower(string name, int size) => new Clip(name, ShowerTime)
            .OnEnter(() => coins.Emit(size))
            .Event(0.4f, count ?? (() => PopupManager.instance?.GoldRefresh()))
            .Then("Idle")
            .OnExit(() => End(coins.Node));
    }

    /// <summary>For the exit of a coin animation's clip: lets go of its gold counter, if it has one, and destroys it.</summary>
    public static void End(Node animated)
    {
        animated.Get<GetCoinPopup>()?.End();
        animated.Destroy();
    }
}
