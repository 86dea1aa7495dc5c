using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class RateUsWnd
{
    // The button has a place kept for it, so that the stars stay under the pointer when it appears.
    [Resource(nameof(RateUsWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(RateUsWnd),
            Icon("mark", "logo_mark", 220),
            Title("rate_title"),
            Row("stars", gap: 16, Enumerable.Range(0, StarCount).Select(i => StarMark("Star" + i, 132).Pressable())),
            Box("place",
                Caption("hint", "rate_hint", TextSize.Small, Palette.Quiet).Sized(440, 80),
                ActionButton("CommonBtnItem")).Sized(520, 124));
}
