namespace Ringway.Engine;

/// <summary>The way that a point has come, drawn as a ribbon. The world and the canvas use the same one.</summary>
public sealed class Trail
{
    const int Capacity = 96;

    // How fast, per second, corners are rounded off. A ribbon would crease in a sharp one.
    const float Slackness = 28;

    // Newest first.
    readonly (Vector3 Position, float Age)[] points = new (Vector3, float)[Capacity];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>Ages the trail, shifts it, and extends it to where its head now is.</summary>
    public void Step(float seconds, Vector3 head, float lifetimeSeconds, Vector3 shift = default)
    {
        foreach (ref var point in points.AsSpan(0, Count)) point = (point.Position + shift, point.Age + seconds);
        // One point beyond the lifetime stays, so that the tail can end between two points and shortens smoothly.
        while (Count > 1 && points[Count - 2].Age >= lifetimeSeconds) Count--;

        if (Count < 2 || points[1].Age - points[0].Age >= lifetimeSeconds / (Capacity - 4))
        {
            Count = Math.Min(Count + 1, Capacity);
            Array.Copy(points, 0, points, 1, Count - 1);
        }
        points[0] = (head, 0);
        RoundCorners(1 - MathF.Exp(-Slackness * seconds));
    }

    /// <summary>Adds the ribbon, with u running from head to tail and v across it.</summary>
    /// <param name="eye">The ribbon turns its face to this point; none for the canvas, where it lies flat.</param>
    public void Draw(DrawList list, Material? material, Texture? texture, Rect uv, in TrailStyle style, Vector3? eye = null)
    {
        if (Count < 2 || style.LifetimeSeconds <= 0) return;
        var corners = list.AddGrid(material, texture, Count, 2);
        for (var i = 0; i < Count; i++)
        {
            var (position, share) = PointAt(i, style.LifetimeSeconds);
            var along = points[Math.Max(i - 2, 0)].Position - points[Math.Min(i + 2, Count - 1)].Position;
            var side = Vector3.Cross(along, eye is { } from ? position - from : Vector3.UnitZ);
            side *= float.Lerp(style.StartWidth, style.EndWidth, share) / 2 / MathF.Max(side.Length(), 1e-6f);
            var shade = Color.Lerp(style.StartColor, style.EndColor, share);
            var color = style.Glows ? VertexColor.Additive(shade) : shade;
            corners[2 * i] = new(position - side, new(uv.X + uv.Width * share, uv.Y), color);
            corners[2 * i + 1] = new(position + side, new(uv.X + uv.Width * share, uv.Max.Y), color);
        }
    }

    void RoundCorners(float amount)
    {
        for (var i = 1; i < Count - 1; i++)
        {
            var (newer, older) = (points[i - 1], points[i + 1]);
            var share = (points[i].Age - newer.Age) / MathF.Max(older.Age - newer.Age, 1e-6f);
            points[i].Position = Vector3.Lerp(points[i].Position, Vector3.Lerp(newer.Position, older.Position, share), amount);
        }
    }

    (Vector3 Position, float Share) PointAt(int index, float lifetimeSeconds)
    {
        var (position, age) = points[index];
        if (age <= lifetimeSeconds) return (position, age / lifetimeSeconds);
        var newer = points[index - 1];
        var reached = MathF.Max(lifetimeSeconds - newer.Age, 0) / MathF.Max(age - newer.Age, 1e-6f);
        return (Vector3.Lerp(newer.Position, position, reached), 1);
    }
}

/// <summary>How a trail looks from its head to its tail, which lies <paramref name="LifetimeSeconds"/> behind.</summary>
public readonly record struct TrailStyle(
    float LifetimeSeconds, float StartWidth, float EndWidth, Color StartColor, Color EndColor, bool Glows = true);
