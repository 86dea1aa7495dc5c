using NWaves.Transforms;

namespace Ringway.Engine;

/// <summary>Measures the left side of a clip in bands of equal width, through a Blackman-Harris window.</summary>
sealed class SpectrumMeter(AudioClip clip, int bands)
{
    public const int FewestBands = 2;

    const float WindowMean = 0.35875f;

    readonly ClipStream stream = new(clip);
    readonly RealFft fft = new(2 * bands);
    readonly float[] window = [.. Enumerable.Range(0, 2 * bands).Select(i => BlackmanHarris((float)i / (2 * bands)))];
    readonly Vector2[] samples = new Vector2[2 * bands];
    readonly float[] windowed = new float[2 * bands], magnitudes = new float[bands + 1];

    public int Bands => bands;

    /// <summary>A full-scale sine shows as 1 in its band.</summary>
    public void Measure(long position, float gain, Span<float> spectrum)
    {
        stream.Read(position, samples);
        for (var i = 0; i < samples.Length; i++)
            windowed[i] = samples[i].X * window[i];
        fft.MagnitudeSpectrum(windowed, magnitudes, normalize: false);
        for (var i = 0; i < bands; i++)
            spectrum[i] = magnitudes[i] * gain / (bands * WindowMean);
    }

    static float BlackmanHarris(float x) =>
        WindowMean - 0.48829f * float.CosPi(2 * x) + 0.14128f * float.CosPi(4 * x) - 0.01168f * float.CosPi(6 * x);
}
