/*
 * Opens a page with the program that the system has registered for its address, and answers false
 * if that fails.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Ringway.Desktop;

/// <summary>Hands a page to the system's opener.</summary>
sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri page)
    {
        try
        {
            // Start may return null when a running program takes the page. Dispose frees only the
            // handle and does not end the program.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Nothing here can open {page}: {error.Message}");
            return false;
        }
    }
}
