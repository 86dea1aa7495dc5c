/*
 * Runs a Device against an UpdateServer that misbehaves on request, and checks what ends up in the
 * cache, what is asked of the server and what the caller is told. In most tests Download sets the
 * fault for one song and waits for the result, Publish puts up a newer release and restarts the
 * device, and AssertCached compares the bytes on disk. What a download leaves behind in its
 * ".temp" file decides where the next one starts, so the order of the calls within a test matters.
 */
using Quendra;
using static Ringway.Game.Tests.Device;

namespace Ringway.Game.Tests;

public sealed class DownloadTests : IDisposable
{
    const string Song = "sounds/song", SongPath = Music + "/" + Song;
    const int Size = 5_000_000, Half = Size / 2;

    /// <summary>
    /// The fixed seed gives the same bytes in each run, and noise shows up a part that was joined
    /// at the wrong place.
    /// </summary>
    readonly byte[] song = Noise(seed: 1);
    readonly UpdateServer server;
    readonly Device device;

    public DownloadTests()
    {
        // The server is one release ahead of what is installed, and the song is only in the newer
        // one, so it has to be downloaded.
        server = new UpdateServer(new Release(2).With(SongPath, song));
        device = new Device(new Release(1), server);
    }

    string TempPath => device.Cached(SongPath + ".temp");

    public void Dispose()
    {
        server.Dispose();
        device.Dispose();
    }

