using static Ringway.Game.Pieces;

namespace Ringway.Game;

/// <summary>A shop cell in a carousel of the pre-game window: only a picture, since the window has the button.</summary>
public sealed class InPrepareShopItem : ShopItem
{
    // This runner's picture has wide margins, so it needs a larger frame to look the same size as the others.
    const int WideFramedRunner = 3002;

    /// <summary>A square cell, as a list's template.</summary>
    public static SceneObject CarouselCell(float size = 220) => new InPrepareShopItem().Assemble(
        Card("card",
            Glow("light", Palette.Blue.WithAlpha(0.2f), size),
            Icon("picture", "IconImg/ring_neon", 200),
            Outline("selectedImg", Palette.Blue),
            CornerMark(60).At(Anchor.TopRight, -8, -8),
            Text("shopTxt").Inactive(),
            Picture("euipedImg", null).Inactive(),
            ActionButton("CommonBtnItem").Inactive()),
        size, size);

    public override void SetData(ListItemData data)
    {
        base.SetData(data);
        icon.CanvasRect.Size = data.tableItem switch
        {
            ActorData { Id: WideFramedRunner } => new(211, 284),
            ActorData => new(120, 120),
            _ => CanvasRect.Size * 0.75f,
        };
    }

    public override void EquipView(bool isEquipped)
    {
        base.EquipView(isEquipped);
        euipedImg.Object.SetActive(false);
        buttonItem.Object.SetActive(false);
    }
}
