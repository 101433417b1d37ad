namespace Glimmerhold.Game;

/// <summary>Opens pages and mails outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens an http, https or mailto address. Anything else, an unset address included, opens nothing.</summary>
    void Open(string address);
}

public static class Link
{
    /// <summary>
    /// The address if it is one that may be handed to the system, which would run a path or any other scheme as a program.
    /// </summary>
    public static Uri? Openable(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri))
        {
            return null;
        }

        return uri.Scheme is "http" or "https" or "mailto" && uri.Host.Length > 0 ? uri : null;
    }
}
