namespace Ringway.Game;

/// <summary>How one glyph is moved, turned (in radians) and scaled about its middle.</summary>
public sealed record CharOffest
{
    public Vector2 position { get; init; }
    public float rotation { get; init; }
    public Vector2 scale { get; init; } = Vector2.One;

    public void Apply(Span<CanvasVertex> quad)
    {
        var center = (quad[0].Position + quad[2].Position) / 2;
        var motion = Matrix3x2.CreateScale(scale, center) * Matrix3x2.CreateRotation(rotation, center);
        foreach (ref var corner in quad)
            corner.Position = Vector2.Transform(corner.Position, motion) + position;
    }
}
