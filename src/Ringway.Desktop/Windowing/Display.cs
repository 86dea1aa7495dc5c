using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Finds out whether a window can be opened, because the window library crashes when it cannot, and says why not.</summary>
static class Display
{
    const string X11 = "libX11.so.6", Gl = "libGL.so.1";

    /// <summary>What stands in the way, or none.</summary>
    public static string? Problem()
    {
        if (OperatingSystem.IsWindows()) return WglProbe.OffersCoreProfile() ? null : GameWindow.OpenGlTooOld;
        if (!OperatingSystem.IsLinux()) return null;
        if (Array.Find([X11, Gl], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            return $"Ringway needs the system library {missing}.";

        // The connection stays open: a server that loses its only client resets, and would refuse the window meanwhile.
        var connection = XOpenDisplay(0);
        if (connection == 0) return "Ringway needs a display to open its window on, and DISPLAY names none that answers.";
        if (glXQueryExtension(connection, out _, out _) == 0) return "Ringway needs a display with OpenGL.";
        return GlxProbe.OffersCoreProfile(connection) ? null : GameWindow.OpenGlTooOld;
    }

    /// <summary>
    /// Shows why the game cannot start where the player would otherwise not see it: a windowed program on Windows has no
    /// console, and one started from a menu elsewhere has none that anyone reads. Without a display, the error stream is all.
    /// </summary>
    public static void Alert(string reason)
    {
        const uint ErrorIcon = 0x10;
        if (OperatingSystem.IsWindows()) _ = MessageBoxW(0, reason, GameWindow.Title, ErrorIcon);
        else if (Problem() is null)
        {
            DesktopGame.WarmUpFonts();
            RefusalWindow.Show(reason, StartupWords.Of("ok", "OK"), StartupWords.Font);
        }
    }

    [DllImport("user32", CharSet = CharSet.Unicode)]
    static extern int MessageBoxW(nint owner, string text, string caption, uint type);

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Gl)]
    static extern int glXQueryExtension(nint connection, out int firstError, out int firstEvent);
}
