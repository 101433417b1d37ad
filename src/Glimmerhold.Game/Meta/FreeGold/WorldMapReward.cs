/*
 * Pays a fixed sum for a video, then keeps the button shut until mapCoolTime has passed since
 * PlayerData.LastVideo. OnStart and Pay both run Countdown, which switches the socket between its
 * two looks. LastVideo is shared with the free-gold ladder, so a payout here also moves the
 * ladder's wait.
 */
namespace Glimmerhold.Game;

/// <summary>The stage map's button that pays gold for a video, and then waits. Its wait counts from the ladder's videos too.</summary>
public sealed class WorldMapReward : Component
{
    private readonly PopupManager popupManager;
    private readonly CooldownSocket socket;
    private readonly float CoolTime = FreeGoldData.Table.mapCoolTime;
    private readonly int RewardedCoin = FreeGoldData.Table.mapCoins;

    public WorldMapReward(PopupManager popupManager)
    {
        this.popupManager = popupManager;
        socket = new CooldownSocket("Map.Video", "rewards/video_coins", $"+{RewardedCoin}", ShowAd).Having(this);
    }

    public void ShowAd() => ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, Pay);

    protected override void OnStart()
    {
        if (PlayerData.GetInstance is { } player)
        {
            // A player without a saved video gets one dated a full wait ago, so the button opens
            // at once.
            player.LastVideo ??= Clock.Now.AddSeconds(-CoolTime);
            Run(Countdown(player));
        }
    }

    private void Pay()
    {
        if (PlayerData.GetInstance is { } player)
        {
            // Must come before Countdown starts, which measures the wait from this time.
            player.LastVideo = Clock.Now;
            player.Gold += RewardedCoin;
            popupManager.ShowGoldGain(RewardedCoin);
            Run(Countdown(player));
        }
    }

    /// <summary>
    /// LastVideo is read afresh on each pass, so a ladder video during the wait extends it.
    /// </summary>
    private IEnumerator<Wait> Countdown(PlayerData player)
    {
        socket.IsReady = false;
        while (LocalTime.SecondsLeft(player.LastVideo, CoolTime) is > 0 and var remaining)
        {
            socket.ShowTime(remaining);
            yield return Wait.Seconds(FreeGoldStatus.PollPeriod);
        }

        socket.IsReady = true;
    }
}
