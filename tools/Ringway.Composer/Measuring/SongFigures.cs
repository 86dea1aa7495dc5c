namespace Ringway.Composer;

/// <summary>What a published song sounds like and how its chart sits on it, measured from its files alone.</summary>
public sealed record SongFigures(
    Song Song, double Seconds, float Lufs, float PeakDbtp, double SideToMidDb, Timbre Timbre,
    double LoudHitsCharted, double StrayRings, double RingsPerMinute, double ShortGaps, RingKind[] Kinds)
{
    /// <summary>A ring this close to an onset, in seconds, is heard to fall on it.</summary>
    public const double Reach = 0.06;

    public static SongFigures Measure(Song song, Stereo sound, IReadOnlyList<(RingKind Kind, double Time)> rings)
    {
        var onsets = Onsets.Find(sound);
        double[] times = [.. rings.Select(ring => ring.Time)];
        return new SongFigures(
            song,
            sound.Length * (double)Stereo.SampleSeconds,
            Loudness.Integrated(sound),
            20 * MathF.Log10(Loudness.TruePeaks(sound).Max()),
            SideToMid(sound),
            Timbre.Of(sound),
            LoudHitsWithRings(onsets, times),
            RingsAwayFromOnsets(onsets, times),
            Rung.Density(times),
            Rung.ShortGaps(times),
            [.. rings.Select(ring => ring.Kind).Distinct().Order()]);
    }

    /// <summary>The share of the loudest onsets, as many as there are rings, that have a ring on them.</summary>
    public static double LoudHitsWithRings(Onset[] onsets, double[] rings) => onsets
        .OrderByDescending(onset => onset.Strength).Take(rings.Length)
        .Average(onset => rings.Any(ring => Math.Abs(ring - onset.Time) <= Reach) ? 1.0 : 0);

    /// <summary>The share of rings on which nothing is heard to start.</summary>
    public static double RingsAwayFromOnsets(Onset[] onsets, double[] rings) =>
        rings.Average(ring => onsets.Any(onset => Math.Abs(onset.Time - ring) <= Reach) ? 0 : 1.0);

    /// <summary>How loud the difference of the channels is against their sum, in dB: a mono sound has none.</summary>
    static double SideToMid(Stereo sound)
    {
        double side = 0, mid = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            side += Math.Pow(sound.Left[i] - sound.Right[i], 2);
            mid += Math.Pow(sound.Left[i] + sound.Right[i], 2);
        }
        return 10 * Math.Log10(side / mid);
    }
}
