namespace Ringway.Bench;

/// <summary>A song of short clicks, whose every onset is sharp enough to be found to the sample in what a sink sounds.</summary>
static class ClickSong
{
    public const double FirstSeconds = 1, SpacingSeconds = 0.5;
    const double ClickSeconds = 0.004, Hertz = 3000;

    // A sample this loud after a quiet stretch is an onset.
    const short Loud = 8000;
    const double QuietSeconds = 0.1;

    public static byte[] Wav(double seconds) => TestSounds.Wav(TestSounds.Of(seconds, time =>
    {
        var since = (time - FirstSeconds) % SpacingSeconds;
        var isClicking = time >= FirstSeconds && since < ClickSeconds;
        return isClicking ? new Vector2(0.8f * (float)double.SinPi(2 * Hertz * since)) : Vector2.Zero;
    }));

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
