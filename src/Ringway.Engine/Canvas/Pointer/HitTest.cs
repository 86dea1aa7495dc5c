namespace Ringway.Engine;

/// <summary>Finds what lies under a point of the canvas.</summary>
public static class HitTest
{
    /// <summary>The topmost object that catches the pointer there.</summary>
    public static SceneObject? At(Vector2 point)
    {
        var (canvases, layers) = (Canvas.Sorted(), CanvasCamera.VisibleLayers);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Object;
            if (Search(root, CanvasScope.Of(root), point, layers) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object that would hear an event of a kind at a point.</summary>
    public static SceneObject? ReceiverAt<T>(Vector2 point) where T : IPointerHandler => Dispatch.Nearest<T>(At(point));

    static SceneObject? Search(SceneObject node, in CanvasScope scope, Vector2 point, int layers)
    {
        if (!scope.ReceivesPointer || !scope.Clip.Contains(point))
            return null;

        var children = node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Canvas.SharesSheet(children[i]) && Search(children[i], scope.Enter(children[i]), point, layers) is { } hit)
                return hit;
        }

        var isSeen = (layers & (1 << node.Layer)) != 0;
        return isSeen && Catches(node) && node.Transform is CanvasRect rect && rect.Contains(point) ? node : null;
    }

    static bool Catches(SceneObject node) =>
        node.Get<Graphic>() is { IsRunning: true, IsHitTarget: true, IsCulled: false } || node.Handles<IPointerHandler>();
}
