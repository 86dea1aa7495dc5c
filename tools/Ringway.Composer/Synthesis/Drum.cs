namespace Ringway.Composer;

/// <summary>Any of the kit: a skin whose pitch drops, a band of noise and a cluster of metal, each dying away.</summary>
public sealed class Drum(Settings settings) : Instrument(settings)
{
    const int MetalModes = 60;
    const float ClapSpacing = 0.009f;

    readonly float skinHertz = settings.Number("skin");

    // A drumhead rings at more than its fundamental, at ratios that no string has: tuned toms, timbales and tablas.
    // Each mode is a ratio to the skin and an amplitude, and the higher ones die away sooner.
    readonly Vector2[] modes = [.. settings.List("modes").Select(ParseMode)];
    readonly float punch = settings.Number("punch", 1);
    readonly float dropSeconds = settings.Number("drop", 0.02f);
    readonly float boomSeconds = settings.Number("boom", 0.1f);
    readonly float drive = settings.Number("drive", 1);
    readonly float noise = settings.Number("noise");
    readonly float metal = settings.Number("metal");
    readonly float lowHertz = settings.Number("low", 1000);
    readonly float highHertz = settings.Number("high", 14000);
    readonly float hissSeconds = settings.Number("hiss", 0.05f);
    readonly int claps = settings.Whole("claps");
    readonly float width = settings.Number("width", 0.3f);

    public override bool IsPitched => false;

    protected override void Sound(Stereo output, Note note, Random random)
    {
        if (skinHertz > 0)
            AddSkin(output, skinHertz * note.Hertz / Pitch.Hertz(Pitch.MiddleC));
        if (noise > 0)
            AddHiss(output, random);
        if (metal > 0)
            AddMetal(output, random);
    }

    void AddSkin(Stereo output, float hertz)
    {
        double phase = 0;
        for (var i = 0; i < output.Length; i++)
        {
            var seconds = i * Stereo.SampleSeconds;
            var driven = drive * (float)Math.Sin(phase) * MathF.Exp(-seconds / boomSeconds);
            foreach (var mode in modes)
                driven += drive * mode.Y * (float)Math.Sin(phase * mode.X) * MathF.Exp(-seconds * mode.X / boomSeconds);
            output.Add(i, new Vector2(MathF.Tanh(driven)));
            phase += Math.Tau * hertz * (1 + punch * MathF.Exp(-seconds / dropSeconds)) / Stereo.Rate;
        }
    }

    static Vector2 ParseMode(string text) => text.Split(':').Select(Settings.ParseNumber).ToArray() is { Length: 2 } numbers
        ? new Vector2(numbers[0], numbers[1])
        : throw new ComposerException($"'{text}' is not ratio:amplitude");

    void AddHiss(Stereo output, Random random)
    {
        Filter midLow = new(lowHertz), midHigh = new(highHertz), sideLow = midLow, sideHigh = midHigh;
        for (var i = 0; i < output.Length; i++)
        {
            var mid = midHigh.LowPass(midLow.HighPass(Noise(random)));
            var side = sideHigh.LowPass(sideLow.HighPass(Noise(random))) * width;
            output.Add(i, new Vector2(mid + side, mid - side) * noise * HissLevel(i * Stereo.SampleSeconds));
        }
    }

    // A clap is a few hands that just miss each other, and then the room.
    float HissLevel(float seconds) => seconds < claps * ClapSpacing
        ? MathF.Exp(-3 * (seconds / ClapSpacing % 1))
        : MathF.Exp(-(seconds - claps * ClapSpacing) / hissSeconds);

    void AddMetal(Stereo output, Random random)
    {
        // The same cymbal every time, struck a little differently.
        var cymbal = new Random((int)lowHertz);
        for (var mode = 0; mode < MetalModes; mode++)
        {
            var hertz = lowHertz * MathF.Pow(highHertz / lowHertz, cymbal.NextSingle());
            var seconds = hissSeconds * (0.6f + cymbal.NextSingle());
            AddPartial(output, hertz, metal * Noise(random) * 0.15f, seconds, width * Noise(cymbal));
        }
    }
}
