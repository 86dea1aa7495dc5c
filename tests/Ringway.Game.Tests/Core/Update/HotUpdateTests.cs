/*
 * Drives a whole game through its update at start-up, its song list and a played song, against a
 * local server that offers a table with one more song. A typical test builds a release, sets
 * faults on the server, starts a game whose settings point to that server, and then checks the
 * song table, the toasts, the log or the clock. Game state is read through singletons, so an
 * assertion speaks of the game that runs at that moment, and a restart changes the answer. Faults
 * and saved data must be in place before the start. Real time is on while a transfer has to move
 * and is switched off for waits and play that need no server.
 */
using Quendra;

namespace Ringway.Game.Tests;

/// <summary>The whole game against a server that offers a thirteenth song.</summary>
public class HotUpdateTests
{
    const int NewSong = 1013;
    const string SongTable = "game-1121/tables/SongData_MarlCN.txt", Music = "music/sounds/encore";

    static readonly string ShippedTable = File.ReadAllText(Path.Combine(Repository.Content, "packaged", SongTable));

    /// <summary>
    /// Builds the extra row from the shipped row 1008, with a new id, title and asset name, so its
    /// other columns hold values that the game accepts. Single throws unless exactly one row has
    /// that id. The row is appended as it stands, so the shipped text has to end in a line break.
    /// </summary>
    static string NewTable => ShippedTable
        + ShippedTable.Split('\n').Single(row => row.StartsWith("1008\t")).Replace("1008\t", $"{NewSong}\t")
            .Replace("Afterglow Drive", "Encore").Replace("\tafterglow_drive", "\tencore");

    /// <summary>
    /// Asks the live table at each call, so the answer can differ before and after a restart.
    /// </summary>
    static bool HasNewSong => SongDataManager.Instance.ContainsItem(NewSong);

    static UpdateServer Offering(string table, string musicEntry = "encore.ogg") => new(Offer(table, musicEntry));

    /// <summary>
    /// The song borrows the sound and chart of first_light under new names. The sound travels as an
    /// archive whose path has no extension, and musicEntry names the file inside it: with any name
    /// but encore.ogg the archive is intact, yet lacks what the table asks for.
    /// </summary>
    static Release Offer(string table, string musicEntry = "encore.ogg") => new Release(1000)
        .With(SongTable, table)
        .With(Music, Release.Zip((musicEntry, Shipped("Sounds/Songs/first_light.ogg"))))
        .With("music/notes/encore.txt", Shipped("Notes/first_light.txt"));

    static byte[] Shipped(string resource) => File.ReadAllBytes(Path.Combine(Repository.Content, "resources", resource));

    static TestGame Customer(UpdateServer server, Reachability network = Reachability.LocalNetwork) =>
        Customer(server.Address, network);

    /// <summary>
    /// Returns a game that has not started, so the caller can still write saved data, and must call
    /// Start or Launch itself. Real time is on because the server's answers need actual time to
    /// arrive.
    /// </summary>
    static TestGame Customer(string server, Reachability network = Reachability.LocalNetwork)
    {
        var game = new TestGame(options => options with { Device = new() { Reachability = () => network } });
        game.RunsInRealTime = true;
        return game.SkipFirstRun().WithSettings(new { UpdateServer = server });
    }

    /// <summary>A customer who has tapped the new song's card to play it.</summary>
    static TestGame TapTheNewSong(UpdateServer server)
    {
        var game = Customer(server).Start();
        game.Run(1);
        game.Tap(game.ScrollToCard(NewSong).btn0.frame.Object);
        return game;
    }

    /// <summary>
    /// Expects a level that is already on its way, by a tap or by LoadLevel. The build may wait for
    /// a download and so keeps the caller's clock; the bot's play does not need one. Real time
    /// stays off afterwards.
    /// </summary>
    static void PlayTheNewSong(TestGame game)
    {
        game.RunUntilBuilt();
        game.RunsInRealTime = false;
        new Bot(game.StartRun()).PlayToEnd();

        Assert.Equal(NewSong, DataManager.PlaySong?.SongId);
        Assert.NotNull(SoundAssetManager.Instance.Load("encore"));
        Assert.True(ScoreManager.Instance.Score > 0);
    }

