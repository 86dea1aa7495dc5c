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
            Icon("picture", "IconImg/ring_neon", 200).With(Icon("mark", "Track/mark_0", 30).Inactive()),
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
        var (mark, run) = (icon.Object.Child("mark")!, Gamer.Current);
        mark.SetActive(data.tableItem is ActorData && run is not null);
        icon.Color = Color.White;
        if (data.tableItem is ActorData actor && run is not null)
            DressAsOnTrack(actor, run.player.playerInfo.colorIndex, mark.Require<Image>());
    }

    // A runner on the track wears the colour of the player's arcs and its pattern, so the one that is tried on here,
    // and every other in the carousel, is shown as it would ride in this run.
    void DressAsOnTrack(ActorData actor, int color, Image mark)
    {
        (icon.Sprite, icon.Color) = (Sprite.Find("Track/runner_" + actor.Model.ToLowerInvariant()), TrackArt.RingColors.Keys[color].Color);
        icon.CanvasRect.Size = new(120, 120);
        (mark.Sprite, mark.Color) = (Sprite.Find($"Track/mark_{color}"), RunnerArt.MarkInk);
    }

    public override void EquipView(bool isEquipped)
    {
        base.EquipView(isEquipped);
        euipedImg.Object.SetActive(false);
        buttonItem.Object.SetActive(false);
    }
}
