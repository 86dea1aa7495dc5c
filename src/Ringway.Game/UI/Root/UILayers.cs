namespace Ringway.Game;

/// <summary>The canvases of the interface root, from back to front.</summary>
public enum ECanvasLayer
{
    Main = 0,
    SubWindow = 1,
    Popup = 2,
    MessageBox = 3,
    Common = 4,
    Guide = 5,
    unknown = 6,
}

/// <summary>The render layers that mean something to the interface camera.</summary>
public static class UILayers
{
    public const int Shown = 5;

    /// <summary>All that is drawn while a window with <see cref="WindowStyle.CullingMask"/> is open.</summary>
    public const int Gui = 8;

    public const int Hidden = 10;
}
