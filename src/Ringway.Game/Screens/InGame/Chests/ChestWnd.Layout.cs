/*
 * Lays out the chest room under the names that ChestWnd looks up. The ChestItem is an inactive
 * template from which the chests are spawned, and the jackpot stays inactive until there is one to
 * show. The tips, the next button and the video box lie in nearly the same place, because
 * SetBtnState shows one of them at a time.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class ChestWnd
{
    [Resource(nameof(ChestWnd))]
    static SceneObject Layout() =>
        Box(nameof(ChestWnd),
            Backdrop("Backdrop"),
            Jackpot().At(0, 590).Inactive(),
            Title("chest_room").At(0, 760),
            Box("ChestList").Sized(840, 840).At(0, -16).With(
                new GridLayout { CellSize = new(264), Spacing = new(Space.Gap) },
                Motions.PopIn()),
            OnCard(ChestItem.Layout()).Pressable().Inactive(),
            KeyRow("keys", "Star", size: 104).At(0, -504),
            Caption("chooseTips", "chest_choose", TextSize.Name).At(0, -636).With(Motions.Breathe()),
            ActionButton("nextBtn").At(0, -640).With(Motions.PopIn()),
            Box("video", ActionButton("adBtn").At(0, -640), Link("noThanksRaycaster", "chest_leave").At(0, -760))
                .With(Motions.FadeIn()))
        .With(Motions.FadeIn());

    /// <summary>
    /// ShowJackpot climbs two parents from jackpotIcon, through prize to jackpot, to switch the
    /// whole box on, so this nesting must stay.
    /// </summary>
    static SceneObject Jackpot()
    {
        var amount = Text("jackpotNum", size: TextSize.Name).Heavy().Sized(200, 64).At(190, 0);
        return Box("jackpot",
            Sunburst("rays", Palette.Yellow, 620),
            Box("prize", Picture("jackpotIcon", "IconImg/icon_bx").With(amount)).With(Motions.Breathe(1.1f, periodSeconds: 2.2f)),
            Caption("jackpotTitle", "chest_best_prize", color: Palette.Yellow).Heavy().At(0, -132)).Sized(0, 0);
    }

    /// <summary>
    /// The card is added after the cell's own children and then made the first of them, so that it
    /// lies behind the chest.
    /// </summary>
    static SceneObject OnCard(SceneObject cell)
    {
        var card = Card("card");
        cell.With(card);
        card.SetAsFirstSibling();
        return cell;
    }
}
