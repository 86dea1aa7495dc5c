namespace Ringway.Engine;

/// <summary>A ribbon along the way that its object has come across the canvas. It fades out towards its tail.</summary>
public sealed class CanvasTrail : CanvasEffect
{
    readonly Trail trail = new();

    public CanvasTrail() => Glows = true;

    /// <summary>How many seconds the tail lies behind the head; at 0 there is no ribbon.</summary>
    public float LifetimeSeconds { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 24;
    public float EndWidth { get; set; }

    public void Clear() => trail.Clear();

    protected override void OnEnable() => Clear();

    protected internal override void LateUpdate() => trail.Step(Time.DeltaTime, Transform.Position with { Z = 0 }, LifetimeSeconds);

    protected internal override void Draw(DrawList list, float alpha)
    {
        var (texture, uv) = PictureAt(StartWidth);
        var style = new TrailStyle(LifetimeSeconds, StartWidth, EndWidth, Color.WithAlpha(Alpha * alpha), Color.WithAlpha(0), Glows);

        // The middle column of the picture, stretched along the ribbon, gives it its edges.
        trail.Draw(list, Material, texture, uv with { X = uv.Center.X, Width = 0 }, style);
    }
}
