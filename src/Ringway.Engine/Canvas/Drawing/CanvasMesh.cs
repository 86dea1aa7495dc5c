using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>A corner of a graphic, in the graphic's own space.</summary>
public record struct CanvasVertex(Vector2 Position, Vector2 UV, Color Color)
{
    /// <summary>Free for mesh effects to hand values on to a material.</summary>
    public Vector4 Tangent { get; set; }
}

/// <summary>The triangles of one graphic, kept between frames and refilled in place.</summary>
public sealed class CanvasMesh
{
    readonly List<CanvasVertex> vertices = [];
    readonly List<int> indices = [];

    // The glyphs of one text can lie on several pages of the atlas.
    readonly List<(Texture? Texture, int FirstVertex, int FirstIndex)> runs = [];

    public Span<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public int TriangleCount => indices.Count / 3;

    /// <summary>The texture of what is added from now on, whose triangles may use only the vertices added since.</summary>
    public Texture? Texture { get; set; }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
    }

    /// <summary>Makes room ahead of need, for a mesh that grows little by little.</summary>
    public void Reserve(int quads)
    {
        vertices.EnsureCapacity(4 * quads);
        indices.EnsureCapacity(6 * quads);
    }

    /// <summary>Keeps the vertices, for new triangles over them.</summary>
    public void ClearTriangles()
    {
        indices.Clear();
        runs.Clear();
        runs.Add((Texture, 0, 0));
    }

    /// <returns>The vertex's index.</returns>
    public int AddVertex(in CanvasVertex vertex)
    {
        if (runs is not [.., var last] || last.Texture != Texture)
            runs.Add((Texture, vertices.Count, indices.Count));

        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        var first = runs[^1].FirstVertex;
        indices.Add(a - first);
        indices.Add(b - first);
        indices.Add(c - first);
    }

    /// <summary>Adds four corners, given in order around the shape.</summary>
    public void AddQuad(ReadOnlySpan<CanvasVertex> corners)
    {
        var first = vertices.Count;
        foreach (ref readonly var corner in corners)
            AddVertex(corner);

        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    public void AddRect(Rect area, Rect uv, Color color)
    {
        Span<CanvasVertex> corners = stackalloc CanvasVertex[4];
        SetCorners(corners, area, uv, color);
        AddQuad(corners);
    }

    /// <summary>Writes a rectangle's corners clockwise from the top left.</summary>
    public static void SetCorners(Span<CanvasVertex> corners, Rect area, Rect uv, Color color)
    {
        ReadOnlySpan<Vector2> shares = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];
        for (var i = 0; i < shares.Length; i++)
            corners[i] = new(area.PointAt(shares[i]), uv.PointAt(shares[i]), color);
    }

    public Rect MeasureBounds()
    {
        if (vertices.Count == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        return Rect.FromCorners(min, max);
    }

    internal void Draw(DrawList list, Material? material, in Matrix4x4 toWorld, float alpha, bool glows)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, firstVertex, firstIndex) = runs[i];
            var (_, endVertex, endIndex) = i + 1 < runs.Count ? runs[i + 1] : (null, vertices.Count, indices.Count);
            var source = Vertices[firstVertex..endVertex];
            var added = list.Add(material, texture, source.Length, CollectionsMarshal.AsSpan(indices)[firstIndex..endIndex]);
            for (var v = 0; v < source.Length; v++)
            {
                ref readonly var vertex = ref source[v];
                var color = vertex.Color.WithAlpha(vertex.Color.A * alpha);
                var position = Vector2.Transform(vertex.Position, toWorld);
                added[v] = new(position, vertex.UV, glows ? VertexColor.Additive(color) : color);
                if (material is not null && vertex.Tangent != Vector4.Zero)
                    list.TangentsOfLast(source.Length)[v] = vertex.Tangent;
            }
        }
    }
}
