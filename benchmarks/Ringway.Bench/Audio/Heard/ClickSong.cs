namespace Ringway.Bench;

/// <summary>
/// A song of short clicks, whose every onset is sharp enough to be found to the sample in what a sink sounds. Its right
/// channel is a ramp that climbs through every few seconds, which tells each sample's own place in the song.
/// </summary>
static class ClickSong
{
    public const double FirstSeconds = 1, SpacingSeconds = 0.5;
    const double ClickSeconds = 0.004, Hertz = 3000, RampSeconds = 2;

    // Near the foot of the ramp a fade moves it by less than a step a sample, and would pass for the song, so the ramp is
    // halfway up at the whole seconds where the benchmark's mishaps fall.
    const double RampFromSeconds = RampSeconds / 2;

    // Neighbouring samples of the ramp differ by one step, or none where the sink rounds them alike; a fade moves it by many.
    const double LargestStepSeconds = 0.0003;

    // A sample this loud after a quiet stretch is an onset.
    const short Loud = 8000;
    const double QuietSeconds = 0.1;

    public static byte[] Wav(double seconds) => TestSounds.Wav(TestSounds.Of(seconds, time =>
    {
        var since = (time - FirstSeconds) % SpacingSeconds;
        var isClicking = time >= FirstSeconds && since < ClickSeconds;
        var click = isClicking ? 0.8f * (float)double.SinPi(2 * Hertz * since) : 0;
        return new Vector2(click, (float)((time + RampFromSeconds) % RampSeconds / RampSeconds));
    }));

    /// <summary>
    /// The places in the song of the samples heard, where the ramp tells them cleanly, and none where it was faded or
    /// silent. The whole ramps are counted from a place that the caller knows each sample to be within a second of.
    /// </summary>
    public static double?[] Places(short[] right, Func<int, double?> near)
    {
        var top = (double)right.Max();
        var places = new double?[right.Length];
        for (var i = 1; i < right.Length; i++)
        {
            var step = (right[i] - right[i - 1]) / top * RampSeconds;
            if (right[i] == 0 || step < 0 || step > LargestStepSeconds || near(i) is not { } guess)
                continue;
            var withinRamp = right[i] / top * RampSeconds - RampFromSeconds;
            places[i] = withinRamp + RampSeconds * Math.Round((guess - withinRamp) / RampSeconds);
        }
        return places;
    }

    /// <summary>The clicks that the song has up to a time.</summary>
    public static int ClicksBefore(double seconds) => (int)Math.Max(Math.Ceiling((seconds - FirstSeconds) / SpacingSeconds), 0);

    /// <summary>The nearest click to a moment of the song, in seconds.</summary>
    public static double NearestClick(double seconds) =>
        FirstSeconds + SpacingSeconds * Math.Max(Math.Round((seconds - FirstSeconds) / SpacingSeconds), 0);

    /// <summary>Where the clicks begin among samples that were heard.</summary>
    public static IEnumerable<int> Onsets(short[] samples)
    {
        var quiet = (int)(QuietSeconds * AudioClip.SampleRate);
        for (int i = 0, lastLoud = -quiet; i < samples.Length; i++)
        {
            if (Math.Abs((int)samples[i]) < Loud)
                continue;
            if (i - lastLoud >= quiet)
                yield return i;
            lastLoud = i;
        }
    }
}
