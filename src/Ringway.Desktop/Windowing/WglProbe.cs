/*
 * Finds out whether a real OpenGL 3.3 core context can be made, by making one and throwing it
 * away. OffersCoreProfile creates a 1 by 1 window, gives its device context a pixel format, and
 * makes an old-style context current just to look up the newer creation function. Whether that
 * function returns a handle is the answer; a failure at an earlier step leaves the handle zero and
 * so gives false. Contexts, device context and window are released before it returns.
 */
using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>Asks Windows' OpenGL for what the window library will ask for, in a window that is never shown.</summary>
static unsafe class WglProbe
{
    const uint DrawToWindow = 0x4, SupportOpenGl = 0x20, DoubleBuffer = 0x1;
    const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfileBit = 1;

    /// <summary>Whether the driver makes an OpenGL 3.3 core context. The one that Windows brings itself makes none.</summary>
    public static bool OffersCoreProfile()
    {
        var window = CreateWindowExW(0, "STATIC", "", 0, 0, 0, 1, 1, 0, 0, 0, 0);
        var device = GetDC(window);
        // Fields left out stay zero, which for PixelType means RGBA colour.
        var format = new PixelFormat
        {
            Size = (ushort)sizeof(PixelFormat),
            Version = 1,
            Flags = DrawToWindow | SupportOpenGl | DoubleBuffer,
            ColorBits = 32,
            DepthBits = 24,
        };
        nint legacy = 0, made = 0;
        // Each step needs the one before, so the first failure skips the rest. The handle is
        // stored within the condition so that it is still deleted below when making it current
        // fails.
        if (SetPixelFormat(device, ChoosePixelFormat(device, &format), &format) && (legacy = wglCreateContext(device)) != 0 &&
            wglMakeCurrent(device, legacy))
        {
            // The newer way of making a context is itself an extension, found only through a context of the older kind.
            delegate* unmanaged<nint, nint, int*, nint> create;
            fixed (byte* name = "wglCreateContextAttribsARB\0"u8) create = (delegate* unmanaged<nint, nint, int*, nint>)wglGetProcAddress(name);
            // Pairs of name and value, closed by a zero: major 3, minor 3, core profile.
            int* attributes = stackalloc[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfileBit, 0 };
            // A driver without the extension gives a null pointer, and calling that would crash.
            if (create is not null) made = create(device, 0, attributes);
            wglMakeCurrent(0, 0);
        }

        if (made != 0) wglDeleteContext(made);
        if (legacy != 0) wglDeleteContext(legacy);
        ReleaseDC(window, device);
        DestroyWindow(window);
        return made != 0;
    }

    /// <summary>
    /// Windows reads this by position: order and widths must stay as they are, 40 bytes in all, the
    /// number that Size reports.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct PixelFormat
    {
        public ushort Size, Version;
        public uint Flags;
        public byte PixelType, ColorBits, RedBits, RedShift, GreenBits, GreenShift, BlueBits, BlueShift, AlphaBits, AlphaShift;
        public byte AccumBits, AccumRedBits, AccumGreenBits, AccumBlueBits, AccumAlphaBits, DepthBits, StencilBits, AuxBuffers;
        public byte LayerType, Reserved;
        public uint LayerMask, VisibleMask, DamageMask;
    }

    [DllImport("user32", CharSet = CharSet.Unicode)]
    static extern nint CreateWindowExW(
        uint style, string className, string title, uint windowStyle, int x, int y, int width, int height, nint parent, nint menu,
        nint instance, nint parameter);

    [DllImport("user32")]
    static extern bool DestroyWindow(nint window);

    [DllImport("user32")]
    static extern nint GetDC(nint window);

    [DllImport("user32")]
    static extern int ReleaseDC(nint window, nint device);

    [DllImport("gdi32")]
    static extern int ChoosePixelFormat(nint device, PixelFormat* format);

    [DllImport("gdi32")]
    static extern bool SetPixelFormat(nint device, int index, PixelFormat* format);

    [DllImport("opengl32")]
    static extern nint wglCreateContext(nint device);

    [DllImport("opengl32")]
    static extern bool wglMakeCurrent(nint device, nint context);

    [DllImport("opengl32")]
    static extern bool wglDeleteContext(nint context);

    [DllImport("opengl32")]
    static extern nint wglGetProcAddress(byte* name);
}
