namespace Ringway.Game;

/// <summary>A line that runs along an arc, at a distance from the axis and a depth along the track.</summary>
public readonly record struct Rim(float Radius, float Depth = 0);

/// <summary>
/// An arc cut into segments, of which every ring's mesh is made. A mesh is one or more strips, each between two rims,
/// with two vertices at every cut. Angles are degrees.
/// </summary>
/// <param name="Pitch">How far along the track each segment advances, which makes the arc a spiral.</param>
public readonly record struct ArcGrid(float StartDegrees, float SegmentDegrees, int Segments, float Pitch = 0)
{
    /// <summary>The vertices in one strip.</summary>
    public int StripLength => 2 * Segments + 2;

    /// <summary>As many segments as fit, none narrower than <paramref name="minAngle"/>.</summary>
    public static ArcGrid Cut(float startAngle, float width, float minAngle) =>
        (int)(width / minAngle) is > 0 and var segments
            ? new(startAngle, width / segments, segments)
            : new(startAngle, minAngle, 0);

    public void WriteVertices(Span<Vector3> vertices, int strip, Rim first, Rim second)
    {
        var written = vertices.Slice(strip * StripLength, StripLength);
        for (var cut = 0; cut <= Segments; cut++)
        {
            var (sin, cos) = float.SinCosPi(AngleAt(cut) / 180);
            written[2 * cut] = new(cos * first.Radius, sin * first.Radius, first.Depth + cut * Pitch);
            written[2 * cut + 1] = new(cos * second.Radius, sin * second.Radius, second.Depth + cut * Pitch);
        }
    }

    /// <summary>The texture goes round once in a whole turn, from <paramref name="uAtZero"/> at the angle 0.</summary>
    public void WriteUVs(Span<Vector2> uvs, int strip, float uAtZero, float firstV, float secondV)
    {
        var written = uvs.Slice(strip * StripLength, StripLength);
        for (var cut = 0; cut <= Segments; cut++)
        {
            var u = uAtZero + AngleAt(cut) / 360;
            (written[2 * cut], written[2 * cut + 1]) = (new(u, firstV), new(u, secondV));
        }
    }

    /// <summary>Repeats the first segment's triangles for every segment, and zeroes the rest of the span.</summary>
    public void WriteTriangles(Span<int> triangles, ReadOnlySpan<int> firstSegment)
    {
        var next = 0;
        for (var segment = 0; segment < Segments; segment++)
        {
            foreach (var corner in firstSegment)
                triangles[next++] = corner + 2 * segment;
        }

        triangles[next..].Clear();
    }

    float AngleAt(int cut) => StartDegrees + cut * SegmentDegrees;
}
