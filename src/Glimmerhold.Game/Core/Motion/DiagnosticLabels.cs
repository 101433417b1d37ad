namespace Glimmerhold.Game;

/// <summary>Shows the frame rate, in a colour that says how good it is.</summary>
public sealed class TextFrame(Label _frameText) : Component
{
    private const float RefreshPeriod = 0.1f;

    public void Show(float frameTime)
    {
        if (frameTime <= 0)
        {
            return;
        }

        var rate = (int)MathF.Round(1 / frameTime, 2);
        _frameText.Text = Grouped(rate);
        _frameText.Tint = rate switch
        {
            < 30 => new Color(1, 0, 0),
            < 40 => new Color(1, 1, 0),
            < 50 => new Color(0, 0, 1),
            _ => new Color(0, 1, 0),
        };
    }

    protected override void OnStart() => RunEvery(RefreshPeriod, () => Show(Clock.Delta));
}

/// <summary>Shows the versions of the game and of the engine.</summary>
public sealed class VersionLabel(Label versionText) : Component
{
    protected override void OnStart() =>
        versionText.Text = $"{Platform.Device.AppVersion}_{typeof(App).Assembly.GetName().Version?.ToString(3)}";
}

public static class DebugX
{
    public static void Log(object msg) => Engine.Log.Info($"{msg}");

    public static void LogError(object msg) => Engine.Log.Error($"{msg}");
}
