/*
 * Tests how a device merges the version lists that it shipped with, cached and got from a server,
 * and which files it marks for download as a result. Constructing a device already runs its first
 * start, so server faults are set before that, and Restart repeats the start with the same folder.
 * Each release writes its number into the table's text, so the text read back tells which copy
 * won. Further tests feed in malformed lists and unsafe names, which must leave the shipped state
 * usable.
 */
using Quendra;
using static Ringway.Game.Tests.Device;

namespace Ringway.Game.Tests;

public class VersionTableTests
{
    const string Table = "tables/a.txt", TablePath = Config + "/" + Table;

    static Release Version(int number) => new Release(number).With(TablePath, $"version {number}");

    /// <summary>
    /// Gives the names in group order, Config before Music. The group "none" does not exist and
    /// must simply add nothing.
    /// </summary>
    static string[] Marked(Device device) =>
        [.. device.Manager.GetNeedDownloadRes([Config, Music, "none"]).Select(file => file.name)];

    [Fact]
    public void Lists_are_read_in_all_their_forms()
    {
        using var app = new TestApp();

        // A served list may mix @ and | as separators and end its lines with a lone carriage
        // return; blank lines and extra fields are dropped. So a/b.txt@H@10 becomes
        // a/b.txt|H|10|1.
        var served = VersionLists.ReadGroup("Ver:3|FileCount:2\r\n\r\na/b.txt@H@10\rc|I|20|more\n", "g")!;
        // In a cached list @ belongs to the name, and the fourth field carries the state: 18 reads
        // as downloaded with an update due, 3 as remote with none.
        var cached = VersionLists.ReadCachedGroup("Ver:3|FileCount:2\na@b|H|10|18\nc|I|20|3\n", "g")!;

        Assert.Equal(3, served.Ver);
        Assert.Equal(["a/b.txt|H|10|1", "c|I|20|1"], served.Files.Select(file => file.ToString()));
        Assert.Equal(
            [("a@b", ResState.ResState_UseDownloaded, true), ("c", ResState.ResState_UseRemote, false)],
            cached.Files.Select(file => (file.name, file.state, file.needupdate)));
    }