    [Fact]
    public void Without_a_server_the_update_costs_a_few_frames_and_every_song_loads()
    {
        using var game = new TestGame().SkipFirstRun().Launch();

        game.RunUntil(() => game.HasLogged("MainScript UpdateFinish"));
        // FrameCount is read as soon as the log shows the end of the update, before the run to the
        // home screen adds frames of its own.
        Assert.InRange(Time.FrameCount, 1, 5);
        game.RunUntilHome();

        // Each song gives two reports, one for its sound and one for its chart, and both must be 0
        // after two frames. Loading the sound afterwards shows that the preload left something
        // usable.
        Assert.All(SongDataManager.Instance.GetAllItem(), song =>
        {
            List<int> loaded = [];
            SoundAssetManager.Instance.Preload([song.File], loaded.Add);
            NoteAssetManager.Instance.Preload([song.Note], loaded.Add);
            game.RunFrames(2);
            Assert.Equal([0, 0], loaded);
            Assert.NotNull(SoundAssetManager.Instance.Load(song.File));
        });
        Assert.False(game.HasLogged("Request ulr"));
    }

    [Fact]
    public void A_new_song_has_a_card_that_shows_its_download_and_starts_it()
    {
        using var server = Offering(NewTable);
        // The stall holds the transfer near its middle until Resume, which gives the test a steady
        // moment at which to look at the progress.
        server.Faults[Music] = ServerFault.Stalls;
        using var game = Customer(server).Start();
        game.RunsInRealTime = false;
        game.RunUntilOpen<SongListWnd>();
        var card = game.ScrollToCard(NewSong);
        game.RunsInRealTime = true;

        game.Tap(card.playState.Object);
        game.RunUntil(() => card.downLoadProgress.FillAmount is > 0.4f and < 0.6f);
        server.Resume();
        // A fill of 0 alone could also mean that nothing has begun, so the wait asks for the
        // returned button as well. Only then does the tap on the card mean play.
        game.RunUntil(() => card.playState.IsAtive && card.downLoadProgress.FillAmount == 0);

        game.Tap(card.btn0.frame.Object);
        PlayTheNewSong(game);
    }

    [Fact]
    public void A_new_song_is_downloaded_with_visible_progress_and_plays_again_with_the_server_gone()
    {
        using var server = Offering(NewTable);
        server.Faults[Music] = ServerFault.Stalls;
        using var game = TapTheNewSong(server);
        // The label is looked up anew in each frame, since the loading window may not exist yet.
        // Two texts are accepted because the stalled half can fall on either side of a rounding
        // step.
        game.RunUntil(() => LoadingWnd.Instance.WndObject?.Find("Progress") is { ActiveInHierarchy: true } progress
            && progress.Require<Label>().Text is "49%" or "50%");
        server.Resume();
        PlayTheNewSong(game);

        // With the server gone before the restart, the second play can use only what the first one
        // left on disk. The using disposes the server once more at the end, so Dispose must bear a
        // second call.
        server.Dispose();
        game.Restart();
        PlayTheNewSong(game.LoadLevel(NewSong));
    }

    /// <summary>
    /// The faults fall into three groups by path: those on the version list or the table keep the
    /// new song out, those on the music archive let it in but not play, and the one on the music
    /// list leaves it playable.
    /// </summary>
    [Theory]
    [InlineData(LyingServer.RedirectLoop, "allver-1121.ver.txt")]
    [InlineData(LyingServer.ErrorPage, "music.ver.txt")]
    [InlineData(LyingServer.ErrorPage, SongTable)]
    [InlineData(LyingServer.WrongLength, SongTable)]
    [InlineData(LyingServer.Stall, SongTable)]
    [InlineData(LyingServer.WrongLength, Music)]
    [InlineData(LyingServer.ErrorPage, Music)]
    [InlineData(LyingServer.Stall, Music)]
    public void A_lying_server_leaves_the_game_playing_with_all_that_it_had(string fault, string path)
    {
        using var server = new LyingServer(Offer(NewTable));
        server.Lie(path, fault);
        using var game = Customer(server.Address);
        // Saved before the start, so that the last assertions would notice an account that the
        // failed update had reset.
        Saved.Set(250, "Gem");
        game.Start();
        game.Run(1);

        // Without its list, the music group fetches the song's files unchecked, as it does any file that no list names.
        Assert.Equal(path is Music or "music.ver.txt", HasNewSong);
        if (HasNewSong)
        {
            game.Tap(game.ScrollToCard(NewSong).btn0.frame.Object);
            // Either outcome ends the wait, and the next line tells which one came. With a fault
            // on the archive a toast appears and no Gamer exists; with the fault on the music list
            // the level gets built.
            game.RunUntil(() => game.Toasts.Count > 0 || Gamer.Current is not null, seconds: 40);
            Assert.Equal(path != Music, Gamer.Current is not null);
        }

        game.RunsInRealTime = false;
        Assert.Equal(250, DataManager.mAccount.Gem);
        PlayAShippedSong(game);
    }

