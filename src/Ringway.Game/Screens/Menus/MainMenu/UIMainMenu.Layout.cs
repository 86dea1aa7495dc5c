/*
 * Builds the three tabs of the main menu. UIMainMenu stores each toggle by its position among the
 * children, so their order here must match TOGGLETYPE.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class UIMainMenu
{
    const float TabWidth = 360;

    [Resource(nameof(UIMainMenu))]
    static SceneObject Layout() =>
        Box(nameof(UIMainMenu),
            MenuTab("SongsTab", "note", "songs").At(-TabWidth, 0),
            MenuTab("ShopTab", "bag", "shop").With(Icon("shopRedPoint", "disc", 26, Palette.Purple).At(44, 50)),
            MenuTab("SettingsTab", "gear", "settings").At(TabWidth, 0))
            .Across(Anchor.Bottom, 0, Space.MainMenu).With(new ToggleGroup());

    /// <summary>
    /// Lays both looks of a tab over each other, with the unselected one visible at first.
    /// UIMainMenu.RefreshLook finds them by name and cross-fades them.
    /// </summary>
    static SceneObject MenuTab(string name, string icon, string key) =>
        Box(name,
            TabState("StateDisabled", icon, key, Color.Hex(0x8E84BC), alpha: 1),
            TabState("StateEnable", icon, key, Palette.Blue, alpha: 0).With(
                Glow("glow", Palette.Blue.WithAlpha(0.16f), 220).At(0, 10),
                Pill("bar", Palette.Blue).Sized(140, 8).At(Anchor.Top, 0, -12)))
            .Sized(TabWidth, Space.MainMenu).Pressable().With(new Toggle());

    /// <summary>
    /// The CanvasGroup lets one alpha fade the icon, the caption and whatever else is added to the
    /// state.
    /// </summary>
    static SceneObject TabState(string name, string icon, string key, Color color, float alpha) =>
        Box(name,
            Icon("icon", icon, 76, color).At(0, 16),
            Caption("Text", key, TextSize.Small, color).Sized(TabWidth - 40, 46).At(0, -52))
            .With(new CanvasGroup { Alpha = alpha });
}