    static byte[] Noise(int seed, int size = Size)
    {
        var bytes = new byte[size];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Returns null on success. The fault stays set for the song until another call replaces it.
    /// </summary>
    Exception? Download(ServerFault fault, Action<float>? onProgress = null)
    {
        server.Faults[SongPath] = fault;
        return device.Download(Music, Song, onProgress);
    }

    /// <summary>
    /// Comparing spans gives a plain true or false, so a failure does not try to print five million
    /// bytes.
    /// </summary>
    void AssertCached(byte[] expected) =>
        Assert.True(File.ReadAllBytes(device.Cached(SongPath)).AsSpan().SequenceEqual(expected));

    /// <summary>The files with the line of one file in the music list written in another form.</summary>
    static Dictionary<string, byte[]> WithoutStamp(Dictionary<string, byte[]> files, string name, string line)
    {
        // A row of the list reads name|hash|size. In the new form {0} is the name, {1} the size
        // and {2} the hash, so "{0}||{1}" drops the hash and "{0}|{2}|0" sets the size to 0. A
        // name that is not listed throws.
        var list = System.Text.Encoding.UTF8.GetString(files["music.ver.txt"]).Split('\n');
        var row = Array.FindIndex(list, row => row.StartsWith(name + "|"));
        var (hash, size) = (list[row].Split('|')[1], list[row].Split('|')[2]);
        list[row] = string.Format(line, name, size, hash);
        files["music.ver.txt"] = System.Text.Encoding.UTF8.GetBytes(string.Join('\n', list));
        return files;
    }

    /// <summary>
    /// The device reads the server's list as it starts, so it learns of the new release only
    /// through the restart.
    /// </summary>
    void Publish(int version, byte[] bytes)
    {
        server.Files = new Release(version).With(SongPath, bytes).Files;
        device.Restart();
    }

    [Fact]
    public void A_cut_download_resumes_by_range_also_after_a_restart()
    {
        // Each cut sends half of what was asked for: first 2,500,000 bytes, then 1,250,000 of the
        // rest. The third request therefore starts at 3,750,000.
        Assert.NotNull(Download(ServerFault.CutsOff));
        Assert.NotNull(Download(ServerFault.CutsOff));
        device.Restart();
        List<float> progress = [];

        Assert.Null(Download(ServerFault.None, progress.Add));

        AssertCached(song);
        Assert.Equal([0, Half, Half + Half / 2], server.RangesAsked(SongPath));
        Assert.Contains(server.Requests, request => request.Target == "/Android/Public/music%2Fsounds%2Fsong");
        // Progress counts the part already on disk, which is three quarters of the file, so no
        // share between 0 and 0.75 may be reported.
        Assert.All(progress, share => Assert.True(share is 0 or >= 0.75f));
        Assert.Equal(1, progress[^1]);
        Assert.False(File.Exists(TempPath));
        Assert.EndsWith($"|{Size}|2\n", File.ReadAllText(device.Cached("music.ver.txt")));
    }

    [Theory]
    [InlineData(ServerFault.IgnoresRange)]
    [InlineData(ServerFault.WrongRange)]
    public void An_answer_from_the_first_byte_starts_the_file_again(ServerFault fault)
    {
        Download(ServerFault.CutsOff);

        // The partial file holds the first half, and the answer does not continue from there.
        // Appending it would spoil the file.
        Assert.Null(Download(fault));

        AssertCached(song);
    }

    /// <summary>
    /// An error status says nothing about the bytes already fetched, so they are kept for the next
    /// attempt. In the other three cases the partial file goes, and the next download starts
    /// afresh.
    /// </summary>
    [Theory]
    [InlineData(ServerFault.NotFound, true)]
    [InlineData(ServerFault.InternalError, true)]
    [InlineData(ServerFault.RangeNotSatisfiable, false)]
    [InlineData(ServerFault.WrongBytes, false)]
    [InlineData(ServerFault.TooLong, false)]
    public void A_bad_answer_is_an_error_that_leaves_the_earlier_copy(ServerFault fault, bool keepsPartial)
    {
        var newer = Noise(seed: 2);
        Download(ServerFault.None);
        Publish(3, newer);
        Download(ServerFault.CutsOff);

        Assert.NotNull(Download(fault));

        AssertCached(song);
        // The older song stays in use and is still marked as due for an update, which is what lets
        // the last download succeed.
        Assert.True(device.Manager.GetResInfo(Music, Song) is { state: ResState.ResState_UseDownloaded, needupdate: true });
        Assert.Equal(keepsPartial ? Half : null, File.Exists(TempPath) ? new FileInfo(TempPath).Length : (long?)null);
        Assert.Null(Download(ServerFault.None));
        AssertCached(newer);
    }

    /// <summary>
    /// With an equal size, the length alone cannot tell the old part from the new file. With 1000
    /// bytes, the part of 2,500,000 is longer than the whole new file.
    /// </summary>
    [Theory]
    [InlineData(Size)]
    [InlineData(1000)]
    public void Part_of_an_older_version_does_not_spoil_the_new_one(int newSize)
    {
        var newer = Noise(seed: 2, newSize);
        Download(ServerFault.CutsOff);
        Publish(3, newer);

        Assert.Null(Download(ServerFault.None));

        AssertCached(newer);
    }

    [Fact]
    public void A_download_that_does_not_fit_is_refused_or_removed_and_leaves_room_for_the_save()
    {
        using var disk = new SmallDisk();
        // 20 MiB is more than the small disk has room for, so this one is refused.
        var big = Noise(seed: 3, 20 << 20);
        server.Files = new Release(2).With(SongPath, song).With(Music + "/sounds/big", big).Files;
        using var small = new Device(new Release(1), server, disk["data"]);

        var refusal = Assert.IsType<DownloadRefusal>(small.Download(Music, "sounds/big"));
        Assert.Equal(DownloadRefusal.NoRoom, refusal.TextKey);
        Assert.Contains("do not fit", refusal.Message);

        // This one fits when it starts, but not once something else has filled the disk.
        server.Faults[SongPath] = ServerFault.Stalls;
        List<Exception?> results = [];
        small.Manager.Download(Music, Song, (_, error) => results.Add(error));
        // FileInfo remembers what it last saw, hence the Refresh before each look.
        var partial = new FileInfo(small.Cached(SongPath + ".temp"));
        small.RunUntil(() =>
        {
            partial.Refresh();
            return partial is { Exists: true, Length: > 0 };
        });
        // Filled only once the download has begun writing, so the check made at its start has
        // already passed.
        var filler = disk.Fill();
        server.Resume();
        small.RunUntil(() => results.Count > 0);

        Assert.Equal(DownloadRefusal.NoRoom, Assert.IsType<DownloadRefusal>(results.Single()).TextKey);
        // Not even the partial file may stay, since it would hold the room that the save needs.
        Assert.Empty(Directory.GetFiles(small.Cached(Music), "*", SearchOption.AllDirectories));
        // The filler is still in place here, so the save has to manage with the room that the
        // removed download gave back.
        small.Application.Store.SetInt("gems", 5);
        small.Restart();
        Assert.Equal(5, small.Application.Store.GetInt("gems"));
        File.Delete(filler);
    }

    [Fact]
    public void At_start_only_the_partial_files_that_a_download_will_resume_are_kept()
    {
        Download(ServerFault.CutsOff);
        // No list names this file, so no download would ever pick the part up.
        device.Manager.SaveToCache("music/notes/gone.txt.temp", "stray"u8.ToArray());

        device.Restart();

        Assert.True(File.Exists(TempPath));
        Assert.False(File.Exists(device.Cached("music/notes/gone.txt.temp")));
    }

    [Theory]
    [InlineData("{0}||{1}")]
    [InlineData("{0}|{2}|0")]
    public void A_listed_file_without_a_hash_or_a_size_is_refused_as_damaged(string line)
    {
        Assert.Null(Download(ServerFault.None));
        server.Files = WithoutStamp(new Release(3).With(SongPath, Noise(seed: 2)).Files, Song, line);

        device.Restart();

        // The new list offers a changed song, but its row is refused, so no update is due and the
        // copy from release 2 stays.
        Assert.Empty(device.Manager.GetNeedDownloadRes([Music]));
        Assert.True(device.HasLogged("the list gives it no hash or size"));
        AssertCached(song);
    }

    [Theory]
    [InlineData("{0}||{1}")]
    [InlineData("{0}|{2}|0")]
    public void A_file_that_a_list_names_without_a_hash_or_a_size_is_not_fetched_until_a_list_vouches_for_it(string line)
    {
        const string Notes = "notes/new.txt", NotesPath = Music + "/" + Notes;
        server.Files = WithoutStamp(new Release(3).With(NotesPath, "unchecked").Files, Notes, line);

        // The second start does not ask for the server's list again, and must still know the file for what it is.
        for (var start = 0; start < 2; start++)
        {
            device.Restart();

            // Both ways in are tried, loading the text and downloading the file. Neither may send
            // a request or leave a file behind.
            Assert.Null(device.Text(Music, Notes));
            Assert.Equal(DownloadRefusal.Damaged, Assert.IsType<DownloadRefusal>(device.Download(Music, Notes)).TextKey);
            Assert.Empty(server.RangesAsked(NotesPath));
            Assert.False(File.Exists(device.Cached(NotesPath)));
        }

        server.Files = new Release(4).With(NotesPath, "checked").Files;
        device.Restart();

        Assert.Equal("checked", device.Text(Music, Notes));
    }

    [Fact]
    public void A_list_longer_than_a_server_may_send_is_refused_and_what_was_installed_stays()
    {
        Assert.Null(Download(ServerFault.None));
        var newer = new Release(3).With(SongPath, Noise(seed: 2)).Files;
        // The added rows alone reach the limit, and those already in the list take it over. Each
        // is well formed, so only their number can be the reason for refusal.
        var rows = Enumerable.Range(0, Utils.MostServedLines).Select(i => $"notes/n{i}.txt|aGFzaA==|{i + 1}\n");
        newer["music.ver.txt"] = [.. newer["music.ver.txt"], .. System.Text.Encoding.UTF8.GetBytes(string.Concat(rows))];
        server.Files = newer;

        device.Restart();

        Assert.Empty(device.Manager.GetNeedDownloadRes([Music]));
        Assert.True(device.HasLogged($"it has more than {Utils.MostServedLines} lines"));
        AssertCached(song);
    }

    [Theory]
    [InlineData("other.ogg", 1)]
    [InlineData("song.ogg", 3)]
    public void An_archive_that_lacks_its_file_or_expands_too_far_is_refused_and_the_copy_that_works_stays(
        string entry, int copies)
    {
        // A good archive is fetched first, so that there is a working copy to lose.
        var works = Release.Zip(("song.ogg", song));
        Publish(3, works);
        device.Manager.ExpectAsset(Music, Song, "song");
        Assert.Null(Download(ServerFault.None));

        // Zeros compress to very little, so the download is small while three such entries expand
        // to 600 MiB. The other case holds a single entry under the wrong name.
        var zeros = new byte[200 << 20];
        Publish(4, Release.Zip([.. Enumerable.Range(0, copies).Select(i => (i == 0 ? entry : $"pad{i}.ogg", zeros))]));
        // Said again because Publish has restarted the device since the first time.
        device.Manager.ExpectAsset(Music, Song, "song");
        var refusal = Assert.IsType<DownloadRefusal>(Download(ServerFault.None));

        Assert.Equal(DownloadRefusal.Damaged, refusal.TextKey);
        AssertCached(works);
        Assert.NotNull(device.Bundle(Music, Song)?.Load<byte[]>("song"));
    }

    [Fact]
    public void A_file_that_no_list_vouches_for_is_not_joined_to_an_earlier_part()
    {
        // Put among the files but not in the list, so the device has no hash to check the result
        // by. Resuming after the five bytes of "stale" would give "stale text".
        server.Files["music/notes/x.txt"] = "fresh text"u8.ToArray();
        device.Manager.SaveToCache("music/notes/x.txt.temp", "stale"u8.ToArray());

        Assert.Equal("fresh text", device.Text(Music, "notes/x.txt"));
        Assert.True(device.Manager.CheckFileExistCache(Music, "notes/x.txt"));
    }

    [Theory]
    [InlineData(ServerFault.Silent, new[] { 0, 0, 0 })]
    [InlineData(ServerFault.Stalls, new[] { 0, Half, Half + Half / 2 })]
    public void A_request_that_falls_silent_gets_three_attempts_of_five_seconds(ServerFault fault, int[] starts)
    {
        server.Faults[SongPath] = fault;
        var (progress, errors) = (0f, new List<Exception?>());
        device.Manager.Download(Music, Song, (_, error) => errors.Add(error), share => progress = share);

        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // Each attempt gets half of what is left, so the shares are 0.5, 0.75 and 0.875. A
            // silent server sends nothing and the share stays 0.
            var sent = fault == ServerFault.Stalls ? 1 - MathF.Pow(0.5f, attempt) : 0;
            device.RunUntil(() => server.RangesAsked(SongPath).Count == attempt && progress == sent);
            Assert.Empty(errors);
            // Just over the limit of five seconds. The wait above makes sure that what was sent
            // has arrived first, as late bytes would start the count again.
            device.Step(5.1);
        }

        Assert.NotNull(Assert.Single(errors));
        Assert.Equal(starts.Cast<int?>(), server.RangesAsked(SongPath));
        Assert.True(device.Manager.taskFinished);
    }

