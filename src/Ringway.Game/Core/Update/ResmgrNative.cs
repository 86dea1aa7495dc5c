using Ringway.Game;

namespace Quendra;

/// <summary>
/// The way into hot update: it keeps the version tables, serves each file from where it is, and fetches what is missing.
/// </summary>
public sealed partial class ResmgrNative : IDisposable
{
    /// <summary>Seconds after which initialisation is reported although the server has not answered.</summary>
    const float ServerPatience = 3;

    public readonly string localurl = Application.Current.Options.PackagedFolder;
    public readonly string cacheurl = Path.GetFullPath(Path.Combine(Application.Current.Options.DataFolder, "vercache"));

    public ResmgrNative()
    {
        verLocal = new LocalVersion(this);
        taskState = new TaskState(this);
        SceneObject.Create("ResMgr").KeepAcrossScenes();
    }

    public static ResmgrNative Instance => Application.Local<ResmgrNative>();

    /// <summary>The address of a file on the server, with "{0}" for its path.</summary>
    public string remoteurl { get; private set; } = "";

    public bool checkRemote { get; private set; }

    /// <summary>The key of the text that tells why the last file was refused, until it is taken.</summary>
    string? refusal;

    readonly Dictionary<string, string> expectedAssets = [];
    public LocalVersion verLocal { get; private set; }
    public RemoteVersion? verRemote { get; private set; }

    /// <summary>Builds the tables. When the server is late or fails, <paramref name="onInit"/> is called twice.</summary>
    public void BeginInit(
        string remoteURL, Action<Exception?> onInit, IEnumerable<string> groups, int taskMaxCount, bool checkRemote)
    {
        GameLog.Info($"Resmgr Native Remote Url \n {remoteURL} \nTaskMaxCount {taskMaxCount}  CheckRemote {checkRemote}");
        (remoteurl, this.taskMaxCount) = (remoteURL, Math.Max(taskMaxCount, 1));
        this.checkRemote = checkRemote && ServerAddress.IsSet(remoteURL);
        verLocal = new LocalVersion(this);
        verLocal.BeginInit(OnInitLocal, groups);

        void OnInitLocal()
        {
            GameLog.Info("(ver)onInitLocal");
            ClearStrayTemporaryFiles();
            if (this.checkRemote)
                CheckServer(onInit);
            else
                onInit(null);
        }
    }

    /// <summary>
    /// Says what an archive of a group must hold to be of use, so that a download without it is refused before it takes the
    /// place of a copy that works.
    /// </summary>
    public void ExpectAsset(string group, string path, string asset) => expectedAssets[$"{group}/{path}"] = asset;

    public string? ExpectedAsset(string groupPath) => expectedAssets.GetValueOrDefault(groupPath);

    /// <summary>Remembers why a file was refused, for the screen that waits for it to tell the player.</summary>
    public void NoteRefusal(string textKey) => refusal = textKey;

    /// <summary>The key of the text that tells why the last file was refused since the last call; none if none was.</summary>
    public string? TakeRefusal() => Interlocked.Exchange(ref refusal, null);

    public bool CheckGroupExist(string group) => verLocal.groups.ContainsKey(group);

    public bool CheckResInfoExist(string group, string path) => GetResInfo(group, path) is not null;

    /// <summary>Whether this device has a copy of the file.</summary>
    public bool CheckFileExist(string group, string path) => Present(group, path) is not null;

    public bool CheckFileExistCache(string group, string path) =>
        VersionLists.Admits($"{group}/{path}") && File.Exists(CachePath($"{group}/{path}"));

    public ResInfo? GetResInfo(string group, string path) =>
        verLocal.groups.GetValueOrDefault(group)?.listfiles.GetValueOrDefault(path);

    public List<ResInfo> GetNeedDownloadRes(IEnumerable<string> groups)
    {
        List<ResInfo> needed = [];
        foreach (var record in groups.SelectMany(RecordsOf))
        {
            GameLog.Debug("(ver){0}/{1}", record.group, record);
            if (record is { needupdate: true, FileName: not ("Thumbs.db" or "thumbs.db") })
                needed.Add(record);
        }

        return needed;
    }

    internal string CachePath(string path) => Path.Combine(cacheurl, path);

    internal string ShippedPath(string path) => Path.Combine(localurl, path);

    ResInfo? Present(string group, string path) =>
        GetResInfo(group, path) is { IsOnDevice: true } record ? record : null;

    IEnumerable<ResInfo> RecordsOf(string group)
    {
        if (verLocal.groups.TryGetValue(group, out var table))
            return table.listfiles.Values;

        GameLog.Warn($"指定的Group:{group} 不存在于版本库中");
        return [];
    }

    void CheckServer(Action<Exception?> onInit)
    {
        GameLog.Info("(ver)initRemote");
        var timeout = Delay.Call(ServerPatience, () => onInit(null));
        var remote = verRemote = new RemoteVersion(this);
        remote.BeginInit(OnInitRemote, verLocal.mGroups);

        void OnInitRemote(Exception? error)
        {
            if (error is null)
            {
                LogTables(remote);
                timeout.Cancel();
                verLocal.MergeRemote(remote);
            }

            onInit(error);
        }
    }

    void LogTables(RemoteVersion remote)
    {
        GameLog.Info("(ver)onInitRemote");
        foreach (var group in remote.groups.Values)
            GameLog.Debug($"(ver)Server Down File--- Count = {group.filecount}, Hash = {group.hash}, Ver = {group.ver}");

        foreach (var table in verLocal.groups.Values)
            GameLog.Debug(
                $"(ver)Local File--- Count = {table.groupfilecount}, Hash = {table.grouphash}, Ver = {table.listverid}");
    }

    /// <summary>
    /// Removes the partial files that no download will resume: those of files that no group lists or that are up to date.
    /// A partial file of a file that is still wanted stays, so that its download goes on from where it stopped.
    /// </summary>
    void ClearStrayTemporaryFiles()
    {
        const string Suffix = ".temp";
        try
        {
            if (!Directory.Exists(cacheurl))
                return;

            foreach (var temporary in Directory.EnumerateFiles(cacheurl, "*" + Suffix, SearchOption.AllDirectories))
            {
                var path = Path.GetRelativePath(cacheurl, temporary)[..^Suffix.Length].Replace('\\', '/');
                if (path.Split('/', 2) is [var group, var name] && GetResInfo(group, name) is { needupdate: true })
                    continue;

                GameLog.Info($"(ResmgrNative) Removed {temporary}, which no download owns.");
                File.Delete(temporary);
            }
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Warn($"(ResmgrNative) The partial files in {cacheurl} could not be cleared: {exception.Message}");
        }
    }
}
