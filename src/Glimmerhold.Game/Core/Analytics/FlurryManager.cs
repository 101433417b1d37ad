namespace Glimmerhold.Game;

/// <summary>Reports each start of the app on a channel of its own.</summary>
public sealed class FlurryManager : Singleton<FlurryManager>
{
    public string FLURRY_API_KEY { get; } = Platform.Settings.AnalyticsKey;

    // The key is for a service that asks for one; the local file does not, and must not hold it.
    public void Init() => Platform.Analytics.Send(EAnalyticsChannel.Launches, "Launch", new Dictionary<string, string>
    {
        ["version"] = Platform.Device.AppVersion,
    });
}
