/*
 * Builds each table once per wave and pitch, by adding sines, and keeps it in a shared dictionary.
 * Callers get a table through For and read it with At, which blends two neighbouring samples.
 */
using System.Collections.Concurrent;

namespace Ringway.Composer;

/// <summary>The tone colours of the synthesiser's oscillators.</summary>
public enum Wave { Sine, Triangle, Saw, Square, Pulse, Needle, Organ, Choir }

/// <summary>One cycle of a wave, summed from only those harmonics that fit under the sample rate at a given pitch.</summary>
public sealed class Wavetable
{
    const int Size = 4096;

    static readonly ConcurrentDictionary<(Wave, int), Wavetable> Tables = new();
    static readonly float[] Drawbars = [1, 0.8f, 0.6f, 0.35f, 0, 0.25f, 0, 0.2f];

    /// <summary>
    /// The extra last sample repeats the first, so At can read index + 1 at the end of the cycle
    /// without wrapping.
    /// </summary>
    readonly float[] cycle = new float[Size + 1];

    Wavetable(Wave wave, float hertz)
    {
        // The fundamental is summed even when it lies above the limit.
        for (var harmonic = 1; harmonic <= Math.Max(1, Stereo.HighestHertz / hertz); harmonic++)
        {
            var amplitude = Amplitude(wave, harmonic, harmonic * hertz);
            // The integer remainder keeps the sine's argument under one turn, where a float is
            // still precise.
            for (var i = 0; amplitude != 0 && i <= Size; i++)
                cycle[i] += amplitude * MathF.Sin(MathF.Tau * (harmonic * i % Size) / Size);
        }
    }

    public static Wavetable For(Wave wave, int pitch) =>
        Tables.GetOrAdd((wave, pitch), _ => new Wavetable(wave, Pitch.Hertz(pitch)));

    /// <summary>The value at a phase from 0 up to 1.</summary>
    public float At(double phase)
    {
        var index = (int)(phase * Size);
        return float.Lerp(cycle[index], cycle[index + 1], (float)(phase * Size - index));
    }

    /// <summary>
    /// Triangle gives 1, 0, -1/9, 0, 1/25 for n from 1 to 5; Organ gives 0 past the eighth
    /// harmonic.
    /// </summary>
    static float Amplitude(Wave wave, int n, float hertz) => wave switch
    {
        Wave.Sine => n == 1 ? 1 : 0,
        Wave.Triangle => n % 2 * (2 - n % 4) / (float)(n * n),
        Wave.Saw => 1f / n,
        Wave.Square => n % 2 / (float)n,
        Wave.Pulse => MathF.Sin(MathF.PI * n / 4) / n,
        Wave.Needle => MathF.Sin(MathF.PI * n / 8) / n,
        Wave.Organ => Drawbars.ElementAtOrDefault(n - 1),
        _ => (0.25f + Formant(hertz, 750, 200) + 0.9f * Formant(hertz, 1200, 220) + 1.2f * Formant(hertz, 2900, 350)) / n,
    };

    /// <summary>
    /// Peaks at 1 on the centre and falls to a half one width away.
    /// </summary>
    static float Formant(float hertz, float centre, float width) => 1 / (1 + MathF.Pow((hertz - centre) / width, 2));
}
