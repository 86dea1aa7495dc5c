namespace Ringway.Game;

/// <summary>Marks a button of the calibration panel that shifts the delay.</summary>
public sealed class DelayStep : Component
{
    public float Seconds { get; init; }
}
