namespace Ringway.Composer;

/// <summary>A value that moves evenly through a section, written <c>from&gt;to</c>, or one that stays put.</summary>
public readonly record struct Ramp(float From, float To)
{
    public static Ramp Parse(string text)
    {
        var ends = text.Split('>', 2);
        return new Ramp(Settings.ParseNumber(ends[0]), Settings.ParseNumber(ends[^1]));
    }

    public float At(double progress) => float.Lerp(From, To, (float)Math.Min(progress, 1));
}
