namespace Ringway.Game;

/// <summary>The colours of the interface: light in the dark.</summary>
public static class Palette
{
    /// <summary>The darkest of the backdrop, and the ink on bright buttons.</summary>
    public static Color Night => Color.Hex(0x0B0522);

    public static Color Violet => Color.Hex(0x37217E);

    /// <summary>A free action.</summary>
    public static Color Yellow => ConstantData.YellowBtn;

    /// <summary>A video, and health.</summary>
    public static Color Purple => ConstantData.PurpleBtn;

    /// <summary>Gems, progress and whatever is selected.</summary>
    public static Color Blue => ConstantData.BlueBtn;

    public static Color White => Color.White;
    public static Color Quiet => Color.White.WithAlpha(0.6f);
    public static Color Faint => Color.White.WithAlpha(0.16f);
    public static Color Unlit => Color.Hex(0x4A3F7A);

    /// <summary>The colour of a caption that can be read on a background.</summary>
    public static Color InkOn(Color background) =>
        background.A * (0.21f * background.R + 0.72f * background.G + 0.07f * background.B) > 0.5f ? Night : White;
}

/// <summary>Distances on the 1080 x 1920 canvas.</summary>
public static class Space
{
    public const float Margin = 40, Gap = 24;

    /// <summary>What the resource bar takes of the top of the screen, and the main menu of the bottom.</summary>
    public const float TopBar = 144, MainMenu = 190;

    public const float Dialog = 900, DialogPadding = 60, DialogInner = Dialog - 2 * DialogPadding;
}

public static class TextSize
{
    public const float Title = 60, Name = 46, Caption = 38, Small = 30, Fine = 26;
}
