namespace Ringway.Composer;

/// <summary>A string that is hammered or plucked, as the sum of its modes: pianos, guitars, harps and harpsichords.</summary>
public sealed class StruckString(Settings settings) : Instrument(settings)
{
    const int Modes = 48;

    readonly float position = settings.Number("position", 0.12f);
    readonly float stiffness = settings.Number("stiffness");
    readonly float ringSeconds = settings.Number("ring", 1);
    readonly float dampingHertz = settings.Number("damping", 2000);
    readonly float toneHertz = settings.Number("tone", 3000);
    readonly float detuneCents = settings.Number("detune");
    readonly float width = settings.Number("width");
    readonly float knock = settings.Number("knock", 0.3f);

    protected override void Sound(Stereo output, Note note, Random random)
    {
        var octavesUp = (note.Pitch - Pitch.MiddleC) / 12f;
        var ring = ringSeconds * MathF.Pow(2, -0.5f * octavesUp);
        var tone = toneHertz * note.Velocity * MathF.Pow(2, 0.4f * octavesUp);
        var pan = width * octavesUp / 2;
        for (var mode = 1; mode <= Modes; mode++)
        {
            // Stiffness pulls the upper modes sharp, which is much of what makes a piano a piano.
            var hertz = note.Hertz * mode * MathF.Sqrt(1 + stiffness * (mode * mode - 1));
            var amplitude = MathF.Sin(MathF.PI * mode * position) / mode / (1 + MathF.Pow(hertz / tone, 2));
            var seconds = ring / (1 + MathF.Pow(hertz / dampingHertz, 1.5f));

            // Two strings a hair apart: one gives the prompt sound, the other the long, slowly beating aftersound.
            var apart = MathF.Pow(2, detuneCents * (1 + 0.5f * Noise(random)) / 1200);
            AddPartial(output, hertz, amplitude * 1.4f, seconds * 0.25f, pan - width / 2);
            AddPartial(output, hertz * apart, amplitude, seconds, pan + width / 2);
        }
        AddKnock(output, tone * 0.7f, knock, random);
    }
}
