namespace Glimmerhold.Game;

/// <summary>A label that shows the player's gold, and counts to the new amount when the popup host tells it to.</summary>
public sealed class UserGold(Label userGoldText) : Component
{
    /// <summary>The name of the label that rewards fly to.</summary>
    public const string TargetName = "Text_Gold";

    private const float CountTime = 0.8f;

    private Routine? count;

    public Label UserGoldText => userGoldText;

    /// <summary>The number now shown.</summary>
    public int MyGold
    {
        get;
        private set
        {
            field = value;
            userGoldText.Text = Grouped(value);
        }
    }

    /// <summary>Where rewards fly: the topmost gold counter on the screen or, without one, the top of the screen.</summary>
    public static Vector2 RewardTarget =>
        Scenes.AllNodes().LastOrDefault(node => node.IsActive && node.Name == TargetName)?.Position
        ?? View.ToWorld(new Vector2(0, View.Size.Y / 2 - 80));

    /// <summary>A gold counter, ready to place; with an action it has a plus button.</summary>
    public static UserGold Counter(Action? onPlus = null, float width = 250) =>
        Kit.CounterPill("coin", out var amount, onPlus, width).Named("GoldCounter").Attach(new UserGold(amount.Named(TargetName)));

    /// <summary>Counts from the number shown to the stored gold.</summary>
    public void Goldsynchronization()
    {
        if (PlayerData.GetInstance is { } player)
        {
            count?.Stop();
            count = Run(ProductionEvent(player));
        }
    }

    /// <summary>Shows the stored gold at once.</summary>
    public void GoldFixed()
    {
        count?.Stop();
        MyGold = PlayerData.GetInstance?.Gold ?? MyGold;
    }

    /// <summary>Shows less than is stored, so that the next count makes a gain visible.</summary>
    public void GetRewardGold(int num) => MyGold -= num;

    // As soon as it shows, rather than at its start, so that whoever has just made a counter can lower it.
    protected override void OnEnabled() => GoldFixed();

    protected override void OnStart() => PopupManager.instance?.GoldAdd(this);

    private IEnumerator<Wait> ProductionEvent(PlayerData player)
    {
        var (from, to) = (MyGold, player.Gold);
        for (var elapsed = Clock.Delta; elapsed < CountTime && from != to; elapsed += Clock.Delta)
        {
            MyGold = (int)double.Lerp(from, to, elapsed / CountTime);
            yield return Wait.Frame;
        }

        MyGold = player.Gold;
    }
}
