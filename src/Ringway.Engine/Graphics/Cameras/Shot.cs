namespace Ringway.Engine;

/// <summary>Where a camera stands and what it takes in.</summary>
/// <param name="FieldOfView">From the top of the picture to its bottom, in degrees.</param>
public readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView, float FarClip)
{
    const float NearClip = 0.3f;

    public static Shot Lerp(in Shot from, in Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t),
        float.Lerp(from.FarClip, to.FarClip, t));

    /// <param name="aspect">The picture's width over its height.</param>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateTranslation(-Position) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) *
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, NearClip, FarClip);

    /// <summary>The world point at a distance ahead that shows at a place in the picture, from (-1, -1) to (1, 1).</summary>
    public Vector3 PointAt(Vector2 place, float distance, float aspect)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * distance;
        return Position + Vector3.Transform(new Vector3(place.X * halfHeight * aspect, place.Y * halfHeight, distance), Rotation);
    }

    /// <summary>A box around everything that can be seen.</summary>
    public Bounds Reach(float aspect) => Bounds.Of(
    [
        Position,
        PointAt(new(-1, -1), FarClip, aspect), PointAt(new(1, -1), FarClip, aspect),
        PointAt(new(-1, 1), FarClip, aspect), PointAt(new(1, 1), FarClip, aspect),
    ]);
}
