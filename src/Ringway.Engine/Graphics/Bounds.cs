/*
 * Stores a box as two corners and derives centre and half-size from them, without checking that
 * Min lies below Max.
 */
namespace Ringway.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Extent => (Max - Min) / 2;

    public static Bounds Around(Vector3 center, Vector3 extent) => new(center - extent, center + extent);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero-size box at the origin, which Including would still take in.
        if (points.IsEmpty) return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new(min, max);
    }

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that only touch still meet.
    /// </summary>
    public bool Meets(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The least box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var extent = Extent;
        // Absolute matrix rows add up how far each half-axis reaches along the world axes: a
        // quarter turn about z makes extent (2, 1, 0) into (1, 2, 0).
        return Around(Vector3.Transform(Center, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * extent.X +
            Vector3.Abs(new(m.M21, m.M22, m.M23)) * extent.Y +
            Vector3.Abs(new(m.M31, m.M32, m.M33)) * extent.Z);
    }
}
