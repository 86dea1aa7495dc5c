/*
 * Builds the prepare window's object tree: the start prompt, the back button, the song name, two
 * opener cards and a carousel panel. The panel starts inactive, so a fresh window shows just the
 * openers. The names given here are the keys by which the window's other methods look the pieces
 * up, so a name has to change in both places.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

// The carousels open at the top, so that the runner and the rings that they dress stay in sight.
public sealed partial class PrepareWnd
{
    /// <summary>
    /// Pieces anchored to the bottom edge start one margin above the banner's height, so that the
    /// banner never covers them.
    /// </summary>
    const float CellSize = 200, AboveBanner = BannerSpot.Height + Space.Margin;

    [Resource(nameof(PrepareWnd))]
    static SceneObject Layout() =>
        Box(nameof(PrepareWnd),
            Box("startBtn",
                Pill("prompt", Palette.Night.WithAlpha(0.7f)).Sized(520, 116).At(Anchor.Bottom, 0, AboveBanner)
                    .With(PillOutline("edge", Palette.Yellow))
                    .With(Caption("words", "tap_to_play", 48, Palette.Yellow).Sized(440, 100))
                    .With(Motions.Breathe(1.04f))),
            RoundButton("backBtn", "back", size: 96).At(Anchor.TopLeft, Space.Margin, -Space.Margin),
            Text("musicName", size: 68).Sized(740, 104).At(Anchor.Top, 0, -36).With(Motions.PopIn()),
            Pill("line", Palette.Blue).Sized(160, 8).At(Anchor.Top, 0, -156),
            Box("openers",
                Opener("playerBtn", "IconImg/runner_orb", "skin").At(Anchor.BottomLeft, Space.Margin, AboveBanner)
                    .With(Icon("redPoint", "disc", 40, Palette.Purple).At(Anchor.TopRight, 8, 8).With(Motions.Breathe(1.25f, 1))),
                Opener("circleBtn", "IconImg/ring_neon", "circles").At(Anchor.BottomRight, -Space.Margin, AboveBanner)),
            CarouselPanel().Inactive());

    /// <summary>
    /// The picture sits 24 above the centre of the 196 square, which leaves the lower edge to the
    /// caption.
    /// </summary>
    static SceneObject Opener(string name, string picture, string key) =>
        Card(name,
            Icon("picture", picture, 112).At(0, 24),
            Caption("caption", key, TextSize.Small).Sized(170, 48).At(Anchor.Bottom, 0, 14)).Sized(196, 196).Pressable();

    /// <summary>
    /// The button, the "in use" mark and the star requirement share one spot, so showing two
    /// together would draw them over each other. The carousel takes the panel from 24 to 284 below
    /// its top, and that spot begins at 470 - 36 - 104 = 330. The card is a hit target so that taps
    /// between the cells stop at the panel.
    /// </summary>
    static SceneObject CarouselPanel() =>
        Card("listPanel",
            CarouselLayout("ScrollViewPlus"),
            CarouselLayout("ScrollViewPlusCircle"),
            ActionButton("actorBtn", width: 400, height: 104).At(Anchor.Bottom, 0, 36),
            Pill("actorEquip", Palette.Faint).Sized(400, 104).At(Anchor.Bottom, 0, 36).With(
                Row("mark", gap: 16,
                    Icon("tick", "check", 44, Palette.Blue),
                    Caption("inUse", "shop_in_use", color: Palette.Blue).FittingWidth(max: 280))),
            Box("needStar").Sized(680, 104).At(Anchor.Bottom, 0, 36)
                .With(new AdvancedText { FontSize = TextSize.Caption, Color = Palette.Yellow, Align = TextAlign.Center }),
            RoundButton("exitList", "close", size: 96).At(Anchor.BottomRight, -32, 40))
            .Across(Anchor.Top, -176, 470, Space.Margin).Having<Image>(card => card.IsHitTarget = true).With(Motions.PopIn());

    static SceneObject CarouselLayout(string name)
    {
        // The cell in the middle grows upwards, out of the row and into the room above it.
        var content = new SceneObject("Content", CanvasRect.At(Anchor.TopLeft, 0, 0, 0, CellSize));
        var area = new ScrollArea { Content = content.CanvasRect, Horizontal = true, Vertical = false };
        var list = new UICircularScrollViewAutoCentered
        {
            CellTemplate = InPrepareShopItem.CarouselCell(CellSize),
            m_Spacing = 44,
        };
        // The row leaves 60 free at the top, and 260 - 60 = 200 is exactly one cell. The mask sits
        // on the outer box, so the middle cell can grow into that strip without being cut.
        return Box(name, Box("row", content).Filling(top: 60)).Across(Anchor.Top, -24, CellSize + 60, margin: 8)
            .With(new Mask(), area, list);
    }
}
