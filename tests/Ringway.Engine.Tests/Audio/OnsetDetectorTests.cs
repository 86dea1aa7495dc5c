/*
 * Checks the onset detector on generated music, whose true notes are known, and on sounds that
 * have no new notes, through bounds on how many onsets are found and how strong they are.
 */
namespace Ringway.Engine.Tests;

public sealed class OnsetDetectorTests
{
    static readonly TestMusic Band = new(Ensemble.Band, seconds: 13);

    static Onset[] Detect(IEnumerable<Vector2> samples) => OnsetDetector.Detect(TestSounds.Clip([.. samples]));

    [Fact]
    public void A_quiet_recording_gives_the_notes_that_a_loud_one_does()
    {
        // Dividing a float by 256, a power of two, changes only its exponent, so the quiet samples
        // keep their exact digits and the onsets can be compared for equality.
        var (loud, quiet) = (Detect(Band.Samples), Detect(Band.Samples.Select(sample => sample / 256)));

        Assert.InRange(Band.FMeasure(loud), 0.95, 1);
        Assert.Equal(loud, quiet);
    }

    [Fact]
    public void Of_busy_music_two_to_four_onsets_a_second_are_worth_a_tap_and_a_tenth_of_those_are_accents()
    {
        var onsets = Detect(new TestMusic(Ensemble.Band with { Bpm = 180 }, seconds: 10).Samples);

        var taps = onsets.Count(onset => onset.strength > 0.2 || onset.rank >= -5);

        Assert.InRange(onsets.Length / 10.0, 5, 12);
        Assert.InRange(taps / 10.0, 2, 4);
        Assert.InRange((double)onsets.Count(onset => onset.strength > 6) / taps, 0.05, 0.15);
    }

    [Fact]
    public void Silence_steady_noise_and_a_held_note_with_vibrato_start_nothing_new()
    {
        var random = new Random(1);
        Func<double, double>[] waves =
            [_ => 0, _ => random.NextDouble() - 0.5, time => double.SinPi(2 * 660 * time + double.SinPi(2 * 6 * time))];

        // The first and last 0.1 s are left out, as the sound's own start and end may count as
        // onsets.
        Assert.All(waves, wave => Assert.DoesNotContain(
            Detect(TestSounds.Of(8, time => new((float)wave(time)))), onset => onset.seconds is > 0.1f and < 7.9f));
        Assert.Empty(Detect(new Vector2[10]));
    }
}
