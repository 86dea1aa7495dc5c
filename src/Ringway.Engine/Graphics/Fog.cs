namespace Ringway.Engine;

/// <summary>Fades things evenly into whatever lies behind them, between two distances from the camera.</summary>
public readonly record struct Fog(float Start, float End)
{
    public static Fog None => default;

    public bool IsOn => End > 0;
}
