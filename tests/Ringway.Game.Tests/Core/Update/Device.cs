using Quendra;

namespace Ringway.Game.Tests;

/// <summary>An installation that runs the resource manager and nothing else of the game.</summary>
sealed class Device : TestApp
{
    public const string Config = Const.RES_GROUP, Music = Const.RES_GROUP1;

    readonly UpdateServer? server;

    /// <param name="dataFolder">Where the data folder is, if not in a folder of its own.</param>
    public Device(Release shipped, UpdateServer? server = null, string? dataFolder = null)
        : base(options => dataFolder is null ? InOwnFolders(options) : InOwnFolders(options) with { DataFolder = dataFolder })
    {
        this.server = server;
        RunsInRealTime = server is not null;
        Install(shipped);
        Start();
    }

    public ResmgrNative Manager => ResmgrNative.Instance;

    public string Cached(string path) => Path.Combine(Manager.cacheurl, path);

    public void Install(Release release) => release.WriteTo(Manager.localurl);

    public override void Restart()
    {
        base.Restart();
        Start();
    }

    public override void StepUnchecked(double seconds = FrameSeconds)
    {
        base.StepUnchecked(seconds);
        Manager.Update();
    }

    /// <summary>Starts something and runs frames until it reports.</summary>
    public T Await<T>(Action<Action<T>> begin)
    {
        List<T> results = [];
        begin(results.Add);
        RunUntil(() => results.Count > 0);
        return results.Single();
    }

    public Exception? Download(string group, string path, Action<float>? onProgress = null) =>
        Await<Exception?>(done => Manager.Download(group, path, (_, error) => done(error), onProgress));

    public string? Text(string group, string path) =>
        Await<string?>(done => Manager.LoadAssetTextAsync(group, path, "", (text, _) => done(text)));

    public AssetArchive? Bundle(string group, string path) =>
        Await<AssetArchive?>(done => Manager.LoadAssetBundleAsync(group, path, "", (bundle, _) => done(bundle)));

    // The characters that mean something in an address must not in a folder's name.
    static ApplicationOptions InOwnFolders(ApplicationOptions options) =>
        options with { ContentFolder = options.DataFolder + " content", DataFolder = options.DataFolder + " 100%41 #é" };

    void Start()
    {
        var isReady = false;
        Manager.BeginInit(server?.Address + "/Android/Public/{0}", _ => isReady = true, [Config, Music], 5, checkRemote: true);
        RunUntil(() => isReady && Manager.taskFinished);
    }
}
