using NWaves.Filters.Fda;
using NWaves.Transforms;
using NWaves.Windows;

namespace Ringway.Composer;

/// <summary>A moment at which something is struck, and how loud the song is as it strikes, in dB against an arbitrary reference.</summary>
public readonly record struct Onset(double Time, float Strength);

/// <summary>
/// Finds the moments at which something is struck in a finished sound, knowing nothing of its score. A hit is found by
/// its rise in decibels, averaged over bands of the ear's scale, which a soft note in a quiet passage has as much as a
/// drum in a loud one; its strength is how loud the song is at its attack, weighted and summed as the ear sums loudness,
/// which tells the two apart.
/// </summary>
public static class Onsets
{
    // Frames of 46 ms every 10 ms.
    const int Size = 2048, Hop = 441, Bands = 64;
    const double HighestHertz = 16000;

    // Levels more than this far under the loudest are held there, so that noise in a rest counts for nothing.
    const double Range = 80;

    // In hops: an onset is the highest rise of the last 30 ms, stands out by 7 % of the song's range from the 200 ms
    // around it, and comes 30 ms after the one before at the earliest. Its loudness is the highest in the 30 ms after it,
    // where the attack peaks. Loudness at the attack rather than the loudness that a hit adds: a backbeat over a held
    // chord adds less than a pluck after a rest, yet it is the hit that a listener hears as the loudest and counts.
    const int Before = 3, Around = 10, Apart = 3, AttackTo = 3;
    const double Prominence = 0.07;

    static readonly float[][] MelBank = FilterBanks.MelBankSlaney(Bands, Size, Stereo.Rate, 0, HighestHertz, normalizeGain: true);

    // The ear's weighting of loudness, near enough: little below 60 Hz, and 4 dB more above 2 kHz.
    static readonly double[] Weights = [.. FilterBanks.MelBandsSlaney(Bands, Stereo.Rate, 0, HighestHertz).Select(band =>
        Math.Pow(band.Item2, 4) / (Math.Pow(band.Item2, 4) + Math.Pow(60, 4)) * (1 + 1.5 * band.Item2 * band.Item2 / (band.Item2 * band.Item2 + 1500 * 1500)))];

    public static Onset[] Find(Stereo sound)
    {
        var (rise, loudness) = Rise(sound);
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
                var peak = loudness[i..Math.Min(i + AttackTo + 1, loudness.Length)].Max();
                onsets.Add(new Onset((i * Hop + Size / 2.0) / Stereo.Rate, (float)(10 * Math.Log10(peak + 1e-12))));
                last = i;
            }
        }
        return [.. onsets];
    }

    /// <summary>
    /// For each frame, how many decibels louder its bands are on average than in the frame before, and how loud it is:
    /// its bands' power weighted as the ear weighs it and compressed by the 0.3 power, as the ear adds bands up.
    /// </summary>
    static (double[] Rise, double[] Loudness) Rise(Stereo sound)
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
        double[] rise = new double[levels.Length], loudness = new double[levels.Length];
        for (var f = 0; f < levels.Length; f++)
        {
            for (var band = 0; band < Bands; band++)
            {
                if (f > 0)
                    rise[f] += Math.Max(Math.Max(levels[f][band], floor) - Math.Max(levels[f - 1][band], floor), 0) / Bands;
                loudness[f] += Math.Pow(Math.Pow(10, levels[f][band] / 10) * Weights[band], 0.3);
            }
        }
        return (rise, loudness);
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
