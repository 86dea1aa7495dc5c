/*
 * Renders a score in two stages. The constructor lays out the passages and derives the length and
 * the ducking curve from them; Mix then builds a stem per track from its takes, feeds the echo,
 * reverb and room sends, and adds what they return. Render fades the result out and sets its final
 * level last, by mastering or by peak. Stems, sends and mix share one length, so the ducking curve
 * is indexed by the same sample in all of them.
 */
namespace Ringway.Composer;

/// <summary>Plays every track of a score and mixes them into the finished sound.</summary>
public sealed class Mixer
{
    const string DuckingTrack = "kick";
    const float TrackLufs = -24;
    const float ShutHertz = 120, OpenHertz = 19000;
    const float Unevenness = 0.07f;

    // The kit's room has walls about a third as far apart as the hall's: a studio, not a church.
    const double RoomSize = 0.3;

    readonly Score score;
    readonly IReadOnlyList<Passage> passages;
    readonly int length;
    readonly float[] ducking;

    // A fixed seed: every drum hit differs from the last, yet every rendering is the same.
    readonly Random random = new(1);

    /// <summary>
    /// The order matters: the length is read from the last passage, and the ducking curve needs
    /// both passages and length.
    /// </summary>
    Mixer(Score score)
    {
        this.score = score;
        passages = Passage.Arrange(score);
        length = Stereo.Samples(passages[^1].End + score.Space.TailSeconds);
        ducking = DuckingCurve();
    }

    public static Stereo Render(Score score)
    {
        var mix = new Mixer(score).Mix();
        mix.FadeOut(Math.Max(score.Space.TailSeconds * 0.7, 0.02));
        // Checked before scaling, because the peak is a divisor below.
        if (mix.Peak == 0 || !float.IsFinite(mix.Peak))
            throw new ComposerException($"{score.Stem}: the mix is silent, or a setting has driven it out of range");
        if (score.Listing is null)
            mix.Scale(Stereo.Gain(score.Peak) / mix.Peak);
        else
            Mastering.Master(mix);
        return mix;
    }

    Stereo Mix()
    {
        Stereo mix = new(length), echoSend = new(length), reverbSend = new(length), roomSend = new(length);
        foreach (var track in passages.SelectMany(passage => passage.Section.Parts.Values).Select(part => part.Track).Distinct())
        {
            var stem = Stem(track);
            mix.Add(stem);
            echoSend.Add(stem, gain: track.Echo);
            reverbSend.Add(stem, gain: track.Reverb);
            roomSend.Add(stem, gain: track.Room);
        }
        var space = score.Space;
        var wet = Echo.Of(echoSend, space.EchoSteps * score.Meter.StepSeconds, space.Feedback);
        // The echo feeds the reverb before the reverb is added to it, so the echoes ring in the
        // hall too, while width and ducking below act on both together.
        reverbSend.Add(wet, gain: 0.4f);
        wet.Add(Reverb.Of(reverbSend, space.ReverbSeconds));
        if (space.Width != 1)
            wet.ScaleSide(space.Width);
        Duck(wet, space.Duck);
        mix.Add(wet);

        // The room is heard with the kit, so it does not duck under the kick as the hall does.
        if (space.RoomSeconds > 0)
            mix.Add(Reverb.Of(roomSend, space.RoomSeconds, RoomSize));
        return mix;
    }

    Stereo Stem(Track track)
    {
        var stem = new Stereo(length);
        foreach (var passage in passages.Where(passage => passage.Notes.ContainsKey(track)))
            stem.Add(Take(passage, passage.Section.Parts[track.Name]), Stereo.Samples(passage.Start));
        foreach (var channel in stem.Channels)
        {
            var lowCut = new Filter(track.LowCut);
            for (var i = 0; i < length; i++)
                channel[i] = lowCut.HighPass(channel[i]);
        }
        Duck(stem, track.Duck);
        if (track.Widen > 0)
            Widener.Widen(stem, track.Widen);
        // Levelling comes last, so filtering, ducking and widening do not shift a track's place in
        // the mix: a Level of 3 brings the stem to -21 LUFS before panning.
        stem.Scale(Stereo.Panned(track.Pan) * Stereo.Gain(TrackLufs + track.Level - Loudness.Integrated(stem)));
        return stem;
    }

    /// <summary>One part through one passage, with the tails of its last notes.</summary>
    Stereo Take(Passage passage, Part part)
    {
        var notes = passage.Notes[part.Track];
        // A take outlasts its passage by at least the instrument's release, and the stem sums it
        // over the start of the next one.
        var end = notes.Select(note => note.Time + note.Seconds).Append(passage.End).Max() + part.Track.Instrument.Release;
        var take = new Stereo(Stereo.Samples(end - passage.Start));
        foreach (var note in notes)
        {
            var offset = note.Time - passage.Start;
            // The velocity only ever falls, by less than 7 %: 0.8 lands between 0.744 and 0.8. The
            // random source is shared by all takes, so changing the order in which notes are
            // played changes the rendering.
            var touch = note with { Velocity = note.Velocity * (1 - Unevenness * random.NextSingle()) };
            var gain = Stereo.Gain(part.Gain.At(offset / passage.Seconds));
            take.Add(part.Track.Instrument.Play(touch, random), Stereo.Samples(offset), gain);
        }
        if (part.Opening is { } opening)
            Array.ForEach(take.Channels, channel => Sweep(channel, opening, passage.Seconds));
        return take;
    }

    static void Sweep(float[] channel, Ramp opening, double seconds)
    {
        Filter filter = default;
        for (var i = 0; i < channel.Length; i++)
        {
            // The first sample tunes the filter before it is used. The cutoff moves by equal
            // ratios, as pitch is heard: an opening of 0.5 gives about 1510 Hz, the geometric
            // middle of 120 and 19000.
            if (i % Filter.ControlBlock == 0)
                filter.Tune(ShutHertz * MathF.Pow(OpenHertz / ShutHertz, opening.At(i / seconds / Stereo.Rate)), 1.1f);
            channel[i] = filter.LowPass(channel[i]);
        }
    }

    void Duck(Stereo sound, float depth) => sound.Shape(i => 1 - depth * ducking[i]);

    /// <summary>1 at every kick, easing back to 0 before the next beat.</summary>
    float[] DuckingCurve()
    {
        var curve = new float[length];
        // Recovery takes three quarters of a beat, but at most 0.36 s: 0.3 s at a tempo of 150,
        // and the cap below 125.
        int dip = Stereo.Samples(0.006), recovery = Stereo.Samples(Math.Min(0.75 * 60 / score.Meter.Tempo, 0.36));
        var kicks = passages.SelectMany(passage => passage.Notes).Where(part => part.Key.Name == DuckingTrack);
        foreach (var kick in kicks.SelectMany(part => part.Value).Select(note => Stereo.Samples(note.Time)))
        {
            for (var i = Math.Max(kick - dip, 0); i < Math.Min(kick + recovery, length); i++)
            {
                var away = (float)Math.Abs(i - kick) / (i < kick ? dip : recovery);
                // Where the slopes of two kicks overlap, the deeper one wins rather than their
                // sum, so the curve stays within 0 to 1.
                curve[i] = Math.Max(curve[i], 0.5f + 0.5f * MathF.Cos(MathF.PI * away));
            }
        }
        return curve;
    }
}
