namespace Ringway.Engine;

/// <summary>
/// A blurred still of a frame. It keeps what was drawn rather than pixels,
/// and the host paints <see cref="Texture"/> from that the first time it is shown.
/// </summary>
public sealed class ScreenCapture
{
    public ScreenCapture(int width, int height) => Texture = new(width, height) { Capture = this };

    /// <summary>The still, with the bottom of the screen at v = 0.</summary>
    public Texture Texture { get; }

    /// <summary>How far apart a blur pass takes its samples, in pixels of the still.</summary>
    public float Blur { get; set; } = 1;

    /// <summary>The number of blur passes; 0 leaves the still sharp.</summary>
    public int Iterations { get; set; } = 1;

    public DrawList Picture { get; } = new();
}
