namespace Ringway.Composer;

/// <summary>One sine bending the phase of another, brightly at first: electric pianos, bells and rubbery basses.</summary>
public sealed class FmVoice(Settings settings) : Instrument(settings)
{
    readonly float ratio = settings.Number("ratio", 1);
    readonly float index = settings.Number("index", 2);
    readonly float fallSeconds = settings.Number("fall", 0.3f);
    readonly float tine = settings.Number("tine");
    readonly float chorusCents = settings.Number("detune");

    protected override void Sound(Stereo output, Note note, Random random)
    {
        // Sidebands reach about (index + 3) modulator frequencies above the carrier; high notes are played darker to fit.
        var room = (Stereo.HighestHertz / note.Hertz - 1) / ratio - 3;
        var depth = Math.Clamp(room, 0, index * note.Velocity);
        foreach (var (side, channel) in output.Channels.Index())
        {
            var step = Math.Tau * note.Hertz * Math.Pow(2, (2 * side - 1) * chorusCents / 1200) / Stereo.Rate;
            for (var i = 0; i < channel.Length; i++)
            {
                var brightness = depth * (0.25f + 0.75f * MathF.Exp(-i * Stereo.SampleSeconds / fallSeconds));
                channel[i] = (float)Math.Sin(step * i + brightness * Math.Sin(step * ratio * i));
            }
        }
        AddPartial(output, note.Hertz * 7, tine * note.Velocity, 0.05f, 0);
        AddKnock(output, 3000, tine * 2, random);
    }
}
