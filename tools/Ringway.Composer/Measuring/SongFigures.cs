namespace Ringway.Composer;

/// <summary>What a published song sounds like and how its chart sits on it, measured from its files alone.</summary>
public sealed record SongFigures(
    Song Song, double Seconds, float Lufs, float PeakDbtp, double SideToMidDb, Timbre Timbre,
    double LoudHitsCharted, double StrayRings, double RingsPerMinute, double ShortGaps, RingKind[] Kinds,
    double TailDb, Dropout[] Holes)
{
    /// <summary>A ring this close to an onset, in seconds, is heard to fall on it.</summary>
    public const double Reach = 0.06;

    /// <summary>The game ends a run, and stops its music, this long after the last ring.</summary>
    public const double RunAfterLastRing = 2.5;

    /// <summary>The music must have died away to this far under the song's level, in dB, in the run's last moment.</summary>
    public const double QuietestTail = -30;

    /// <summary>The run's last moment, in seconds, over which the tail is heard.</summary>
    public const double TailSeconds = 0.2;

    /// <summary>Whether the song is heard whole: it dies away before its run ends, and never drops out on its way.</summary>
    public bool IsWhole => TailDb <= QuietestTail && Holes.Length == 0;

    public static SongFigures Measure(Song song, Stereo sound, IReadOnlyList<(RingKind Kind, double Time)> rings)
    {
        var onsets = Onsets.Find(sound);
        double[] times = [.. rings.Select(ring => ring.Time)];
        var runEnd = RunEnd(sound, times);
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
            [.. rings.Select(ring => ring.Kind).Distinct().Order()],
            Tail(sound, runEnd),
            HolesHeard(sound, runEnd, song.Score.Meter));
    }

    /// <summary>When the game stops the music: a while after the last ring.</summary>
    public static double RunEnd(Stereo sound, double[] rings) =>
        rings.DefaultIfEmpty(sound.Length * (double)Stereo.SampleSeconds).Max() + RunAfterLastRing;

    /// <summary>How loud the song still is, in dB against its own level, over the last moment before its run ends.</summary>
    public static double Tail(Stereo sound, double runEnd) =>
        Loudness.Over(sound, runEnd - TailSeconds, TailSeconds) - Loudness.Integrated(sound);

    /// <summary>
    /// Where the whole mix drops out before the run ends, for less than an eighth note: a stop that long or longer is
    /// written, and heard as meant; past the run's end nothing is heard.
    /// </summary>
    public static Dropout[] HolesHeard(Stereo sound, double runEnd, Meter meter) =>
        [.. Dropouts.Find(sound, longest: meter.StepSeconds * meter.StepsPerBeat / 2).Where(hole => hole.Time < runEnd)];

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
