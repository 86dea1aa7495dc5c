namespace Ringway.Game;

/// <summary>Fits a canvas's "SafeArea" to the part of the screen that no notch covers.</summary>
public sealed class SetCanvasBounds : Component
{
    CanvasRect? panel;
    Rect lastSafeArea;
    bool hasNotch;
    int notchHeight = 80;

    /// <summary>The usable part of the screen, in pixels. It always reaches down to the bottom edge.</summary>
    public static Rect UsableArea(Rect safeArea, int screenHeight, int? notchHeight) =>
        safeArea with { Y = 0, Height = screenHeight - notchHeight ?? safeArea.Max.Y };

    protected override void OnCreate() => panel = Object.Child("SafeArea")?.CanvasRect;

    protected override void OnStart()
    {
        if (HostServices.Current.Activity is { } activity)
            (hasNotch, notchHeight) = (activity.HasNotch(), activity.GetNotchHeight());
    }

    protected override void Update()
    {
        var area = UsableArea(Screen.SafeArea, Screen.Height, hasNotch ? notchHeight : null);
        if (!panel.Exists() || area == lastSafeArea)
            return;

        lastSafeArea = area;
        (panel.AnchoredPosition, panel.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }
}
