namespace Glimmerhold.Game;

/// <summary>The free-gold button at home. It waits out the ladder's cool-down, and then starts the ladder over.</summary>
public sealed class FreeGoldStatus : Component
{
    public const float PollPeriod = 0.5f;

    /// <summary>Seconds after the last video for which a ladder that was left half way stays shut.</summary>
    private const float ReturnCoolTime = 60;

    private readonly PopupManager popupManager;
    private readonly CooldownSocket socket;

    public FreeGoldStatus(PopupManager popupManager)
    {
        this.popupManager = popupManager;
        socket = new CooldownSocket("FreeGold.Button", "rewards/video_coins", Term("FreeGold.Button"), ShowPopup).Having(this);
    }

    public float CoolTime { get; set; } = Pop_FreeGold.FinishedCoolTime;

    /// <summary>The seconds that are left of the cool-down.</summary>
    public float realtimecoolTime => LocalTime.SecondsLeft(PlayerData.GetInstance?.LastVideo, CoolTime);

    /// <summary>How long the button waits after the last video, once the home screen is entered again.</summary>
    public static float WaitAfterVideo(PlayerData player) => player.FreeGoldCooltime == 0 ? ReturnCoolTime : player.FreeGoldCooltime;

    public void ShowPopup()
    {
        FirebaseManager.GetInstance?.FirebaseLogEvent("intro_coinreward_enter");
        popupManager.ShowFreeGold().SetPopup(this);
    }

    public void ButtonStateChange(bool isEnable) => socket.IsReady = isEnable;

    protected override void OnStart()
    {
        if (PlayerData.GetInstance is { } player)
        {
            player.LastVideo ??= Clock.Now.AddSeconds(-CoolTime);
            CoolTime = WaitAfterVideo(player);
            RunEvery(PollPeriod, () => Poll(player));
        }
    }

    private void Poll(PlayerData player)
    {
        var remaining = realtimecoolTime;
        if (remaining <= 0 && player.FreeGoldCount >= Pop_FreeGold.Videos)
        {
            player.FreeGoldCount = 0;
        }

        socket.ShowTime(remaining);
        ButtonStateChange(remaining <= 0);
    }
}
