namespace Ringway.Composer;

/// <summary>A way of turning a note into sound, under an envelope.</summary>
public abstract class Instrument(Settings settings)
{
    readonly Envelope envelope = new(settings);

    /// <summary>False for drums, which ignore chords and key changes.</summary>
    public virtual bool IsPitched => true;

    /// <summary>Seconds for which a note may sound after it is let go.</summary>
    public float Release => envelope.Release;

    public static Instrument Create(string model, Settings settings) => model switch
    {
        "synth" => new Synth(settings),
        "fm" => new FmVoice(settings),
        "string" => new StruckString(settings),
        "mallet" => new Mallet(settings),
        "drum" => new Drum(settings),
        "wind" => new Wind(settings),
        _ => throw new ComposerException($"unknown instrument '{model}'"),
    };

    public Stereo Play(Note note, Random random)
    {
        var sound = new Stereo(Stereo.Samples(note.Seconds + Release));
        Sound(sound, note, random);
        var strength = MathF.Pow(note.Velocity, 1.5f);
        sound.Shape(i => strength * envelope.At(i * Stereo.SampleSeconds, note.Seconds));
        return sound;
    }

    protected abstract void Sound(Stereo output, Note note, Random random);

    protected static float Noise(Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Adds a sine that dies away with time constant <paramref name="seconds"/>: one mode of a ringing body.</summary>
    protected static void AddPartial(Stereo output, float hertz, float amplitude, float seconds, float pan)
    {
        if (hertz > Stereo.HighestHertz)
            return;
        var gains = Stereo.Panned(Math.Clamp(pan, -1, 1));
        var turn = Complex.FromPolarCoordinates(Math.Exp(-Stereo.SampleSeconds / seconds), Math.Tau * hertz / Stereo.Rate);
        Complex phasor = amplitude;
        var audible = Math.Min(output.Length, Stereo.Samples(seconds * 10));
        for (var i = 0; i < audible; i++, phasor *= turn)
            output.Add(i, gains * (float)phasor.Imaginary);
    }

    /// <summary>Adds the brief noise of a hammer, pick or mallet meeting the instrument.</summary>
    protected static void AddKnock(Stereo output, float hertz, float amplitude, Random random)
    {
        const float seconds = 0.006f;
        var band = new Filter(hertz);
        for (var i = 0; i < Math.Min(output.Length, Stereo.Samples(seconds * 10)); i++)
            output.Add(i, new Vector2(band.BandPass(Noise(random)) * amplitude * MathF.Exp(-i * Stereo.SampleSeconds / seconds)));
    }
}
