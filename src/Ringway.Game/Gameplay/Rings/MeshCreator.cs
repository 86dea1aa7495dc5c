namespace Ringway.Game;

/// <summary>The base of a component that builds its object's mesh in code, in arrays that it reuses.</summary>
public class MeshCreator : Component
{
    // Room for a flat arc of a whole turn, so that a ring taken from its pool for a wider arc than before has it.
    const int InitialVertices = 242, InitialTriangles = 3 * InitialVertices - 6;
    const float DebugLineSeconds = 100, DebugNormalLength = 0.1f;

    [NotCopied] public Vector3[]? vertices = new Vector3[InitialVertices];
    [NotCopied] public Vector2[]? uvs = new Vector2[InitialVertices];
    [NotCopied] public int[]? triangles = new int[InitialTriangles];
    public MeshRenderer meshFilter = null!;

    /// <summary>Seconds between the triangles of <see cref="SequenceTest"/>.</summary>
    public float drawLineInterval = 0.01f;

    readonly Mesh mesh = new();

    public ReadOnlySpan<Vector3> normals => mesh.Normals;

    public void Init() { }

    public virtual void GenerateVertices() { }

    public virtual void GenerateTrangles() { }

    public virtual void GenerateUVs() { }

    public virtual void MeshFilterSetData()
    {
        if (vertices is not null && triangles is not null)
            mesh.Set(vertices, triangles, uvs);
    }

    /// <summary>Traces the triangles one after another, to show their order and their winding.</summary>
    public IEnumerable<Wait> SequenceTest()
    {
        for (var first = 0; first < mesh.Triangles.Length; first += 3)
        {
            Trace(mesh.Triangles[first], mesh.Triangles[first + 1], mesh.Triangles[first + 2]);
            yield return Wait.Seconds(drawLineInterval);
        }
    }

    protected override void OnCreate()
    {
        meshFilter = Object.GetOrAdd<MeshRenderer>();
        meshFilter.Mesh = mesh;
    }

    /// <summary>The array as it is, or a new one if it is too short.</summary>
    protected static T[] Reserve<T>(ref T[]? array, int length) => array = array?.Length >= length ? array : new T[length];

    void Trace(int a, int b, int c)
    {
        var corners = mesh.Vertices;
        Line(corners[a], corners[b], new Color(1, 0, 0));
        Line(corners[b], corners[c], new Color(1, 1, 0));
        Line(corners[c], corners[a], new Color(0, 0, 1));
        Line(corners[a], corners[a] + normals[a] * DebugNormalLength, Color.White);
        Line(corners[b], corners[b] + normals[b] * DebugNormalLength, Color.White);
    }

    void Line(Vector3 from, Vector3 to, Color color) =>
        DebugLines.Add(Transform.ToWorld(from), Transform.ToWorld(to), color, DebugLineSeconds);
}
