namespace Ringway.Game;

public enum BlurMode { None = 0, Fast = 1, Medium = 2, Detail = 3 }

/// <summary>A divisor of a picture's size.</summary>
public enum DesamplingRate { None = 0, x1 = 1, x2 = 2, x4 = 4, x8 = 8 }

/// <summary>An image that shows a blurred still of whatever was drawn behind it when it was told to capture.</summary>
public sealed class StaticBluredScreen : Image
{
    const float LeastAlpha = 1f / 255;

    public float m_Blur = 1;
    public BlurMode m_BlurMode = BlurMode.Medium;
    public DesamplingRate m_DesamplingRate = DesamplingRate.x1, m_ReductionRate = DesamplingRate.x1;
    public int m_Iterations = 1;
    public bool m_KeepCanvasSize = true;

    [NotCopied] ScreenCapture? still, pending;

    public StaticBluredScreen() => IsHitTarget = false;

    /// <summary>The camera that the last capture was asked for. The still holds the whole picture, whoever drew it.</summary>
    [field: NotCopied]
    public Camera? CapturedCamera { get; private set; }

    /// <summary>A length in pixels divided by a rate and rounded to the nearest power of two.</summary>
    public static int Reduced(int pixels, DesamplingRate rate)
    {
        if (rate == DesamplingRate.None)
            return pixels;

        var wanted = Math.Max(pixels / (int)rate, 1);
        var above = (int)BitOperations.RoundUpToPowerOf2((uint)wanted);
        return above - wanted <= wanted - above / 2 ? above : above / 2;
    }

    /// <summary>Takes the still when the frame is next drawn.</summary>
    public void Capture(Camera? cam = null)
    {
        CapturedCamera = cam ?? Camera.Main;
        var (width, height) = (Reduced(Screen.Width, m_DesamplingRate), Reduced(Screen.Height, m_DesamplingRate));
        if (still is null || (still.Texture.Width, still.Texture.Height) != (width, height))
            still = new ScreenCapture(width, height);

        // Blurring in a smaller buffer is the same as taking the samples further apart.
        still.Blur = m_Blur * Math.Max((int)m_ReductionRate, 1);
        still.Iterations = m_BlurMode == BlurMode.None ? 0 : m_Iterations;
        (pending, Texture) = (still, still.Texture);
        if (m_KeepCanvasSize)
            CanvasRect.Size = Canvas.Area.Size;
    }

    public void Release() => (still, pending, Texture) = (null, null, null);

    protected override void Draw(DrawList list, float alpha)
    {
        if (pending is not null)
            list.Capture(pending);

        pending = null;
        if (Texture is not null && Alpha >= LeastAlpha && alpha >= LeastAlpha)
            base.Draw(list, alpha);
    }

    protected override void OnDestroy() => Release();
}
