/*
 * Takes the song list through its tabs and then to a search for "zzz", shooting the screen at each
 * stop, once for each gallery language. The steps share one running game, so each starts from the
 * screen that the last one left.
 */
namespace Ringway.Desktop.Tests;

public sealed class SongListScreenTests
{
    [Theory]
    [MemberData(nameof(ScreenGallery.Languages), MemberType = typeof(ScreenGallery))]
    public void The_song_list_its_tabs_and_the_search(string language)
    {
        using var game = TestGame.InSongList(game =>
        {
            game.InLanguage(language);
            Saved.Set(3, "1001_StarNum");
            Saved.Set(1, "1001_Fevorite");
        });
        game.Shoot(nameof(SongListWnd));
        game.Tap("SongListWnd/Hot");
        game.Drag("SongListWnd/ScrollViewPlus", new(0, 420));
        game.Shoot("SongListHot");
        game.Tap("SongListWnd/Favorite");
        game.Shoot("SongListFavorite");
        game.Tap("SongListWnd/Search");
        game.Type("SearchBox", "zzz");
        game.Shoot(nameof(SearchWnd));
    }
}
