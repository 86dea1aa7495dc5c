namespace Ringway.Engine;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>From (0, 0) to (1, 1): the whole of a texture.</summary>
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>The point at shares of the width and the height from the least corner.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public Vector2 ShareAt(Vector2 point) => (point - Min) / Size;

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>The axis-aligned rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return FromCorners(center - half, center + half);
    }

    /// <summary>The part that both rectangles cover; empty when they do not meet.</summary>
    public Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
