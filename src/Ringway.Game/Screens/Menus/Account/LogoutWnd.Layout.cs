/*
 * Lays out the account deletion dialog, whose "Toggle", "BtnAdOk", "BtnAdCancel" and
 * "protocolHref" are looked up by these names in LogoutWnd, so that a piece renamed here has to be
 * renamed there too.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class LogoutWnd
{
    [Resource(nameof(LogoutWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(LogoutWnd),
            Emblem("trash", Palette.Purple),
            Title("delete_account"),
            Paragraph("warning", "delete_warning", size: 34),
            Link("protocolHref", "delete_notice", Space.DialogInner, Palette.Blue),
            Row("consent", gap: 8,
                Checkbox("Toggle"),
                Caption("statement", "delete_consent", size: 34, align: TextAlign.Left).Sized(0, 88).FittingWidth(max: 680)),
            Column("buttons", gap: 16,
                PillButton("BtnAdOk", "delete_confirm", Palette.Purple),
                Link("BtnAdCancel", MessageBoxWnd.CancleBtnLable)));
}
