namespace Ringway.Game;

/// <summary>A glowing line through some points. Its width is that of the glow, of which the core is about a third.</summary>
public sealed record Stroke(Vector3[] Points, Color Color, float Width, bool IsClosed = false)
{
    public Bounds Bounds { get; } = Bounds.Of(Points);

    public static Stroke Between(Vector3 from, Vector3 to, Color color, float width) => new([from, to], color, width);

    /// <summary>A regular polygon around the axis, with a flat side at the bottom.</summary>
    public static Stroke Polygon(int sides, float radius, float z, Color color, float width) => new(
        [.. Enumerable.Range(0, sides).Select(corner => TrackArt.Polar(radius, CornerAngle(corner, sides), z))],
        color, width, IsClosed: true);

    /// <summary>A line along the track, in enough pieces for the fog and the colour wipe to be smooth on it.</summary>
    public static Stroke Along(float length, int pieces, Func<float, Vector3> pointAtZ, Color color, float width) =>
        new([.. Enumerable.Range(0, pieces + 1).Select(i => pointAtZ(length * i / pieces))], color, width);

    public static float CornerAngle(int corner, int sides) => 270 + (corner + 0.5f) * 360 / sides;
}
