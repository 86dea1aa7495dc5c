/*
 * Renders a note by summing wavetable oscillators, filtering each channel, then adding an optional
 * sine and a knock. One array of phase steps, computed first, carries slide, scoop and vibrato to
 * the oscillators and the sine, so they bend together. Pitch and cutoff are refreshed once per
 * control block, not per sample.
 */
namespace Ringway.Composer;

/// <summary>A subtractive synthesiser: detuned oscillators across the stereo field, into a four-pole filter that moves.</summary>
public sealed class Synth(Settings settings) : Instrument(settings)
{
    const float VibratoHertz = 5.5f, VibratoOnset = 0.35f;

    readonly Wave wave = settings.Choice("wave", Wave.Saw);
    readonly int voices = settings.Count("voices", 1);
    readonly float detuneCents = settings.Number("detune", 10);
    readonly float width = settings.Number("width", 0.8f);
    readonly float body = settings.Number("body");
    readonly float knock = settings.Number("knock");
    readonly float cutoff = settings.Number("cutoff", 16000);
    readonly float resonance = settings.Number("resonance", 0.9f);
    readonly float sweepOctaves = settings.Number("sweep");
    readonly float sweepSeconds = settings.Number("fall", 0.15f);
    readonly float wobbleOctaves = settings.Number("wobble");
    readonly float wobbleHertz = settings.Number("rate", 4);
    readonly float vibratoCents = settings.Number("vibrato");
    readonly float scoop = settings.Number("scoop");
    readonly float glideSeconds = settings.Number("glide", 0.03f);

    protected override void Sound(Stereo output, Note note, Random random)
    {
        // A positive slide starts above the written pitch, so the table is chosen for the top of
        // the glide.
        var table = Wavetable.For(wave, note.Pitch + Math.Max(note.Slide, 0));
        var steps = PhaseSteps(note, output.Length);
        for (var voice = 0; voice < voices; voice++)
        {
            // Spreads the voices evenly from -1 to 1: three get -1, 0 and 1. A lone voice is
            // handled apart, as the division would be by zero.
            var place = voices == 1 ? 0 : 2f * voice / (voices - 1) - 1;
            // Neighbours in pitch go to opposite sides, or one ear would hear the note flat and the other sharp.
            var side = Math.Min(voice, voices - 1 - voice) % 2 == 0 ? 1 : -1;

            // The outer voices are softer, so that they cannot cancel the middle one and swallow a note of the tune.
            var gains = Stereo.Panned(place * width * side) * (1 - 0.55f * Math.Abs(place)) / MathF.Sqrt(voices);
            var ratio = MathF.Pow(2, place * detuneCents / 1200);
            AddOscillator(output, table, steps, ratio, voices == 1 ? 0 : random.NextDouble(), gains);
        }
        // This must come before the sine and the knock, which bypass the filter and keep their
        // level when the cutoff is low.
        foreach (var channel in output.Channels)
            ApplyFilter(channel, note);

        // Detuned oscillators beat against each other; a plain sine under them keeps a bass steady.
        if (body > 0)
            AddOscillator(output, Wavetable.For(Wave.Sine, note.Pitch), steps, 1, 0, new Vector2(body));
        AddKnock(output, 3500, knock, random);
    }

    /// <summary>Cycles a sample, for each control block.</summary>
    float[] PhaseSteps(Note note, int length)
    {
        // The extra entry covers a last, partial block: 40 samples need 40 / 16 + 1 = 3.
        var steps = new float[length / Filter.ControlBlock + 1];
        // A slide replaces the scoop. The offset is in semitones and decays towards zero: a slide
        // of -2 starts two below and is about 0.74 below after one glide time.
        var bend = note.Slide != 0 ? note.Slide : -scoop;
        for (var block = 0; block < steps.Length; block++)
        {
            var seconds = block * Filter.ControlBlock * Stereo.SampleSeconds;
            var depth = vibratoCents / 100 * Math.Min(seconds / VibratoOnset, 1);
            var vibrato = depth * MathF.Sin(MathF.Tau * VibratoHertz * seconds);
            steps[block] = Pitch.Hertz(note.Pitch + bend * MathF.Exp(-seconds / glideSeconds) + vibrato) / Stereo.Rate;
        }
        return steps;
    }

    static void AddOscillator(Stereo output, Wavetable table, float[] steps, float ratio, double phase, Vector2 gains)
    {
        for (var i = 0; i < output.Length; i++)
        {
            output.Add(i, gains * table.At(phase));
            phase += steps[i / Filter.ControlBlock] * ratio;
            // Keeps just the fraction of a cycle, so the phase stays below 1 however long the
            // note.
            phase -= (int)phase;
        }
    }

    void ApplyFilter(float[] channel, Note note)
    {
        // Each channel gets its own filter state. The untuned defaults are never used, because
        // sample 0 opens a block and tunes both.
        Filter resonant = default, smooth = default;
        for (var i = 0; i < channel.Length; i++)
        {
            if (i % Filter.ControlBlock == 0)
            {
                var seconds = i * Stereo.SampleSeconds;
                // Offsets in octaves: with a cutoff of 1000, a sweep of 2, full velocity and no
                // wobble, the filter starts at 4000 Hz and falls back towards 1000.
                var octaves = sweepOctaves * note.Velocity * MathF.Exp(-seconds / sweepSeconds)
                    + wobbleOctaves * MathF.Cos(MathF.Tau * wobbleHertz * seconds);
                var hertz = cutoff * MathF.Pow(2, octaves);
                resonant.Tune(hertz, resonance);
                smooth.Tune(hertz * 1.5f, 0.6f);
            }
            channel[i] = smooth.LowPass(resonant.LowPass(channel[i]));
        }
    }
}
