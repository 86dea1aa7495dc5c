/*
 * Folds opacity, clipping and pointer reception down the parent chain: Of climbs to the root, then
 * applies Enter once per node on the way back, so a node's own groups and masks count too.
 */
namespace Ringway.Engine;

/// <summary>What the groups and masks of an object and of its ancestors add up to.</summary>
readonly record struct CanvasScope(float Alpha, Rect Clip, bool ReceivesPointer)
{
    public static CanvasScope Of(SceneObject? node) => node is null ? new(1, Canvas.Area, true) : Of(node.Parent).Enter(node);

    public CanvasScope Enter(SceneObject child)
    {
        // Running groups multiply, so 0.5 inside 0.5 leaves 0.25.
        var scope = this;
        foreach (var component in child.Components)
        {
            if (component is CanvasGroup { IsRunning: true } group)
                scope = new(scope.Alpha * group.Alpha, scope.Clip, scope.ReceivesPointer && group.ReceivesPointer);
            else if (component is Mask { IsRunning: true })
                scope = scope with { Clip = scope.Clip.Intersect(child.CanvasRect.WorldArea) };
        }

        return scope;
    }
}
