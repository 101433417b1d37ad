namespace Glimmerhold.Game;

/// <summary>Gives short haptic pulses, and drops those that would follow another too closely.</summary>
public sealed class VibrationConnector : Singleton<VibrationConnector>
{
    private const float PulseTime = 0.01f;
    private const float iCollapseVibrationLimitTime = 0.1f;

    private bool isVibrationing;

    /// <summary>One pulse, if the player has vibration on.</summary>
    public static void StartVibration()
    {
        if (PlayerData.GetInstance is { IsPlayVib: true })
        {
            GetInstance?.CallStartVibration();
        }
    }

    public void CallStartVibration()
    {
        if (!isVibrationing)
        {
            isVibrationing = true;
            Run(co_VibrationPlayer());
        }
    }

    private IEnumerator<Wait> co_VibrationPlayer()
    {
        Platform.Device.Vibrate(intensity: 1, sharpness: 1, PulseTime);
        yield return Wait.Seconds(iCollapseVibrationLimitTime);
        isVibrationing = false;
    }
}
