using static Ringway.Game.Pieces;

namespace Ringway.Game;

public partial class ShopItem
{
    /// <summary>Two cells and a gap fill the screen between its margins.</summary>
    public const float Width = (Canvas.Width - 2 * Space.Margin - Space.Gap) / 2;

    /// <summary>The cell of a runner, a ring skin or a pack.</summary>
    public static SceneObject Layout() => Cell(height: 432,
        Box("stand", Glow("light", Palette.Blue.WithAlpha(0.22f), 420), Icon("picture", "IconImg/ring_neon", 200))
            .Sized(0, 0).At(0, 76),
        Text("shopTxt", size: TextSize.Name).Heavy().Sized(Width - 60, 60).At(0, -44));

    public static SceneObject SceneLayout() => Cell(height: 560,
        Picture("picture", "IconImg/scene_octagon").Sized(Width - 48, 330).At(0, 91),
        Text("shopTxt", size: TextSize.Name).Sized(Width - 60, 66).At(0, -114));

    /// <summary>Makes a card into a list's cell, and points this component at the controls in it.</summary>
    protected SceneObject Assemble(SceneObject card, float width, float height)
    {
        (rightTop, icon) = (Part<Image>("rightTop"), Part<Image>("picture"));
        (euipedImg, selectedImg) = (Part<Image>("euipedImg"), Part<Image>("selectedImg"));
        (buttonItem, shopTxt) = (Part<ButtonItem>("CommonBtnItem"), Part<Label>("shopTxt"));
        markTxt = Part<LocalizationText>("markTxt");
        advanceTxt = card.GetInTree<AdvancedText>();
        icon.Object.With(Motions.Bump());
        return Box(GetType().Name, card).Sized(width, height).At(Anchor.TopLeft, 0, 0)
            .With(this, new PressFeedback { Target = card.Transform });

        T Part<T>(string name) where T : class => card.Find(name)!.Require<T>();
    }

    static SceneObject Cell(float height, SceneObject picture, SceneObject caption) => new ShopItem().Assemble(
        Card("card",
            picture,
            caption,
            Outline("selectedImg", Palette.Blue),
            CornerMark(84).At(Anchor.TopRight, -16, -16),
            AtFoot(ActionButton("CommonBtnItem", width: 320, height: 92)),
            AtFoot(Pill("euipedImg", Palette.Blue.WithAlpha(0.14f)).With(Row("state", gap: 12,
                Icon("tick", "check", 44, Palette.Blue),
                Caption("inUse", "shop_in_use", color: Palette.Blue).FittingWidth(max: 230))).Sized(320, 92)),
            AtFoot(Box("advanceTxt").Sized(Width - 60, 92).With(new AdvancedText { FontSize = 34, Color = Palette.Yellow }))),
        Width, height);

    /// <summary>A blank badge with its word laid over it, so that the word reads in the player's language.</summary>
    // A long word shrinks to fit across the badge rather than break in two.
    protected static SceneObject CornerMark(float size) =>
        Icon("rightTop", "IconImg/img_NEW", size).With(
            Caption("markTxt", "shop_badge_new", size * 0.3f).Heavy().Sized(size * 0.8f, size * 0.4f)
                .Having<Label>(label => label.Style = label.Style with { MinSize = size * 0.14f }));

    static SceneObject AtFoot(SceneObject piece) => piece.At(Anchor.Bottom, 0, 32);
}
