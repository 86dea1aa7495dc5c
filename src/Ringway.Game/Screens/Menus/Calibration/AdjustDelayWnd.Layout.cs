/*
 * Builds the calibration window and hands its pieces to NewMusicAdjustmentPanel, which moves them
 * as it runs. The height of the viewport stands for the length of the clip, with time running down
 * from the top. The play line, the tap line and the mark all hang from that top edge, because the
 * panel places each with the same formula. The step buttons carry a DelayStep, by which the panel
 * finds them in its tree.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class AdjustDelayWnd
{
    const float TimelineWidth = 920, TimelineHeight = 900;
    const int Ticks = 30;

    [Resource(nameof(AdjustDelayWnd))]
    static SceneObject Layout()
    {
        var mark = Marker("mark", Palette.Yellow, 10, "calibration_mark", Anchor.Left);
        // Hidden until the first tap, when UpdateClickLine activates it.
        var tap = Marker("preLine", Palette.Purple, 6, "calibration_tap", Anchor.Right).Inactive();
        var playLine = Pill("line", Palette.Blue).Sized(TimelineWidth, 4).At(Anchor.Top, 0, 0);
        var viewport = Box("viewport", [.. Enumerable.Range(1, Ticks - 1).Select(Tick), mark, tap, playLine])
            .Sized(TimelineWidth, TimelineHeight).With(new Mask());
        var delay = Text("delayText", size: 72).Heavy().Sized(300, 110);
        var close = PillButton("closeBtn", "ok", Palette.Yellow).At(0, -790);
        // SizeCloseText looks the label up by this name.
        close.Find("Text")!.Name = "TextClose";

        return Box(nameof(AdjustDelayWnd),
            Backdrop("sky"),
            Box(PanelName,
                Title("calibration").At(Anchor.Top, 0, -48),
                Paragraph("help", "calibration_help", size: 34).At(0, 685),
                Card("timeline", viewport).Sized(TimelineWidth + 80, TimelineHeight + 60).At(0, 70),
                Row("steps", gap: 16,
                    Step("muchLess", -0.1f), Step("less", -0.01f), delay, Step("more", 0.01f), Step("muchMore", 0.1f))
                    .At(0, -560),
                close)
                .With(Motions.FadeIn(), new NewMusicAdjustmentPanel
                {
                    clip = AudioClip.Load("Sounds/SoundFX/calibration")!,
                    defaultTime = 2,
                    delayText = delay.Require<Label>(),
                    line = playLine.CanvasRect,
                    preLine = tap.CanvasRect,
                    viewport = viewport.CanvasRect,
                    content = mark.CanvasRect,
                    closeButton = close,
                }));
    }

    /// <summary>
    /// Ticks are 30 units apart, and each fifth is long: tick 5 lies at -150 with a width of 240.
    /// The caller leaves out 0 and 30, which would fall on the edges.
    /// </summary>
    static SceneObject Tick(int i) =>
        Picture("tick", null, Palette.Faint).Sized(i % 5 == 0 ? 240 : 80, 3).At(Anchor.Top, 0, -i * TimelineHeight / Ticks);

    // A glowing line across the timeline, with a tag at one end. It has no height, so its position is exactly its time.
    static SceneObject Marker(string name, Color color, float thickness, string key, Vector2 end) =>
        Box(name,
            Picture("light", "glow", color.WithAlpha(0.4f)).Sized(TimelineWidth, 110).Glowing(),
            Pill("stroke", color).Sized(TimelineWidth - 440, thickness),
            Pill("tag", color).Sized(210, 56).At(end, 0, 0)
                .With(Caption("caption", key, TextSize.Small, Palette.InkOn(color)).Filling(left: 16, right: 16)))
            .Sized(TimelineWidth, 0).At(Anchor.Top, 0, 0);

    // The arrows show which way the mark will move.
    static SceneObject Step(string name, float seconds)
    {
        var arrow = Icon("arrow", "chevron", 44, Palette.Yellow).At(0, 24);
        // A positive step raises the delay, which puts the mark at an earlier time and so higher
        // up; the sign turns the chevron to 90 or -90 to match.
        Animated.Angle.Set(arrow, Math.Sign(seconds) * 90);
        // One format section for each sign: 0.1 shows as +0.1 and -0.01 as -0.01.
        var signed = FormattableString.Invariant($"{seconds:+0.0#;-0.0#}");
        var amount = Text("amount", signed, TextSize.Small).Sized(130, 44).At(0, -26);
        return Card(name, arrow, amount).Sized(156, 140).Pressable().With(new DelayStep { Seconds = seconds });
    }
}
