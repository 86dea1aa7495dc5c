namespace Ringway.Engine;

/// <summary>Draws the world in perspective. The camera that was switched on last is the main one.</summary>
public sealed class Camera : Component
{
    readonly List<Renderer> visible = new(256);

    public static Camera? Main => Application.Local<Running>() is [.., var last] ? last : null;

    public static float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>From the top of the picture to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float FarClip { get; set; } = 1000;

    /// <summary>A bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;
    public Fog Fog { get; set; }

    /// <summary>The distance beyond which nothing is seen.</summary>
    public float Sight => Fog.IsOn ? MathF.Min(Fog.End, FarClip) : FarClip;

    /// <summary>A wish that is kept for whoever asks. The world is drawn from far to near, so no depth is ever stored.</summary>
    public bool WantsDepthTexture { get; set; }

    /// <summary>What is seen: the view from the camera's own transform, unless a rig has taken it elsewhere.</summary>
    public Shot Shot => Carried is var (position, rotation)
        ? new(position, rotation, FieldOfView, FarClip)
        : new(Transform.Position, Transform.Rotation, FieldOfView, FarClip);

    [field: NotCopied]
    internal (Vector3 Position, Quaternion Rotation)? Carried { get; set; }

    /// <summary>Where a world point shows, in pixels from the bottom left of the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, Shot.ViewProjection(Aspect));
        return (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    internal void Draw(DrawList list)
    {
        var shot = Shot;
        list.Background = Background;
        list.BeginWorld(shot.ViewProjection(Aspect), Fog);

        var reach = (shot with { FarClip = Sight }).Reach(Aspect);
        Application.Local<RenderIndex>().Collect(reach, LayerMask, visible);
        visible.Sort(static (a, b) => a.DrawOrder.CompareTo(b.DrawOrder));
        foreach (var renderer in visible)
            Log.Guard((renderer, list, shot), static job => job.renderer.Draw(job.list, job.shot));

        visible.Clear();
        DebugLines.Draw(list, shot);
    }

    protected override void OnEnable() => Application.Local<Running>().Add(this);

    protected override void OnDisable() => Application.Local<Running>().Remove(this);

    sealed class Running : List<Camera>;
}
