namespace Ringway.Engine;

/// <summary>Shows its object to the camera. One that neither moves nor is in sight costs a frame nothing.</summary>
public abstract class Renderer : Component
{
    [NotCopied] Material? ownMaterial;

    protected Renderer() => Place = new(this);

    /// <summary>Shared with whoever else uses it.</summary>
    public Material? Material { get; set; }

    /// <summary>A copy of the material that this renderer alone uses from now on.</summary>
    public Material OwnMaterial =>
        ownMaterial is not null && ownMaterial == Material ? ownMaterial : Material = ownMaterial = Material?.Copy() ?? new();

    /// <summary>Multiplies the colours without needing a material, and so a batch, of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>What is drawn, in the object's own space; none for something that may show anywhere.</summary>
    protected internal virtual Bounds? LocalBounds => null;

    [field: NotCopied]
    internal RenderIndex.Entry Place { get; }

    internal (int Order, float Nearness, long Age) DrawOrder => (Material?.Order ?? 0, -Transform.Position.Z, Place.Number);

    /// <summary>Adds triangles in world space.</summary>
    protected internal abstract void Draw(DrawList list, in Shot shot);

    /// <summary>Call when <see cref="LocalBounds"/> has changed.</summary>
    protected internal void Refile() => Application.Local<RenderIndex>().MarkStale(Place);

    protected override void OnEnable()
    {
        Transform.IsRendered = true;
        Refile();
    }

    protected override void OnDisable() => Refile();
}
