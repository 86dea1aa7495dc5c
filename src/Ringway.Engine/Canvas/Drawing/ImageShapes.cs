namespace Ringway.Engine;

/// <summary>The geometry of fitted, sliced and partly filled pictures.</summary>
static class ImageShapes
{
    /// <summary>The largest rectangle of a shape in the middle of an area.</summary>
    public static Rect Fit(Vector2 shape, Rect area)
    {
        var half = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return Rect.FromCorners(area.Center - half, area.Center + half);
    }

    /// <summary>One of the nine parts between four cuts on each axis, counted in rows from the bottom left.</summary>
    public static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    public static void AddClipped(CanvasMesh mesh, Rect area, Rect uv, Color color, Rect clip)
    {
        var shown = area.Intersect(clip);
        if (!shown.IsEmpty)
            mesh.AddRect(shown, Rect.FromCorners(UvAt(shown.Min), UvAt(shown.Max)), color);

        Vector2 UvAt(Vector2 point) => uv.PointAt(area.ShareAt(point));
    }

    /// <summary>Adds what a ray from the middle passes over as it turns by <paramref name="sweep"/> degrees.</summary>
    public static void AddSector(CanvasMesh mesh, Rect area, Rect uv, Color color, float start, float sweep)
    {
        var (from, to) = (Math.Min(start, start + sweep), Math.Max(start, start + sweep));
        var middle = AddAt(Anchor.Center);
        var previous = AddAt(RimAt(from));
        for (var corner = MathF.Floor((from + 45) / 90) * 90 + 45; corner < to + 90; corner += 90)
        {
            var next = AddAt(RimAt(Math.Min(corner, to)));
            mesh.AddTriangle(middle, previous, next);
            previous = next;
        }

        int AddAt(Vector2 share) => mesh.AddVertex(new(area.PointAt(share), uv.PointAt(share), color));
    }

    static Vector2 RimAt(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return Anchor.Center + new Vector2(cos, sin) / (2 * Math.Max(Math.Abs(cos), Math.Abs(sin)));
    }
}