    [Fact]
    public void A_download_under_a_kilobyte_a_second_for_ten_seconds_is_given_up_as_the_connections_fault()
    {
        server.Faults[SongPath] = ServerFault.Drips;
        var (received, errors) = (0L, new List<Exception?>());
        // Turns the share back into a number of bytes. The rounding makes up for what the float
        // loses.
        device.Manager.Download(Music, Song, (_, error) => errors.Add(error), share => received = (long)Math.Round(share * Size));

        // A byte a second, which keeps the request from ever falling silent.
        var seconds = 0;
        for (; seconds < 60 && errors.Count == 0; seconds++)
        {
            server.Drip();
            // Waits for the byte just sent before the clock moves on, so each second of game time
            // has exactly one byte.
            device.RunUntil(() => received > seconds || errors.Count > 0);
            device.Step(1);
        }

        Assert.InRange(seconds, 10, 11);
        var error = Assert.Single(errors);
        Assert.Contains("too slow", Assert.IsType<IOException>(error).Message);
        // Unlike a silent request, a slow one is not tried again.
        Assert.Single(server.RangesAsked(SongPath));
        Assert.True(device.Manager.taskFinished);
    }

    [Fact]
    public void One_address_is_fetched_once_for_its_last_caller()
    {
        // The second call for the same address takes over the running request, and the first
        // callback must never be called.
        device.Manager.Download(Music, Song, (_, _) => Assert.Fail("The first caller was told."));

        Assert.Null(Download(ServerFault.None));
        Assert.Single(server.RangesAsked(SongPath));
    }

