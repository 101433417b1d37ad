namespace Glimmerhold.Game;

/// <summary>
/// Watches the player's clock for a step back, which is summer time ending, a trip across time zones or a wrong clock set right, and
/// then mends the save's kept moments, so that every wait counts from that moment. A clock that moved while the game was closed is
/// seen when the player's state is loaded.
/// </summary>
public sealed class ClockWatch : Component
{
    private DateTime lastSeen = DateTime.MinValue;

    protected override void OnUpdate()
    {
        var now = Clock.Now;
        if (now < lastSeen && PlayerData.GetInstance is { } player)
        {
            KeptTimes.Mend(player);
        }

        lastSeen = now;
    }
}
