using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class HintBoxWnd
{
    // A pill of one line is no taller than a line's rise and its text's margins, so that a new line never covers the words
    // of the one before; a longer message wraps at full size, and its pill grows by its lines. The widest keeps to the
    // screen's margins.
    const float LineHeight = 62, TextSize = 34, TextMargin = 8, WidestText = 920;

    [Resource(nameof(HintBoxWnd))]
    static SceneObject Layout() =>
        Box(nameof(HintBoxWnd), Toast()).With(new Canvas { SortingOrder = 1000 });

    static SceneObject Toast() =>
        Pill("message", Palette.White).Sized(0, LineHeight)
            .With(
                new RowLayout { Padding = new Insets(36, TextMargin, 36, TextMargin) },
                new SizeFitter { FitsWidth = true, FitsHeight = true, MinHeight = LineHeight })
            .With(
                PillOutline("edge", Palette.Night).Filling().OutOfLayout(),
                Text("Content", size: TextSize, color: Palette.Night).Sized(0, LineHeight - 2 * TextMargin)
                    .FittingWidth(max: WidestText).Having<SizeFitter>(fitter => fitter.FitsHeight = true)
                    .Having<Label>(label => label.Fit = TextFit.Wrap));
}
