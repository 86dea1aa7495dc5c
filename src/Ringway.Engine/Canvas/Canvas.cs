namespace Ringway.Engine;

/// <summary>
/// A sheet of the interface. The graphics below it are drawn parents first and later siblings on top, and the sheets
/// by their sorting layer and then their order. A canvas inside another is sorted by its own values.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 1080, Height = 1920;

    /// <summary>What the picture shows of the interface's space: y is up and the origin is in the middle.</summary>
    public static Rect Area => new(-Width / 2, -Height / 2, Width, Height);

    public static float PixelsPerUnit => Screen.Height / Height;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    static List<Canvas> Running => Application.Local<List<Canvas>>();

    /// <summary>A point of the screen, in pixels, on the canvas.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => Area.PointAt(pixel / Screen.Size);

    public static Vector2 ToScreen(Vector2 point) => (point - Area.Min) / Area.Size * Screen.Size;

    /// <summary>The running canvases from back to front. Equal ones keep their places from frame to frame.</summary>
    internal static List<Canvas> Sorted()
    {
        var canvases = Running;
        for (var next = 1; next < canvases.Count; next++)
        {
            for (var i = next; i > 0 && canvases[i].IsBehind(canvases[i - 1]); i--)
                (canvases[i], canvases[i - 1]) = (canvases[i - 1], canvases[i]);
        }

        return canvases;
    }

    /// <summary>Whether an object is drawn and hit as a part of the canvas that its parent is on.</summary>
    internal static bool SharesSheet(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() is not { IsRunning: true };

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    bool IsBehind(Canvas other) => (SortingLayer, SortingOrder).CompareTo((other.SortingLayer, other.SortingOrder)) < 0;
}
