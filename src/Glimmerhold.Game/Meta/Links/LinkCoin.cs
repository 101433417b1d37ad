namespace Glimmerhold.Game;

/// <summary>A button to one of the maker's pages that pays for one visit a day. Its mark shows while today's is still to be had.</summary>
public abstract class LinkCoin(Node coinImage) : Component
{
    public const int Reward = 100;

    private const float ClaimDelay = 0.1f;

    protected abstract bool IsDue { get; }

    public void DailyCoinCheck() => coinImage.SetActive(IsDue);

    /// <summary>Whether a coin that was last claimed on a day can be claimed again.</summary>
    protected static bool IsDueAfter(int year, int month, int day) =>
        LocalTime.Day(StoredDate.FromParts(year, month, day)) is not { } claimed || claimed < Clock.Today;

    protected abstract void StoreClaim(PlayerData player, DateTime day);

    protected override void OnStart() => DailyCoinCheck();

    protected void Visit(string analyticsEvent, Action<PopupManager> open)
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent(analyticsEvent);
        if (PopupManager.instance is { } host)
        {
            open(host);
        }

        if (coinImage.IsActiveSelf)
        {
            RunAfter(ClaimDelay, Claim);
        }
    }

    private void Claim()
    {
        if (IsDue && PlayerData.GetInstance is { } player)
        {
            StoreClaim(player, Clock.Today);
            player.Gold += Reward;
            PopupManager.instance?.ShowGoldGain(Reward);
        }

        // The same link may be offered in more than one place.
        Scenes.FindAll<LinkCoin>().FindAll(coin => coin.GetType() == GetType()).ForEach(coin => coin.DailyCoinCheck());
    }
}
