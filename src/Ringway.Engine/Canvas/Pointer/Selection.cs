/*
 * Keeps the selected object in state held by Application.Local and tells its handlers about gain,
 * loss and keys. PointerRouter assigns Current on a press, null where no ISelectionHandler is
 * found, and calls Update after routing, so a new selection hears keys in the same frame.
 */
namespace Ringway.Engine;

/// <summary>The interface object that was pressed last and so hears the keys.</summary>
public static class Selection
{
    public static SceneObject? Current
    {
        get => Application.Local<State>().Selected;
        set
        {
            var previous = Current;
            if (previous == value)
                return;

            // Stored before the calls, so handlers on both sides already read the new object from
            // Current.
            Application.Local<State>().Selected = value;
            Send(previous, static handler => handler.OnDeselect());
            Send(value, static handler => handler.OnSelect());
        }
    }

    internal static void Update()
    {
        // An object that went inactive loses the selection here, before any key reaches it.
        if (Current is not { ActiveInHierarchy: true })
        {
            Current = null;
            return;
        }

        // Current is read anew for each call from here on, so a handler that moves the selection
        // passes the remaining keys to the new object.
        Send(Current, static handler => handler.OnUpdateSelected());
        for (var i = 0; i < Input.KeyStrokes.Count; i++)
        {
            if (DirectionOf(Input.KeyStrokes[i]) is { } direction)
                Dispatch.Send<ISelectionHandler, Vector2>(Current, direction, static (handler, way) => handler.OnMove(way));
        }

        if (Input.KeyWentDown(Key.Enter))
            Send(Current, static handler => handler.OnSubmit());
        if (Input.KeyWentDown(Key.Escape))
            Send(Current, static handler => handler.OnCancel());
    }

    static Vector2? DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Up => Vector2.UnitY,
        Key.Down => -Vector2.UnitY,
        _ => null,
    };

    static void Send(SceneObject? node, Action<ISelectionHandler> call) =>
        Dispatch.Send<ISelectionHandler, Action<ISelectionHandler>>(node, call, static (handler, action) => action(handler));

    sealed class State
    {
        public SceneObject? Selected;
    }
}
