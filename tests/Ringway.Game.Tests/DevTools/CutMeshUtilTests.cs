/*
 * Lets CutMeshUtil split a cube and checks by geometry alone that both pieces are closed, face
 * outwards and together fill the cube's volume.
 */
namespace Ringway.Game.Tests;

public sealed class CutMeshUtilTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_cube_falls_into_two_closed_pieces(float half)
    {
        using var app = new TestApp();
        // The bits of i choose the corner: 5 is binary 101, so x and z are high and y is low,
        // giving (half, -half, half).
        var corners = Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 * half - new Vector3(half));
        int[] faces =
            [0, 2, 1, 1, 2, 3, 4, 5, 6, 5, 7, 6, 0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 0, 4, 2, 2, 4, 6, 1, 3, 5, 3, 7, 5];
        var cube = SceneObject.Create("Cube").With(new MeshRenderer { Mesh = new Mesh([.. corners], faces) });
        cube.Add(new CutMeshUtil { Test = cube });

        app.RunUntil(() => Scenes.Find("New Model") is not null);

        var volumes = new[] { cube, Scenes.Find("New Model")! }.Select(piece =>
        {
            var mesh = piece.Require<MeshRenderer>().Mesh!;
            var triangles = mesh.Triangles.ToArray().Select(index => mesh.Vertices[index]).Chunk(3).ToList();
            // The faces of a closed surface cancel out.
            Assert.Equal(0, triangles.Select(t => Vector3.Cross(t[1] - t[0], t[2] - t[0])).Aggregate(Vector3.Add).Length(), 1e-4);
            // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
            // this product. The sum is positive when the triangles wind outwards.
            return triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
        }).ToList();
        Assert.All(volumes, volume => Assert.True(volume > 0));
        // The edge is 2 * half long, so the volumes must add up to 1 for 0.5 and to 8 for 1.
        Assert.Equal(8 * half * half * half, volumes.Sum(), 1e-4);
    }
}
