/*
 * Builds the object tree of the window that searches the player's music files. The window's other
 * half finds the parts by name, such as "SearchBox", "folderTxt", "emptyLibrary" and "scanning",
 * so a name must change in both places. Both centre notices start inactive: Search switches the
 * empty-library one, ListEverything the scanning one.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class DIYSearchWnd
{
    const float ListTop = 372, ListBottom = 170;

    /// <summary>
    /// CardList takes its cells in template order: the file cell is FileTemplate (0) and the
    /// no-result cell NoResultTemplate (1).
    /// </summary>
    [Resource(nameof(DIYSearchWnd))]
    static SceneObject Layout() =>
        Box(nameof(DIYSearchWnd),
            Box("Masker").With(new Image { Color = Color.Clear }),
            Header("cancelRaycaster", "own_music_title"),
            TextBox("SearchBox", "own_music_search", DIYSongItem.Width, left: 104, right: 104).At(Anchor.Top, 0, -176).With(
                Icon("lens", "search", 48, Palette.Quiet).At(Anchor.Left, 34, 0),
                IconButton("CleanTxtBtn", "close", 36, Palette.Quiet).At(Anchor.Right, -8, 0)),
            Row("folder", gap: 14,
                Icon("icon", "folder", 36, Palette.Blue),
                Text("folderTxt", size: TextSize.Small, color: Palette.Quiet).Light().Verbatim()
                    .Sized(0, 72).FittingWidth(max: 920))
                .At(Anchor.Top, 0, -286),
            CardList(DIYSongItem.FileCell(), NoResultCell()).Filling(Space.Margin, ListBottom, Space.Margin, ListTop)
                .Having<RandomGroupCircularScrollViewPlus>(list => list.m_Spacing = 16),
            Notice("emptyLibrary", "folder", "own_music_empty").At(0, 160).Inactive(),
            Column("scanning", gap: 36, Icon("icon", "search", 168, Palette.Unlit), Paragraph("text")).At(0, 160).Inactive())
        .With(Motions.FadeIn());

    /// <summary>
    /// Carries no DIYSongItem, which is how ClickCallBack tells it from a file and ignores its
    /// taps.
    /// </summary>
    static SceneObject NoResultCell() =>
        Box("NoResult", Notice("notice", "search", "own_music_no_match")).Sized(DIYSongItem.Width, 560).At(Anchor.TopLeft, 0, 0);

    static SceneObject Notice(string name, string icon, string key) =>
        Column(name, gap: 36, Icon("icon", icon, 168, Palette.Unlit), Paragraph("text", key));
}
