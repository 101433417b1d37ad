/*
 * Watches the player's saved spin flags from the home screen and keeps the button in step with
 * them. Creation checks the day and starts a poll every 0.2 seconds, which counts down while the
 * video spin is used up and gives both spins back at zero. The popup writes the flags and
 * LastSpin; _isAdsRoulette is the copy by which the poll notices a change.
 */
namespace Glimmerhold.Game;

/// <summary>The roulette's button at home. It gives both spins back on a new day, and when the video spin's cool-down is over.</summary>
public sealed class RouletteStatus : Component
{
    private const float WatchPeriod = 0.2f;

    private readonly PopupManager popupManager;
    private readonly CooldownSocket socket;
    private readonly float CoolTime = RouletteData.Table.coolTime;
    private bool _isAdsRoulette;

    public RouletteStatus(PopupManager popupManager)
    {
        this.popupManager = popupManager;
        socket = new CooldownSocket("Roulette.Button", "icons/wheel", Term("Roulette.Button"), OnClickButton).Having(this);
    }

    public void OnClickButton()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("intro_roullet_enter");
        popupManager.OnClickRoulette(PlayerData.GetInstance is { IsDailyRoulette: true });
    }

    protected override void OnCreated()
    {
        if (PlayerData.GetInstance is { } player)
        {
            // Without an earlier spin, the cool-down counts as just finished.
            player.LastSpin ??= Clock.Now.AddSeconds(-CoolTime);
            CheckForNewDay(player);
            RunEvery(WatchPeriod, () => Watch(player));
        }
    }

    private void CheckForNewDay(PlayerData player)
    {
        _isAdsRoulette = player.IsAdsRoulette;
        if (LocalTime.Day(player.LastSpin) < Clock.Today)
        {
            GiveSpinsBack(player);
        }
    }

    private void Watch(PlayerData player)
    {
        // A video spin sets the player's flag but not the copy; copying it here starts the
        // countdown.
        if (player.IsAdsRoulette != _isAdsRoulette)
        {
            CheckForNewDay(player);
        }

        if (_isAdsRoulette)
        {
            var remaining = LocalTime.SecondsLeft(player.LastSpin, CoolTime);
            socket.ShowTime(remaining);
            if (remaining <= 0)
            {
                GiveSpinsBack(player);
            }
        }

        socket.IsReady = !_isAdsRoulette;
        socket.Alarm.Node.SetActive(!player.IsDailyRoulette);
    }

    /// <summary>
    /// Clears the copy too, so the next poll sees no change.
    /// </summary>
    private void GiveSpinsBack(PlayerData player) => player.IsDailyRoulette = player.IsAdsRoulette = _isAdsRoulette = false;
}
