/*
 * Builds the bar's template: a row with the profile picture and four counters at the left, and an
 * action button at the right. Initialize in the other part finds these pieces by name, so a
 * renamed piece must be renamed there too.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class UIResourceBar
{
    const float Height = 80;

    /// <summary>
    /// Picture, star, gem and coin counters with three gaps take 80 + 176 + 250 + 176 + 42 = 724 of
    /// the 790 units beside the button.
    /// </summary>
    [Resource(nameof(UIResourceBar))]
    static SceneObject Layout() =>
        Box(nameof(UIResourceBar),
            Row("counters", gap: 14,
                Box("PlayerProfile", Portrait("HeadImage", "common_default_head"), Portrait("HeadImageChris", "Xmas_Snowflake"))
                    .Sized(Height, Height),
                Counter("StarRoot", "star_lit", width: 176),
                Counter("CrownRoot", "crown", width: 176),
                Counter("GemRoot", "gem", width: 250).With(Box("btnAdd")),
                Counter("ResCoinRoot", "coin", width: 176).With(Box("btnAdd"))).At(Anchor.Left, 0, 0),
            ActionButton("CommonBtnItem", width: 210, height: Height).At(Anchor.Right, 0, 0))
        .Across(Anchor.Top, -Space.Margin, Height, Space.Margin);

    static SceneObject Portrait(string name, string icon) => Picture(name, "IconImg/" + icon).Filling();

    static SceneObject Counter(string name, string icon, float width) =>
        Pill(name, Palette.Night.WithAlpha(0.6f)).Sized(width, Height).With(Motions.Bump()).With(
            PillOutline("edge", Palette.Faint).Filling(),
            Icon("icon", icon, size: 58).At(Anchor.Left, 16, 0),
            Text("value", "0", align: TextAlign.Right).Filling(left: 80, right: 26));
}
