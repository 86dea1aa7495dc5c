namespace Ringway.Game;

/// <summary>
/// Draws a ring's mesh with a margin all round, in which the ring shader lays the glow. The shader finds the arc's ends
/// and its core from the vertex colour: red and green tell how far inside each a vertex lies, and blue is their scale.
/// </summary>
public sealed class RingRenderer : MeshRenderer
{
    /// <summary>The width of the margin, in track units.</summary>
    public const float Reach = 0.08f;

    const float ReachInTurns = Reach / (MathF.Tau * TrackArt.RidingRadius);
    const float DecoyOpacity = 0.8f;

    // One more column in a row is left out for each such distance, which keeps the curve true to a third of a pixel.
    const float DistancePerStride = 12;

    [NotCopied] Ring3DMeshCreator ring = null!;

    protected override void Draw(DrawList list, in Shot shot)
    {
        ring ??= Object.Require<Ring3DMeshCreator>();
        if (Mesh is not { Triangles.IsEmpty: false } mesh) return;

        var eye = shot.Position.Z;
        if (ring is ScrewRing2D)
        {
            var wall = mesh.Vertices.Length / 2;
            DrawWall(list, eye, mesh.Vertices[wall..], mesh.UVs[wall..]);
            DrawBand(list, eye, mesh.Vertices[..wall], mesh.UVs[..wall], Core.Dashed);
        }
        else if (ring is not Ring2DMeshCreator)
        {
            base.Draw(list, shot);
        }
        else if (Passing.Opacity(Transform.Position.Z - eye) > 0)
        {
            DrawBand(list, eye, mesh.Vertices, mesh.UVs, Core.Of(ring));
        }
    }

    static byte Measure(float turnsInside) => (byte)(float.ClampNative(0.5f + turnsInside / ReachInTurns / 2, 0, 1) * 255 + 0.5f);

    /// <param name="points">The inner and the outer point of each column in turn.</param>
    void DrawBand(DrawList list, float eye, ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector2> uvs, Core core)
    {
        var (stride, steps) = Thin(points.Length, eye);
        var (firstU, lastU) = (uvs[0].X, uvs[^1].X);
        var margin = Reach / Vector3.Distance(points[0], points[1]);
        var corners = list.AddGrid(Material, null, steps + 3, 2);

        // Last column first, for a spiral's near turns to cover its far ones. The steps beyond the ends make their margins.
        for (var step = steps + 1; step >= -1; step--, corners = corners[2..])
        {
            var inner = Math.Clamp(2 * step * stride, 0, points.Length - 2);
            var beyond = step > steps ? 1 : step < 0 ? -1 : 0;
            var (point, across) = (points[inner], points[inner + 1] - points[inner]);
            point += new Vector3(-point.Y, point.X, 0) * (beyond * Reach / ring.innerRadious);
            var (uv, acrossUV) = (uvs[inner] + new Vector2(beyond * ReachInTurns, 0), uvs[inner + 1] - uvs[inner]);

            var insideEnds = MathF.Min(uv.X - firstU, lastU - uv.X);
            var insideCore = MathF.Min(core.Inside(uv.X - ring.highlightingUVPos), insideEnds - ReachInTurns / 2);
            var innermost = Transform.ToWorld(point - across * margin);
            var color = Encode(insideEnds, insideCore, innermost.Z - eye);
            corners[0] = new(innermost, uv - acrossUV * margin, color);
            corners[1] = new(Transform.ToWorld(point + across * (1 + margin)), uv + acrossUV * (1 + margin), color);
        }
    }

    // The wall's part of the atlas lies inside the arc's edge, so the shader draws it as glow that fades along the track.
    void DrawWall(DrawList list, float eye, ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector2> uvs)
    {
        var (stride, steps) = Thin(points.Length, eye);
        var corners = list.AddGrid(Material, null, steps + 1, 2);
        for (var i = 0; i < corners.Length; i++)
        {
            var index = Math.Min(i / 2 * 2 * stride, points.Length - 2) + i % 2;
            var position = Transform.ToWorld(points[index]);
            corners[i] = new(position, uvs[index] + new Vector2(0, 0.001f), Encode(1, -1, position.Z - eye));
        }
    }

    (int Stride, int Steps) Thin(int pointCount, float eye)
    {
        var stride = 1 + (int)(MathF.Max(Transform.Position.Z - eye, 0) / DistancePerStride);
        return (stride, (pointCount / 2 - 1 + stride - 1) / stride);
    }

    VertexColor Encode(float turnsInsideEnds, float turnsInsideCore, float distance) => new(
        Measure(turnsInsideEnds), Measure(turnsInsideCore), 255,
        (byte)(Passing.Opacity(distance) * (ring.IsCorrect ? 1 : DecoyOpacity) * 255));

    /// <summary>The bright part of a ring: its length, and how often it comes in a turn.</summary>
    readonly record struct Core(float Turns, float Repeats = 0)
    {
        // A spiral is Perfect all along, and one unbroken core would drown its colour.
        public static Core Dashed => new(1f / 24, Repeats: 8);

        // Only the arc to be passed has one. It is the Perfect zone, of which a width of 0 means the whole arc.
        public static Core Of(Ring3DMeshCreator ring) =>
            new(!ring.IsCorrect ? -1 : ring.perfectAngle > 0 ? ring.perfectAngle / 360 : float.PositiveInfinity);

        public float Inside(float offCentre) =>
            Turns / 2 - MathF.Abs(Repeats > 0 ? offCentre - MathF.Round(offCentre * Repeats) / Repeats : offCentre);
    }
}
