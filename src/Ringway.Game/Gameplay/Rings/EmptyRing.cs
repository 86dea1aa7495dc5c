namespace Ringway.Game;

/// <summary>Nothing to see or to pass: it lets a note carry parts and decorations alone.</summary>
public sealed class EmptyRing : Ring3DMeshCreator
{
    public override void GenerateVertices() { }

    public override void GenerateTrangles() { }

    public override CollisionResult GetCollisionResult(float angle, float radius) => CollisionResult.None;
}
