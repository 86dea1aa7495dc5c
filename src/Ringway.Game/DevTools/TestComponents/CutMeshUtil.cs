/*
 * Cuts the mesh of Test along a fixed plane and turns it into two objects. Cut runs as a routine:
 * Read copies the mesh into the lists, Split divides the triangles that cross the plane, the
 * results are sorted by side, Cap closes the openings and Piece builds the meshes. Both pieces
 * share the vertex lists, which only grow at the end, so a vertex index stays valid throughout.
 * The target keeps its old mesh until the caps are done.
 */
namespace Ringway.Game;

/// <summary>Cuts a convex mesh in two, a triangle a frame, caps both pieces and moves them apart.</summary>
// Dormant: a developer's scene would carry it; no shipped one does.
public sealed class CutMeshUtil : Component
{
    const float Tolerance = 1e-4f, DebugLineSeconds = 10;

    public SceneObject Test = null!;

    /// <summary>
    /// A vertex has the same index in verticeList, normalList and, unless the mesh has no UVs,
    /// uvList.
    /// </summary>
    readonly List<Vector3> verticeList = [], normalList = [];
    readonly List<Vector2> uvList = [];
    readonly List<int> triangleList = [];
    Plane plane;

    protected override void OnStart()
    {
        Log.Error("cut" + MathF.PI);
        plane = Plane.CreateFromVertices(new(0.5f, 0, 0.5f), new(0.5f, 1, 0), new(0.1f, 0, 1));
        Vector3[] marker = [new(0.1f, 0, 0), new(0.2f, 1, 0), new(0.1f, 0, 1)];
        for (var i = 0; i < marker.Length; i++)
            DebugLines.Add(marker[i], marker[(i + 1) % marker.Length], new Color(0, 0, 1), DebugLineSeconds);

        StartRoutine(Cut(Test.Require<MeshRenderer>()));
    }

    IEnumerable<Wait> Cut(MeshRenderer target)
    {
        foreach (var triangle in Read(target.Mesh!).Chunk(3))
        {
            Split(triangle);
            yield return Wait.NextFrame;
        }

        List<int> first = [], second = [];
        // Split leaves no triangle with corners on both sides, so one corner above the plane
        // settles it; a triangle lying in the plane goes to second.
        foreach (var triangle in triangleList.Chunk(3))
        {
            (triangle.Any(corner => Side(corner) > 0) ? first : second).AddRange(triangle);
            yield return Wait.NextFrame;
        }

        Cap(first, second);
        target.Mesh = Piece(first);
        var other = SceneObject.Create("New Model").With(new MeshRenderer { Mesh = Piece(second), Material = target.Material });
        (other.Transform.Position, other.Transform.Rotation) = (Test.Transform.Position, Test.Transform.Rotation);
        other.Transform.LocalScale = Test.Transform.LocalScale;
        Test.Transform.Translate(plane.Normal);
        other.Transform.Translate(-plane.Normal);
    }

    int[] Read(Mesh mesh)
    {
        verticeList.AddRange(mesh.Vertices);
        uvList.AddRange(mesh.UVs);
        normalList.AddRange(mesh.Normals);
        return mesh.Triangles.ToArray();
    }

    float Distance(int vertex) => Plane.DotCoordinate(plane, verticeList[vertex]);

    /// <summary>
    /// Corners this near count as on the plane, which spares Split sliver triangles and lets Cap
    /// find the rim.
    /// </summary>
    int Side(int vertex) => Math.Abs(Distance(vertex)) < Tolerance ? 0 : Math.Sign(Distance(vertex));

    /// <summary>
    /// With only corner a above, the outline is a, ab, b, c, ca: the fans are a, ab, ca above and
    /// ab, b, c, ca below. Crossings have side 0 and so belong to both. Keeping the outline's order
    /// keeps the winding.
    /// </summary>
    void Split(int[] triangle)
    {
        List<int> outline = [];
        for (var i = 0; i < 3; i++)
        {
            var (start, end) = (triangle[i], triangle[(i + 1) % 3]);
            outline.Add(start);
            if (Side(start) * Side(end) < 0)
                outline.Add(AddCrossing(start, end));
        }

        if (outline.Count == 3)
        {
            triangleList.AddRange(triangle);
            return;
        }

        AddFan(triangleList, outline.FindAll(vertex => Side(vertex) >= 0));
        AddFan(triangleList, outline.FindAll(vertex => Side(vertex) <= 0));
    }

    int AddCrossing(int start, int end)
    {
        // Distances of 3 and -1 give 0.75. The ends must lie on opposite sides, or the divisor
        // could be 0.
        var rate = Distance(start) / (Distance(start) - Distance(end));
        verticeList.Add(Vector3.Lerp(verticeList[start], verticeList[end], rate));
        normalList.Add(Vector3.Lerp(normalList[start], normalList[end], rate));
        if (uvList.Count > 0)
            uvList.Add(Vector2.Lerp(uvList[start], uvList[end], rate));

        return verticeList.Count - 1;
    }

    void Cap(List<int> first, List<int> second)
    {
        var rim = Enumerable.Range(0, verticeList.Count).Where(vertex => Side(vertex) == 0).ToList();
        if (first.Count == 0 || second.Count == 0 || rim.Count < 3)
            return;

        var around = Bearings(rim).Select(bearing => bearing.vertIndex).ToList();
        AddFan(second, [rim[0], .. around]);
        // The two caps face opposite ways, so first takes the same fan in reverse.
        around.Reverse();
        AddFan(first, [rim[0], .. around]);
    }

    /// <summary>The rim as its first vertex sees it, in order. Of those in one line, only the farthest leaves no hole.</summary>
    List<Vert_Angle> Bearings(List<int> rim)
    {
        Vector3 Way(int vertex) => verticeList[vertex] - verticeList[rim[0]];

        // In a convex rim this sum points inside, so the bearings stay clear of the jump at plus
        // or minus pi and can be sorted.
        var inwards = rim.Select(Way).Aggregate(Vector3.Add);
        List<Vert_Angle> bearings = [];
        foreach (var vertex in rim.Where(vertex => Way(vertex).Length() > Tolerance).OrderBy(vertex => Way(vertex).Length()))
        {
            var way = Way(vertex);
            var angle = MathF.Atan2(Vector3.Dot(Vector3.Cross(inwards, way), plane.Normal), Vector3.Dot(inwards, way));
            // Nearer vertices come first, so a farther one replaces any in the same direction.
            // Crossings doubled by neighbouring triangles collapse here too.
            bearings.RemoveAll(bearing => Math.Abs(bearing.angle - angle) < Tolerance);
            bearings.Add(new(vertex, angle));
        }

        return [.. bearings.OrderBy(bearing => bearing.angle)];
    }

    static void AddFan(List<int> triangles, List<int> corners)
    {
        for (var i = 2; i < corners.Count; i++)
            triangles.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>
    /// Both pieces take the full vertex lists, so the triangles need no renumbering.
    /// </summary>
    Mesh Piece(List<int> triangles)
    {
        var mesh = new Mesh([.. verticeList], [.. triangles], uvList.Count > 0 ? [.. uvList] : null);
        mesh.SetNormals([.. normalList]);
        return mesh;
    }
}
