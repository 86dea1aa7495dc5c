using System.Text;
using Raylib_cs;

namespace Ringway.Desktop;

/// <summary>Reports the window's pointer, wheel, keys and typed text to the current application.</summary>
public sealed class WindowInput(GameWindow window)
{
    // The library tells only whether the button is down now, and so loses a click that comes and goes between two polls,
    // as a tap on a touchpad does. Any press does replace the current gesture, so one that no mouse can make is planted there.
    const Gesture Planted = Gesture.PinchOut;
    const uint SetGestureEvent = 17;

    static readonly Dictionary<KeyboardKey, Key> Bindings =
        Enum.GetValues<Key>().SelectMany(SourcesOf, (key, source) => (source, key)).ToDictionary();

    readonly HashSet<KeyboardKey> held = [];
    (Vector2 Position, bool Held) pointer;

    public void Poll()
    {
        ReportPointer(clickedUnseen: PollEvents());
        Input.ReportWheel(Raylib.GetMouseWheelMoveV().Y);
        ReportKeys();
        while (Raylib.GetCharPressed() is > 0 and var character)
            if (Rune.TryCreate(character, out var rune)) Input.ReportText(rune.ToString());
    }

    /// <summary>Takes the library's events, and tells whether a click came and went since the last time.</summary>
    public static bool PollEvents()
    {
        var wasAnyButtonDown = IsAnyButtonDown();
        PlantGesture();
        Raylib.PollInputEvents();
        return Raylib.GetGestureDetected() != Planted && !wasAnyButtonDown && !IsAnyButtonDown();
    }

    static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Control when OperatingSystem.IsMacOS() => [KeyboardKey.LeftSuper, KeyboardKey.RightSuper],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        _ => [Enum.Parse<KeyboardKey>(key.ToString())],
    };

    static bool IsAnyButtonDown()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonDown(button)) return true;
        return false;
    }

    static unsafe void PlantGesture()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
    }

    void ReportPointer(bool clickedUnseen)
    {
        var now = (Position: window.Pointer, Held: (bool)Raylib.IsMouseButtonDown(MouseButton.Left));
        if (clickedUnseen) Input.ReportPointer(now.Position, held: true);
        if (clickedUnseen || now != pointer) Input.ReportPointer(now.Position, now.Held);
        pointer = now;
    }

    void ReportKeys()
    {
        while (Raylib.GetKeyPressed() is > 0 and var code)
            if (Bindings.TryGetValue((KeyboardKey)code, out var key))
            {
                held.Add((KeyboardKey)code);
                Input.ReportKey(key, down: true);
            }

        foreach (var source in held)
        {
            if (Raylib.IsKeyPressedRepeat(source)) Input.ReportKey(Bindings[source], down: true);
            if (!Raylib.IsKeyDown(source) && held.Remove(source)) Input.ReportKey(Bindings[source], down: false);
        }
    }
}
