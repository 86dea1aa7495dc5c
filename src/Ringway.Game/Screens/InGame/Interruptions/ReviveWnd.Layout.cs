/*
 * Builds the controls of the revive offer in code. The names given here are the ones by which the
 * window's logic finds its buttons, labels and ring, so a renamed control must be renamed there
 * too.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class ReviveWnd
{
    /// <summary>
    /// The decline link starts transparent and deaf to the pointer; InitVariable fades it in and
    /// wakes it later.
    /// </summary>
    [Resource(nameof(ReviveWnd))]
    static SceneObject Layout() =>
        Box(nameof(ReviveWnd),
            Scrim("scrim", opacity: 0.88f),
            Box("offer",
                Dial().At(0, 190),
                Title("revive_title").At(0, 610),
                Text("progressValue", size: 72, color: Palette.Blue).Heavy().At(0, 510),
                ActionButton("reviveBtn", width: 620, height: 136).At(0, -190),
                CoinButton().At(0, -360),
                Link("backBtn", "revive_decline", color: Palette.White).At(0, -540)
                    .With(new CanvasGroup { Alpha = 0, ReceivesPointer = false })).With(Motions.PopIn()));

    /// <summary>
    /// The purple ring lies over a faint one of the same size, so the track shows through as
    /// ImageCountDown lowers the fill.
    /// </summary>
    static SceneObject Dial() =>
        Box("dial",
            Glow("shine", Palette.Purple.WithAlpha(0.4f), 820),
            Icon("track", "dial", 420, Palette.Faint),
            Icon("countImg", "dial", 420, Palette.Purple).Having<Image>(ring => ring.Fill = ImageFill.CounterClockwise),
            Text("Text", size: 200).Sized(300, 290).Heavy().With(Motions.Bump())).Sized(420, 420);

    static SceneObject CoinButton()
    {
        var button = PillButton("coinBtn", "revive_by_coin", Palette.Yellow, width: 620, icon: "IconImg/icon_revive_coin");
        button.Find("icon")!.Sized(72, 72).Require<Image>().Color = Palette.White;
        return button;
    }
}
