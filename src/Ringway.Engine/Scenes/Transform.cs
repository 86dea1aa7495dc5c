namespace Ringway.Engine;

/// <summary>Where an object stands: x right, y up, z ahead. Angles are degrees, applied about z, then x, then y.</summary>
public class Transform : IMortal
{
    Vector3 position;
    Vector3 angles;
    Vector3 scale = Vector3.One;
    Quaternion rotation = Quaternion.Identity;
    [NotCopied] Matrix4x4 localToWorld;
    [NotCopied] bool stale = true;

    [field: NotCopied]
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Whether the object has renderers, which must hear when it moves.</summary>
    [field: NotCopied]
    internal bool IsRendered { get; set; }

    public bool IsAlive => Object.IsAlive;

    public Transform? Parent => Object.Parent?.Transform;

    public virtual Vector3 LocalPosition { get => position; set => Set(ref position, value); }

    public Vector3 LocalScale { get => scale; set => Set(ref scale, value); }

    /// <summary>The local rotation as angles from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => angles;
        set
        {
            angles = Rotations.Wrap(value);
            Set(ref rotation, Rotations.FromAngles(angles));
        }
    }

    public Quaternion LocalRotation
    {
        get => rotation;
        set
        {
            angles = Rotations.ToAngles(value);
            Set(ref rotation, value);
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * rotation : rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 Forward { get => Vector3.Transform(Vector3.UnitZ, Rotation); set => Rotation = Rotations.Facing(value); }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
                stale = false;
            }

            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's own space; the origin if the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : Vector3.Zero;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => LocalPosition += Vector3.Transform(offset, rotation);

    /// <summary>Turns about one of the object's own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation =
        Quaternion.Normalize(rotation * Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees)));

    protected internal virtual void OnParentChanged() => Invalidate();

    /// <summary>A child has come, gone, changed places or been switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>Drops the world matrix here and below. Whatever is below a stale transform is stale already.</summary>
    protected void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        foreach (var component in IsRendered ? Object.Components : [])
            (component as Renderer)?.Refile();

        foreach (var child in Object.ChildSpan)
            child.Transform.Invalidate();
    }

    void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        Invalidate();
    }
}
