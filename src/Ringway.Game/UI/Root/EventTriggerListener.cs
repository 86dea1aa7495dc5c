/*
 * Forwards interface events from handler methods to public delegate fields, so that other code can
 * react without a component class of its own. Callers obtain the listener through Get and assign
 * the callbacks they need; an event whose callback is null has no effect.
 */
namespace Ringway.Game;

/// <summary>
/// Hands an object's pointer and selection events to callbacks. It takes no drags, so a list below it still scrolls.
/// </summary>
public sealed class EventTriggerListener
    : Component, IClickHandler, IPressHandler, IHoverHandler, IWheelHandler, ISelectionHandler
{
    const float ClickDelaySeconds = 0.125f;

    public Action<SceneObject>? onEnable;
    public Action<PointerEvent>? onPointerClick, onPointerDown, onPointerUp, onPointerEnter, onPointerExit, onScroll;
    public Action<PointerEvent>? onDrag, onInitializePotentialDrag;
    public Action<Vector2>? onMove;
    public Action? onSelect, onDeselect, onUpdateSelected, onSubmit, onCancel;
    public Action<bool>? onPress;

    /// <summary>
    /// Callers asking for the same object share one listener, so assigning a callback with =
    /// replaces an earlier one, while += adds to it.
    /// </summary>
    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    /// <summary>
    /// An iterator: nothing happens until it is stepped through, and the click follows 0.125
    /// seconds after that begins.
    /// </summary>
    public IEnumerable<Wait> DelayTriggerPointClick(PointerEvent eventData)
    {
        yield return Wait.Seconds(ClickDelaySeconds);
        OnClick(eventData);
    }

    public void OnClick(PointerEvent pointer) => onPointerClick?.Invoke(pointer);

    public void OnPress(PointerEvent pointer)
    {
        // The callback with the flag runs before the one with the pointer, here and on release.
        onPress?.Invoke(true);
        onPointerDown?.Invoke(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        onPress?.Invoke(false);
        onPointerUp?.Invoke(pointer);
    }

    public void OnEnter(PointerEvent pointer) => onPointerEnter?.Invoke(pointer);

    public void OnExit(PointerEvent pointer) => onPointerExit?.Invoke(pointer);

    public void OnWheel(PointerEvent pointer) => onScroll?.Invoke(pointer);

    public void OnSelect() => onSelect?.Invoke();

    public void OnDeselect() => onDeselect?.Invoke();

    public void OnUpdateSelected() => onUpdateSelected?.Invoke();

    public void OnSubmit() => onSubmit?.Invoke();

    public void OnCancel() => onCancel?.Invoke();

    public void OnMove(Vector2 direction) => onMove?.Invoke(direction);

    protected override void OnEnable() => onEnable?.Invoke(Object);
}
