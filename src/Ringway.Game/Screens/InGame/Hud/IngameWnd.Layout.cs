/*
 * Lays out the run's display under the names that IngameWnd looks up. Parts that come and go start
 * inactive or at alpha 0, and the hearts and loss numbers are copied from inactive templates.
 * StarMarker serves InGamePanel as well, so a change to it shows in both displays.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class IngameWnd
{
    const float StarSize = 68;

    [Resource(nameof(IngameWnd))]
    static SceneObject Layout() =>
        Box(nameof(IngameWnd),
            MissFlash.Layout(alpha: 0),
            IconButton("pauseBtn", "pause", 76).At(Anchor.TopLeft, 28, -30),
            ProgressBar("progressBar", width: 780).At(Anchor.Top, 24, -75).With(Enumerable.Range(0, 3).Select(StarMarker)),
            Text("ScoreTxt", "0", 132).Sized(400, 170).Heavy().At(Anchor.Top, 0, -136),
            Health().Sized(280, 56).At(Anchor.TopLeft, Space.Margin, -170),
            Box("keys", KeyRow("keyRow", "Key", 76)).Sized(200, 76).At(Anchor.TopRight, -Space.Margin, -160),
            GemBadge().At(Anchor.TopRight, -100, -270),
            JudgementPop().At(0, 560));

    /// <summary>
    /// The box has no size, so the x that Hud.PlaceStar gives it marks a single point on the bar.
    /// </summary>
    internal static SceneObject StarMarker(int index)
    {
        var (unlit, lit) = (Icon("unlit", "star_unlit", StarSize), Icon("lit", "star_lit", StarSize).Inactive());
        var burst = Box("burst", Sparks("sparks", Palette.Yellow, count: 10, speed: 420).At(-StarSize / 2, 0))
            .Sized(0, 0).Inactive();
        return Box("starBg" + index, unlit, lit, burst).Sized(0, 0).At(Anchor.Left, 0, 0)
            .With(new ComStar { starBg = unlit.Require<Image>(), star = lit.Require<Image>(), activeEffect = burst });
    }

    /// <summary>
    /// hpText starts at "0/0" so that the first refresh has something to parse and sees no loss.
    /// hpReduceTxt lies beside hpList, as its copies are spawned under that row's parent.
    /// </summary>
    static SceneObject Health() =>
        Box("health",
            Row("hpList", gap: 0).At(Anchor.Left, 0, 0),
            Icon("hpObj", "heart", 56).Inactive(),
            Text("hpReduceTxt").Sized(100, 56).Heavy().Inactive(),
            Text("hpText", "0/0", TextSize.Fine, Palette.Quiet, TextAlign.Left).Sized(200, 38).At(Anchor.BottomLeft, 8, -40));

    /// <summary>
    /// The badge rests at alpha 0 and the clip ends there too, so it is seen only while "show"
    /// plays: it swells to 1.3 by 0.12 seconds, keeps full alpha until 0.2 and is gone at 0.5.
    /// </summary>
    static SceneObject GemBadge() =>
        Icon("addDimond", "gem", 72).With(new CanvasGroup { Alpha = 0 }, new Animator
        {
            PlaysOnEnable = false,
            Clips =
            [
                new("show",
                    new("", Animated.Scale, (0, 0.4f), (0.12f, 1.3f), (0.3f, 1)),
                    new("", Animated.Alpha, (0.2f, 1), (0.5f, 0))),
            ],
        });

    /// <summary>
    /// The shine is kept out of the layout, so the row sets out only the wings and the word between
    /// them. Hud.Pop fades the row's own CanvasGroup; the one on the shine just keeps it fainter
    /// than the word.
    /// </summary>
    static SceneObject JudgementPop() =>
        Row("evaluate", gap: 40,
            Box("shine", Glow("bg", PerfectColor, 0).Filling()).Sized(640, 200).OutOfLayout()
                .With(new CanvasGroup { Alpha = 0.3f }),
            Wing("left", Anchor.Right),
            Text("EvaluateText", size: 84).Sized(0, 120).FittingWidth(max: 500),
            Wing("right", Anchor.Left)).With(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// The root is the side both bars are anchored to. Each wing is given the side that faces the
    /// word, so the short bar and the long one line up there.
    /// </summary>
    static SceneObject Wing(string name, Vector2 root) =>
        Box(name,
            Pill("upper", PerfectColor).Sized(96, 8).At(root, 0, 18),
            Pill("lower", PerfectColor).Sized(150, 8).At(root, 0, -8)).Sized(150, 60);
}
