namespace Ringway.Testing;

/// <summary>
/// What a player does with mouse and keyboard. Everything goes through real input and hit testing,
/// so a control that is missing, hidden, covered or deaf fails the test, and the failure says which.
/// </summary>
public static class Gestures
{
    // The middle first; a backdrop is then tried where the dialog on it leaves it free.
    static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    /// <summary>Taps the control of that name, ignoring case. "PauseWnd/backBtn" looks below a named ancestor.</summary>
    public static void Tap(this TestApp app, string name) => app.TapAt(app.Reach<IPointerHandler>(name));

    public static void Tap(this TestApp app, SceneObject control) => app.TapAt(app.Reach<IPointerHandler>([control]));

    /// <summary>The same, in frames that another runs, such as a driver that lets a sound card play on through them.</summary>
    public static void Tap(this TestApp app, string name, Action step) => app.TapAt(app.Reach<IPointerHandler>(name), step);

    /// <summary>Presses and releases at a point of the canvas, whatever is there.</summary>
    public static void TapAt(this TestApp app, Vector2 point, Action? step = null)
    {
        app.Point(point, held: true, step);
        app.Point(point, held: false, step);
    }

    /// <summary>Whether a tap could reach an active control of that name.</summary>
    public static bool CanTap(this TestApp app, string name) => app.Named(name).Any(control => FreePoint(control) is not null);

    /// <summary>Drags from a control by a way in canvas units. A flick lets go while still moving.</summary>
    public static void Drag(this TestApp app, string name, Vector2 way, bool flick = false) =>
        app.Drag(app.Reach<IDragHandler>(name), way, flick);

    public static void Drag(this TestApp app, SceneObject control, Vector2 way, bool flick = false) =>
        app.Drag(app.Reach<IDragHandler>([control]), way, flick);

    public static void Drag(this TestApp app, Vector2 from, Vector2 way, bool flick = false)
    {
        const int Steps = 12;
        for (var step = 0; step <= Steps; step++)
            app.Point(from + way * step / Steps, held: true);

        app.RunFrames(flick ? 0 : 20);
        app.Point(from + way, held: false);
    }

    /// <summary>Turns the wheel over a control, and waits for the scrolling to end. Negative notches scroll down.</summary>
    public static void Wheel(this TestApp app, string name, float notches)
    {
        var point = app.Reach<IWheelHandler>(name);
        Input.ReportWheel(notches);
        app.Point(point, held: false);
        app.Run(0.6);
    }

    /// <summary>Taps a text field and types into it.</summary>
    public static void Type(this TestApp app, string name, string text)
    {
        app.Tap(name);
        app.Press(Key.End);
        app.Type(text);
    }

    /// <summary>Types into whatever is selected.</summary>
    public static void Type(this TestApp app, string text)
    {
        app.Application.MakeCurrent();
        Input.ReportText(text);
        app.Step();
    }

    /// <summary>Holds keys down together for one frame.</summary>
    public static void Press(this TestApp app, params Key[] keys)
    {
        app.Application.MakeCurrent();
        Array.ForEach(keys, key => Input.ReportKey(key, down: true));
        app.Step();
        Array.ForEach(keys, key => Input.ReportKey(key, down: false));
    }

    /// <summary>Runs one frame with the pointer at a point of the canvas.</summary>
    public static void Point(this TestApp app, Vector2 point, bool held, Action? step = null)
    {
        app.Application.MakeCurrent();
        Input.ReportPointer(Canvas.ToScreen(point), held);
        if (step is null)
            app.Step();
        else
            step();
    }

    /// <summary>The first active object of a name or path.</summary>
    public static SceneObject Find(this TestApp app, string name) => app.Named(name).FirstOrDefault() ?? throw Missing(name);

    static List<SceneObject> Named(this TestApp app, string path)
    {
        app.Application.MakeCurrent();
        Layouts.Update();
        var names = path.Split('/');
        return [.. Scenes.Objects().Where(candidate => Matches(candidate, names))];
    }

    static bool Matches(SceneObject node, ReadOnlySpan<string> names)
    {
        if (!node.Name.Equals(names[^1], StringComparison.OrdinalIgnoreCase))
            return false;

        for (var ancestor = node.Parent; names.Length > 1 && ancestor is not null; ancestor = ancestor.Parent)
        {
            if (Matches(ancestor, names[..^1]))
                return true;
        }

        return names.Length == 1;
    }

    static Vector2 Reach<T>(this TestApp app, string name) where T : IPointerHandler =>
        app.Reach<T>(app.Named(name) is { Count: > 0 } controls ? controls : throw Missing(name));

    static Vector2 Reach<T>(this TestApp app, List<SceneObject> controls) where T : IPointerHandler
    {
        app.Application.MakeCurrent();
        Layouts.Update();
        var point = controls.Select(FreePoint).FirstOrDefault(free => free is not null)
            ?? throw new InvalidOperationException(string.Join('\n', controls.Select(WhyOutOfReach)));
        return HitTest.ReceiverAt<T>(point) is not null
            ? point
            : throw new InvalidOperationException($"Nothing on or above \"{HitTest.At(point)}\" is an {typeof(T).Name}.");
    }

    static Vector2? FreePoint(SceneObject control) => control is { ActiveInHierarchy: true, Transform: CanvasRect rect }
        ? Shares.SelectMany(y => Shares.Select(x => (Vector2?)rect.WorldArea.PointAt(new(x, y))))
            .FirstOrDefault(point => Reaches(control, point!.Value))
        : null;

    // A button inside a clickable control would take the tap, so it counts as cover.
    static bool Reaches(SceneObject control, Vector2 point) => HitTest.At(point)?.IsWithin(control) == true
        && (control.Get<IClickHandler>() is null || HitTest.ReceiverAt<IClickHandler>(point) == control);

    static string WhyOutOfReach(SceneObject control) => $"\"{control}\" " + control switch
    {
        { ActiveInHierarchy: false } => "is not active.",
        { Transform: CanvasRect rect } when HitTest.At(rect.WorldArea.Center) is { } cover =>
            $"is out of reach: \"{cover}\" is hit instead.",
        { Transform: CanvasRect rect } => $"is out of reach: nothing catches the pointer in {rect.WorldArea}.",
        _ => "is no interface object.",
    };

    static InvalidOperationException Missing(string name) => new($"No active object is named \"{name}\".");
}
