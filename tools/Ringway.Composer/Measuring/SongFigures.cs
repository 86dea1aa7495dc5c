namespace Ringway.Composer;

/// <summary>What a published song sounds like and how its chart sits on it, measured from its files alone.</summary>
public sealed record SongFigures(
    Song Song, double Seconds, float Lufs, float PeakDbtp, double SideToMidDb, Timbre Timbre,
    double LoudHitsCharted, double StrayRings, double RingsPerMinute, double ShortGaps, RingKind[] Kinds)
{
    /// <summary>A ring this close to an onset is heard to fall on it.</summary>
    public const double Reach = 0.06;

    /// <summary>A gap between rings shorter than this, in seconds, asks for a quick hand.</summary>
    public const double ShortGap = 0.3;

    public static SongFigures Measure(Song song, Stereo sound, IReadOnlyList<(RingKind Kind, double Time)> rings)
    {
        var onsets = Onsets.Find(sound);
        bool NearOnset(double time) => onsets.Any(onset => Math.Abs(onset.Time - time) <= Reach);
        bool NearRing(double time) => rings.Any(ring => Math.Abs(ring.Time - time) <= Reach);
        var loudest = onsets.OrderByDescending(onset => onset.Strength).Take(rings.Count).ToArray();
        double[] gaps = [.. rings.Zip(rings.Skip(1), (first, second) => second.Time - first.Time)];

        return new SongFigures(
            song,
            sound.Length * (double)Stereo.SampleSeconds,
            Loudness.Integrated(sound),
            20 * MathF.Log10(Loudness.TruePeaks(sound).Max()),
            SideToMid(sound),
            Timbre.Of(sound),
            loudest.Average(onset => NearRing(onset.Time) ? 1.0 : 0),
            rings.Average(ring => NearOnset(ring.Time) ? 0 : 1.0),
            rings.Count / (rings[^1].Time - rings[0].Time) * 60,
            gaps.Average(gap => gap < ShortGap ? 1.0 : 0),
            [.. rings.Select(ring => ring.Kind).Distinct().Order()]);
    }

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
