namespace Ringway.Composer;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
public struct Filter
{
    /// <summary>Samples between two tunings of a moving filter or oscillator; far too few to be heard as steps.</summary>
    public const int ControlBlock = 16;

    float warp, damping, norm, first, second;

    public Filter(float hertz, float resonance = 0.707f) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = 0.707f)
    {
        warp = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 20000) / Stereo.Rate);
        damping = 1 / resonance;
        norm = 1 / (1 + warp * (warp + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input)
    {
        var (low, band) = Step(input);
        return input - damping * band - low;
    }

    (float Low, float Band) Step(float input)
    {
        // The tiny offset keeps the state out of the denormal range, where arithmetic is a hundred times slower.
        var band = norm * (first + warp * (input + 1e-18f - second));
        var low = second + warp * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band);
    }
}
