namespace Ringway.Composer;

/// <summary>
/// The rooms that a score's tracks share: a hall and an echo, a small room for the kit, and the silence left for their
/// tails at the end.
/// </summary>
public sealed record Space(float ReverbSeconds, float EchoSteps, float Feedback, float Duck, float TailSeconds)
{
    /// <summary>How wide the hall sounds: 1 as it comes, 0 in mono.</summary>
    public float Width { get; init; } = 1;

    /// <summary>Seconds for the small room to die away; 0 for none.</summary>
    public float RoomSeconds { get; init; }

    public static Space Read(Settings settings) => new(
        settings.Positive("reverb", 1.8f), settings.Number("echo", 3), settings.Number("feedback", 0.35f),
        settings.Number("duck"), settings.Number("tail", 2))
    {
        Width = settings.Number("width", 1),
        RoomSeconds = settings.Number("room"),
    };
}
