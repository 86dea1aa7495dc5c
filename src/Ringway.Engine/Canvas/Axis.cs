namespace Ringway.Engine;

/// <summary>One of the two directions of the canvas.</summary>
public enum Axis { X, Y }

/// <summary>Lets code that is the same across and down be written once.</summary>
public static class Axes
{
    public static float On(this Vector2 vector, Axis axis) => axis == Axis.X ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.X ? vector with { X = value } : vector with { Y = value };

    public static Axis Other(this Axis axis) => axis == Axis.X ? Axis.Y : Axis.X;
}
