/*
 * Converts a source of another sample rate by weighting the source samples around each output
 * position with a precomputed kernel. The constructor tabulates one kernel per phase, Read cuts a
 * request into passes, and Convolve has Load fetch the source samples that a pass needs. The
 * window carries over between calls, so an instance must not be shared between threads.
 */
namespace Ringway.Engine;

/// <summary>Reads a sound at the engine's rate through a windowed sinc, centred so that it adds no delay.</summary>
sealed class Resampler : ISampleReader
{
    const int Phases = 512, ZeroCrossings = 12, SamplesPerPass = 4096;

    readonly ISampleReader source;
    readonly int sourceRate, taps;
    readonly float[] kernels;
    readonly Vector2[] window;
    long windowStart;
    int windowLength;

    public Resampler(ISampleReader source, int sourceRate)
    {
        (this.source, this.sourceRate) = (source, sourceRate);
        // A source faster than the engine gets a lower cutoff, or its highest tones would alias.
        // At twice the engine's rate it is 0.47, which makes 52 taps; at or below the engine's
        // rate it is 0.94, with 26.
        var cutoff = 0.94 * Math.Min(1, (double)AudioClip.SampleRate / sourceRate);
        taps = 2 * (int)Math.Ceiling(ZeroCrossings / cutoff);
        window = new Vector2[SourceIndexOf(SamplesPerPass) + taps + 1];
        kernels = new float[Phases * taps];
        for (var i = 0; i < kernels.Length; i++)
        {
            // In source samples, from the wanted point to this tap. With 26 taps, phase 0 is
            // centred on tap 12, and phase 256 halfway between taps 12 and 13.
            var distance = i % taps - (taps / 2 - 1) - (double)(i / taps) / Phases;
            var sinc = distance == 0 ? cutoff : double.SinPi(distance * cutoff) / (Math.PI * distance);
            var blackman = 0.42 + 0.5 * double.CosPi(2 * distance / taps) + 0.08 * double.CosPi(4 * distance / taps);
            kernels[i] = (float)(sinc * blackman);
        }
    }

    public void Read(long position, Span<Vector2> samples)
    {
        // Negative positions must not reach Convolve, whose divisions round towards zero and would
        // give negative remainders.
        var silent = (int)Math.Clamp(-position, 0, samples.Length);
        samples[..silent].Clear();
        for (var done = silent; done < samples.Length; done += SamplesPerPass)
            Convolve(position + done, samples.Slice(done, Math.Min(SamplesPerPass, samples.Length - done)));
    }

    long SourceIndexOf(long position) => position * sourceRate / AudioClip.SampleRate;

    void Convolve(long position, Span<Vector2> samples)
    {
        var first = SourceIndexOf(position);
        // Near the start this begins before sample 0, which the source reads as silence.
        Load(first - (taps / 2 - 1), (int)(SourceIndexOf(position + samples.Length - 1) - first) + taps);
        for (var i = 0; i < samples.Length; i++)
        {
            var (index, fraction) = Math.DivRem((position + i) * sourceRate, AudioClip.SampleRate);
            var kernel = kernels.AsSpan((int)(fraction * Phases / AudioClip.SampleRate) * taps, taps);
            var around = window.AsSpan((int)(index - first), taps);
            var (even, odd) = (Vector2.Zero, Vector2.Zero);
            for (var tap = 0; tap < kernel.Length; tap += 2)
                (even, odd) = (even + around[tap] * kernel[tap], odd + around[tap + 1] * kernel[tap + 1]);
            samples[i] = even + odd;
        }
    }

    // What overlaps the last pass is kept, so that the source is read in order and never has to seek back.
    void Load(long start, int length)
    {
        // With 50 samples held from 100 on, a start at 130 keeps 20. A jump backwards or past the
        // window keeps none.
        var kept = start >= windowStart ? (int)Math.Clamp(windowStart + windowLength - start, 0, length) : 0;
        if (kept > 0)
            window.AsSpan((int)(start - windowStart), kept).CopyTo(window);
        source.Read(start + kept, window.AsSpan(kept..length));
        (windowStart, windowLength) = (start, length);
    }
}