    [Fact]
    public void A_list_that_names_paths_out_of_its_folder_writes_nothing_there()
    {
        var release = Offer(NewTable);
        var files = release.Files;
        var list = System.Text.Encoding.UTF8.GetString(files["music.ver.txt"]);
        // Extends the genuine list, so its proper entries stay beside the hostile ones. The last
        // name goes down one folder and up three, which ends two levels above the music folder
        // although it starts inside it.
        files["music.ver.txt"] = System.Text.Encoding.UTF8.GetBytes(
            list + "../../save.json|aGFzaA==|5\n..|aGFzaA==|5\nnotes/../../../x.txt|aGFzaA==|5\n");
        using var server = new LyingServer(release);
        server.Serve(files);
        using var game = Customer(server.Address);
        Saved.Set(250, "Gem");
        game.Start();
        game.RunUntil(() => ResmgrNative.Instance.taskFinished);
        var data = game.Application.Options.DataFolder;

        Assert.True(game.HasLogged("Skipped the unsafe name"));
        // The search begins one level above the data folder, to catch a file that climbed out of
        // it. The overwritten save is tested in another way: the gems must survive a restart.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(data)!, "x.txt", SearchOption.AllDirectories));
        game.Restart();
        Assert.Equal(250, DataManager.mAccount.Gem);
        Assert.True(HasNewSong);
    }

    /// <summary>
    /// LoadLevel without an argument picks the first song, as the assertion on its id confirms.
    /// </summary>
    static void PlayAShippedSong(TestGame game)
    {
        game.LoadLevel();
        game.RunUntilBuilt();
        Assert.Equal(ConstantData.firstSongId, DataManager.PlaySong?.SongId);
        Assert.NotNull(Gamer.Current);
    }

    /// <summary>
    /// The archive is listed and served correctly, so the download itself succeeds and the fault
    /// shows when the sound is looked for inside. Comparing the whole list of toasts also rules out
    /// a second message.
    /// </summary>
    [Fact]
    public void A_new_song_whose_archive_lacks_its_music_is_called_damaged_and_the_game_goes_on()
    {
        using var server = Offering(NewTable, musicEntry: "other.ogg");
        using var game = TapTheNewSong(server);
        game.RunUntil(() => game.Toasts.Count > 0);

        Assert.Equal([UILocalization.Name("download_damaged")], game.Toasts);
        game.RunUntilHome();
    }

    [Fact]
    public void A_new_song_from_a_server_that_drips_is_given_up_within_seconds_as_the_connections_fault()
    {
        using var server = Offering(NewTable);
        server.Faults[Music] = ServerFault.Drips;
        using var game = TapTheNewSong(server);
        var seconds = 0;
        // Each turn lets the server drip once and moves the game one step, so the connection is
        // never quite dead. A game that did not give up would leave the loop at 60 and fail for
        // want of a toast.
        for (; seconds < 60 && game.Toasts.Count == 0; seconds++)
        {
            server.Drip();
            game.Step(1);
        }

        Assert.Equal([UILocalization.Name("net_connection_failed")], game.Toasts);
        Assert.InRange(seconds, 10, 20);
        game.RunUntilHome();
    }

