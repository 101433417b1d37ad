namespace Glimmerhold.Game;

/// <summary>The one way out for analytics events. It also reports milestones of play time and logs push messages.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    private static readonly int[] MilestoneMinutes = [30, 40, 50, 60, 70];

    public void FirebaseLogEvent(string eventName) => Platform.Analytics.Send(EAnalyticsChannel.Events, eventName);

    public void FirebaseLogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        Platform.Analytics.Send(EAnalyticsChannel.Events, eventName, parameters);

    /// <summary>Sends nothing: an event that must arrive uses the form with a map of parameters.</summary>
    public void FirebaseLogEvent(string eventName, string parameterName, string parameterValue)
    {
    }

    /// <summary>Takes the popups' notes about themselves, and keeps none.</summary>
    public void DebugLog(string message)
    {
    }

    /// <summary>Starts listening for push messages, on a host that has them.</summary>
    public void Init()
    {
        if (App.ServiceOrNull<IPushMessages>() is not { } push)
        {
            Log.Error("Push messages are unavailable on this device.");
            return;
        }

        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
    }

    /// <summary>The token is a secret, so only its arrival is logged.</summary>
    public void OnTokenReceived(string token) => Log.Info("Received Registration Token: ");

    public void OnMessageReceived(PushMessage message)
    {
        Log.Info($"Received a new message from: {message.From}");
        if (message.Notification is var (title, body))
        {
            Log.Info($"title: {title}");
            Log.Info($"body: {body}");
        }

        if (message.From.Length > 0)
        {
            Log.Info($"from: {message.From}");
        }

        if (message.Data.Count > 0)
        {
            Log.Info("data:");
        }

        foreach (var (key, value) in message.Data)
        {
            Log.Info($"  {key}: {value}");
        }
    }

    protected override void OnStart()
    {
        foreach (var minutes in MilestoneMinutes)
        {
            Run(CheckPlayTime(minutes));
        }
    }

    private IEnumerator<Wait> CheckPlayTime(int minutes)
    {
        yield return Wait.Seconds(minutes * 60);
        var name = $"Playing_{minutes}min";
        FirebaseLogEvent(name);
        Platform.Analytics.Send(EAnalyticsChannel.Attribution, name);
    }
}