    [Fact]
    public void Five_run_at_a_time_and_clearing_spares_only_running_lists()
    {
        var (manager, reports) = (device.Manager, new List<string>());
        server.Faults["music.ver.txt"] = ServerFault.Stalls;
        manager.LoadFromRemote("music.ver.txt", "list", (_, tag) => reports.Add(tag));
        for (var i = 0; i < 6; i++)
        {
            // Silent downloads do not end by themselves, so the counts below hold still.
            server.Faults[$"music/{i}"] = ServerFault.Silent;
            manager.Download(Music, $"{i}", (_, _) => reports.Add("download"));
        }

        device.Step();
        // The list and six downloads make seven tasks: five run and two wait.
        Assert.Equal((5, 2), (manager.runnerCount, manager.taskCount));

        manager.ClearTask();
        // Asked for while the list is still running, so "empty" has to come after "list". The
        // cleared downloads report nothing.
        manager.WaitForTaskFinish(() => reports.Add("empty"));
        server.Resume();
        device.RunUntil(() => manager.taskFinished);
        device.Step();

        Assert.Equal(["list", "empty"], reports);
    }

    /// <summary>
    /// The device escapes slashes at first, so a server that refuses those has to be asked again
    /// with plain ones. The space and the "#" in the name must stay escaped either way.
    /// </summary>
    [Theory]
    [InlineData("/", false)]
    [InlineData("/", true)]
    [InlineData("/Android/Public/", true)]
    public void Any_static_server_will_do(string root, bool refusesEscapedSlashes)
    {
        var release = new Release(2).With("music/notes/a b#1.txt", "notes");
        using var plain = new UpdateServer(release) { Root = root, RefusesEscapedSlashes = refusesEscapedSlashes };
        using var other = new Device(new Release(1), plain);

        Assert.True(other.Manager.CheckResInfoExist(Music, "notes/a b#1.txt"));
        Assert.Equal("notes", other.Text(Music, "notes/a b#1.txt"));
    }
}
