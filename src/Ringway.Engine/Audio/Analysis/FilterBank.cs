namespace Ringway.Engine;

/// <summary>Gathers the bins of a spectrum into overlapping triangular bands a quarter tone apart.</summary>
sealed class FilterBank
{
    const double LowestHertz = 27.5, HighestHertz = 16_000, BandsPerOctave = 24;

    readonly (int FirstBin, float[] Weights)[] bands;

    public FilterBank(int windowSamples)
    {
        // In the bass several quarter tones share a bin, and become one band.
        var centres = Enumerable.Range(0, (int)(BandsPerOctave * Math.Log2(HighestHertz / LowestHertz)))
            .Select(step => LowestHertz * Math.Pow(2, step / BandsPerOctave))
            .Select(hertz => (int)Math.Round(hertz * windowSamples / AudioClip.SampleRate))
            .Distinct()
            .ToArray();
        bands = [.. centres[2..].Select((above, i) => (centres[i] + 1, Triangle(centres[i], centres[i + 1], above)))];
    }

    public int Count => bands.Length;

    /// <summary>Takes a spectrum in each lane, and gives their levels one whole spectrum after the other.</summary>
    public void Apply(ReadOnlySpan<Vector<float>> spectra, Span<float> levels)
    {
        for (var band = 0; band < bands.Length; band++)
        {
            var (firstBin, weights) = bands[band];
            var sums = Vector<float>.Zero;
            for (var i = 0; i < weights.Length; i++)
                sums += spectra[firstBin + i] * weights[i];
            for (var lane = 0; lane < Vector<float>.Count; lane++)
                levels[lane * bands.Length + band] = sums[lane];
        }
    }

    static float[] Triangle(int below, int centre, int above) =>
    [
        .. Enumerable.Range(below + 1, above - below - 1)
            .Select(bin => Math.Min((float)(bin - below) / (centre - below), (float)(above - bin) / (above - centre))),
    ];
}
