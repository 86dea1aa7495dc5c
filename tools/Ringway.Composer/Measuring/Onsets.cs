using NWaves.Filters.Fda;
using NWaves.Transforms;
using NWaves.Windows;

namespace Ringway.Composer;

/// <summary>A moment at which something is struck, and how much louder the sound becomes there, in dB over all bands.</summary>
public readonly record struct Onset(double Time, float Strength);

/// <summary>
/// Finds the moments at which something is struck in a finished sound, knowing nothing of its score. A hit's strength
/// is the rise in decibels averaged over bands of the ear's scale, so a drum that fills the spectrum outweighs a note
/// that lights one corner of it, as it does for a listener.
/// </summary>
public static class Onsets
{
    // Frames of 46 ms every 10 ms.
    const int Size = 2048, Hop = 441, Bands = 64;
    const double HighestHertz = 16000;

    // Levels more than this far under the loudest are held there, so that noise in a rest counts for nothing.
    const double Range = 80;

    // In hops: an onset is the highest rise of the last 30 ms, stands out by 7 % of the song's range from the 200 ms
    // around it, and comes 30 ms after the one before at the earliest.
    const int Before = 3, Around = 10, Apart = 3;
    const double Prominence = 0.07;

    static readonly float[][] MelBank = FilterBanks.MelBankSlaney(Bands, Size, Stereo.Rate, 0, HighestHertz, normalizeGain: true);

    public static Onset[] Find(Stereo sound)
    {
        var rise = Rise(sound);
        if (rise.Length < 3)
            return [];
        double lowest = rise.Min(), range = Math.Max(rise.Max() - lowest, 1e-9);
        double Height(int frame) => (rise[frame] - lowest) / range;

        var onsets = new List<Onset>();
        var last = int.MinValue / 2;
        for (var i = 1; i < rise.Length - 1; i++)
        {
            var isPeak = rise[i] >= rise[Math.Max(i - Before, 0)..(i + 1)].Max();
            var surroundings = Enumerable.Range(Math.Max(i - Around, 0), Math.Min(i + Around + 1, rise.Length) - Math.Max(i - Around, 0));
            if (isPeak && Height(i) >= surroundings.Average(Height) + Prominence && i - last > Apart)
            {
                onsets.Add(new Onset((i * Hop + Size / 2.0) / Stereo.Rate, (float)rise[i]));
                last = i;
            }
        }
        return [.. onsets];
    }

    /// <summary>For each frame, how many decibels louder its bands are on average than in the frame before.</summary>
    static double[] Rise(Stereo sound)
    {
        var fft = new RealFft(Size);
        var window = Window.Hann(Size);
        var frame = new float[Size];
        var power = new float[Size / 2 + 1];
        var levels = new double[Math.Max(sound.Length - Size, -Hop) / Hop + 1][];
        for (var f = 0; f < levels.Length; f++)
        {
            for (var k = 0; k < Size; k++)
                frame[k] = (sound.Left[f * Hop + k] + sound.Right[f * Hop + k]) / 2 * window[k];
            fft.PowerSpectrum(frame, power, normalize: false);
            levels[f] = [.. MelBank.Select(band => Decibels(band, power))];
        }

        var floor = levels.Length > 0 ? levels.Max(bands => bands.Max()) - Range : 0;
        var rise = new double[levels.Length];
        for (var f = 1; f < levels.Length; f++)
        {
            for (var band = 0; band < Bands; band++)
                rise[f] += Math.Max(Math.Max(levels[f][band], floor) - Math.Max(levels[f - 1][band], floor), 0) / Bands;
        }
        return rise;
    }

    /// <summary>The level of one band, in dB against an arbitrary reference.</summary>
    public static double Decibels(float[] band, float[] power)
    {
        double sum = 0;
        for (var i = 0; i < power.Length; i++)
            sum += band[i] * power[i];
        return 10 * Math.Log10(Math.Max(sum, 1e-10));
    }
}
