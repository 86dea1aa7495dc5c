namespace Ringway.Engine;

/// <summary>Chooses the layers of the interface that are seen and can be touched. Without one, all of them are.</summary>
public sealed class CanvasCamera : Component
{
    const int AllLayers = ~0;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/>.</summary>
    public int CullingMask { get; set; } = AllLayers;

    internal static int VisibleLayers => Running is [var first, ..] ? first.CullingMask : AllLayers;

    static List<CanvasCamera> Running => Application.Local<List<CanvasCamera>>();

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
