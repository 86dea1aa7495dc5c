/*
 * Tries to make an OpenGL 3.3 core context on an open X connection and reports whether that
 * worked. OffersCoreProfile looks up the creating function, picks a framebuffer configuration,
 * makes the context and destroys it at once. IgnoreError stands in as the X error handler during
 * the attempt, and the connection is left open for the caller.
 */
using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Asks an X display for the OpenGL that the window library will ask for, without making a window.</summary>
static unsafe class GlxProbe
{
    const string Gl = "libGL.so.1", X11 = "libX11.so.6";

    const int XRenderable = 0x8012, DrawableType = 0x8010, WindowBit = 1, RenderType = 0x8011, RgbaBit = 1, DoubleBuffer = 5;
    const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfileBit = 1;

    /// <summary>Whether the display makes an OpenGL 3.3 core context.</summary>
    public static bool OffersCoreProfile(nint connection)
    {
        // Both lists are pairs of attribute and value, closed by a 0.
        int[] frame = [XRenderable, 1, DrawableType, WindowBit, RenderType, RgbaBit, DoubleBuffer, 1, 0];
        int[] context = [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfileBit, 0];

        delegate* unmanaged<nint, nint, nint, int, int*, nint> create;
        fixed (byte* name = "glXCreateContextAttribsARB\0"u8) create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB(name);
        var configs = glXChooseFBConfig(connection, XDefaultScreen(connection), frame, out var count);
        if (create is null || configs == 0 || count == 0) return false;

        // A refusal comes as an X error, on which the library's own handler would end the process.
        var previous = XSetErrorHandler(&IgnoreError);
        nint made;
        // Takes the first configuration of the list, shares with no other context (0) and asks for
        // direct rendering (1).
        fixed (int* attributes = context) made = create(connection, Marshal.ReadIntPtr(configs), 0, 1, attributes);
        // Xlib buffers requests, so this waits until the server has dealt with them. Without it an
        // error could arrive after the previous handler is back.
        XSync(connection, 0);
        XSetErrorHandler(previous);

        if (made != 0) glXDestroyContext(connection, made);
        XFree(configs);
        return made != 0;
    }

    [UnmanagedCallersOnly]
    static int IgnoreError(nint connection, nint error) => 0;

    [DllImport(Gl)]
    static extern nint glXGetProcAddressARB(byte* name);

    [DllImport(Gl)]
    static extern nint glXChooseFBConfig(nint connection, int screen, int[] attributes, out int count);

    [DllImport(Gl)]
    static extern void glXDestroyContext(nint connection, nint context);

    [DllImport(X11)]
    static extern int XDefaultScreen(nint connection);

    [DllImport(X11)]
    static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(X11)]
    static extern int XSync(nint connection, int discard);

    [DllImport(X11)]
    static extern int XFree(nint data);
}