    [Fact]
    public void What_is_new_or_changed_on_the_server_is_marked_and_stays_marked_offline()
    {
        using var server = new UpdateServer(
            Version(2).With("music/same", "same").With("music/new", "new").With("music/Thumbs.db", "x"));
        using var device = new Device(Version(1).With("music/same", "same").With("music/old", "old"), server);
        // The restart has no server to ask, so the marks it shows must come from the lists saved
        // at the first start.
        server.Dispose();

        device.Restart();

        Assert.Equal([Table, "new"], Marked(device));
        // The entry "new" is known but has no copy on the device yet, so it is missing here, while
        // "old" stays although the server does not list it.
        Assert.Equal(["old", "same"], device.Manager.verLocal.GetResInfoList(Music).Select(file => file.name)
            .Where(name => device.Manager.CheckFileExist(Music, name)));
        Assert.StartsWith("Ver:2\ngame-1121|", File.ReadAllText(device.Cached("vercache.ver.txt")));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void A_server_that_is_not_newer_changes_nothing(int version)
    {
        // The table's content differs from the shipped one, so the version number alone keeps it
        // from being marked. A single request shows that the device stops after its first look.
        using var server = new UpdateServer(new Release(version).With(TablePath, "other"));
        using var device = new Device(Version(6), server);

        Assert.Empty(Marked(device));
        Assert.Equal(6, device.Manager.verLocal.groups[Config].listverid);
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// The device holds downloads from version 3 when a new release is installed. Release 2 is
    /// older, so the downloaded table stays; release 5 is newer, so its own table replaces it. The
    /// group then carries the higher number, 3 or 5.
    /// </summary>
    [Theory]
    [InlineData(2, "version 3")]
    [InlineData(5, "version 5")]
    public void After_a_new_release_the_newer_side_wins_and_no_file_is_forgotten(int release, string expected)
    {
        using var server = new UpdateServer(Version(3).With(Config + "/served", "served").With(Config + "/both", "both"));
        using var device = new Device(Version(1), server);
        device.Download(Config, Table);
        device.Download(Config, "served");
        server.Dispose();

        device.Install(Version(release).With(Config + "/shipped", "shipped").With(Config + "/both", "both"));
        device.Restart();

        Assert.Equal(expected, device.Text(Config, Table));
        Assert.All(["served", "shipped", "both"], name => Assert.True(device.Manager.CheckFileExist(Config, name)));
        Assert.Equal(Math.Max(3, release), device.Manager.verLocal.groups[Config].listverid);
    }

    /// <summary>
    /// A spoiled list must not be recorded as seen. If the device noted version 2 here, the next
    /// start would find nothing newer and never mark the table.
    /// </summary>
    [Theory]
    [InlineData("allver-1121.ver.txt", ServerFault.InternalError)]
    [InlineData("allver-1121.ver.txt", ServerFault.WrongBytes)]
    [InlineData("game-1121.ver.txt", ServerFault.NotFound)]
    [InlineData("game-1121.ver.txt", ServerFault.CutsOff)]
    [InlineData("game-1121.ver.txt", ServerFault.TooLong)]
    public void A_list_that_the_server_spoils_is_asked_for_again_at_the_next_start(string list, ServerFault fault)
    {
        using var server = new UpdateServer(Version(2)) { Faults = { [list] = fault } };
        using var device = new Device(Version(1), server);
        Assert.Empty(Marked(device));
        Assert.Equal("version 1", device.Text(Config, Table));

        server.Faults.Clear();
        device.Restart();

        Assert.Equal([Table], Marked(device));
    }

    /// <summary>
    /// The cases are an empty file, a version that is no number, a missing FileCount, a missing
    /// fourth field, a size beyond the range of an int and a negative size. The four group lists
    /// claim version 9, so reading back 1 proves that they were ignored.
    /// </summary>
    [Theory]
    [InlineData("vercache.ver.txt", "")]
    [InlineData("vercache.ver.txt", "Ver:x\ngame-1121|H|1")]
    [InlineData("game-1121.ver.txt", "Ver:9\ntables/a.txt|H|1|2")]
    [InlineData("game-1121.ver.txt", "Ver:9|FileCount:1\ntables/a.txt|H|1")]
    [InlineData("game-1121.ver.txt", "Ver:9|FileCount:1\ntables/a.txt|H|99999999999|2")]
    [InlineData("game-1121.ver.txt", "Ver:9|FileCount:1\ntables/a.txt|H|-1|2")]
    public void A_malformed_cached_list_gives_way_to_the_shipped_one(string list, string text)
    {
        using var device = new Device(Version(1));
        File.WriteAllText(device.Cached(list), text);

        device.Restart();

        Assert.True(device.HasLogged("is malformed"));
        Assert.Equal(1, device.Manager.verLocal.groups[Config].listverid);
        Assert.Equal("version 1", device.Text(Config, Table));
    }

    /// <summary>
    /// Covers climbing from the start and from inside a folder, backslashes, a rooted path and a
    /// drive letter.
    /// </summary>
    [Theory]
    [InlineData("../../escaped")]
    [InlineData("a/../../../escaped")]
    [InlineData(@"..\..\escaped")]
    [InlineData("/tmp/escaped")]
    [InlineData("C:/escaped")]
    public void A_name_that_leads_out_of_its_folder_is_neither_listed_nor_fetched_nor_written(string name)
    {
        using var server = new UpdateServer(Version(2).With($"{Config}/{name}", "evil"));
        using var device = new Device(Version(1), server);

        // One bad name does not spoil its list: the ordinary table beside it is still marked.
        Assert.Equal([Table], Marked(device));
        Assert.True(device.HasLogged("unsafe name"));
        // Goes past the lists and hands the name straight to each way in: the download, the remote
        // load and the cache write. The write must neither throw nor leave a file.
        Assert.NotNull(device.Download(Config, name));
        Assert.NotNull(device.Await<WebRequest>(done =>
            device.Manager.LoadFromRemote(name, "", (request, _) => done(request), download: true)).Error);
        device.Manager.SaveToCache(name, [1]);

        Assert.DoesNotContain(server.Requests, request => request.Target.Contains("escaped"));
        Assert.Empty(Directory.GetFiles(device.Folder.Path, "*escaped*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.2.10 is newer than 1.2.9 although it sorts lower as text.
    /// Anything other than three numeric parts on both sides gives false.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.3.0", true)]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("2.0.0", "1.9.9", false)]
    [InlineData("1.2.3", "1.2.3.4", false)]
    [InlineData("1.2", "1.3.0", false)]
    [InlineData("1.x.3", "1.3.0", false)]
    public void Version_numbers_compare_part_by_part(string source, string target, bool isNewer)
    {
        using var app = new TestApp();

        Assert.Equal(isNewer, BuildUtils.CheckIsNewVersion(source, target));
    }
}
