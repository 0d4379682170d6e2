using System.ComponentModel;
using System.Diagnostics;

namespace Evermarch.Game.Platform;

/// <summary>Opens the configured link in the player's browser, if there is one and it is https.</summary>
public sealed class LocalStorePage(Uri? link) : IStorePage
{
    public void Open()
    {
        if (link is not { IsAbsoluteUri: true, Scheme: "https" })
            return;

        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"{link} could not be opened: {failure.Message}");
        }
    }
}
