namespace Ringway.Game;

/// <summary>Carries its object forward at a steady speed, without the error that adding up float steps would gather.</summary>
public sealed class Mover : Component
{
    /// <summary>Track units per second.</summary>
    public float speed;

    /// <summary>In the object's own axes.</summary>
    public Vector3 direction = Vector3.UnitZ;

    public bool isStop = true;

    Vector3 origin;
    double travelled, movedAt;

    public void SetSpeed(float s) => speed = s;

    public void Move(bool needMove)
    {
        isStop = !needMove;
        PlaceAt(Transform.LocalPosition);
    }

    /// <summary>Says where the object is as of this frame, whether or not the mover's update is still to come.</summary>
    public void PlaceAt(Vector3 position)
    {
        (origin, travelled, movedAt) = (position, 0, Time.Now);
        Transform.LocalPosition = position;
    }

    protected override void OnEnable() => PlaceAt(Transform.LocalPosition);

    protected override void Update()
    {
        if (!isStop)
        {
            travelled += speed * (Time.Now - movedAt);
            Transform.LocalPosition = origin + Vector3.Transform(direction, Transform.LocalRotation) * (float)travelled;
        }

        movedAt = Time.Now;
    }
}
