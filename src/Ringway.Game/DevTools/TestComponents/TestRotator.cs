namespace Ringway.Game;

/// <summary>Keeps its object turning.</summary>
// Dormant: a developer's scene would carry it; no shipped one does.
public sealed class TestRotator : Component
{
    public Vector3 axis;

    /// <summary>Degrees a second.</summary>
    public float angle;

    protected override void Update()
    {
        if (axis != Vector3.Zero)
            Transform.Rotate(Vector3.Normalize(axis), angle * Time.DeltaTime);
    }
}
