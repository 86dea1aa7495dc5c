namespace Ringway.Engine;

/// <summary>Distances inward from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public bool IsZero => this == default;
}
