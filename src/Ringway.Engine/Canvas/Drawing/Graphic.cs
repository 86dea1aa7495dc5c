namespace Ringway.Engine;

/// <summary>Something drawn on a canvas. Its mesh is built when it is first seen, and again only after a change.</summary>
public abstract class Graphic : Component
{
    const int Stale = -1;

    readonly CanvasMesh mesh = new();
    [NotCopied] int meshGeneration = Stale;
    [NotCopied] Rect meshBounds;

    /// <summary>Raised in the frame's layout phase after the graphic's content, colour or size has changed.</summary>
    public event Action? VerticesChanged;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The opacity after the groups above have taken their share.</summary>
    public float ShownAlpha => Alpha * CanvasScope.Of(Object).Alpha;

    /// <summary>None is the default material, with which a whole screen draws in a few batches.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Whether the graphic adds light instead of covering what lies behind it.</summary>
    public bool Glows { get; set; }

    /// <summary>Whether the graphic's rectangle catches the pointer, for a handler at or above it, or to block it.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Hides the graphic while it keeps its place in the layout.</summary>
    public bool IsCulled { get; set; }

    /// <summary>The triangles as they are drawn, with the object's mesh effects applied.</summary>
    public CanvasMesh Mesh
    {
        get
        {
            if (meshGeneration != Atlas.Current.Generation)
                Rebuild();

            return mesh;
        }
    }

    /// <summary>Whether the picture was made for the screen's pixels, and so would blur between two of them.</summary>
    protected virtual bool SnapsToPixels => false;

    /// <summary>Whether nothing shows through anywhere within the bounds of the mesh.</summary>
    protected virtual bool IsOpaqueRectangle => false;

    /// <summary>Has the mesh built anew before it is next drawn.</summary>
    public void SetDirty()
    {
        meshGeneration = Stale;
        if (IsRunning)
            Layouts.Announce(this);
    }

    /// <summary>Fills an empty mesh, in the object's own space.</summary>
    protected abstract void BuildMesh(CanvasMesh mesh);

    /// <param name="alpha">What the groups above leave of the graphic's opacity.</param>
    protected internal virtual void Draw(DrawList list, float alpha)
    {
        if (Color.A <= 0)
            return;

        var (triangles, toWorld) = (Mesh, Transform.LocalToWorld);
        var seen = meshBounds.Transformed(toWorld).Intersect(list.Scissor ?? Canvas.Area);
        if (seen.IsEmpty)
            return;

        if (IsOpaqueRectangle && seen == Canvas.Area && toWorld is { M12: 0, M21: 0 })
            list.DiscardDrawn();

        if (SnapsToPixels && toWorld is { M11: 1, M22: 1 })
            toWorld.Translation += new Vector3(WayToPixel(toWorld.Translation.AsVector2() + CanvasRect.Area.Min), 0);

        triangles.Draw(list, Material, toWorld, alpha, Glows);
    }

    /// <summary>Runs in the frame's layout phase after <see cref="SetDirty"/>, whether or not anything is drawn.</summary>
    protected internal virtual void OnChanged() => VerticesChanged?.Invoke();

    protected override void OnEnable() => SetDirty();

    /// <summary>Stores a value that the mesh depends on.</summary>
    /// <returns>Whether it differs from the one before.</returns>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        SetDirty();
        return true;
    }

    static Vector2 WayToPixel(Vector2 point) => Canvas.FromScreen(Vector2.Round(Canvas.ToScreen(point))) - point;

    void Rebuild()
    {
        meshGeneration = Atlas.Current.Generation;
        mesh.Clear();
        mesh.Texture = null;
        BuildMesh(mesh);
        foreach (var component in Object.Components)
        {
            if (component is MeshEffect { IsRunning: true } effect && !mesh.Vertices.IsEmpty)
                effect.Modify(mesh);
        }

        meshBounds = mesh.MeasureBounds();
    }
}
