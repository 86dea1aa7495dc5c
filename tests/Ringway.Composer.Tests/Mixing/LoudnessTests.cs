/*
 * Measures sine tones whose level is known beforehand and compares what Loudness reports with the
 * figure worked out by hand. Sine builds a full-scale tone that is the same in both channels; the
 * tests scale it, set it in silence or leave it as it is.
 */
namespace Ringway.Composer.Tests;

public class LoudnessTests
{
    [Fact]
    public void A_kilohertz_tone_measures_its_own_level_however_long_the_silence_after_it()
    {
        var tone = new Stereo(Stereo.Samples(40));
        tone.Add(Sine(seconds: 20, hertz: 997, phase: 0), gain: Stereo.Gain(-23));

        Assert.Equal(-23, Loudness.Integrated(tone), tolerance: 0.1);
    }

    [Fact]
    public void A_click_is_as_loud_as_its_loudest_moment_however_much_silence_is_around_it()
    {
        var click = new Stereo(Stereo.Samples(3));
        click.Add(Sine(seconds: 0.1, hertz: 997, phase: 0), at: Stereo.Samples(1), gain: Stereo.Gain(-20));

        Assert.Equal(-20, Loudness.Loudest(click, seconds: 0.1), tolerance: 0.2);
        // The window is twice as long as the click, so half of it is silence: half the mean power
        // is 3 dB less, which takes -20 to -23.
        Assert.Equal(-23, Loudness.Loudest(click, seconds: 0.2), tolerance: 0.2);
    }

    [Fact]
    public void The_true_peak_is_found_between_the_samples()
    {
        // Four samples to a cycle, starting an eighth of a cycle in, put the samples at plus or
        // minus 0.707, with the crest of 1 midway between two of them.
        var tone = Sine(seconds: 0.1, hertz: Stereo.Rate / 4.0, phase: Math.PI / 4);

        Assert.Equal(0.707, tone.Peak, tolerance: 0.01);
        Assert.Equal(1, Loudness.TruePeaks(tone)[100..^100].Max(), tolerance: 0.02);
    }

    static Stereo Sine(double seconds, double hertz, double phase)
    {
        var sound = new Stereo(Stereo.Samples(seconds));
        for (var i = 0; i < sound.Length; i++)
            sound.Add(i, new Vector2((float)Math.Sin(Math.Tau * hertz * i / Stereo.Rate + phase)));
        return sound;
    }
}