    /// <summary>
    /// Song 1002 has a shipped chart to fall back on and the new song has none, so the same
    /// oversized file leads to two outcomes.
    /// </summary>
    [Theory]
    [InlineData(1002, "chart_gives_way")]
    [InlineData(NewSong, "download_damaged")]
    public void A_downloaded_chart_beyond_the_bound_gives_way_to_the_shipped_one_or_is_called_damaged(int song, string told)
    {
        // One note more than the bound allows. The values rise by 0.005 from 1, so note 200 gets
        // 2.
        var huge = TestChart.Of(Enumerable.Range(0, NoteFile.MostRows + 1).Select(note => TestChart.Ring(1 + note / 200f)));
        using var server = new UpdateServer(Offer(NewTable).With("music/notes/tidal_circuit.txt", huge).With("music/notes/encore.txt", huge));
        using var game = Customer(server).Start();

        // The cache holds a copy of a shipped chart when an earlier release did not ship it.
        var isDownloaded = false;
        ResmgrNative.Instance.Download(Const.RES_GROUP1, "notes/tidal_circuit.txt", (_, _) => isDownloaded = true);
        game.RunUntil(() => isDownloaded);

        game.LoadLevel(song).RunUntil(() => game.Toasts.Count > 0);
        Assert.Equal([UILocalization.Name(told)], game.Toasts);
        if (song == NewSong)
        {
            game.RunUntilHome();
            return;
        }

        game.RunUntilBuilt();
        // The expected count comes from the shipped file: two heading lines are skipped, and rows
        // whose second column is 0 make no point. The oversized chart could not give this number.
        var shipped = File.ReadLines(Path.Combine(Repository.Content, "packaged/music/notes/tidal_circuit.txt")).Skip(2);
        Assert.Equal(shipped.Count(row => row.Split('\t')[1] != "0"), Gamer.Instance.points.Count);
        Assert.True(game.HasLogged("gives way to the shipped one"));
    }

    /// <summary>
    /// A stalled music list also costs the song table its place in this start, whereas an error
    /// page for that same list, in the test of the lying server, does not.
    /// </summary>
    [Theory]
    [InlineData("allver-1121.ver.txt", ServerFault.Silent)]
    [InlineData("music.ver.txt", ServerFault.Stalls)]
    [InlineData(SongTable, ServerFault.Stalls)]
    [InlineData(SongTable, ServerFault.NotFound)]
    [InlineData(SongTable, ServerFault.RangeNotSatisfiable)]
    [InlineData(SongTable, ServerFault.InternalError)]
    [InlineData(SongTable, ServerFault.WrongBytes)]
    public void A_bad_server_holds_start_up_for_five_seconds_at_most(string path, ServerFault fault)
    {
        using var server = Offering(NewTable);
        server.Faults[path] = fault;
        using var game = Customer(server).Launch();

        // The request must have reached the server, and a quick answer such as NotFound needs a
        // few frames to come back. After that real time goes off, so the time limit passes on the
        // game's clock. The bound of 5.1 leaves a tenth of a second for the frames around it.
        game.RunUntil(() => server.RangesAsked(path).Count > 0);
        game.RunFrames(10);
        game.RunsInRealTime = false;
        game.RunUntil(() => game.HasLogged("MainScript UpdateFinish"));

        Assert.InRange(Time.Now, 0, 5.1);
        game.RunUntilHome();
        Assert.False(HasNewSong);
    }

    /// <summary>
    /// Eight silent files occupy the downloads, and this release holds no song table, so start-up
    /// has to finish with the tables that the game already has.
    /// </summary>
    [Fact]
    public void Downloads_that_fill_the_queue_do_not_keep_start_up_from_its_tables()
    {
        var paths = Enumerable.Range(0, 8).Select(number => $"game-1121/extra{number}.txt").ToList();
        using var server = new UpdateServer(paths.Aggregate(new Release(1000), (release, path) => release.With(path, "extra")));
        paths.ForEach(path => server.Faults[path] = ServerFault.Silent);
        using var game = Customer(server).Launch();

        game.RunUntil(() => server.RangesAsked(paths[0]).Count > 0);
        game.RunsInRealTime = false;
        game.RunUntil(() => MainScript.Instance.Ready);

        Assert.InRange(Time.Now, 0, 5.2);
    }

    /// <summary>
    /// Reachability.None would normally mean that there is nothing to ask, yet the table must
    /// arrive, because the address is a local one.
    /// </summary>
    [Fact]
    public void A_server_on_this_machine_needs_no_network()
    {
        using var server = Offering(NewTable);
        using var game = Customer(server, Reachability.None).Start();

        Assert.True(HasNewSong);
    }

