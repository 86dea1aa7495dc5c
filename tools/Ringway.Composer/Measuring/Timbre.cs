using NWaves.Filters.Fda;
using NWaves.Transforms;
using NWaves.Windows;

namespace Ringway.Composer;

/// <summary>
/// The colour of a whole song: a Gaussian fitted to the mel-cepstral coefficients of all its frames. Two songs that
/// use the same instruments in the same way lie close, whatever their notes.
/// </summary>
public sealed class Timbre
{
    public const int Coefficients = 20;

    // Frames of 93 ms every 23 ms, and bands up to 11 kHz, where the ear tells instruments apart.
    const int Size = 4096, Hop = 1024, Bands = 128;
    const double HighestHertz = 11025;

    // Bands more than this far under the song's loudest are held there, so that silence does not decide the shape.
    const double Range = 80;

    static readonly float[][] MelBank = FilterBanks.MelBankSlaney(Bands, Size, Stereo.Rate, 0, HighestHertz, normalizeGain: true);

    readonly double[] mean;
    readonly double[,] covariance, inverse;

    Timbre(double[][] frames)
    {
        mean = new double[Coefficients];
        foreach (var frame in frames)
        {
            for (var i = 0; i < Coefficients; i++)
                mean[i] += frame[i] / frames.Length;
        }
        covariance = new double[Coefficients, Coefficients];
        foreach (var frame in frames)
        {
            for (var i = 0; i < Coefficients; i++)
            {
                for (var j = 0; j < Coefficients; j++)
                    covariance[i, j] += (frame[i] - mean[i]) * (frame[j] - mean[j]) / (frames.Length - 1);
            }
        }
        inverse = Inverse(covariance);
    }

    public static Timbre Of(Stereo sound) => new(Cepstra(sound));

    /// <summary>The mean of the two Kullback-Leibler divergences of the Gaussians: 0 for the same colour.</summary>
    public double DistanceTo(Timbre other)
    {
        double traces = 0, spread = 0;
        for (var i = 0; i < Coefficients; i++)
        {
            for (var j = 0; j < Coefficients; j++)
            {
                traces += other.inverse[i, j] * covariance[j, i] + inverse[i, j] * other.covariance[j, i];
                spread += (mean[i] - other.mean[i]) * (inverse[i, j] + other.inverse[i, j]) * (mean[j] - other.mean[j]);
            }
        }
        return ((traces + spread) / 2 - Coefficients) / 2;
    }

    static double[][] Cepstra(Stereo sound)
    {
        var fft = new RealFft(Size);
        var window = Window.Hann(Size);
        var frame = new float[Size];
        var power = new float[Size / 2 + 1];
        var count = Math.Max(sound.Length - Size, 0) / Hop + 1;
        var decibels = new double[count][];
        for (var f = 0; f < count; f++)
        {
            for (var k = 0; k < Size; k++)
            {
                var at = f * Hop + k;
                frame[k] = at < sound.Length ? (sound.Left[at] + sound.Right[at]) / 2 * window[k] : 0;
            }
            fft.PowerSpectrum(frame, power, normalize: false);
            decibels[f] = [.. MelBank.Select(band => Onsets.Decibels(band, power))];
        }

        var floor = decibels.Max(bands => bands.Max()) - Range;
        return [.. decibels.Select(bands => Dct(bands.Select(level => Math.Max(level, floor)).ToArray()))];
    }

    // The first coefficients of the orthonormal cosine transform; the scale does not change the divergence.
    static double[] Dct(double[] bands) => [.. Enumerable.Range(0, Coefficients).Select(k =>
        bands.Select((level, n) => level * Math.Cos(Math.PI * k * (n + 0.5) / bands.Length)).Sum()
        * Math.Sqrt((k == 0 ? 1.0 : 2.0) / bands.Length))];

    static double[,] Inverse(double[,] matrix)
    {
        var n = matrix.GetLength(0);
        var work = (double[,])matrix.Clone();
        var inverse = new double[n, n];
        for (var i = 0; i < n; i++)
            inverse[i, i] = 1;
        for (var column = 0; column < n; column++)
        {
            var pivot = Enumerable.Range(column, n - column).MaxBy(row => Math.Abs(work[row, column]));
            if (Math.Abs(work[pivot, column]) < 1e-12)
                throw new ComposerException("the sound is too plain to measure its timbre");
            SwapRows(work, column, pivot);
            SwapRows(inverse, column, pivot);
            var scale = 1 / work[column, column];
            for (var j = 0; j < n; j++)
                (work[column, j], inverse[column, j]) = (work[column, j] * scale, inverse[column, j] * scale);
            for (var row = 0; row < n; row++)
            {
                var factor = work[row, column];
                if (row == column || factor == 0)
                    continue;
                for (var j = 0; j < n; j++)
                    (work[row, j], inverse[row, j]) = (work[row, j] - factor * work[column, j], inverse[row, j] - factor * inverse[column, j]);
            }
        }
        return inverse;
    }

    static void SwapRows(double[,] matrix, int a, int b)
    {
        for (var j = 0; j < matrix.GetLength(1); j++)
            (matrix[a, j], matrix[b, j]) = (matrix[b, j], matrix[a, j]);
    }
}
