/*
 * Synthesises a short piece of music from an ensemble and a seed, and scores how well an onset
 * analysis finds its notes. The constructor composes and plays bar after bar into one mono buffer,
 * then adds the room's echoes, scales the peak and lays faint noise over it. Notes and drums reach
 * the buffer through Add, which also records their start times for FMeasure to compare against.
 * One random generator serves both the composing and the noise, so an extra draw anywhere changes
 * what follows it.
 */
namespace Ringway.Testing;

/// <summary>How an instrument of <see cref="TestMusic"/> sounds; times in seconds, vibrato in semitones.</summary>
public sealed record Timbre(double Attack, double Decay, int Partials, double Rolloff, double Vibrato = 0, double Stretch = 0)
{
    /// <summary>
    /// Decay is the time in which the first partial falls to 1/e, and partial n starts at
    /// 1/n^Rolloff of the note's level. Stretch pushes the upper partials sharp: the sixth of Bell
    /// sounds at 6 * sqrt(1 + 0.05 * 36), about 10 times the written pitch.
    /// </summary>
    public static readonly Timbre Piano = new(0.003, 0.6, 12, 1.4, Stretch: 0.0004);
    public static readonly Timbre Pluck = new(0.002, 0.25, 16, 1);
    public static readonly Timbre Bell = new(0.002, 0.9, 6, 1, Stretch: 0.05);
    public static readonly Timbre Bass = new(0.006, 0.5, 8, 1.3);
    public static readonly Timbre Synth = new(0.008, 3, 20, 1, Vibrato: 0.1);
    public static readonly Timbre Flute = new(0.05, 8, 5, 2, Vibrato: 0.2);
    public static readonly Timbre Violin = new(0.07, 8, 14, 1.1, Vibrato: 0.35);
    public static readonly Timbre Pad = new(0.15, 8, 8, 1.5, Vibrato: 0.05);
}

/// <summary>Who plays a piece of <see cref="TestMusic"/>, how fast, and the seconds for which the room rings.</summary>
public sealed record Ensemble(string Name, double Bpm, Timbre? Lead, Timbre? Chords, Timbre? Bass, bool Drums, double Reverb)
{
    public static readonly Ensemble Band = new("pop band", 118, Timbre.Synth, Timbre.Piano, Timbre.Bass, Drums: true, 0.6);

    /// <summary>
    /// Must stay below Band: static fields are set in textual order, and the list would otherwise
    /// hold a null.
    /// </summary>
    public static readonly IReadOnlyList<Ensemble> All =
    [
        Band,
        new("drums alone", 96, null, null, null, Drums: true, 0.3),
        new("fast dance track", 172, Timbre.Pluck, Timbre.Pad, Timbre.Bass, Drums: true, 1),
        new("piano in a hall", 84, Timbre.Piano, Timbre.Piano, null, Drums: false, 2),
        new("guitar and bass", 108, Timbre.Pluck, null, Timbre.Bass, Drums: false, 0.8),
        new("bells over a pad", 76, Timbre.Bell, Timbre.Pad, null, Drums: false, 2.5),
        new("flute, soft attacks", 92, Timbre.Flute, null, null, Drums: false, 1.2),
        new("strings with vibrato", 70, Timbre.Violin, Timbre.Pad, null, Drums: false, 1.8),
    ];
}

/// <summary>A made-up piece of music whose note times are known, to measure the onset analysis by.</summary>
public sealed class TestMusic
{
    const int Rate = AudioClip.SampleRate, StepsPerBar = 16;

    static readonly int[] Scale = [0, 2, 3, 5, 7, 8, 10];

    readonly Random random;
    readonly float[] mix;
    /// <summary>
    /// A set of times rounded to the millisecond, so that the partials of a note, a chord and a
    /// drum struck together count as one onset.
    /// </summary>
    readonly SortedSet<double> noteTimes = [];

    public TestMusic(Ensemble ensemble, double seconds, int seed = 1)
    {
        (random, mix) = (new Random(seed), new float[(int)(seconds * Rate)]);
        // A sixteenth note in seconds: at 118 beats a minute 0.127, which makes a bar of 2.03.
        // Only whole bars are played, so the piece must be longer than half a second plus one bar,
        // or there is no peak to scale by.
        var step = 15 / ensemble.Bpm;
        for (var bar = 0.5; bar + StepsPerBar * step < seconds; bar += StepsPerBar * step)
            PlayBar(ensemble, bar, step);
        AddRoom(ensemble.Reverb);
        var gain = 0.9f / mix.Max(MathF.Abs);
        Samples = [.. mix.Select(sample => new Vector2(sample * gain + Noise() * 0.0003f))];
    }

    public Vector2[] Samples { get; }

    /// <summary>
    /// The harmonic mean of the share of found times that are notes, within 50 ms, and the share of notes found.
    /// </summary>
    public double FMeasure(IReadOnlyList<Onset> found)
    {
        var unmatched = found.Select(onset => (double)onset.seconds).ToList();
        // Each found time can serve one note only, as Remove takes it off the list. A note without
        // a match looks for -1, which no onset time equals, and so is no hit. With 10 found, 12
        // notes and 8 hits the result is 16 / 22 = 0.73.
        var hits = noteTimes.Count(note => unmatched.Remove(unmatched.FirstOrDefault(time => Math.Abs(time - note) <= 0.05, -1)));
        return 2.0 * hits / (found.Count + noteTimes.Count);
    }

