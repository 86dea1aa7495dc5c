namespace Ringway.Game;

/// <summary>What a window wants around it: the common elements and the backdrops.</summary>
public sealed class WindowStyle(int option = 0)
{
    /// <summary>Leaves the main menu as it is instead of hiding it.</summary>
    public const int KeepOriginal = 1;
    public const int ShowResources = 2;
    public const int Background = 4;
    public const int Return = 8;
    public const int MainMenu = 16;

    /// <summary>Only the "GUI" layer of the interface is drawn while the window is open.</summary>
    public const int CullingMask = 32;
    public const int HideResources = 64;

    /// <summary>The window is made directly on its canvas, outside the safe area.</summary>
    public const int InRootLayer = 128;
    public const int BackgroundBlur = 256;
    public const int HideProfile = 512;
    public const int IgnoreBlur = 1024;

    int option = option;

    public bool IsEmpty => option == 0;

    public static WindowStyle operator +(WindowStyle style, int bits) => new(style.option | bits);

    public static WindowStyle operator -(WindowStyle style, int bits) => new(style.option & ~bits);

    /// <summary>Whether any of the bits is set.</summary>
    public bool Contains(int bits) => (option & bits) != 0;

    public void Clear() => option = 0;
}
