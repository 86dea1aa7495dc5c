namespace Ringway.Engine;

/// <summary>A view that keeps its place behind something. A <see cref="CameraRig"/> takes it up.</summary>
public sealed class VirtualCamera : Component
{
    public Transform? Follow { get; set; }

    /// <summary>From the followed point to the eye, in world axes: the view does not roll with what it follows.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Of the running virtual cameras, the one with the highest priority is live.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 60;
    public float FarClip { get; set; } = 1000;

    public Shot Shot => new((Follow.OrNull() ?? Transform).Position + Offset, Transform.Rotation, FieldOfView, FarClip);

    internal static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? live = null;
            foreach (var candidate in Application.Local<Running>())
                if (live is null || candidate.Priority > live.Priority) live = candidate;
            return live;
        }
    }

    protected override void OnEnable() => Application.Local<Running>().Add(this);

    protected override void OnDisable() => Application.Local<Running>().Remove(this);

    sealed class Running : List<VirtualCamera>;
}
