using Raylib_cs;

namespace Ringway.Desktop;

/// <summary>The resizable window, which shows the game's upright picture between black bars.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Ringway";

    /// <summary>What the game says where the graphics driver lacks the OpenGL that the window is drawn with.</summary>
    public const string OpenGlTooOld =
        "Ringway needs OpenGL 3.3, which this computer's graphics driver does not offer. A newer driver may bring it.";

    // Leaves room for the title bar and the desktop's panels.
    const float ShareOfMonitor = 0.88f;

    /// <param name="size">None fits the window to the monitor.</param>
    public GameWindow(string contentFolder, (int Width, int Height)? size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // Without "always run" the library would block inside its event poll while the window is minimised.
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Options.SmallestSide, Options.SmallestSide);
        if (size is null) FitToMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Renderer = new(contentFolder);
    }

    public GlRenderer Renderer { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool WasAskedToClose => Raylib.WindowShouldClose();

    public Viewport Viewport => Viewport.Letterboxed(PixelSize.Width, PixelSize.Height);

    /// <summary>The pointer in pixels of the game's picture, from its bottom left.</summary>
    public Vector2 Pointer
    {
        get
        {
            // A dense display has more pixels than the pointer has places.
            var place = Raylib.GetMousePosition() * PixelSize.Width / Math.Max(Raylib.GetScreenWidth(), 1);
            return new(place.X - Viewport.X, PixelSize.Height - place.Y - Viewport.Y);
        }
    }

    static (int Width, int Height) PixelSize => (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public unsafe void SetIcon(Texture icon)
    {
        // The desktop wants the top row first and straight alpha.
        var pixels = new byte[icon.Pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var from = (icon.Height - 1 - i / 4 / icon.Width) * icon.Width * 4 + i % (icon.Width * 4);
            var alpha = icon.Pixels[from | 3];
            pixels[i] = i % 4 == 3 || alpha == 0 ? alpha : (byte)Math.Min(icon.Pixels[from] * 255 / alpha, 255);
        }
        fixed (byte* data = pixels)
        {
            const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
            Raylib.SetWindowIcon(new() { Data = data, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = Format });
        }
    }

    public void Show(DrawList list)
    {
        Renderer.Draw(list, Viewport);
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width <= 0 || height <= 0) return;

        var fit = Viewport.Letterboxed(width, (int)(height * ShareOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition((int)corner.X + fit.X, (int)corner.Y + (height - fit.Height) / 2);
    }
}
