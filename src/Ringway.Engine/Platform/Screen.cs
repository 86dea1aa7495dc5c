namespace Ringway.Engine;

/// <summary>The 9:16 picture inside the window, without the bars around it, and what the game asks of the display.</summary>
public static class Screen
{
    static State Display => Application.Local<State>();

    public static int Width => Display.Width;
    public static int Height => Display.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The part of the picture that nothing covers; on a desktop, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static int TargetFrameRate { get => Display.TargetFrameRate; set => Display.TargetFrameRate = value; }
    public static int QualityLevel { get => Display.QualityLevel; set => Display.QualityLevel = value; }
    public static bool KeepAwake { get => Display.KeepAwake; set => Display.KeepAwake = value; }

    /// <summary>The host tells the picture's size in pixels.</summary>
    public static void Resize(int width, int height) =>
        (Display.Width, Display.Height) = (Math.Max(width, 1), Math.Max(height, 1));

    sealed class State
    {
        public int Width = 540, Height = 960, TargetFrameRate = 60, QualityLevel;
        public bool KeepAwake;
    }
}
