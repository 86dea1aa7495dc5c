/*
 * Runs the song list and the main menu around it in a started game: buying and previewing songs,
 * folding the header, favorites, searching, and the ads that a change of tab may bring. Tests tap,
 * drag, type or turn the wheel, let game time pass so that animations and loading can finish, and
 * then read the windows and the managers directly. Remote values and gems are saved through the
 * callback given to InSongList, while later changes to static state, such as PlayCountForAd, are
 * made just before the tap they concern.
 */
namespace Ringway.Game.Tests;

public sealed class SongListTests
{
    const int FirstSong = 1001, LadderSong = 1002, PaidSong = 1009, LastSong = 1012, Price = 120;

    /// <summary>
    /// The result is declared non-null, so use it only with ids that the catalogue holds.
    /// </summary>
    static SongData Song(int id) => SongDataManager.Instance.GetItem(id)!;

    /// <summary>
    /// A purse of 119 is one gem short and stays whole. A purse of 360 could pay three times, so a
    /// second click that was also accepted would show as 120 left instead of 240.
    /// </summary>
    [Theory]
    [InlineData(Price - 1, Price - 1, 0)]
    [InlineData(3 * Price, 2 * Price, 1)]
    public void A_double_click_on_the_gem_button_pays_and_starts_at_most_once(int purse, int left, int starts)
    {
        using var game = TestGame.InSongList(_ => Saved.Set(purse, "Gem"));
        // The point is taken once, before the first tap, so that both clicks land on the same spot
        // of the screen even if the card changes in between.
        var button = game.ScrollToCard(PaidSong).btn1.frame.CanvasRect.WorldArea.PointAt(Anchor.Center);

        game.TapAt(button);
        game.TapAt(button);
        game.Run(2);

        // The number of starts doubles as the expected unlock state: 0 is locked and 1 is
        // unlocked.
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
        // The skipped video comes first, so that the later unlock can only be due to the one that
        // was watched.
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
        // A sound that plays while no song is being tried is the menu music, so the two checks
        // belong together.
        Assert.Null(SoundManager.Instance.trySongData);
        Assert.True(SoundManager.Instance.GetIsPlaying());
    }

    [Fact]
    public void Closing_the_search_during_a_preview_brings_the_menu_music_back()
    {
        using var game = TestGame.InSongList();
        game.Tap("SongListWnd/Search");
        game.Run(0.5);
        game.Tap("SearchWnd/playState");
        // The search must be closed while the preview is really sounding, as closing it during
        // loading would be another case.
        game.RunUntil(() => SoundManager.Instance.curTryState == TryState.playing);

        game.Tap("cancelRaycaster");
        game.Run(0.5);

        Assert.Null(SoundManager.Instance.trySongData);
        Assert.True(SoundManager.Instance.GetIsPlaying());
    }

    [Theory]
    [InlineData("SongListWnd/ScrollViewPlus")]
    [InlineData("SongListWnd/HeaderView")]
    public void The_wheel_folds_the_header_before_the_list_moves_and_the_fold_outlasts_a_restart(string under)
    {
        using var game = TestGame.InSongList();

        // Negative notches scroll down. The first turn only folds the header, the next moves the
        // list by 180, and three notches up bring the list back to 0 without spending the surplus
        // on the header. Only the turn after that starts to unfold it, to 365.
        Assert.Equal((SongListWnd.maxY, 0), Turn(-2));
        Assert.Equal((SongListWnd.maxY, 180), Turn(-1));
        Assert.Equal((SongListWnd.maxY, 0), Turn(3));
        Assert.Equal((365, 0), Turn(1));

        game.Tap("UIMainMenu/ShopTab");
        game.Restart();
        game.Run(1.5);
        // The half-way value 365 is used because it is neither end of the fold, so a header that
        // merely went back to a default would be noticed.
        Assert.Equal(365, SongListWnd.Instance.topRt.AnchoredPosition.Y, tolerance: 0.5f);
        Assert.Equal((SongListWnd.minY, 0), Turn(5));

        (float Header, float List) Turn(int notches)
        {
            // The pointer is over the control named by the theory, so the same sequence of
            // positions must come out over the list and over the header. Positions are rounded to
            // whole units to allow exact comparison.
            game.Wheel(under, notches);
            var window = SongListWnd.Instance;
            return (MathF.Round(window.topRt.AnchoredPosition.Y), MathF.Round(window.scroll.GetContentRectTransformPos().Y));
        }
    }

