/*
 * Hands a link to the operating system's shell, and logs an error when no program can be started
 * for it.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Bowstead.Platform.Services;

/// <summary>Opens links in the user's own browser.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri link)
    {
        try
        {
            // The shell is needed because an address is not an executable; Start may return null.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Error($"No browser could be started for {link.AbsoluteUri}");
        }
    }
}
