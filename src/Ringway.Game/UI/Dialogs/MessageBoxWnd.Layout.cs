/*
 * Builds the box's template, whose names must match those MessageBoxWnd looks up; the button
 * captions have no key because OpenWith fills them at each showing.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class MessageBoxWnd
{
    [Resource(nameof(MessageBoxWnd))]
    static SceneObject Layout() =>
        Box(nameof(MessageBoxWnd),
            Scrim("Alpha"),
            Panel(nameof(MessageBoxWnd),
                Title(key: null),
                Paragraph("Content"),
                Column("buttons", gap: 12,
                    PillButton("BtnAdOk", key: null, Palette.Yellow),
                    Box("divideline").Sized(1, 4),
                    Link("BtnAdCancel", key: null)),
                CloseButton("CloseBtn")));
}
