/*
 * Update hands movement, button and wheel input to Route and then updates the Selection. Route
 * refills one shared PointerEvent, finds the hit object, and settles hover, press or drag, release
 * and wheel in that order. Press stores the receivers of the gesture in pressed, clickable and
 * draggable, and later frames call these rather than whatever lies under the pointer by then,
 * until Release clears them.
 */
namespace Ringway.Engine;

/// <summary>Turns each frame's pointer into events for the interface objects under it.</summary>
sealed class PointerRouter
{
    // In canvas units: more than a hand trembles during a click.
    const float DragThreshold = 16;

    readonly PointerEvent pointer = new();
    readonly List<SceneObject> hovered = [];
    SceneObject? pressed, clickable, draggable;
    Vector2 lastPixel;
    bool isDragging;

    public void Update()
    {
        var pixel = Input.PointerPosition;
        // A still, idle pointer is not routed, so an object that slides under it hears OnEnter
        // only at the next input.
        if (pixel != lastPixel || Input.PointerWentDown || Input.PointerWentUp || Input.Wheel != 0)
            Route(Canvas.FromScreen(pixel), Canvas.FromScreen(lastPixel));

        lastPixel = pixel;
        Selection.Update();
    }

    void Route(Vector2 position, Vector2 before)
    {
        (pointer.Position, pointer.Delta) = (position, position - before);
        (pointer.Wheel, pointer.IsDragging) = (Input.Wheel, isDragging);
        pointer.Hit = HitTest.At(position);
        Hover();
        if (Input.PointerWentDown)
            Press();
        else if (draggable is not null && position != before)
            Drag();

        // Checked apart from the press, so a press and release within one frame still make a
        // click.
        if (Input.PointerWentUp)
            Release();

        // Each running handler on one object hears the turn; zeroing Wheel only stops the climb to
        // its parents.
        for (var node = pointer.Hit; node is not null && pointer.Wheel != 0; node = node.Parent)
            Send<IWheelHandler>(node, static (handler, pointer) => handler.OnWheel(pointer));
    }

    void Hover()
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (pointer.Hit?.IsWithin(hovered[i]) == true)
                continue;

            Send<IHoverHandler>(hovered[i], static (handler, pointer) => handler.OnExit(pointer));
            hovered.RemoveAt(i);
        }

        for (var node = pointer.Hit; node is not null; node = node.Parent)
        {
            if (!node.Handles<IHoverHandler>() || hovered.Contains(node))
                continue;

            hovered.Add(node);
            Send<IHoverHandler>(node, static (handler, pointer) => handler.OnEnter(pointer));
        }
    }

    void Press()
    {
        (pointer.PressPosition, pointer.Delta) = (pointer.Position, Vector2.Zero);
        pressed = Dispatch.Nearest<IPressHandler>(pointer.Hit);
        clickable = Dispatch.Nearest<IClickHandler>(pointer.Hit);
        draggable = Dispatch.Nearest<IDragHandler>(pointer.Hit);

        // A finger on a moving list stops it, and does not pick whichever row happened to be passing.
        if (draggable?.Get<ScrollArea>()?.Catch() == true)
            (pressed, clickable) = (null, null);

        Selection.Current = Dispatch.Nearest<ISelectionHandler>(pointer.Hit);
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPress(pointer));
    }

    void Drag()
    {
        if (!isDragging)
        {
            // Pressed at (100, 100), a pointer at (112, 109) is 15 units away and may still click;
            // at (112, 116) it is 20 away and drags.
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            (isDragging, pointer.IsDragging, clickable) = (true, true, null);
            // An object that is both pressed and dragged keeps its press until Release.
            if (pressed != draggable)
                EndPress();

            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }

        Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    void Release()
    {
        EndPress();
        // A drag does not end in a click. Otherwise the release must find the same click receiver
        // as the press; two nulls match too, but Send ignores null.
        if (isDragging)
            Send<IDragHandler>(draggable, static (handler, pointer) => handler.OnEndDrag(pointer));
        else if (clickable == Dispatch.Nearest<IClickHandler>(pointer.Hit))
            Send<IClickHandler>(clickable, static (handler, pointer) => handler.OnClick(pointer));

        (clickable, draggable, isDragging) = (null, null, false);
    }

    void EndPress()
    {
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnRelease(pointer));
        // Cleared so that Release, after a drag has already ended the press, sends no second
        // OnRelease.
        pressed = null;
    }

    void Send<T>(SceneObject? receiver, Action<T, PointerEvent> call) where T : IPointerHandler
    {
        if (receiver is null)
            return;

        pointer.Receiver = receiver;
        Dispatch.Send(receiver, pointer, call);
    }
}
