namespace Ringway.Game;

/// <summary>Traces two known triangles, to check the mesh builder.</summary>
// Dormant: a developer's scene would carry it; no shipped one does.
public sealed class TestMeshCreator : MeshCreator
{
    protected override void OnStart()
    {
        Init();
        vertices = [new(0, 1, 1), new(1, 2, 2), new(-1, -3, 0), new(3, -2, -3)];
        triangles = [0, 2, 1, 1, 2, 3];
        uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];
        MeshFilterSetData();
        StartRoutine(SequenceTest());
    }
}
