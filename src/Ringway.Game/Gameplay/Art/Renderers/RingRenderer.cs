namespace Ringway.Game;

/// <summary>
/// Draws a ring's mesh with a margin all round, in which the ring shader lays the glow. The shader finds the arc's ends and
/// its core from the vertex colour: red and green tell how far inside each a vertex lies, and blue is their scale.
/// </summary>
public sealed class RingRenderer : MeshRenderer
{
    /// <summary>The width of the margin in track units. It spans more than one segment, so no edge is lost between vertices.</summary>
    public const float Reach = 0.08f;

    const float ReachInTurns = Reach / (MathF.Tau * TrackArt.RidingRadius);
    const float DecoyOpacity = 0.8f;

    // A spiral is Perfect all along, and one unbroken core would drown its colour.
    const float SpiralCoreSpacing = 1f / 8;

    [NotCopied] Ring3DMeshCreator? ring;

    protected override void Draw(DrawList list, in Shot shot)
    {
        ring ??= Object.Get<Ring3DMeshCreator>();
        if (Mesh is not { Triangles.IsEmpty: false } mesh) return;

        if (ring is ScrewRing2D) DrawSpiral(list, shot, mesh);
        else if (ring is Ring2DMeshCreator) DrawBand(list, shot, mesh.Vertices, mesh.UVs, CoreInTurns(ring), float.MaxValue);
        else base.Draw(list, shot);
    }

    // Only the arc to be passed shows a core. It is the Perfect zone, of which a width of 0 means the whole arc.
    static float CoreInTurns(Ring3DMeshCreator ring) =>
        !ring.IsCorrect ? -1 : ring.perfectAngle > 0 ? ring.perfectAngle / 360 : float.PositiveInfinity;

    void DrawSpiral(DrawList list, in Shot shot, Mesh mesh)
    {
        var wallStart = mesh.Vertices.Length / 2;
        var wall = list.AddGrid(Material, null, wallStart / 2, 2);
        for (var i = 0; i < wall.Length; i++)
            wall[i] = Corner(shot, mesh.Vertices[wallStart + i], mesh.UVs[wallStart + i] + new Vector2(0, 0.001f), 1, -1);

        DrawBand(list, shot, mesh.Vertices[..wallStart], mesh.UVs[..wallStart], SpiralCoreSpacing / 3, SpiralCoreSpacing);
    }

    /// <param name="points">The inner and the outer point of each column in turn.</param>
    /// <param name="core">The core's length, in turns.</param>
    /// <param name="coreSpacing">The turns after which the core comes again.</param>
    void DrawBand(DrawList list, in Shot shot, ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector2> uvs, float core, float coreSpacing)
    {
        var columns = points.Length / 2;
        var (firstU, lastU) = (uvs[0].X, uvs[^1].X);
        var margin = Reach / Vector3.Distance(points[0], points[1]);
        var corners = list.AddGrid(Material, null, columns + 2, 2);
        for (var i = 0; i < corners.Length; i++)
        {
            // The first and the last column are used twice, the second time turned outwards to make the margin at the ends.
            var column = Math.Clamp(i / 2 - 1, 0, columns - 1);
            var beyond = (i / 2 - 1 - column) * ReachInTurns;
            var across = i % 2 == 0 ? -margin : 1 + margin;
            var point = Vector3.Lerp(points[2 * column], points[2 * column + 1], across);
            if (beyond != 0) point = Vector3.Transform(point, Matrix4x4.CreateRotationZ(beyond * MathF.Tau));

            var uv = Vector2.Lerp(uvs[2 * column], uvs[2 * column + 1], across) + new Vector2(beyond, 0);
            var insideEnds = MathF.Min(uv.X - firstU, lastU - uv.X);
            var offCentre = MathF.Abs(MathF.IEEERemainder(uv.X - ring!.highlightingUVPos, coreSpacing));
            var insideCore = MathF.Min(core / 2 - offCentre, insideEnds - ReachInTurns / 2);
            // Last column first: a spiral winds away from the eye, and its near turns must cover its far ones.
            corners[^(i + 1)] = Corner(shot, point, uv, insideEnds, insideCore);
        }
    }

    Vertex Corner(in Shot shot, Vector3 point, Vector2 uv, float turnsInsideEnds, float turnsInsideCore)
    {
        var position = Transform.ToWorld(point);
        var opacity = Passing.Opacity(position.Z - shot.Position.Z) * (ring!.IsCorrect ? 1 : DecoyOpacity);
        return new(position, uv, new(Measure(turnsInsideEnds), Measure(turnsInsideCore), byte.MaxValue, (byte)(opacity * byte.MaxValue)));
    }

    static byte Measure(float turnsInside) => (byte)(Math.Clamp(0.5f + turnsInside / ReachInTurns / 2, 0, 1) * byte.MaxValue + 0.5f);
}
