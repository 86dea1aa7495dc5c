namespace Ringway.Composer;

/// <summary>A band of noise that travels over the length of its note: the rise into a drop, or the fall out of one.</summary>
public sealed class Wind(Settings settings) : Instrument(settings)
{
    readonly float fromHertz = settings.Number("from", 400);
    readonly float toHertz = settings.Number("to", 9000);
    readonly float resonance = settings.Number("resonance", 2);

    public override bool IsPitched => false;

    protected override void Sound(Stereo output, Note note, Random random)
    {
        foreach (var channel in output.Channels)
        {
            Filter band = default;
            for (var i = 0; i < channel.Length; i++)
            {
                var progress = (float)i / channel.Length;
                if (i % Filter.ControlBlock == 0)
                    band.Tune(fromHertz * MathF.Pow(toHertz / fromHertz, progress), resonance);
                channel[i] = band.BandPass(Noise(random)) * (toHertz > fromHertz ? progress : 1 - progress);
            }
        }
    }
}