    void PlayBar(Ensemble ensemble, double start, double step)
    {
        var root = random.Next(Scale.Length);
        foreach (var degree in (int[])[root, root + 2, root + 4])
            PlayNote(ensemble.Chords, start, StepsPerBar * step, Pitch(48, degree), 0.25);
        for (var at = 0; at < StepsPerBar; at += 4)
            PlayNote(ensemble.Bass, start + at * step, 3 * step, Pitch(36, root), 0.7);
        // The melody climbs one to four degrees at a time and wraps at ten, so no degree follows
        // itself.
        for (int at = 0, degree = root; at < StepsPerBar; degree = (degree + random.Next(1, 5)) % 10)
        {
            // From 110 beats a minute up, the shortest melody note is two steps, not one; the last
            // is cut to end with the bar.
            var steps = Math.Min(random.GetItems([ensemble.Bpm < 110 ? 1 : 2, 2, 2, 4, 4, 6], 1)[0], StepsPerBar - at);
            PlayNote(ensemble.Lead, start + at * step, steps * step, Pitch(60, degree), 0.3 + 0.4 * random.NextDouble());
            at += steps;
        }
        for (var at = 0; ensemble.Drums && at < StepsPerBar; at++)
            PlayDrums(at, start + at * step);
    }

    void PlayDrums(int step, double time)
    {
        var last = 0f;
        // The pitch drops from 170 Hz towards 50 Hz, the slope of the phase in half turns, halved.
        if (step % 8 == 0 || step % 2 == 0 && random.Next(6) == 0)
            Add(time, 0.4, t => 1.2 * Math.Exp(-14 * t) * double.SinPi(100 * t + 6 * (1 - Math.Exp(-40 * t))));
        if (step % 8 == 4)
            Add(time, 0.3, t => Math.Exp(-22 * t) * (0.7 * Noise() + 0.4 * double.SinPi(380 * t)));
        // The difference between neighbouring noise samples leaves mainly treble. It relies on the
        // left operand being read before the assignment replaces it.
        if (step % 2 == 0 || random.Next(8) == 0)
            Add(time, 0.12, t => 0.09 * Math.Exp(-60 * t) * (last - (last = Noise())));
    }

    void PlayNote(Timbre? timbre, double time, double length, double hertz, double level)
    {
        const double release = 0.08, vibratoHertz = 5.5;
        if (timbre == null)
            return;
        var phase = random.NextDouble();
        for (var partial = 1; partial <= timbre.Partials; partial++)
        {
            var turn = Math.Tau * hertz * partial * Math.Sqrt(1 + timbre.Stretch * partial * partial);
            var (gain, decay) = (level / Math.Pow(partial, timbre.Rolloff), Math.Sqrt(partial) / timbre.Decay);
            // Vibrato shifts the phase, so the wanted pitch swing (0.058 is about one semitone as
            // a fraction) is divided by the vibrato's angular speed: 0.35 semitones give 2 %
            // either way.
            var wobble = timbre.Vibrato * 0.058 / (Math.Tau * vibratoHertz);
            if (turn < Math.Tau * 16_000)
            {
                Add(time, length + release, t =>
                    gain * Math.Min(t / timbre.Attack, 1) * Math.Min((length + release - t) / release, 1) * Math.Exp(-decay * t)
                    * Math.Sin(turn * (t + wobble * Math.Sin(Math.Tau * (vibratoHertz * t + phase)))));
            }
        }
    }

    void Add(double time, double length, Func<double, double> wave)
    {
        // The start of the sound is what counts, even where a slow attack makes it audible only
        // later.
        noteTimes.Add(Math.Round(time, 3));
        var first = (int)(time * Rate);
        for (var i = 0; i < length * Rate && first + i < mix.Length; i++)
            mix[first + i] += (float)wave((double)i / Rate);
    }

    /// <summary>Damped echoes of unrelated lengths, each dying away by 60 dB in the given time.</summary>
    void AddRoom(double seconds)
    {
        // Each echo line is fed from this copy, because the mix already holds the echoes of the
        // lines before it.
        var dry = mix.ToArray();
        foreach (var delay in (int[])[1013, 1171, 1303, 1459, 1601, 1777, 1931, 2111])
        {
            // A trip round the line takes delay samples, so after seconds * Rate / delay trips the
            // feedback has multiplied up to 0.001, which is 60 dB down.
            var (line, feedback, damped) = (new float[delay], (float)Math.Pow(0.001, delay / (seconds * Rate)), 0f);
            for (var i = 0; i < mix.Length; i++)
            {
                // The slot still holds what was written one delay ago, so it must be read before
                // it is overwritten. The smoothing makes treble fade sooner than bass.
                damped += 0.6f * (line[i % delay] - damped);
                line[i % delay] = (dry[i] + damped) * feedback;
                mix[i] += 0.07f * damped;
            }
        }
    }

    float Noise() => random.NextSingle() * 2 - 1;

    /// <summary>
    /// Tonic is a MIDI note number, where 69 is 440 Hz, and degrees past the seventh go up an
    /// octave: tonic 60 with degree 9 gives 60 + 12 + 3 = 75, or 622 Hz.
    /// </summary>
    static double Pitch(int tonic, int degree) =>
        440 * Math.Pow(2, (tonic + 12 * (degree / Scale.Length) + Scale[degree % Scale.Length] - 69) / 12.0);
}
