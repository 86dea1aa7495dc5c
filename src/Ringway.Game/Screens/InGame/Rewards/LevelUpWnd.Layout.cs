/*
 * Stacks emblem, heading, song cell and button in a dialog; LevelUpWnd finds the cell and the
 * button by name, then fills them when it opens.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class LevelUpWnd
{
    [Resource(nameof(LevelUpWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(LevelUpWnd),
            Box("emblem",
                Sunburst("rays", Palette.Yellow, 560), Icon("star", "star_lit", 220).With(Motions.Breathe()), Confetti())
                .Sized(Space.DialogInner, 240),
            Column("heading", gap: 0, Title("level_up"), Caption("subtitle", "level_up_song", color: Palette.Quiet)),
            SongItem.Showcase(nameof(SongItem)),
            ActionButton("CommonBtnItem"));
}
