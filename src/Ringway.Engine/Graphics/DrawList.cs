using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>
/// Everything that one frame shows, as triangles in painter's order. Neighbours that share material, texture and scissor
/// become one batch. The buffers are kept from frame to frame, so filling the list allocates nothing.
/// </summary>
public sealed class DrawList
{
    /// <summary>As many as a two-byte index can tell apart.</summary>
    public const int MaxBatchVertices = ushort.MaxValue + 1;

    readonly List<Vertex> vertices = [];
    readonly List<Vector4> tangents = [];
    readonly List<ushort> indices = [];
    readonly List<DrawBatch> batches = [];
    readonly List<DrawPass> passes = [];
    Rect canvas;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Cuts what is added from now on to a rectangle in canvas units. A new pass starts with none.</summary>
    public Rect? Scissor { get; set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>One for each vertex. Few frames have any, and the others do not pay for them: there it is empty.</summary>
    public Span<Vector4> Tangents => tangents.Count == 0 ? [] : TangentsOfLast(vertices.Count);

    public void Clear()
    {
        DiscardDrawn();
        passes.Clear();
        Background = Color.Black;
    }

    /// <summary>Drops all that has been added so far, because what comes next hides it. The present pass goes on.</summary>
    public void DiscardDrawn()
    {
        vertices.Clear();
        tangents.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>What follows is in world space.</summary>
    public void BeginWorld(in Matrix4x4 viewProjection, Fog fog)
    {
        passes.Add(new(viewProjection, fog));
        Scissor = null;
    }

    /// <summary>What follows is flat, with y up, and <paramref name="area"/> fills the picture.</summary>
    public void BeginCanvas(Rect area)
    {
        canvas = area;
        var projection = Matrix4x4.CreateOrthographicOffCenter(area.X, area.Max.X, area.Y, area.Max.Y, -1, 1);
        BeginWorld(projection with { M33 = 0, M43 = 0 }, Fog.None);
    }

    /// <summary>Adds triangles over new vertices, which the caller fills in before adding anything else.</summary>
    /// <param name="texture">Stands in for the material's main texture.</param>
    /// <param name="triangles">Indices into the new vertices.</param>
    public Span<Vertex> Add(Material? material, Texture? texture, int vertexCount, ReadOnlySpan<int> triangles)
    {
        var added = AddIndices(material, texture, triangles.Length, vertexCount, out var first);
        for (var i = 0; i < added.Length; i++) added[i] = (ushort)(first + triangles[i]);
        return Extend(vertices, vertexCount);
    }

    public void Add(Material? material, Texture? texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles) =>
        corners.CopyTo(Add(material, texture, corners.Length, triangles));

    /// <summary>Adds quadrilaterals; the caller fills in four corners for each, in order around it.</summary>
    public Span<Vertex> AddQuads(Material? material, Texture? texture, int count)
    {
        var added = AddIndices(material, texture, count * 6, count * 4, out var corner);
        for (var i = 0; i < added.Length; i += 6, corner += 4)
            WriteQuad(added[i..], corner, corner + 1, corner + 2, corner + 3);
        return Extend(vertices, count * 4);
    }

    /// <summary>Adds a sheet of quadrilaterals; the caller fills in its vertices row by row.</summary>
    public Span<Vertex> AddGrid(Material? material, Texture? texture, int rows, int columns)
    {
        var added = AddIndices(material, texture, (rows - 1) * (columns - 1) * 6, rows * columns, out var first);
        for (var (row, i) = (0, 0); row < rows - 1; row++)
            for (var column = 0; column < columns - 1; column++, i += 6)
            {
                var corner = first + row * columns + column;
                WriteQuad(added[i..], corner, corner + 1, corner + columns + 1, corner + columns);
            }
        return Extend(vertices, rows * columns);
    }

    /// <summary>Adds a rectangle whose least corner shows the least corner of <paramref name="uv"/>.</summary>
    public void AddRect(Material? material, Texture? texture, Rect area, Rect uv, VertexColor color)
    {
        var quad = AddQuads(material, texture, 1);
        quad[0] = new(area.Min, uv.Min, color);
        quad[1] = new(area.Min with { X = area.Max.X }, uv.Min with { X = uv.Max.X }, color);
        quad[2] = new(area.Max, uv.Max, color);
        quad[3] = new(area.Max with { X = area.X }, uv.Max with { X = uv.X }, color);
    }

    public void AddMesh(Mesh mesh, Material? material, in Matrix4x4 toWorld, Color tint)
    {
        var points = mesh.Vertices;
        var uvs = mesh.UVs;
        var colors = mesh.Colors;
        VertexColor plain = tint;
        var added = Add(material, null, points.Length, mesh.Triangles);
        for (var i = 0; i < added.Length; i++)
        {
            var color = colors.IsEmpty ? plain : colors[i] * tint;
            added[i] = new(Vector3.Transform(points[i], toWorld), uvs.IsEmpty ? default : uvs[i], color);
        }
    }

    /// <summary>The tangents of the vertices added last, for the caller to fill in.</summary>
    public Span<Vector4> TangentsOfLast(int vertexCount)
    {
        if (tangents.Count < vertices.Count)
            Extend(tangents, vertices.Count - tangents.Count).Clear();

        return CollectionsMarshal.AsSpan(tangents)[^vertexCount..];
    }

    /// <summary>Makes <paramref name="capture"/> a still of everything added so far.</summary>
    public void Capture(ScreenCapture capture)
    {
        var picture = capture.Picture;
        picture.Clear();
        picture.Background = Background;
        picture.vertices.AddRange(vertices);
        picture.tangents.AddRange(tangents);
        picture.indices.AddRange(indices);
        picture.passes.AddRange(passes);
        // A still cannot be painted from itself.
        picture.batches.AddRange(batches.Where(batch => batch.State.Texture != capture.Texture));
        capture.Texture.MarkChanged();
    }

    Span<ushort> AddIndices(Material? material, Texture? texture, int count, int vertexCount, out int firstVertexInBatch)
    {
        if (passes.Count == 0) throw new InvalidOperationException("Begin a pass before drawing.");
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertexCount, MaxBatchVertices);
        firstVertexInBatch = 0;
        if (count == 0) return [];

        var state = new DrawState(passes.Count - 1, material, texture ?? material?.MainTexture, ScissorInPicture());
        var needed = vertices.Count + vertexCount;
        if (batches is not [.., var last] || last.State != state || needed - last.FirstVertex > MaxBatchVertices)
            batches.Add(new(state, vertices.Count, indices.Count, 0));

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.IndexCount += count;
        firstVertexInBatch = vertices.Count - batch.FirstVertex;
        return Extend(indices, count);
    }

    Rect? ScissorInPicture() => Scissor is { } cut
        ? Rect.FromCorners((cut.Min - canvas.Min) / canvas.Size, (cut.Max - canvas.Min) / canvas.Size)
        : null;

    static void WriteQuad(Span<ushort> to, int a, int b, int c, int d) =>
        (to[0], to[1], to[2], to[3], to[4], to[5]) = ((ushort)a, (ushort)b, (ushort)c, (ushort)a, (ushort)c, (ushort)d);

    static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
