/*
 * Builds the template that the real-name window is copied from. The window's code finds the parts
 * by these names: it hooks clicks to "BtnAdOk", "CloseBtn" and "content", and reads the number
 * from "IdentityInputField", so a name must change in both places.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class AntiAddictionWnd
{
    [Resource(nameof(AntiAddictionWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(AntiAddictionWnd),
            Emblem("shield", Palette.Blue),
            Title("id_check"),
            Paragraph("content", "id_regulation", size: 32),
            Column("fields", Space.Gap,
                Field("NameInputField", "id_name", "user"),
                Field("IdentityInputField", "id_number", "document")),
            Paragraph("promise", "id_not_kept", TextSize.Fine).Having<Label>(label => label.Color = Palette.Quiet),
            PillButton("BtnAdOk", MessageBoxWnd.OKBtnLable, Palette.Yellow),
            CloseButton("CloseBtn"));

    /// <summary>
    /// The left inset of 100 leaves room for the icon inside the box.
    /// </summary>
    static SceneObject Field(string name, string hintKey, string icon) =>
        TextBox(name, hintKey, Space.DialogInner, left: 100).With(Icon("icon", icon, 44, Palette.Quiet).At(Anchor.Left, 34, 0));
}
