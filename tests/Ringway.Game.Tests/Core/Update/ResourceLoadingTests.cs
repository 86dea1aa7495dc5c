/*
 * Checks how the resource manager chooses between shipped, cached and served copies of a file, and
 * when it reports back. A test gives a device one release as shipped and, where needed, another on
 * a server, then loads by group and name. Results come through callbacks, so several tests collect
 * them in a list, whose order or frame numbers are part of what is asserted. The last test covers
 * the bundle cache that sits on top in static state.
 */
using Quendra;
using static Ringway.Game.Tests.Device;

namespace Ringway.Game.Tests;

public class ResourceLoadingTests
{
    static readonly byte[] Archive = Release.Zip(("hello.txt", "hello"u8.ToArray()));

    [Fact]
    public void Immediate_loads_never_download()
    {
        using var server = new UpdateServer(new Release(2).With(Config + "/new", Archive));
        using var device = new Device(new Release(1), server);
        List<object?> reports = [];

        // No frame runs between these calls and the assertion, so each callback must fire before
        // its call returns. A missing text is reported as an empty string, the other kinds as
        // null. The unknown group makes even the asynchronous call fail at once.
        device.Manager.LoadTextAsset(Config, "new", "", (text, _) => reports.Add(text));
        device.Manager.LoadAssetData(Config, "new", "", (bytes, _) => reports.Add(bytes));
        device.Manager.LoadAssetBundle(Config, "new", "", (bundle, _) => reports.Add(bundle));
        device.Manager.LoadAssetDataAsync("no such group", "new", "", (bytes, _) => reports.Add(bytes));

        Assert.Equal(["", null, null, null], reports);
        Assert.Equal(0, device.Manager.taskCount);
    }

    [Fact]
    public void Without_a_server_shipped_files_load_in_one_frame_and_others_fail_at_once()
    {
        using var device = new Device(new Release(1).With(Config + "/sounds/x", Archive));
        var frame = Time.FrameCount;

        Assert.Equal("hello", device.Bundle(Music, "sounds/x")?.Load<string>("hello"));
        Assert.Null(device.Bundle(Music, "sounds/y"));
        // The shipped bundle takes one frame and the missing one none, so the two loads together
        // move the count by exactly one.
        Assert.Equal(frame + 1, Time.FrameCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cached_bundle_that_cannot_be_opened_is_downloaded_again(bool isListed)
    {
        using var server = new UpdateServer(isListed ? new Release(2).With("music/x", Archive) : new Release(2));
        using var device = new Device(new Release(1), server);
        // In the unlisted case the file is put on the server behind the back of its version lists,
        // with bytes that are no archive, so no list can vouch for it.
        if (!isListed)
            server.Files["music/x"] = [1, 2, 3];

        device.Download(Music, "x");
        // Spoils the cached copy after the download, while the server now holds a good archive.
        // The first load meets the bad bytes and gives null; the second must succeed.
        device.Manager.SaveToCache("music/x", [1, 2, 3]);
        server.Files["music/x"] = Archive;

        Assert.Null(device.Bundle(Music, "x"));
        Assert.NotNull(device.Bundle(Music, "x"));
    }

    [Fact]
    public void A_failed_download_falls_back_to_the_shipped_copy()
    {
        using var device = new Device(new Release(1).With("music/x", Archive));
        // Forces the entry to the remote state though the device has no server, so the download
        // has to fail before the shipped copy is tried.
        device.Manager.GetResInfo(Music, "x")!.state = ResState.ResState_UseRemote;

        Assert.NotNull(device.Bundle(Music, "x"));
    }

    [Fact]
    public void Reads_of_the_cache_are_spread_over_frames()
    {
        using var device = new Device(new Release(1));
        device.Manager.SaveToCache("a/x", Archive);
        List<(long Frame, bool Found)> reports = [];

        device.Manager.LoadAssetBundleFromCache("a/x", "", (bundle, _) => reports.Add((Time.FrameCount, bundle is not null)));
        device.Manager.LoadBytesFromCache("a/x", "", (bytes, _) => reports.Add((Time.FrameCount, bytes is not null)));
        device.Manager.LoadBytesFromCache("a/y", "", (bytes, _) => reports.Add((Time.FrameCount, bytes is not null)));
        device.RunsInRealTime = true;
        device.RunUntil(() => device.Manager.taskState.per() == 1);

        // Three different frames for three reads means one read per frame. The missing a/y takes
        // its turn like the others and reports null, hence two found.
        Assert.Equal(3, reports.DistinctBy(report => report.Frame).Count());
        Assert.Equal(2, reports.Count(report => report.Found));
    }

    [Fact]
    public void The_bundle_cache_loads_a_path_once_and_keeps_what_it_is_told_to()
    {
        using var device = new Device(new Release(1).With(Config + "/kept", Archive).With(Config + "/other", Archive));
        List<bool> found = [];

        // Both calls mean the same bundle, since case does not count. Of their two reports the
        // null comes first and the bundle second. One request with dontUnload is enough to keep
        // it.
        ResourceManager.LoadAssetBundle("Kept", bundle => found.Add(bundle is not null), dontUnload: true);
        ResourceManager.LoadAssetBundle("kept", bundle => found.Add(bundle is not null));
        // Awaiting this asset runs frames, which also gives the bundle requested above time to
        // arrive before everything is unloaded.
        var asset = device.Await<object?>(done => ResourceManager.LoadAssetAsync("other", "hello", typeof(string), done));
        ResourceManager.UnloadAllAssetBunblde();

        Assert.Equal([false, true], found);
        Assert.Equal("hello", asset);
        Assert.Equal("hello", ResourceManager.LoadAsset<string>("KEPT", "hello.txt"));
        Assert.Null(ResourceManager.LoadAsset<string>("other", "hello"));
    }
}
