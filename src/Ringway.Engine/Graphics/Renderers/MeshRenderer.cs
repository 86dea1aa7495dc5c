namespace Ringway.Engine;

/// <summary>Shows a mesh. Copies of a template share it, until one is given a mesh of its own.</summary>
public class MeshRenderer : Renderer
{
    [NotCopied] Mesh? watched;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Watch(value);
        }
    }

    protected internal override Bounds? LocalBounds => Mesh?.Bounds ?? default(Bounds);

    protected internal override void Draw(DrawList list, in Shot shot)
    {
        if (Mesh is not null) list.AddMesh(Mesh, Material, Transform.LocalToWorld, Tint);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Mesh);
    }

    protected override void OnDestroy() => Watch(null);

    void Watch(Mesh? mesh)
    {
        if (mesh == watched) return;
        watched?.Resized -= Refile;
        watched = mesh;
        watched?.Resized += Refile;
        Refile();
    }
}
