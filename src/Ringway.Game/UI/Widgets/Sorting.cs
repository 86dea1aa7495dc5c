namespace Ringway.Game;

public enum ESortingLayer { Default = 0, SubWindow = 1, Popup = 2, MessageBox = 3, Common = 4, Guide = 5 }

/// <summary>A widget that gives objects a place of their own in the drawing order.</summary>
// Dormant, with the widgets below: the canvas sorts by its layers, and no template carries them. A template that layers world particles between canvases would.
public abstract class SortingWidget : Component
{
    protected Canvas? CanvasAbove => Object.Parent?.GetInParents<Canvas>();

    protected static void Sort(SceneObject target, int layer, int order)
    {
        var canvas = target.GetOrAdd<Canvas>();
        (canvas.SortingLayer, canvas.SortingOrder) = (layer, order);
    }
}

/// <summary>Sorts this object's canvas with the one above it, or just in front.</summary>
public sealed class CanvasAutoSet : SortingWidget
{
    public bool NeedAdd;

    protected override void OnStart()
    {
        if (CanvasAbove is { } above)
            Sort(Object, above.SortingLayer, above.SortingOrder + (NeedAdd ? 1 : 0));
    }
}

/// <summary>Draws this object's particles at a fixed depth.</summary>
public sealed class ParticleSystemDepth : SortingWidget
{
    public ESortingLayer layer;
    public int sortingOrder;

    protected override void OnEnable() => Sort(Object, (int)layer, sortingOrder);
}

/// <summary>Draws all particles below this object just in front of their canvas.</summary>
public sealed class ParticleSystemDepthAuto : SortingWidget
{
    protected override void OnStart()
    {
        if (CanvasAbove is not { } above)
            return;

        foreach (var particles in Object.GetAllInTree<CanvasParticles>().ToList())
            Sort(particles.Object, above.SortingLayer, above.SortingOrder + 1);
    }
}
