/*
 * Plays single notes on instruments built from one-line recipes and checks the samples. Two tests
 * window a stretch of the note and take its spectrum, in which bin b stands for b * Stereo.Rate /
 * size hertz; another looks at the ends of the note. Play serves them all and seeds its Random
 * with 1, so that noise is the same on each run.
 */
using NWaves.Transforms;
using NWaves.Windows;

namespace Ringway.Composer.Tests;

public class InstrumentTests
{
    [Theory]
    [InlineData("synth wave=saw")]
    [InlineData("synth wave=needle")]
    [InlineData("fm index=9 ratio=2")]
    [InlineData("string ring=9 damping=20000 tone=20000 knock=0")]
    public void A_high_note_is_in_tune_and_has_nothing_between_its_harmonics(string recipe)
    {
        const int size = 16384;
        var note = new Note(0, 1, Pitch.Parse("B6"), 1);
        // The start of the note is skipped because a sudden onset spreads energy between the
        // harmonics.
        var samples = Play(recipe, note).Left[2000..(2000 + size)];
        samples.ApplyWindow(WindowType.Blackman);
        var spectrum = new float[size / 2 + 1];
        new RealFft(size).MagnitudeSpectrum(samples, spectrum);

        // B6 is 1975.53 Hz. IEEERemainder gives the signed distance to the nearest multiple: 3950
        // Hz gives about -1 and is left out, 2950 Hz gives about 974 and is kept. Zero is a
        // multiple too, so the lowest 60 Hz are not looked at.
        var between = spectrum.Where((_, bin) => Math.Abs(Math.IEEERemainder(bin * 1.0 * Stereo.Rate / size, 1975.53)) > 60);

        Assert.InRange(between.Max() / spectrum.Max(), 0, Stereo.Gain(-70));
    }

    [Theory]
    [InlineData("synth release=0")]
    [InlineData("fm")]
    [InlineData("string")]
    [InlineData("mallet")]
    [InlineData("drum skin=50 noise=1 metal=1")]
    [InlineData("drum skin=180 modes=1.59:0.6,2.14:0.4 drive=3")]
    [InlineData("wind")]
    public void A_note_cut_short_starts_and_ends_in_silence(string recipe)
    {
        var sound = Play(recipe, new Note(0, 0.037f, Pitch.MiddleC, 1));

        // Samples are taken as a share of the sound's own peak, so loud and quiet recipes meet the
        // same limit of 0.001, or -60 dB.
        Assert.All([sound.Left[0], .. sound.Left[^20..]], sample => Assert.InRange(Math.Abs(sample) / sound.Peak, 0, 0.001));
    }

    [Fact]
    public void A_drumhead_rings_at_each_of_its_modes()
    {
        const int size = 8192;
        var samples = Play("drum skin=200 punch=0 boom=0.4 modes=1.5:0.5,2.25:0.3", new Note(0, 0.5f, Pitch.MiddleC, 1)).Left[..size];
        samples.ApplyWindow(WindowType.Hann);
        var spectrum = new float[size / 2 + 1];
        new RealFft(size).MagnitudeSpectrum(samples, spectrum);
        // Takes the strongest of seven bins, three to either side, because a partial seldom falls
        // on the centre of a bin.
        float Near(float hertz) => spectrum[(int)(hertz * size / Stereo.Rate - 3)..(int)(hertz * size / Stereo.Rate + 4)].Max();

        // The modes 1.5 and 2.25 of a 200 Hz skin lie at 300 and 450 Hz; 375 Hz is midway between
        // them, where nothing should ring.
        Assert.All([300f, 450f], hertz => Assert.InRange(Near(hertz) / Near(200), 0.1, 1));
        Assert.InRange(Near(375) / Near(200), 0, 0.02);
    }

    static Stereo Play(string recipe, Note note)
    {
        var words = recipe.Split(' ');
        return Settings.Read(words[1..], settings => Instrument.Create(words[0], settings)).Play(note, new Random(1));
    }
}
