/*
 * Builds the result window from the song name and stars at the top down to the buttons. Its
 * animators do not play by themselves: the one on the root brings the buttons in late, and one on
 * each star lights it. The window's code finds the pieces and the clips by name, so those names
 * must stay the same on both sides.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class SettlementWnd
{
    [Resource(nameof(SettlementWnd))]
    static SceneObject Layout() =>
        Box(nameof(SettlementWnd),
            Glow("shine", Palette.Purple.WithAlpha(0.32f), 1200).At(0, 400),
            Text("musicName", size: 68).Sized(1000, 100).At(0, 716),
            PillOutline("diffFrame", Palette.White).Sized(220, 54).At(0, 630)
                .With(Text("diffTxt", size: TextSize.Small).Sized(190, 46)),
            Star(0, 230).At(-250, 396),
            Star(1, 290).At(0, 446),
            Star(2, 230).At(250, 396),
            Text("scoreTxt", size: 164).Sized(1000, 210).Heavy().At(0, 146).With(Motions.PopIn()),
            Row("gems", gap: 14, Icon("gem", "gem", 72), Text("diamondTxt", size: 56, color: Palette.Blue).FittingWidth())
                .At(0, 0).With(Motions.PopIn(after: 0.2f)),
            ProgressBar("progress", width: 640, height: 20).At(-60, -108),
            Text("progressValue", size: TextSize.Name, align: TextAlign.Left).Sized(160, 66).At(370, -108),
            KeyRow("keyRow", "Key", 80).At(0, -204),
            SongItem.Cell().At(0, -414),
            Row("buttons", gap: 76,
                RoundButton("backBtn", "back"),
                PillButton("nextBtn", "next", Palette.Yellow, width: 440),
                RoundButton("restartBtn", "replay")).At(0, -682))
            .With(new Animator { PlaysOnEnable = false, Clips = [ButtonsComeLate] });

    /// <summary>
    /// The row's scale goes from 0 at 1.5 seconds to 1 at 1.8. Unless SettlementWnd plays the clip,
    /// the buttons stand at full size from the start.
    /// </summary>
    static AnimationClip ButtonsComeLate =>
        new("ThreeBtnDelayShow", new AnimationTrack("buttons", Animated.Scale, (1.5f, 0), (1.8f, 1)));

    /// <summary>
    /// The lit face lies over the unlit one at alpha 0, so a star that was not won stays grey. The
    /// clip fades it in by 0.12 seconds while it shrinks from 2.2 to 0.9 and settles at 1 by 0.32.
    /// The sparks are not in the clip and have to be played separately.
    /// </summary>
    static SceneObject Star(int index, float size)
    {
        var lit = Box("lit", Glow("halo", Palette.Yellow.WithAlpha(0.35f), size * 1.7f), Icon("face", "star_lit", size));
        var lands = new AnimationClip("SettlementWndStar",
            new("lit", Animated.Alpha, (0, 0), (0.12f, 1)),
            new("lit", Animated.Scale, (0, 2.2f), (0.18f, 0.9f), (0.32f, 1)),
            new("lit", Animated.Angle, (0, 40), (0.2f, 0)));
        return Box("star_" + index,
                Icon("unlit", "star_unlit", size),
                lit.With(new CanvasGroup { Alpha = 0 }),
                Sparks("sparks", Palette.Yellow, count: 16, speed: 900))
            .Sized(size, size).With(new Animator { PlaysOnEnable = false, Clips = [lands] });
    }
}
