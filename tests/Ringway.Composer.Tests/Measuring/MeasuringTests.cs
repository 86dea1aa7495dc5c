namespace Ringway.Composer.Tests;

public class MeasuringTests
{
    [Fact]
    public void Onsets_are_found_where_the_hits_are_and_the_louder_hit_is_the_stronger()
    {
        (double Time, float Decibels)[] hits = [(0.5, -6), (1.0, -30), (1.5, -18), (2.0, -12)];
        var sound = new Stereo(Stereo.Samples(2.5));
        foreach (var (time, decibels) in hits)
            sound.Add(Burst(seed: (int)(time * 10), hertz: 0), Stereo.Samples(time), Stereo.Gain(decibels));

        var onsets = Onsets.Find(sound);

        Assert.Equal(hits.Select(hit => hit.Time), onsets.Select(onset => onset.Time), (a, b) => Math.Abs(a - b) < 0.02);
        Assert.Equal(hits.OrderBy(hit => hit.Decibels).Select(hit => hit.Time),
            onsets.OrderBy(onset => onset.Strength).Select(onset => onset.Time), (a, b) => Math.Abs(a - b) < 0.02);
    }

    [Fact]
    public void Two_sounds_of_one_colour_lie_closer_than_sounds_of_two()
    {
        Stereo hiss = Burst(seed: 1, hertz: 0, seconds: 8), otherHiss = Burst(seed: 2, hertz: 0, seconds: 8);
        var hum = Burst(seed: 3, hertz: 220, seconds: 8);
        Timbre a = Timbre.Of(hiss), b = Timbre.Of(otherHiss), c = Timbre.Of(hum);

        Assert.Equal(0, a.DistanceTo(a), tolerance: 1e-6);
        Assert.Equal(a.DistanceTo(c), c.DistanceTo(a), tolerance: 1e-6);
        Assert.InRange(a.DistanceTo(b), 0, 3);
        Assert.True(a.DistanceTo(c) > 10 * a.DistanceTo(b), $"{a.DistanceTo(c)} against {a.DistanceTo(b)}");
    }

    [Fact]
    public void A_note_file_gives_back_the_kind_and_time_of_each_ring()
    {
        Ring[] rings = [new(RingKind.Gate, 1.25, 270, 360, 40), new(RingKind.Swing, 2.5, -30, 80, 30) { SwingRange = 50 }];

        var beats = NoteFile.ReadBeats(NoteFile.Write(rings));

        Assert.Equal([(RingKind.Gate, 1.25), (RingKind.Swing, 2.5)], beats);
    }

    [Theory]
    [InlineData(0.03, -60, true)]
    [InlineData(0.012, -45, true)]
    [InlineData(0.2, -60, true)]
    [InlineData(0.006, -60, false)] // the grain of the sound, not a gap
    [InlineData(0.03, -25, false)] // a dip that the ear hears through
    [InlineData(0.3, -60, false)] // a stop of an eighth note or more is written, and heard as meant
    public void A_moment_where_the_whole_mix_drops_out_is_found_where_it_is(double seconds, float decibels, bool found)
    {
        const double at = 1.0, eighth = 0.25;
        var sound = Hiss(seconds: 2);
        int from = Stereo.Samples(at), to = Stereo.Samples(at + seconds);
        sound.Shape(i => i >= from && i < to ? Stereo.Gain(decibels) : 1);

        var holes = Dropouts.Find(sound, longest: eighth);

        Assert.Equal(found ? [(at, seconds)] : [], holes.Select(hole => (hole.Time, hole.Seconds)),
            (a, b) => Math.Abs(a.Item1 - b.Item1) < 0.004 && Math.Abs(a.Item2 - b.Item2) < 0.004);
    }

    [Fact]
    public void A_song_that_ends_in_silence_has_no_hole_at_its_end()
    {
        var sound = Hiss(seconds: 2);
        sound.Shape(i => i < Stereo.Samples(1.9) ? 1 : 0);

        Assert.Empty(Dropouts.Find(sound, longest: 0.25));
    }

    [Theory]
    [InlineData(1.0, 4.0, 0, 0)] // still playing when its run ends: cut off
    [InlineData(1.0, 2.9, -31, -27)] // let go a little late: heard fading as the game stops it
    [InlineData(1.0, 2.0, -90, -60)] // over before the run ends
    [InlineData(3.0, 9.0, -90, -60)] // a run that goes on after the music has ended hears silence
    public void A_song_is_heard_as_loud_as_it_still_is_when_its_run_ends(double lastRing, double letGo, double low, double high)
    {
        // A steady hiss that dies away by 60 dB a second once it is let go.
        var sound = Hiss(seconds: 4);
        sound.Shape(i => (float)Math.Pow(10, -3 * Math.Max(i * (double)Stereo.SampleSeconds - letGo, 0)));

        var tail = SongFigures.Tail(sound, SongFigures.RunEnd(sound, [0.2, lastRing]));

        Assert.InRange(tail, low - 1, high + 1);
    }

    static Stereo Hiss(double seconds)
    {
        var random = new Random(4);
        var sound = new Stereo(Stereo.Samples(seconds));
        for (var i = 0; i < sound.Length; i++)
            sound.Add(i, new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
        return sound;
    }

    /// <summary>A hit that dies away in 80 ms: noise, or with a pitch a plucked tone; longer ones repeat it every 100 ms.</summary>
    static Stereo Burst(int seed, double hertz, double seconds = 0.1)
    {
        var random = new Random(seed);
        var sound = new Stereo(Stereo.Samples(seconds));
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i % Stereo.Samples(0.1) * (double)Stereo.SampleSeconds;
            var wave = hertz > 0 ? Math.Sin(Math.Tau * hertz * t) + 0.3 * Math.Sin(Math.Tau * 3 * hertz * t) : random.NextDouble() * 2 - 1;
            var sample = (float)(wave * Math.Exp(-t / 0.02));
            sound.Add(i, new Vector2(sample, sample * 0.9f));
        }
        return sound;
    }
}
