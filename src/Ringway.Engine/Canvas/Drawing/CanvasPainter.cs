/*
 * Walks each canvas depth first, drawing a node's graphics before its children's, so descendants
 * cover their ancestors. The ancestors' scope is worked out once per canvas and then extended by
 * one Enter per child.
 */
namespace Ringway.Engine;

/// <summary>Puts the interface into the frame's draw list.</summary>
static class CanvasPainter
{
    public static void Draw(DrawList list)
    {
        Atlas.Current.BeginFrame(Canvas.PixelsPerUnit);
        list.BeginCanvas(Canvas.Area);
        var layers = CanvasCamera.VisibleLayers;
        foreach (var canvas in Canvas.Sorted())
            Draw(list, canvas.Object, CanvasScope.Of(canvas.Object), layers);
    }

    static void Draw(DrawList list, SceneObject node, in CanvasScope scope, int layers)
    {
        // Zero alpha and an empty clip carry down to all descendants, so the whole subtree is
        // skipped.
        if (scope.Alpha <= 0 || scope.Clip.IsEmpty)
            return;

        // A hidden layer skips only this node's graphics; children are tested by their own layer.
        if ((layers & (1 << node.Layer)) != 0)
            DrawGraphics(list, node, scope);

        foreach (var child in node.ChildSpan)
        {
            if (Canvas.SharesSheet(child))
                Draw(list, child, scope.Enter(child), layers);
        }
    }

    static void DrawGraphics(DrawList list, SceneObject node, in CanvasScope scope)
    {
        foreach (var component in node.Components)
        {
            if (component is not Graphic { IsRunning: true, IsCulled: false } graphic)
                continue;

            list.Scissor = scope.Clip == Canvas.Area ? null : scope.Clip;
            Log.Guard((graphic, list, scope.Alpha), static call => call.graphic.Draw(call.list, call.Alpha));
        }
    }
}
