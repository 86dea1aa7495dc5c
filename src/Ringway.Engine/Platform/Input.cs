namespace Ringway.Engine;

/// <summary>
/// The pointer and the keys as they stand in this frame. The host reports what happens between frames, and the next
/// frame takes it up. Positions are pixels of the <see cref="Screen"/>, from its bottom left corner.
/// </summary>
public static class Input
{
    static State Now => Application.Local<State>();

    public static Vector2 PointerPosition => Now.Pointer.Position;
    public static bool PointerHeld => Now is { Pointer.Held: true, IsWithheld: false };
    public static bool PointerWentDown => PointerHeld && !Now.WasHeld;
    public static bool PointerWentUp => !Now.Pointer.Held && Now.WasHeld;

    /// <summary>Notches that the wheel turned; positive is away from the player.</summary>
    public static float Wheel => Now.Current.Wheel;

    public static string TypedText => Now.Current.Text;

    /// <summary>The keys that went down or repeated, in order.</summary>
    public static IReadOnlyList<Key> KeyStrokes => Now.Current.Strokes;

    public static bool KeyWentDown(Key key) => (Now.Current.Pressed & Bit(key)) != 0;

    /// <summary>Whether a key was down at any moment since the frame before, as Control is during a quick paste.</summary>
    public static bool KeyHeld(Key key) => ((Now.HeldKeys | Now.Current.Released) & Bit(key)) != 0;

    public static void ReportPointer(Vector2 position, bool held) => Now.Reports.Enqueue(new(position, held));

    public static void ReportWheel(float notches) => Now.Next.Wheel += notches;

    public static void ReportText(string text) => Now.Next.Text += text;

    /// <summary>Reports a key going down or up; down again without an up between is a repeat.</summary>
    public static void ReportKey(Key key, bool down)
    {
        var state = Now;
        if (down)
        {
            state.Next.Strokes.Add(key);
            state.Next.Pressed |= Bit(key) & ~state.HeldKeys;
            state.HeldKeys |= Bit(key);
        }
        else
        {
            state.Next.Released |= Bit(key) & state.HeldKeys;
            state.HeldKeys &= ~Bit(key);
        }
    }

    internal static void Update()
    {
        var state = Now;
        (state.Current, state.Next) = (state.Next, state.Current);
        state.Next.Clear();
        state.IsWithheld = false;

        // One press or release a frame, so that a click quicker than a frame is still seen as both.
        state.WasHeld = state.Pointer.Held;
        while (state.Pointer.Held == state.WasHeld && state.Reports.TryDequeue(out var report))
            state.Pointer = report;
    }

    /// <summary>Hides this frame's presses, keys and wheel from the rest of the frame.</summary>
    internal static void Withhold()
    {
        Now.IsWithheld = true;
        Now.Current.Clear();
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    readonly record struct PointerReport(Vector2 Position, bool Held);

    sealed class Events
    {
        public readonly List<Key> Strokes = [];
        public ulong Pressed, Released;
        public float Wheel;
        public string Text = "";

        public void Clear()
        {
            Strokes.Clear();
            (Pressed, Released, Wheel, Text) = (0, 0, 0, "");
        }
    }

    sealed class State
    {
        public readonly Queue<PointerReport> Reports = [];
        public PointerReport Pointer;
        public bool WasHeld, IsWithheld;
        public ulong HeldKeys;
        public Events Current = new(), Next = new();
    }
}
