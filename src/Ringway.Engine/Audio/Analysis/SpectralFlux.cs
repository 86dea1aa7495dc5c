namespace Ringway.Engine;

/// <summary>How much new sound each hop of a spectrogram brings: the rise of its log levels over the recent past.</summary>
/// <remarks>
/// The past is a maximum over neighbouring bands, so that vibrato is no rise, and over several hops, so that beating and
/// reverberation are none. A near past catches struck notes, and a farther one those that swell.
/// </remarks>
sealed class SpectralFlux
{
    // Levels are multiples of the music's own loudness, which makes a quiet recording the same as a loud one.
    const float Compression = 33;

    // A passage is turned up to the loudness of the rest, but only so far that hiss and dying echoes stay quiet.
    const float QuietestPassage = 0.17f, LoudPercentile = 0.9f, Silence = 1e-7f;

    static readonly Comparison Struck = new(Lag: 2, Span: 6, Margin: 0.18f, Weight: 1, Lead: 0);
    static readonly Comparison Swelling = new(Lag: 8, Span: 12, Margin: 0.58f, Weight: 0.4f, Lead: 4);
    static readonly int Lanes = Vector<float>.Count, Width = (Spectrogram.Bands / Lanes + 1) * Lanes;

    // One silent band on either side lets the neighbours be read without a test.
    readonly float[] logLevels = new float[Width + 2];
    readonly float[][] past = [.. Enumerable.Range(0, Swelling.Lag + Swelling.Span).Select(_ => new float[Width])];

    public static float[] Of(Spectrogram spectrogram)
    {
        var (meter, loudness, flux) = (new SpectralFlux(), LoudnessOf(spectrogram), new float[spectrogram.Hops]);
        for (var hop = 0; hop < flux.Length; hop++)
        {
            meter.Take(hop, spectrogram[hop], Compression / loudness[hop]);
            foreach (var comparison in (ReadOnlySpan<Comparison>)[Struck, Swelling])
                flux[Math.Max(hop - comparison.Lead, 0)] += meter.RiseAt(hop, comparison);
        }
        return flux;
    }

    static float[] LoudnessOf(Spectrogram spectrogram)
    {
        var levels = new float[spectrogram.Hops];
        for (var hop = 0; hop < levels.Length; hop++)
        {
            foreach (var level in spectrogram[hop])
                levels[hop] += level / Spectrogram.Bands;
        }

        // The peak stands in when sounds are so few that the percentile falls in the silence between them.
        var percentile = levels.Order().ElementAtOrDefault((int)(levels.Length * LoudPercentile));
        var loud = Math.Max(percentile, levels.DefaultIfEmpty().Max() / 10);
        var floor = Math.Max(loud * QuietestPassage, Silence);
        var nearby = Curves.MovingMean(Curves.MovingMax(levels, Spectrogram.HopsPerSecond), Spectrogram.HopsPerSecond / 2);
        return Array.ConvertAll(nearby, level => Math.Max(level, floor));
    }

    void Take(int hop, ReadOnlySpan<float> levels, float gain)
    {
        levels.CopyTo(logLevels.AsSpan(1));
        for (var band = 0; band < Width; band += Lanes)
            Vector.Log(Vector<float>.One + LevelsAt(band) * gain).CopyTo(logLevels, band + 1);
        for (var band = 0; band < Width; band += Lanes)
        {
            var neighbours = Vector.MaxNative(LevelsAt(band - 1), LevelsAt(band + 1));
            Vector.MaxNative(LevelsAt(band), neighbours).CopyTo(past[hop % past.Length], band);
        }
    }

    float RiseAt(int hop, Comparison comparison)
    {
        var rise = Vector<float>.Zero;
        for (var band = 0; band < Width; band += Lanes)
        {
            var before = Vector<float>.Zero;
            for (var back = comparison.Lag; back < comparison.Lag + comparison.Span && back <= hop; back++)
                before = Vector.MaxNative(before, new Vector<float>(past[(hop - back) % past.Length], band));
            rise += Vector.MaxNative(LevelsAt(band) - before - new Vector<float>(comparison.Margin), Vector<float>.Zero);
        }
        return Vector.Sum(rise) * comparison.Weight;
    }

    Vector<float> LevelsAt(int band) => new(logLevels, band + 1);

    /// <summary>
    /// A rise over <c>Span</c> hops that ended <c>Lag</c> ago counts beyond <c>Margin</c>, and began <c>Lead</c> ago.
    /// </summary>
    readonly record struct Comparison(int Lag, int Span, float Margin, float Weight, int Lead);
}
