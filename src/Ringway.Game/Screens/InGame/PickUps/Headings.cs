namespace Ringway.Game;

/// <summary>The arithmetic of directions, whatever their length.</summary>
public static class Headings
{
    /// <summary>In degrees, from 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>Turns a direction by a share of its angle to another. An about-turn is made in the plane of the screen.</summary>
    public static Vector3 Turn(Vector3 from, Vector3 to, float share)
    {
        var normal = Vector3.Cross(from, to);
        var axis = normal.LengthSquared() > 1e-8f * to.LengthSquared() ? Vector3.Normalize(normal) : Vector3.UnitZ;
        var radians = float.DegreesToRadians(Angle(from, to)) * Math.Min(share, 1);
        return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, radians));
    }
}
