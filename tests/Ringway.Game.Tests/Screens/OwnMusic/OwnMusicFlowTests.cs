/*
 * Follows a player's own music file through the whole game: found by the search, confirmed,
 * analysed into a chart, played, and played again from the favorites after a restart. It also
 * covers what happens when a file is missing, too short, oddly named or replaced half-way. One
 * game is started for each test and shared by the helpers, which tap cells, wait for background
 * work and play a level to its end. Game time is normally simulated, and is tied to the real clock
 * only while other threads have work to finish.
 */
namespace Ringway.Game.Tests;

public sealed class OwnMusicFlowTests : IDisposable
{
    const string Go = "DIYSongCofirmWnd/CommonBtnItem/frame";

    readonly TestGame game = TestGame.AtHome();

    /// <summary>
    /// Lets the home screen settle before the first tap. The test framework builds a new instance
    /// for every case, so no game is shared between cases.
    /// </summary>
    public OwnMusicFlowTests() => game.Run(1.5);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The default of 31 seconds is just over the 30 that a track needs to become a song.
    /// </summary>
    static Vector2[] Track(double seconds = 31) => new TestMusic(Ensemble.Band, seconds).Samples;

    /// <summary>
    /// Looks for a part of the text in the labels of all scenes, so a toast counts wherever it is
    /// shown.
    /// </summary>
    bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text));

    /// <summary>
    /// The single expected value demands two things: at least one label shows the name, and no
    /// label that does so reads it as markup. Otherwise the "&lt;b&gt;" in a file name would vanish
    /// from the screen.
    /// </summary>
    static void AssertShownAsItStands(string name) => Assert.Equal(
        [false], Scenes.FindAll<Label>().Where(label => label.Text == name).Select(label => label.RichText).Distinct());

    /// <summary>
    /// Inactive cells are passed over, and First throws if no active cell fits. A cell without
    /// tryState is the one that adds a song; one with songData is a song already made.
    /// </summary>
    void TapCell(Func<DIYSongItem, bool> which) =>
        game.Tap(Scenes.FindAll<DIYSongItem>().First(cell => cell.Object.ActiveSelf && which(cell)).item.frame.Object);

    // Decoding and analysis run on other threads.
    void WaitForWork(Func<bool> done)
    {
        // Simulated frames could run out before the other threads are done, so the clock is real
        // for the wait and simulated again afterwards.
        game.RunsInRealTime = true;
        game.RunUntil(done);
        game.RunsInRealTime = false;
    }

    void ShowFavoritesWithOwnSongs(params string[] names)
    {
        foreach (var name in names)
        {
            // A song needs its music, its saved record and its chart. The chart is empty, which
            // will do for listing and previews but gives no level.
            var path = "file://" + game.AddMusic(name + ".wav", TestSounds.Tone(5, 440));
            new DIYData { songId = GlobalFunc.GetDIYSongId(name), audioPath = path, noteName = name, speed = 20 }.WriteToPresis();
            DIYNotesWriter.write(name + ".txt", [], NoteAssetManager.Instance.DIYNotePath);
        }

        // The songs were put on disk behind the game's back, so it is started anew to find them.
        game.Restart();
        game.Run(1.5);
        game.Tap("Tabs/Favorite");
    }

    void PlayToTheEnd(string name)
    {
        WaitForWork(() => Gamer.Current is not null);
        game.RunUntilBuilt();
        Assert.Equal(name, DataManager.PlaySong!.Name);
        AssertShownAsItStands(name);
        new Bot(game.StartRun()).PlayToEnd();
        // The track lasts 31 seconds, so this rules out a run that ended early.
        Assert.True(Gamer.Instance.PassedTime > 25);
    }

    // With no name, one whose file takes 252 of the 255 bytes that a name may have.
    [Theory]
    [InlineData("-é #1 100%20 'a' \"夜\" رقص <b>{0}?")]
    [InlineData(null)]
    public void A_file_becomes_a_song_after_a_video_and_plays_again_after_a_restart_without_a_new_analysis(string? name)
    {
        // The name takes 4 + 81 * 3 + 1 = 248 bytes in UTF-8, and ".mp3" brings it to 252.
        // Anything the game adds to the file name beyond 3 bytes would be too long for the disk.
        name ??= "100%" + new string('夜', 81) + "a";
        game.AddMusic($"album/{name}.mp3", Track());

        TapCell(cell => cell.tryState is null);
        game.WatchAd();
        game.RunUntilOpen<DIYSearchWnd>();
        game.Run(0.4);
        // The watched video is remembered as 1 until its song has been played, and is then back at
        // 0.
        Assert.Equal(1, DataManager.DIYADIsAlreadyPlay);
        game.Type("SearchBox", "100%");
        game.ChooseMusic(name);
        AssertShownAsItStands(name);
        game.Tap(Go);
        // One tap is enough to start, as other tests show. The second one must not begin another
        // song, which the single log entry and the single chart below confirm.
        game.Tap(Go);
        PlayToTheEnd(name);
        Assert.Equal(0, DataManager.DIYADIsAlreadyPlay);
        Assert.Single(game.LogEntries, entry => entry.Message.Contains("path:" + game.MusicFolder));
        var chart = Assert.Single(Directory.GetFiles(NoteAssetManager.Instance.DIYNotePath));
        // Kept for comparison after the restart: a new analysis would write the chart again and
        // change this time.
        var written = File.GetLastWriteTimeUtc(chart);

        game.Restart();
        game.Run(1.5);
        game.Tap("Tabs/Favorite");
        game.Run(0.5);
        TapCell(cell => cell.songData is not null);
        PlayToTheEnd(name);
        Assert.Equal(written, File.GetLastWriteTimeUtc(chart));
    }

    [Fact]
    public void A_track_whose_name_is_not_UTF8_is_listed_under_a_readable_name_and_plays()
    {
        // Disposed when the method ends, which is before the class disposes of the game.
        using var latin1 = new Latin1Name(game.AddMusic("Cafe.wav", Track()), "Café.wav");

        TapCell(cell => cell.tryState is null);
        game.WatchAd();
        game.RunUntilOpen<DIYSearchWnd>();
        game.Run(0.4);
        Assert.False(Shows(UILocalization.Name("own_music_empty")));
        game.ChooseMusic("Café");
        game.Tap(Go);
        game.Tap(Go);

        PlayToTheEnd("Café");

        // After a restart the song is played from its record, before any listing has seen the file.
        game.Restart();
        game.Run(1.5);
        game.Tap("Tabs/Favorite");
        game.Run(0.5);
        TapCell(cell => cell.songData is not null);
        PlayToTheEnd("Café");
    }

    [Fact]
    public void The_library_is_listed_off_the_games_thread_while_the_search_shows_how_far_it_has_got()
    {
        // Enough folders, each with a link back to the top, to keep the listing busy for many frames.
        var song = game.AddMusic("song.wav", TestSounds.Tone(1, 440));
        // Makes 200 folders with 100 in each. Every link leads two levels up to the music folder
        // itself, so a listing that followed links without care would never end.
        for (var i = 0; i < 20_000; i++)
        {
            var folder = Directory.CreateDirectory(Path.Combine(game.MusicFolder, $"{i / 100}", $"{i % 100}")).FullName;
            Directory.CreateSymbolicLink(Path.Combine(folder, "top"), "../..");
        }

        GlobalFunc.OpenWnd<DIYSearchWnd>();
        // Only two frames, so that the window is examined while the listing is still under way.
        game.RunFrames(2);
        // Compares just the words before the placeholder, because the number that fills it changes
        // from frame to frame.
        Assert.StartsWith(
            UILocalization.Name("own_music_scanning").Split('{')[0],
            DIYSearchWnd.Instance.WndObject!.Find("scanning")!.Find("text")!.Require<Label>().Text);
        Assert.True(DIYSearchWnd.Instance.WndObject!.Find("scanning")!.ActiveSelf);
        Assert.False(Shows(UILocalization.Name("own_music_empty")));
        game.Shoot("OwnMusicScanning", settleSeconds: 0.2);

        game.RunsInRealTime = true;
        game.RunUntil(() => DIYSearchWnd.Instance.matchList.Count > 0);
        // The song can be reached through thousands of links but must be listed once, under its
        // direct path.
        Assert.Equal([song], DIYSearchWnd.Instance.matchList);
        Assert.False(DIYSearchWnd.Instance.WndObject!.Find("scanning")!.ActiveSelf);
    }

    /// <summary>
    /// Words are split at blanks and tabs, case is ignored and one matching word is enough, so "red
    /// \tblue" finds two names. When nothing matches, the list holds a single entry with an empty
    /// name, hence the "" expected for ".*".
    /// </summary>
    [Theory]
    [InlineData("", "a+b (live)", "Blue Sky", "Red")]
    [InlineData("  SKY ", "Blue Sky")]
    [InlineData("red \tblue", "Blue Sky", "Red")]
    [InlineData("+b (", "a+b (live)")]
    [InlineData(".*", "")]
    public void The_search_finds_names_that_hold_any_word_as_it_stands(string text, params string[] found)
    {
        foreach (var name in new[] { "a+b (live)", "Blue Sky", "Red" })
            game.AddMusic(name + ".wav", TestSounds.Tone(1.5, 440));
        var search = game.Open<DIYSearchWnd>();

        search.searchBox.Text = text;
        // Both sides are sorted, as the order of the listing is not what is tested.
        Assert.Equal(found.Order(), search.matchList.Select(path => Path.GetFileNameWithoutExtension(path)).Order());

        game.Tap("CleanTxtBtn");
        Assert.Equal(3, search.matchList.Count);
    }

    [Theory]
    [InlineData("gone", "unable_to_find_mp3_file")]
    [InlineData("emptied", "unable_to_find_mp3_file")]
    [InlineData("short", "over_30_seconds")]
    public void A_file_that_gives_no_song_says_why_and_the_next_one_works(string fault, string toast)
    {
        var bad = game.AddMusic("bad.wav", Track(seconds: 5));
        game.AddMusic("good.wav", Track());
        game.Open<DIYSearchWnd>();
        // The file is spoilt only after the search has opened, so that it can still be chosen by
        // name. The "short" case needs no change: five seconds is already too little.
        if (fault == "gone")
            File.Delete(bad);
        else if (fault == "emptied")
            File.WriteAllBytes(bad, []);

        game.ChooseMusic("bad");
        game.Tap(Go);
        game.RunsInRealTime = true;
        // Faults are expected here, so the steps are unchecked. The limit on frames turns a
        // missing toast into a failed assertion instead of an endless loop.
        while (!Shows(UILocalization.Name(toast)) && Time.FrameCount < 3000)
            game.StepUnchecked();
        // Takes away the faults gathered so far, before checked steps begin again.
        game.TakeFaults();
        Assert.True(Shows(UILocalization.Name(toast)));

        game.ChooseMusic("good");
        game.Tap(Go);
        WaitForWork(() => Gamer.Current is not null);
        // One song in all means that the bad file left no record behind.
        Assert.Equal("good", Assert.Single(GlobalFunc.GetDIYSongs()).Name);
        game.Run(1.5);
        Assert.Single(game.Reports, report => report is { Service: "embedded", Name: "testEmbed" });
    }

    [Fact]
    public void One_preview_plays_at_a_time_be_it_of_an_own_song_or_of_the_catalogue()
    {
        ShowFavoritesWithOwnSongs("a", "b");
        var (daily, sound) = (SongListWnd.Instance.dailyItem!.playState, SoundManager.Instance);
        var (a, b) = (ToggleOf("a"), ToggleOf("b"));

        // The three values are the toggles of a, b and the daily song. Each new preview must
        // switch off the one before, also when it changes between an own song and the catalogue.
        Assert.Equal((true, false, false), Preview(a, () => sound.audioSource.Clip?.Name == "a"));
        Assert.Equal((false, false, true), Preview(daily, () => sound.curTryState == TryState.playing));
        Assert.Equal((false, true, false), Preview(b, () => sound.audioSource.Clip?.Name == "b"));
        // Adds the daily item again while b is playing; the next tap must still find b switched on
        // and stop it.
        SongListWnd.Instance.AddDailyItem();
        Assert.Equal((false, false, false), Preview(b, () => !sound.GetIsPlaying()));

        ComToggle ToggleOf(string name) => Scenes.FindAll<DIYSongItem>().Single(cell => cell.songData?.Name == name).tryState!;

        (bool, bool, bool) Preview(ComToggle toggle, Func<bool> isHeard)
        {
            game.Tap(toggle.Object);
            WaitForWork(isHeard);
            // The sound may start before the toggles have followed, so they get two more frames.
            game.RunFrames(2);
            return (a.IsAtive, b.IsAtive, daily.IsAtive);
        }
    }

    // An own song is no row of the catalogue: the card and the menu music both go back to the first song.
    [Fact]
    public void Back_from_an_own_song_the_list_names_the_song_that_the_menu_plays()
    {
        ShowFavoritesWithOwnSongs("a");
        // Replaces the empty chart with one ring at two seconds, so that there is a level to build
        // and to leave.
        var ring = new RingData { Type = 2, Time = 2_000, MidAngle = 270 };
        DIYNotesWriter.write("a.txt", [ring], NoteAssetManager.Instance.DIYNotePath);
        game.Run(0.5);
        TapCell(cell => cell.songData is not null);
        WaitForWork(() => Gamer.Current is not null);
        game.RunUntilBuilt();
        game.Tap("backBtn");
        game.RunUntilOpen<SongListWnd>();
        game.RunUntil(SoundManager.Instance.GetIsPlaying);

        var first = SongDataManager.Instance.GetItem(ConstantData.firstSongId)!;
        var (card, music) = (game.Find("CurrentSongNameTxt").Require<Label>(), SoundManager.Instance.audioSource.Clip!);
        Assert.Equal((first.Name, first.File), (card.Text, music.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Playing_a_song_whose_file_is_gone_leads_back_to_a_list_without_it(bool previewsFirst)
    {
        ShowFavoritesWithOwnSongs("a");
        // Deleted after the list was built, so the song still has a cell to tap.
        File.Delete(Path.Combine(game.MusicFolder, "a.wav"));
        game.RunsInRealTime = true;
        if (previewsFirst)
        {
            game.Tap("tryState");
            game.RunUntilTold("unable_to_find_mp3_file");
            Assert.False(game.Find("tryState").Require<ComToggle>().IsAtive);
        }

        TapCell(cell => cell.songData is not null);
        // Exist is tested before Instance is used, because the list is closed while the game tries
        // to open the level.
        while (!(SongListWnd.Exist && SongListWnd.Instance.diyPaths.Count == 0) && Time.FrameCount < 600)
            game.StepUnchecked();
        game.TakeFaults();

        Assert.Empty(SongListWnd.Instance.diyPaths);
        // An empty list is not enough: nothing may be left on top that keeps the player from
        // tapping the tabs.
        game.RunUntil(() => game.CanTap("Tabs/Main") && game.CanTap("UIMainMenu/ShopTab"), seconds: 3);
    }

    [Theory]
    [InlineData("not_mp3", false)]
    [InlineData("/music/a.mp3", true)]
    public void An_imported_file_is_offered_for_confirmation(string path, bool isOffered)
    {
        SongImport.Import();
        SongImport.Import();

        // Stands in for the answer of the system's file picker. Import was called twice, yet only
        // one receiver may exist, or one file would be offered twice.
        Assert.Single(Scenes.FindAll<SongImport>()).onSongExportFinish(path);
        game.TakeFaults();
        game.Run(0.5);

        // The test creates no file at the second path, so the offer is made before the music is
        // read.
        Assert.Equal(isOffered, DIYSongCofirmWnd.Exist);
    }

    [Fact]
    public void A_file_offered_while_the_song_list_is_closed_still_becomes_a_listed_song()
    {
        var path = game.AddMusic("offered.wav", Track());
        // With the list closed, the offer has to work without the window that usually starts an
        // own song.
        SongListWnd.Instance.Close();
        game.Run(0.5);
        SongImport.Import();
        Scenes.FindAll<SongImport>().Single().onSongExportFinish(path);
        game.TakeFaults();
        game.RunUntilOpen<DIYSongCofirmWnd>();
        game.Run(0.4);

        game.Tap(Go);

        PlayToTheEnd("offered");
        game.RunUntilResult().Tap("SettlementWnd/backBtn");
        game.Run(1);
        game.Tap("Tabs/Favorite");
        game.Run(0.5);
        Assert.Contains(Scenes.FindAll<DIYSongItem>(), cell => cell.songData?.Name == "offered");
    }

    [Fact]
    public void A_second_track_replaces_the_one_in_hand()
    {
        var (first, second) = (game.AddMusic("first.wav", Track()), game.AddMusic("second.wav", Track()));
        SongListWnd.Instance.StartDIY(first);
        // Waits until the first track is loaded, so that the second interrupts work already in
        // hand.
        WaitForWork(() => SongListWnd.Instance.bControl.audioClip is not null);

        SongListWnd.Instance.StartDIY(second);
        WaitForWork(() => Gamer.Current is not null);

        Assert.Equal("second", Assert.Single(GlobalFunc.GetDIYSongs()).Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_without_music_is_told_where_the_game_looks(bool folderExists)
    {
        if (folderExists)
            Directory.CreateDirectory(game.MusicFolder);

        GlobalFunc.GetPerMissionScanning();
        game.Run(0.5);

        // The search opens only if the folder exists, but its path is shown in both cases, so that
        // the player knows where to put the music.
        Assert.Equal(folderExists, DIYSearchWnd.Exist);
        Assert.True(Shows(game.MusicFolder));
    }
}
