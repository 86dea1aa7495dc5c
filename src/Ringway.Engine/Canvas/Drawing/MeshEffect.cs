namespace Ringway.Engine;

/// <summary>Changes the mesh of the graphic on its object each time that mesh is built.</summary>
public abstract class MeshEffect : Component
{
    protected internal abstract void Modify(CanvasMesh mesh);

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => SetDirty();

    /// <summary>Stores a value that the effect depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        field = value;
        SetDirty();
    }

    void SetDirty() => Object?.Get<Graphic>()?.SetDirty();
}
