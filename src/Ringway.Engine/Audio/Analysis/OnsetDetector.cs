namespace Ringway.Engine;

/// <summary>Finds the moments at which the sounds of a clip start, and grades them by how much they invite a tap.</summary>
public static class OnsetDetector
{
    // A peak of the flux is the highest within 47 ms, and stands clear of the mean within 67 ms.
    const int PeakReach = 7, MeanReach = 10;
    const float MeanFactor = 1.25f, Threshold = 0.92f;

    // The flux peaks about a hop after a sound that swells, but before a sharp one, which the window's rim already hears.
    const int FluxDelay = 1, LongestForesight = 3;

    // So many onsets for each second of the song are worth a tap on their strength alone; a rank adds those of the calm passages.
    const float StrongPerSecond = 1.5f, WorthATap = 0.2f;
    const float AccentsPerOnset = 0.1f, MostAccentsPerSecond = 0.3f, Accent = 6;
    const float RankReachSeconds = 1;

    public static Onset[] Detect(AudioClip clip, CancellationToken cancellation = default)
    {
        // One core is left to the frames.
        var spectrogram = new Spectrogram(clip, new ParallelOptions
        {
            MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount - 1, 2, 6),
            CancellationToken = cancellation,
        });
        var hops = PeaksOf(SpectralFlux.Of(spectrogram));
        var seconds = Array.ConvertAll(hops, hop => (float)StartOf(spectrogram, hop) / Spectrogram.HopsPerSecond);
        var strengths = Grade(Array.ConvertAll(hops, hop => PunchAt(spectrogram, hop)), clip.Length);
        return [.. seconds.Select((time, i) => new Onset(time, strengths[i], -StrongerNeighbours(seconds, strengths, i)))];
    }

    /// <summary>A sharp sound's level climbs fastest as the window's middle reaches it; a swell's climbs on.</summary>
    static int StartOf(Spectrogram spectrogram, int peak)
    {
        var first = Math.Max(peak - FluxDelay, 0);
        var steepest = Enumerable.Range(first, LongestForesight + 2).MaxBy(hop => RiseAround(spectrogram, hop, reach: 1));
        return steepest <= first + LongestForesight ? Math.Max(steepest - 1, first) : first;
    }

    static int[] PeaksOf(float[] rawFlux)
    {
        var flux = Curves.MovingMean(rawFlux, reach: 1);
        var (highest, mean) = (Curves.MovingMax(flux, PeakReach), Curves.MovingMean(flux, MeanReach));
        List<int> peaks = [];
        for (var hop = 0; hop < flux.Length; hop++)
        {
            if (flux[hop] == highest[hop] && flux[hop] > mean[hop] * MeanFactor + Threshold
                && (peaks.Count == 0 || hop - peaks[^1] > PeakReach))
                peaks.Add(hop);
        }
        return [.. peaks];
    }

    /// <summary>
    /// The energy that arrives with an onset. Log flux makes much of every hi-hat; a listener taps to the drums and the tune.
    /// </summary>
    static float PunchAt(Spectrogram spectrogram, int hop) => RiseAround(spectrogram, hop, reach: 4);

    static float RiseAround(Spectrogram spectrogram, int hop, int reach)
    {
        var before = spectrogram[Math.Clamp(hop - reach, 0, spectrogram.Hops - 1)];
        var after = spectrogram[Math.Min(hop + reach, spectrogram.Hops - 1)];
        var energy = 0f;
        for (var band = 0; band < after.Length; band++)
        {
            var rise = Math.Max(after[band] - before[band], 0);
            energy += rise * rise;
        }
        return energy;
    }

    /// <summary>
    /// Strengths by order of punch alone, so that every song has its share of taps and accents however it was mixed.
    /// </summary>
    static float[] Grade(float[] punches, float seconds)
    {
        var accents = Math.Min(punches.Length * AccentsPerOnset, seconds * MostAccentsPerSecond);
        var strong = Math.Min(punches.Length, seconds * StrongPerSecond);
        var strengths = new float[punches.Length];
        foreach (var (place, onset) in Enumerable.Range(0, punches.Length).OrderByDescending(i => punches[i]).Index())
            strengths[onset] = Accent * MathF.Pow(WorthATap / Accent, (place + 0.5f - accents) / (strong - accents));
        return strengths;
    }

    static int StrongerNeighbours(float[] seconds, float[] strengths, int onset)
    {
        var count = 0;
        foreach (var step in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var i = onset + step; IsNear(i); i += step)
                count += strengths[i] > strengths[onset] ? 1 : 0;
        }
        return count;

        bool IsNear(int i) => i >= 0 && i < seconds.Length && Math.Abs(seconds[i] - seconds[onset]) <= RankReachSeconds;
    }
}
