/*
 * Gives LanguageWnd a header and an empty column, "Content", which OnOpen fills with languages.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class LanguageWnd
{
    [Resource(nameof(LanguageWnd))]
    static SceneObject Layout() =>
        Box(nameof(LanguageWnd),
            Header("CloseBtn", "language"),
            Column("Content", gap: 16).At(Anchor.Top, 0, -190).With(Motions.FadeIn()));
}
