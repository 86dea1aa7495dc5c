/*
 * Builds the window's object tree under the name given to the Resource attribute: a masked header
 * above a scrolling card list. The other parts of the class look these objects up by name, so
 * renaming one here breaks its lookup there.
 */
using static Ringway.Game.Pieces;

namespace Ringway.Game;

public sealed partial class SongListWnd
{
    /// <summary>
    /// The order of the card templates is a contract: SongCell, ClosingCell, OwnSongCell,
    /// OwnEntryCell and DividerCell are positions in it, counted from 0. The empty boxes hold
    /// places 1 and 3, so removing one would shift the templates after it.
    /// </summary>
    [Resource(nameof(SongListWnd))]
    static SceneObject Layout() =>
        Box(nameof(SongListWnd),
            Box("HeaderView", Top()).Filling(top: Space.TopBar).With(new Mask()),
            Box("ListView", CardList(
                SongItem.Cell(),
                Box("Unused").Sized(0, 0),
                ListNote("Closing", "heart", "favorites_hint"),
                Box("Unused").Sized(0, 0),
                DIYSongItem.SongCell(),
                DIYSongItem.EntryCell(),
                ListHeading("Divider", "heart", "favorites_heading"))).Filling(Space.Margin, Space.MainMenu, Space.Margin));

    // It reaches down to the list. Folded, the song of the day has slid out of the view and the rest remains.
    static SceneObject Top()
    {
        var tabs = new ToggleGroup();
        return Box("Top",
            SongItem.Feature("DailySongItem").At(Anchor.Bottom, 0, 232),
            NowPlaying().Across(Anchor.Bottom, 128, 80),
            Row("Tabs", gap: 24,
                Tab("Main", "tab_main", tabs), Tab("Hot", "tab_hot", tabs), Tab("Favorite", "tab_favorite", tabs))
                .At(Anchor.BottomLeft, 4, 22).With(tabs),
            IconButton("Search", "search", 68).At(Anchor.BottomRight, 0, 18))
            .Across(Anchor.Top, minY, minY - UnfoldedListSize - Space.TopBar, Space.Margin);
    }

    /// <summary>
    /// The song name starts empty; SetUpHeader fills it in and decides whether the gift button
    /// shows.
    /// </summary>
    static SceneObject NowPlaying() =>
        Pill("NowPlaying", Palette.Night.WithAlpha(0.35f)).With(
            Row("playing", gap: 18,
                Icon("icon", "headphones", 40, Palette.Blue).With(Motions.Breathe(scale: 1.12f, periodSeconds: 1.2f)),
                Caption("Caption", "now_playing", TextSize.Small, Palette.Quiet).Light().FittingWidth(max: 300),
                Text("CurrentSongNameTxt", "", 34).FittingWidth(max: 460)).At(Anchor.Left, 28, 0),
            IconButton("DailyReward", "gift", 52, Palette.Yellow).At(Anchor.Right, -4, 0));
}
