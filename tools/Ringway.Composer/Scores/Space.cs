namespace Ringway.Composer;

/// <summary>The room that a score's tracks share: its reverb, its echo, and the silence left for them at the end.</summary>
public sealed record Space(float ReverbSeconds, float EchoSteps, float Feedback, float Duck, float TailSeconds)
{
    public static Space Read(Settings settings) => new(
        settings.Positive("reverb", 1.8f), settings.Number("echo", 3), settings.Number("feedback", 0.35f),
        settings.Number("duck"), settings.Number("tail", 2));
}
