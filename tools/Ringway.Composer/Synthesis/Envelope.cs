namespace Ringway.Composer;

/// <summary>The loudness of a note over its life. It starts and ends at exactly zero, so no note clicks.</summary>
public sealed class Envelope(Settings settings)
{
    readonly float attack = Math.Max(settings.Number("attack"), 0.001f);
    readonly float decay = settings.Number("decay", 0.3f);
    readonly float sustain = settings.Number("sustain", 1);

    public float Release { get; } = Math.Max(settings.Number("release", 0.08f), 0.01f);

    public float At(float seconds, float held)
    {
        var rise = Math.Min(seconds / attack, 1);
        var left = Math.Clamp(1 - (seconds - held) / Release, 0, 1);
        return rise * (sustain + (1 - sustain) * MathF.Exp(-seconds / decay)) * left * left * left;
    }
}
