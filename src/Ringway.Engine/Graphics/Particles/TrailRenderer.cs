namespace Ringway.Engine;

/// <summary>A ribbon along the way that its object has come through the world.</summary>
public sealed class TrailRenderer : Renderer
{
    [NotCopied] readonly Trail trail = new();
    [NotCopied] float lastZ;

    /// <summary>How many seconds the tail lies behind the head.</summary>
    public float LifetimeSeconds { get; set; } = 0.3f;

    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>
    /// When set, the ribbon streams back from the object at this speed along z, however fast the object itself travels.
    /// It then keeps its length, and survives the object being put back to an earlier place.
    /// </summary>
    public float? StreamSpeed { get; set; }

    public void Clear() => trail.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected internal override void LateUpdate()
    {
        var (head, seconds) = (Transform.Position, Time.DeltaTime);
        var carry = StreamSpeed is { } speed ? head.Z - lastZ - speed * seconds : 0;
        trail.Step(seconds, head, LifetimeSeconds, Vector3.UnitZ * carry);
        lastZ = head.Z;
    }

    protected internal override void Draw(DrawList list, in Shot shot) =>
        trail.Draw(list, Material, null, Rect.Unit,
            new(LifetimeSeconds, StartWidth, EndWidth, StartColor * Tint, EndColor * Tint), shot.Position);
}
