namespace Ringway.Game;

/// <summary>An element that follows the pointer while it is dragged.</summary>
// Dormant: no template carries it. An element that the player moves by hand would.
public sealed class UIDragByTarvo : Component, IDragHandler
{
    /// <summary>Whether the element is held where it was grabbed, instead of by its pivot.</summary>
    public bool m_isPrecision;

    Vector2 grip;

    public void OnBeginDrag(PointerEvent pointer)
    {
        grip = m_isPrecision ? Transform.Position.AsVector2() - pointer.Position : Vector2.Zero;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => Transform.Position = new Vector3(pointer.Position + grip, Transform.Position.Z);

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);
}
