/*
 * Builds the shop's template: four tabs below the top bar, the flag that marks the chosen one, and
 * two shelves in the same place, one with the standard cells and one with the taller scene cells.
 * ShopWnd finds these pieces by name in OnOpen and WireTab, so a name changed here must change
 * there too.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class ShopWnd
{
    const float TabWidth = 250, TabHeight = 164;

    [Resource(nameof(ShopWnd))]
    static SceneObject Layout()
    {
        var tabs = new ToggleGroup();
        return Box(nameof(ShopWnd),
            Row("Tabs", gap: 0,
                ShopTab("SkinTabItem", "sparkle", "skin", tabs),
                ShopTab("circleTabItem", "ring", "circles", tabs),
                ShopTab("SceneTabItem", "globe", "scene", tabs).With(Icon("redPoint", "disc", 26, Palette.Purple).At(48, 56)),
                ShopTab("PromotionTabItem", "gift", "shop_free", tabs)).At(Anchor.Top, 0, -Space.TopBar - 8).With(tabs),
            Pill("ToggleSelecetedFlag", Palette.Blue).Sized(140, 8).At(Anchor.Bottom, 0, 4),
            Shelf("ScrollViewPlus", ShopItem.Layout()),
            Shelf("ScrollViewScene", ShopItem.SceneLayout()));
    }

    /// <summary>
    /// The icon and caption start at UnselectedAlpha, the same value WireTab's handler gives a tab
    /// that turns off, so an untouched tab already looks unselected.
    /// </summary>
    static SceneObject ShopTab(string name, string icon, string key, ToggleGroup group)
    {
        var dim = Palette.White.WithAlpha(UnselectedAlpha);
        var caption = Caption("selecetedTxt", key, color: dim).Sized(TabWidth - 16, 56).At(0, -34);
        return Box(name, Icon("img", icon, 68, dim).At(0, 30), caption)
            .Sized(TabWidth, TabHeight).Pressable().With(new Toggle { Group = group });
    }

    /// <summary>
    /// Both shelves fill the same rectangle, and ShowTab keeps one of them active at a time. The
    /// top inset leaves room for the top bar, the 164 of the tabs and 40 more.
    /// </summary>
    static SceneObject Shelf(string name, SceneObject cell) =>
        ScrollArea.Layout(name, CanvasRect.Stretched(Space.Margin, Space.MainMenu, Space.Margin, Space.TopBar + TabHeight + 40))
            .With(new UniformList { CellTemplate = cell, CellsPerRow = 2, m_Spacing = Space.Gap }, Motions.FadeIn());
}
