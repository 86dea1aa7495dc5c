/*
 * Lays out the dialog that offers a file as a song. Its "status" switch shows the question while
 * off and the spinner while on; Offer turns it on at the first "go".
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class DIYSongCofirmWnd
{
    [Resource(nameof(DIYSongCofirmWnd))]
    static SceneObject Layout() =>
        Dialog(nameof(DIYSongCofirmWnd),
            Box("art",
                Glow("glow", Palette.Purple.WithAlpha(0.45f), 620).With(Motions.Breathe()),
                DIYSongItem.Cover(320)).Sized(320, 340),
            Paragraph("musicNameTxt", size: 52).Heavy().Verbatim(),
            TwoState("status",
                on: Row("working", gap: 28, Spinner(56), Status("own_music_listening", Palette.Blue).FittingWidth(max: 660)),
                off: Status("own_music_confirm", Palette.Quiet)),
            ActionButton("CommonBtnItem"),
            CloseButton("CloseBtn"));

    /// <summary>
    /// The text key also serves as the object's name.
    /// </summary>
    static SceneObject Status(string key, Color color) => Caption(key, key, 34, color).Light().Sized(Space.DialogInner, 72);
}
