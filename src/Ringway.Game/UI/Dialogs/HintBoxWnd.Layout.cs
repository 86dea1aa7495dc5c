using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class HintBoxWnd
{
    // No taller than a line's rise and its text's margins, so that a new line never covers the words of the one before.
    const float LineHeight = 62;

    [Resource(nameof(HintBoxWnd))]
    static SceneObject Layout() =>
        Box(nameof(HintBoxWnd), Toast()).With(new Canvas { SortingOrder = 1000 });

    static SceneObject Toast() =>
        Pill("message", Palette.White).Sized(0, LineHeight)
            .With(new RowLayout { Padding = new Insets(36, 0, 36, 0) }, new SizeFitter { FitsWidth = true })
            .With(
                PillOutline("edge", Palette.Night).Filling().OutOfLayout(),
                Text("Content", size: 34, color: Palette.Night).Sized(0, LineHeight - 8).FittingWidth(max: 960));
}
