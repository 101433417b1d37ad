namespace Glimmerhold.Game;

/// <summary>Messages sent to the device from outside. A desktop has none, so no host has to provide this.</summary>
public interface IPushMessages
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}

public sealed record PushMessage(string From, (string Title, string Body)? Notification, IReadOnlyDictionary<string, string> Data);
