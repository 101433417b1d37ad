/*
 * Opens an address with the program that the system has registered for it, provided that
 * Link.Openable yields a URI; otherwise the call does nothing and reports nothing.
 */
using System.ComponentModel;
using System.Diagnostics;
using Glimmerhold.Game;

namespace Glimmerhold.Desktop;

/// <summary>Hands links to the system's browser or mail program.</summary>
public sealed class SystemLinks(Action<string> report) : ILinks
{
    public void Open(string address)
    {
        if (Link.Openable(address) is not { } uri)
        {
            return;
        }

        try
        {
            // Without UseShellExecute the address would be taken for the name of an executable.
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            // Leaves the query and the fragment out of the message.
            report($"No program could open {uri.GetLeftPart(UriPartial.Path)}: {failure.Message}");
        }
    }
}