    [Fact]
    public void A_liked_song_is_on_the_favorite_tab_until_its_heart_is_tapped_again()
    {
        using var game = TestGame.InSongList();
        game.Tap(game.ScrollToCard(FirstSong).likeState.Object);
        game.Tap("SongListWnd/Favorite");
        // The 0 between 6 and 2 is the row of the liked song; it is the entry missing again once
        // the heart has been tapped off.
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
        window.scroll.ForceSetContentPos(new(0, 800));
        game.Run(1);
        // Read back after a second of settling rather than taken to be 800, since the list may
        // have come to rest elsewhere.
        var position = window.scroll.GetContentRectTransformPos().Y;

        game.Drag("SongListWnd/ScrollViewPlus", new(0, 200));
        game.Run(0.5);
        // Half of the 200 units dragged is enough to count as a fold; the exact end depends on how
        // the header settles.
        Assert.InRange(window.topRt.AnchoredPosition.Y, SongListWnd.minY + 100, SongListWnd.maxY);
        game.Tap("SongListWnd/Hot");
        game.Tap("SongListWnd/Main");

        Assert.Equal(position, window.scroll.GetContentRectTransformPos().Y, tolerance: 20f);
        // No assertion follows: the last card has only to be reached and tapped after the changes
        // of tab.
        game.Tap(game.ScrollToCard(LastSong).playState.Object);
    }

    [Fact]
    public void The_main_menu_shows_one_window_at_a_time_and_the_shop_loses_its_red_point()
    {
        using var game = TestGame.InSongList();
        (string, string)[] tabs = [("ShopTab", "ShopWnd"), ("SettingsTab", "SettingWnd"), ("SongsTab", "SongListWnd")];
        foreach (var (tab, window) in tabs)
        {
            game.Tap("UIMainMenu/" + tab);
            game.Run(0.5);
            // Assert.Single returns the one visible window, so this line fails both on a second
            // window and on the wrong one.
            Assert.Equal(window, Assert.Single(WindowManager.AllWindows, open => open.Visible).TemplateName);
        }

        // The visit to the shop in the loop has to be remembered across the restart.
        game.Restart();
        Assert.Equal(0, GlobalFunc.IsSonglistShopItemRedPoint);
    }

    [Theory]
    [InlineData("SongsTab")]
    [InlineData("ShopTab")]
    public void Tapping_the_tab_that_is_shown_answers_with_its_sound_and_changes_no_window(string tab)
    {
        using var game = TestGame.InSongList(_ => Saved.Set(1, "Dorv_Ad_Show_SwitchTab"));
        game.Tap("UIMainMenu/" + tab);
        game.Run(0.5);
        // The first tap may itself bring an ad, which would cover the tab that is tapped next.
        game.CloseAdIfAny();
        var (shown, effects) = (WindowManager.ActiveWindow, SoundManager.Instance.soundAudioSource);
        // Silenced first, so that a playing source afterwards can only come from the second tap.
        effects.Stop();
        // With this count and this setting a real change of tab does bring an ad, as the next test
        // shows, so its absence below means something.
        DataManager.PlayCountForAd = 2;

        game.Tap("UIMainMenu/" + tab);

        Assert.Equal((ConstantData.Tap_MainMenu_Sound, true), (effects.Clip?.Name, effects.IsPlaying));
        game.Run(0.5);
        Assert.Equal((shown, false), (WindowManager.ActiveWindow, game.Application.IsCovered));
    }

    /// <summary>
    /// With both values 0 there is no ad, with only the second set just the return to the songs has
    /// one, and with the first set each real change has one. The repeated taps on ShopTab and
    /// SongsTab add nothing to the expected text.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(0, 1, "SongsTab")]
    [InlineData(1, 0, "ShopTab SettingsTab SongsTab")]
    public void A_switch_of_tabs_brings_an_interstitial_as_the_remote_values_say(int onSwitch, int onBack, string expected)
    {
        using var game = TestGame.InSongList(_ =>
        {
            Saved.Set(onSwitch, "Dorv_Ad_Show_SwitchTab");
            Saved.Set(onBack, "Dorv_Ad_Show_BackMain");
        });

        List<string> advertised = [];
        foreach (var tab in (string[])["ShopTab", "ShopTab", "SettingsTab", "SongsTab", "SongsTab"])
        {
            // Set before each tap, so that every tap starts from the same count whatever the one
            // before did to it.
            DataManager.PlayCountForAd = 2;
            game.Tap("UIMainMenu/" + tab);
            game.Run(0.5);
            if (game.Application.IsCovered)
                advertised.Add(tab);

            game.CloseAdIfAny();
        }

        Assert.Equal(expected, string.Join(' ', advertised));
    }

    /// <summary>
    /// The first text mixes case and has spare blanks, yet finds both songs. The second is full of
    /// pattern characters that would not even compile as a regular expression; with no ids given,
    /// found is empty.
    /// </summary>
    [Theory]
    [InlineData("  TIDAL   moth ", LadderSong, LastSong)]
    [InlineData("(+[.*\\")]
    public void The_search_takes_each_word_literally(string text, params int[] found)
    {
        using var game = TestGame.InSongList();
        game.Tap("SongListWnd/Search");
        game.Type("SearchBox", text);

        // The list can hold nulls after its matches, so reading stops at the first one.
        Assert.Equal(found, SearchWnd.Instance.matchList.TakeWhile(song => song is not null).Select(song => song!.SongId));
        // A row of type 2 is present exactly when nothing was found.
        Assert.Equal(found.Length == 0, SearchWnd.Instance.itemTypeList.Contains(2));

        game.Tap("CleanTxtBtn");
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], SearchWnd.Instance.itemTypeList);
        game.Tap("cancelRaycaster");
        Assert.False(SearchWnd.Exist);
    }
}
