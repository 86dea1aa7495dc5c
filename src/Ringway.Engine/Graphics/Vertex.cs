namespace Ringway.Engine;

/// <summary>A corner of a triangle, laid out as the graphics card reads it.</summary>
public record struct Vertex(Vector3 Position, Vector2 UV, VertexColor Color)
{
    public Vertex(Vector2 position, Vector2 uv, VertexColor color) : this(new Vector3(position, 0), uv, color) { }
}

/// <summary>
/// A colour in four bytes with premultiplied alpha. Light is such a colour without coverage,
/// so glowing and ordinary sprites blend by one rule and share a batch.
/// </summary>
public readonly record struct VertexColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator VertexColor(Color color) => Pack(color, coverage: 1);

    /// <summary>The colour as light: it adds to what lies behind it and hides none of it.</summary>
    public static VertexColor Additive(Color color) => Pack(color, coverage: 0);

    static VertexColor Pack(Color color, float coverage)
    {
        var straight = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = (straight with { W = coverage }) * (straight.W * 255) + new Vector4(0.5f);
        return new((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
