using NWaves.Transforms;
using NWaves.Windows;

namespace Ringway.Composer.Tests;

/// <summary>Finds the moments at which something is struck, knowing nothing of the score.</summary>
static class Attacks
{
    const int Size = 1024, Hop = 220;

    // In hops of 5 ms: an attack is the strongest rise within 45 ms, and stands out from the half second around it.
    const int Lag = 2, Neighbours = 9, Surroundings = 50;
    const float Prominence = 1.5f;

    public static double[] Find(Stereo sound)
    {
        var rise = Rise(sound);
        float[] Around(int frame, int reach) => rise[Math.Max(frame - reach, 0)..Math.Min(frame + reach + 1, rise.Length)];

        return [.. Enumerable.Range(0, rise.Length)
            .Where(i => rise[i] == Around(i, Neighbours).Max() && rise[i] > Prominence * Around(i, Surroundings).Average())
            .Select(i => (i * Hop + Size / 2.0) / Stereo.Rate)];
    }

    /// <summary>For each frame, how much louder its frequencies are than they just were.</summary>
    static float[] Rise(Stereo sound)
    {
        var fft = new RealFft(Size);
        var window = Window.Hann(Size);
        var frame = new float[Size];
        var spectra = new float[(sound.Length - Size) / Hop][];
        var rise = new float[spectra.Length];
        for (var i = 0; i < spectra.Length; i++)
        {
            for (var k = 0; k < Size; k++)
                frame[k] = (sound.Left[i * Hop + k] + sound.Right[i * Hop + k]) * window[k];
            var spectrum = spectra[i] = new float[Size / 2 + 1];
            fft.MagnitudeSpectrum(frame, spectrum);
            for (var bin = 0; bin < spectrum.Length; bin++)
            {
                spectrum[bin] = MathF.Log(1 + spectrum[bin]);
                rise[i] += Math.Max(spectrum[bin] - spectra[Math.Max(i - Lag, 0)][bin], 0);
            }
        }
        return rise;
    }
}
