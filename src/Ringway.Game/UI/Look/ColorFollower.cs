namespace Ringway.Game;

/// <summary>Keeps a glow or a gloss in step with the colour of the graphic that it decorates.</summary>
public sealed class ColorFollower : Component
{
    public Graphic Source { get; init; } = null!;

    /// <summary>The share of the source's opacity that this graphic gets.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>Whether only the opacity follows.</summary>
    public bool KeepsHue { get; init; }

    protected override void OnCreate()
    {
        Source.VerticesChanged += Follow;
        Follow();
    }

    protected override void OnDestroy() => Source.VerticesChanged -= Follow;

    void Follow()
    {
        var own = Object.Require<Graphic>();
        own.Color = (KeepsHue ? own.Color : Source.Color).WithAlpha(Source.Alpha * Opacity);
    }
}
