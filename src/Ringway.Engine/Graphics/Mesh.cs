namespace Ringway.Engine;

/// <summary>Triangles over arrays that their maker keeps, so that a mesh can be rebuilt every frame without allocating.</summary>
public sealed class Mesh
{
    Vector3[] vertices = [];
    int[] triangles = [];
    Vector2[]? uvs;
    Color[]? colors;
    Vector3[]? normals;
    int vertexCount, indexCount;

    public Mesh() { }

    public Mesh(Vector3[] vertices, int[] triangles, Vector2[]? uvs = null, Color[]? colors = null) =>
        Set(vertices, triangles, uvs, colors);

    /// <summary>Raised when <see cref="Bounds"/> has changed.</summary>
    internal event Action? Resized;

    public ReadOnlySpan<Vector3> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Three vertex indices to a triangle.</summary>
    public ReadOnlySpan<int> Triangles => triangles.AsSpan(0, indexCount);

    /// <summary>Empty when the mesh has no texture coordinates.</summary>
    public ReadOnlySpan<Vector2> UVs => uvs is null ? [] : uvs.AsSpan(0, vertexCount);

    /// <summary>Empty when the mesh is white all over.</summary>
    public ReadOnlySpan<Color> Colors => colors is null ? [] : colors.AsSpan(0, vertexCount);

    /// <summary>Worked out from the triangles when first asked for after a change.</summary>
    public ReadOnlySpan<Vector3> Normals => normals ??= CalculateNormals();

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// Shows these arrays, without copying them; call it again after writing to them.
    /// They may be longer than needed: trailing triangles of zeros and the vertices that no triangle uses are left out.
    /// </summary>
    public void Set(Vector3[] vertices, int[] triangles, Vector2[]? uvs = null, Color[]? colors = null)
    {
        var used = (triangles.AsSpan().LastIndexOfAnyExcept(0) + 3) / 3 * 3;
        var needed = 0;
        foreach (var index in triangles.AsSpan(0, used)) needed = Math.Max(needed, index + 1);
        if (needed > vertices.Length || needed > uvs?.Length || needed > colors?.Length)
            throw new ArgumentException($"The triangles use {needed} vertices, more than the mesh has.");

        (this.vertices, this.triangles, this.uvs, this.colors) = (vertices, triangles, uvs, colors);
        (vertexCount, indexCount, normals) = (needed, used, null);
        var bounds = Bounds.Of(Vertices);
        if (bounds == Bounds) return;
        Bounds = bounds;
        Resized?.Invoke();
    }

    /// <summary>Takes the place of the calculated normals until the mesh is next set.</summary>
    public void SetNormals(Vector3[] values) => normals = values;

    public void Clear() => Set([], []);

    Vector3[] CalculateNormals()
    {
        var sums = new Vector3[vertexCount];
        for (var i = 0; i < indexCount; i += 3)
        {
            var corner = vertices[triangles[i]];
            var face = Vector3.Cross(vertices[triangles[i + 1]] - corner, vertices[triangles[i + 2]] - corner);
            foreach (var index in triangles.AsSpan(i, 3)) sums[index] += face;
        }
        return Array.ConvertAll(sums, sum => sum == Vector3.Zero ? sum : Vector3.Normalize(sum));
    }
}
