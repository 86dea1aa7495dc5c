/*
 * Builds the tutorial window: a card with two looping lessons, of which the colour one stays
 * inactive until SetShowColorTips swaps them. Both come from Lesson, which lays out the pieces and
 * gives them one Animator. Its tracks find their targets by name, so a box and its track have to
 * be renamed together. Steering moves the arm and the hand on the same beats, while Approach
 * brings in the arcs so that they arrive when the arm rests at their angle.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

// Each picture is a small run that loops. Angles are counted from the bottom of its circle; times are in seconds.
public sealed partial class TutorialWnd
{
    const float Diameter = 640, Swing = 55, HandReach = 190, Loop = 4.8f;

    static readonly Color Cyan = Color.Hex(0x1FE0FF), Pink = Color.Hex(0xFF3DC8), Green = Color.Hex(0x35E06B);

    [Resource(nameof(TutorialWnd))]
    static SceneObject Layout() =>
        Box(nameof(TutorialWnd),
            Scrim("bg", opacity: 0.88f),
            Card("card", DragLesson(), ColorLesson().Inactive()).Sized(Space.Dialog, 1240).At(0, 170).With(Motions.PopIn()),
            ActionButton("CommonBtnItem").At(0, -560));

    static SceneObject DragLesson() =>
        Lesson("imgNormal", "lesson_drag",
            [Box("first", Arc(Cyan, Swing), Verdict(true, Swing)), Box("second", Arc(Cyan, -Swing), Verdict(true, -Swing))],
            []);

    // The same two arcs come twice. In between, a gate turns the runner pink, and the other arc is the right one.
    static SceneObject ColorLesson() =>
        Lesson("imgColor", "lesson_color",
            [
                Box("first", Arc(Cyan, Swing), Arc(Pink, -Swing), Verdict(true, Swing), Verdict(false, -Swing)),
                Box("second", Arc(Cyan, Swing), Arc(Pink, -Swing), Verdict(false, Swing), Verdict(true, -Swing)),
                Icon("gate", "dial", Diameter + 24, Pink),
            ],
            [
                .. Approach("gate", from: 1.7f, arrival: 2.5f),
                new("dyed", Animated.Alpha, (2.45f, 0), (2.55f, 1), (4.6f, 1), (Loop, 0)),
            ]);

    /// <summary>
    /// The arm rests at 55 degrees from 1.1 to 2.6 s and at -55 from 3.5 to 4.2 s, so "first"
    /// arriving at 1.5 and "second" at 3.9 both meet it standing still. A change to these times has
    /// to be matched in Steering.
    /// </summary>
    static SceneObject Lesson(string name, string words, SceneObject[] oncoming, AnimationTrack[] extraTracks)
    {
        AnimationTrack[] tracks =
        [
            Steering("arm", Animated.Angle, Swing),
            Steering("hand", Animated.X, HandReach),
            .. Approach("first", from: 0, arrival: 1.5f),
            .. Approach("second", from: 2.4f, arrival: 3.9f),
            .. extraTracks,
        ];
        // The pink runner starts at alpha 0 over the plain one. Only the colour lesson has a track
        // for "dyed", which brings it up around 2.5 s, as the gate arrives.
        var runner = Box("arm", Runner("plain", Cyan), Runner("dyed", Pink).With(new CanvasGroup { Alpha = 0 }));
        return Box(name,
            Caption("words", words, TextSize.Name).Sized(Space.DialogInner, 140).At(0, 510),
            Box("track", Glow("depth", Palette.Purple.WithAlpha(0.2f), Diameter), PillOutline("circle", Palette.Faint))
                .With([.. oncoming, runner])
                .Sized(Diameter, Diameter).At(0, 56),
            Pill("way", Palette.Faint).Sized(2 * HandReach + 64, 64).At(0, -410),
            Icon("toLeft", "back", 56, Palette.Quiet).At(-HandReach - 80, -410),
            Turned(Icon("toRight", "back", 56, Palette.Quiet).At(HandReach + 80, -410), 180),
            Box("hand", Icon("touch", "disc", 56, Cyan), Icon("finger", "hand", 190).At(16, -78)).Sized(0, 0).At(0, -410))
            .With(new Animator { Clips = [new("Lesson", tracks) { Loops = true }] });
    }

    /// <summary>
    /// Starts and ends at 0, so the loop closes without a jump.
    /// </summary>
    static AnimationTrack Steering(string target, Animated property, float reach) =>
        new(target, property, (0.3f, 0), (1.1f, reach), (2.6f, reach), (3.5f, -reach), (4.2f, -reach), (Loop, 0));

    /// <summary>
    /// Alpha outlasts the arrival by 0.55 s: "first" is gone at 2.05, before "second" sets out at
    /// 2.4.
    /// </summary>
    static AnimationTrack[] Approach(string target, float from, float arrival) =>
    [
        new(target, Animated.Scale, (from, 0.2f), (arrival, 1)) { Ease = Ease.Linear },
        new(target, Animated.Alpha, (from, 0), (from + 0.3f, 1), (arrival + 0.3f, 1), (arrival + 0.55f, 0)),
    ];

    static SceneObject Arc(Color color, float angle) => Turned(Icon("arc", "lesson_arc", Diameter + 80, color), angle);

    /// <summary>
    /// With the angle counted from the bottom, x is the sine and y the negative cosine: 55 degrees
    /// gives about (156, -109), inside the circle's radius of 320.
    /// </summary>
    static SceneObject Verdict(bool isRight, float angle)
    {
        var (x, y) = float.SinCos(float.DegreesToRadians(angle));
        return Icon("verdict", isRight ? "check" : "close", 84, isRight ? Green : Palette.White).At(x * 190, -y * 190);
    }

    /// <summary>
    /// Sits at the bottom of the circle, so turning the "arm" box around it carries it along the
    /// rim.
    /// </summary>
    static SceneObject Runner(string name, Color color) =>
        Box(name, Glow("aura", color, 230), Icon("rim", "disc", 92), Icon("body", "disc", 76, color))
            .Sized(0, 0).At(0, -Diameter / 2);

    static SceneObject Turned(SceneObject piece, float degrees)
    {
        Animated.Angle.Set(piece, degrees);
        return piece;
    }
}
