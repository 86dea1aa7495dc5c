namespace Ringway.Composer;

/// <summary>A stretch of two-channel sound.</summary>
public sealed class Stereo(float[] left, float[] right)
{
    public const int Rate = 44100;
    public const float SampleSeconds = 1f / Rate;

    /// <summary>No voice makes a partial above this, so nothing folds back from half the sample rate.</summary>
    public const float HighestHertz = 18000;

    public Stereo(int length) : this(new float[length], new float[length]) { }

    public float[] Left => left;
    public float[] Right => right;
    public float[][] Channels => [left, right];
    public int Length => left.Length;
    public float Peak => Channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Equal-power gains for a place from -1 (left) to 1 (right); both are 1 in the middle.</summary>
    public static Vector2 Panned(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));

    /// <summary>Mixes another sound in from sample <paramref name="at"/>; what does not fit is dropped.</summary>
    public void Add(Stereo other, int at = 0, float gain = 1)
    {
        for (var i = 0; i < Math.Min(other.Length, Length - at); i++)
        {
            left[at + i] += other.Left[i] * gain;
            right[at + i] += other.Right[i] * gain;
        }
    }

    public void Add(int at, Vector2 frame)
    {
        left[at] += frame.X;
        right[at] += frame.Y;
    }

    /// <summary>Multiplies every sample by a gain that depends on its index.</summary>
    public void Shape(Func<int, float> gainAt)
    {
        for (var i = 0; i < Length; i++)
        {
            var gain = gainAt(i);
            left[i] *= gain;
            right[i] *= gain;
        }
    }

    public void Scale(Vector2 gains)
    {
        for (var i = 0; i < Length; i++)
        {
            left[i] *= gains.X;
            right[i] *= gains.Y;
        }
    }

    public void Scale(float gain) => Scale(new Vector2(gain));

    /// <summary>Narrows the sound towards mono (below 1) or spreads it (above 1); the mono sum stays as it was.</summary>
    public void ScaleSide(float factor)
    {
        for (var i = 0; i < Length; i++)
        {
            var (mid, side) = ((left[i] + right[i]) / 2, (left[i] - right[i]) / 2 * factor);
            (left[i], right[i]) = (mid + side, mid - side);
        }
    }

    public void FadeOut(double seconds)
    {
        float samples = Math.Max(Samples(seconds), 1);
        Shape(i => Math.Min((Length - 1 - i) / samples, 1));
    }
}
