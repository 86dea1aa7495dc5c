namespace Ringway.Game.Tests;

public sealed class SongListTests
{
    const int FirstSong = 1001, LadderSong = 1002, PaidSong = 1009, LastSong = 1012, Price = 120;

    static SongData Song(int id) => SongDataManager.Instance.GetItem(id)!;

    [Theory]
    [InlineData(Price - 1, Price - 1, 0)]
    [InlineData(3 * Price, 2 * Price, 1)]
    public void A_double_click_on_the_gem_button_pays_and_starts_at_most_once(int purse, int left, int starts)
    {
        using var game = TestGame.InSongList(_ => Saved.Set(purse, "Gem"));
        var button = game.ScrollToCard(PaidSong).btn1.frame.CanvasRect.WorldArea.PointAt(Anchor.Center);

        game.TapAt(button);
        game.TapAt(button);
        game.Run(2);

        Assert.Equal((left, starts), (DataManager.mAccount.Gem, Song(PaidSong).IsUnLock));
        Assert.Equal(starts, game.Events.Count(report => report.Name == "gt_button_play"));
    }

    [Fact]
    public void A_video_unlocks_a_song_only_when_it_is_watched_to_its_end()
    {
        using var game = TestGame.InSongList();
        var button = game.ScrollToCard(PaidSong).btn0.frame.Object;

        game.Tap(button);
        game.SkipAd();
        game.Run(1);
        Assert.Equal(0, Song(PaidSong).IsUnLock);

        game.Tap(button);
        game.WatchAd();
        game.RunUntilOpen<PrepareWnd>();
        Assert.Equal((PaidSong, 1), (DataManager.PlaySong!.SongId, Song(PaidSong).IsUnLock));
    }

    [Fact]
    public void One_preview_plays_at_a_time_and_the_menu_music_returns_after_it()
    {
        using var game = TestGame.InSongList();
        var (first, second) = (game.ScrollToCard(FirstSong).playState, game.ScrollToCard(LadderSong).playState);

        game.Tap(first.Object);
        game.RunUntil(() => first.IsAtive);
        game.Tap(second.Object);
        game.RunUntil(() => second.IsAtive);
        Assert.False(first.IsAtive);

        game.Tap(second.Object);
        game.Run(0.5);
        Assert.Null(SoundManager.Instance.trySongData);
        Assert.True(SoundManager.Instance.GetIsPlaying());
    }

    [Fact]
    public void A_liked_song_is_on_the_favorite_tab_until_its_heart_is_tapped_again()
    {
        using var game = TestGame.InSongList();
        game.Tap(game.ScrollToCard(FirstSong).likeState.Object);
        game.Tap("SongListWnd/Favorite");
        Assert.Equal([5, 6, 0, 2], SongListWnd.Instance.mySongTypeList);

        game.Tap(game.ScrollToCard(FirstSong).likeState.Object);
        game.Step();
        Assert.Equal([5, 6, 2], SongListWnd.Instance.mySongTypeList);
    }

    [Fact]
    public void A_drag_folds_the_header_in_place_and_a_tab_keeps_its_position()
    {
        using var game = TestGame.InSongList();
        var window = SongListWnd.Instance;
        game.ScrollToCard(PaidSong);
        game.Run(1);
        var position = window.scroll.GetContentRectTransformPos().Y;

        game.Drag("SongListWnd/ScrollViewPlus", new(0, 200));
        game.Run(0.5);
        Assert.InRange(window.topRt.AnchoredPosition.Y, SongListWnd.minY + 100, SongListWnd.maxY);
        game.Tap("SongListWnd/Hot");
        game.Tap("SongListWnd/Main");

        Assert.Equal(position, window.scroll.GetContentRectTransformPos().Y, tolerance: 20f);
        game.Tap(game.ScrollToCard(LastSong).playState.Object);
    }

    [Fact]
    public void The_main_menu_shows_one_window_at_a_time_and_the_shop_loses_its_red_point()
    {
        using var game = TestGame.InSongList();
        foreach (var (tab, window) in new[] { ("ShopTab", "ShopWnd"), ("SettingsTab", "SettingWnd"), ("SongsTab", "SongListWnd") })
        {
            game.Tap("UIMainMenu/" + tab);
            game.Run(0.5);
            Assert.Equal(window, Assert.Single(WindowManager.AllWindows, open => open.Visible).TemplateName);
        }

        game.Restart();
        Assert.Equal(0, GlobalFunc.IsSonglistShopItemRedPoint);
    }

    [Theory]
    [InlineData("  TIDAL   moth ", LadderSong, LastSong)]
    [InlineData("(+[.*\\")]
    public void The_search_takes_each_word_literally(string text, params int[] found)
    {
        using var game = TestGame.InSongList();
        game.Tap("SongListWnd/Search");
        game.Type("SearchBox", text);

        Assert.Equal(found, SearchWnd.Instance.matchList.TakeWhile(song => song is not null).Select(song => song!.SongId));
        Assert.Equal(found.Length == 0, SearchWnd.Instance.itemTypeList.Contains(2));

        game.Tap("CleanTxtBtn");
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], SearchWnd.Instance.itemTypeList);
        game.Tap("cancelRaycaster");
        Assert.False(SearchWnd.Exist);
    }
}
