namespace Ringway.Engine;

/// <summary>
/// A component that answers the pointer. Its object's rectangle catches the pointer even where nothing is drawn,
/// and an event goes to the nearest object, from the one hit upwards, that has a handler of its kind.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears a press and a release on the same object with no drag between them.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears a press, and its end: the release, or a drag of something else taking over.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer) { }
}

/// <summary>Hears the pointer come over its object or anything below it, and leave again.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

/// <summary>Hears a drag that starts on its object, wherever it then goes.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel, which goes on upwards until a handler uses it up.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Takes the <see cref="Selection"/> when pressed, and with it the keys.</summary>
public interface ISelectionHandler : IPointerHandler
{
    void OnSelect() { }

    void OnDeselect() { }

    /// <summary>Runs in every frame while selected.</summary>
    void OnUpdateSelected() { }

    /// <summary>Enter went down.</summary>
    void OnSubmit() { }

    /// <summary>Escape went down.</summary>
    void OnCancel() { }

    /// <summary>An arrow key went down or repeated.</summary>
    void OnMove(Vector2 direction) { }
}
