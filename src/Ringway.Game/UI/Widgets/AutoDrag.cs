namespace Ringway.Game;

/// <summary>
/// An element that can be dragged, and is put back inside its bounds when let go. Its place counts from the top right.
/// </summary>
// Dormant: no template carries it. A floating button that the player may move would.
public sealed class AutoDrag : Component, IDragHandler
{
    public bool isDraging;
    public CanvasRect? MaxSizeTransform, selfSize;

    public void OnBeginDrag(PointerEvent pointer) => isDraging = true;

    public void OnDrag(PointerEvent pointer) => Transform.Position = new Vector3(pointer.Position, Transform.Position.Z);

    public void OnEndDrag(PointerEvent pointer)
    {
        isDraging = false;
        if (MaxSizeTransform is null)
            return;

        var half = (selfSize?.Size ?? Vector2.Zero) / 2;
        CanvasRect.AnchoredPosition = Vector2.Max(Vector2.Min(CanvasRect.AnchoredPosition, -half), half - MaxSizeTransform.Size);
    }
}