    [Fact]
    public void A_slow_table_arrives_in_the_background_and_serves_from_the_next_start()
    {
        using var server = Offering(NewTable);
        server.Faults[SongTable] = ServerFault.Stalls;
        using var game = Customer(server).Start();
        Assert.False(HasNewSong);

        server.Resume();
        // Waits until the resumed download has finished, for the server goes away next and the
        // restart can then read the table only from the cache.
        game.RunUntil(() => ResmgrNative.Instance.taskFinished);
        server.Dispose();
        game.Restart();

        Assert.True(HasNewSong);
    }

    /// <summary>
    /// In turn: headings without rows, an id that is no number, a web page, a table without a row
    /// 1001, and one that has this row but gives 1013 a RunSpeed of 0.
    /// </summary>
    [Theory]
    [InlineData("captions\nSongId\tName\n")]
    [InlineData("captions\nSongId\tName\nten\tEncore\n")]
    [InlineData("<html>\n<body>\nPlease sign in.\n</body>\n</html>\n")]
    [InlineData("captions\nSongId\tNote\tFile\tRunSpeed\n1013\tencore\tencore\t9\n")]
    [InlineData("captions\nSongId\tNote\tFile\tRunSpeed\n1001\tencore\tencore\t9\n1013\tencore\tencore\t0\n")]
    public void A_downloaded_table_that_is_of_no_use_gives_way_to_the_shipped_one(string table)
    {
        using var server = Offering(table);
        using var game = Customer(server).Launch();

        // The parser logs the exception that a bad cell causes.
        do
            game.StepUnchecked();
        while (!MainScript.Instance.Ready && game.Application.Failure is null);

        // All passes on an empty list, so a table that is turned down without an exception is fine
        // too. Any other kind of fault fails the test.
        Assert.All(game.TakeFaults(), fault => Assert.Contains(nameof(FormatException), fault.ToString()));
        game.RunUntilHome();
        Assert.True(game.HasLogged("gives way to the shipped one"));
        Assert.True(SongDataManager.Instance.ContainsItem(ConstantData.firstSongId));
    }

    [Fact]
    public void A_downloaded_table_longer_than_a_server_may_send_gives_way_to_the_shipped_one()
    {
        var row = NewTable.Split('\n').Single(row => row.StartsWith($"{NewSong}\t"));
        // The extra rows alone reach the bound and the table's own lines come on top. Their ids
        // run from 20,000 upwards and differ, so length is what sets this table apart.
        using var server = Offering(NewTable + string.Concat(
            Enumerable.Range(0, Utils.MostServedLines).Select(i => row.Replace($"{NewSong}\t", $"{20_000 + i}\t") + "\n")));
        using var game = Customer(server).Start();

        Assert.True(game.HasLogged("gives way to the shipped one"));
        Assert.False(HasNewSong);
    }

    [Fact]
    public void Odd_rows_in_a_downloaded_table_do_not_break_the_song_list()
    {
        // Semicolons keep the columns readable here and become tabs at the end, so no cell may
        // contain one. The rows bring a repeated id, a cover outside its folder, an empty cover
        // and numbers out of range.
        using var server = Offering(string.Join('\n',
            "captions",
            "SongId;SortId;Note;File;RunSpeed;Cover;Level;UnlockType;Hard",
            "1001;1;first_light;first_light;9",
            "1001;1;first_light;first_light;9",
            "1005;2;encore;encore;9;../nowhere;-3;42;99",
            "1013;3;encore;encore;9;;77;1;-1").Replace(';', '\t'));
        using var game = Customer(server).Start();
        game.RunsInRealTime = false;
        game.Run(1);

        Assert.Equal(NewSong, game.ScrollToCard(NewSong).sData?.SongId);
    }

    [Fact]
    public void A_downloaded_table_that_has_gone_gives_way_to_the_shipped_one_and_is_fetched_again()
    {
        using var server = Offering(NewTable);
        using var game = Customer(server).Start();
        File.Delete(game.Folder["data/vercache/" + SongTable]);

        // The first restart finds the file missing, plays with the shipped table and fetches the
        // other again; the second one uses it. The server therefore has to stay up through both.
        game.Restart();
        Assert.False(HasNewSong);
        Assert.True(SongDataManager.Instance.ContainsItem(ConstantData.firstSongId));

        game.Restart();
        Assert.True(HasNewSong);
    }
}
