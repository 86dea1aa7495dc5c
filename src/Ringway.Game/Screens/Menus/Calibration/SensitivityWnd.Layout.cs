using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class SensitivityWnd
{
    // The middle of the screen is left to the track.
    [Resource(nameof(SensitivityWnd))]
    static SceneObject Layout() =>
        Box(nameof(SensitivityWnd),
            Card("rate",
                Caption("Title", "sensitivity", TextSize.Name).At(0, 84),
                Row("stepper", Space.Gap,
                    RoundButton("leftArrow", "minus"),
                    Text("sensitiveValue", size: 96, color: Palette.Blue).Heavy().Sized(280, 130),
                    RoundButton("rightArrow", "plus")).At(0, -40))
                .Sized(Space.Dialog, 280).At(Anchor.Top, 0, -Space.Margin).With(Motions.PopIn()),
            Caption("help", "sensitivity_help", size: 34).At(Anchor.Top, 0, -350),
            ActionButton("CommonBtnItem").At(Anchor.Bottom, 0, 80));
}
