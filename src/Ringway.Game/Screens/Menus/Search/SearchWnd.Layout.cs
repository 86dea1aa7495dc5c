using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class SearchWnd
{
    // The arrow only shows the way out: everything around the box and the list closes the window.
    [Resource(nameof(SearchWnd))]
    static SceneObject Layout() =>
        Box(nameof(SearchWnd),
            Box("cancelRaycaster",
                PillOutline("back", Palette.White.WithAlpha(0.35f)).Sized(96, 96).At(Anchor.TopLeft, Space.Margin, -Space.Margin)
                    .With(Icon("icon", "back", 50))),
            TextBox("SearchBox", "search_hint", 880, left: 96, right: 96).At(Anchor.TopRight, -Space.Margin, -Space.Margin).With(
                Icon("icon", "search", 44, Palette.Quiet).At(Anchor.Left, 32, 0),
                IconButton("CleanTxtBtn", "close", 36, Palette.Quiet).At(Anchor.Right, 0, 0)),
            Box("Results", CardList(
                SongItem.Cell(),
                ListHeading("Popular", "crown", "search_popular"),
                ListNote("NoResult", "search", "search_no_result")))
                .Filling(Space.Margin, 0, Space.Margin, 172).With(Motions.FadeIn()));
}
