namespace Ringway.Game;

/// <summary>Draws nothing and catches the pointer.</summary>
// Dormant, with the dragger below: shields are boxes with pointer listeners. A template that wants an invisible catcher would carry them.
public class EmptyForRaycast : Graphic
{
    public EmptyForRaycast() => IsHitTarget = true;

    protected override void BuildMesh(CanvasMesh mesh) { }

    protected override void Draw(DrawList list, float alpha) { }
}

/// <summary>An invisible area that hands its drags to callbacks.</summary>
public sealed class EmptyForRaycastDragger : EmptyForRaycast, IDragHandler
{
    public Action<PointerEvent>? onBeginDrag, onDrag, onEndDrag;

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);
}
