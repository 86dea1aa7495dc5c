namespace Ringway.Composer;

/// <summary>Gives back what was put in a fixed time ago.</summary>
public sealed class DelayLine(double seconds)
{
    readonly float[] samples = new float[Math.Max(Stereo.Samples(seconds), 1)];
    int position;

    public float Output => samples[position];

    public void Push(float sample)
    {
        samples[position] = sample;
        position = position + 1 == samples.Length ? 0 : position + 1;
    }

    /// <summary>Uses the line as an all-pass filter, which smears a sound in time without colouring it.</summary>
    public float Diffuse(float input)
    {
        const float feedback = 0.62f;
        var delayed = Output;
        var fed = input + delayed * feedback;
        Push(fed);
        return delayed - fed * feedback;
    }
}
