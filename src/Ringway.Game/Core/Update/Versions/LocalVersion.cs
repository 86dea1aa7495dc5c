/*
 * Builds and keeps the version tables of the groups. BeginInit loads the shipped index, then the
 * shipped list of each requested group, then merges the cached lists over them before it calls
 * onInit. Later MergeRemote takes in the lists that a RemoteVersion has fetched, marks what must
 * be downloaded and saves. The order matters: a cached group is accepted only where a shipped
 * table exists, and the server's version is compared with the merged one.
 */
using Ringway.Game;

namespace Quendra;

/// <summary>
/// The version tables of this device: the shipped lists, merged with those in the cache and those of the server.
/// </summary>
public sealed class LocalVersion(ResmgrNative manager)
{
    const string CachedIndex = "vercache.ver.txt";

    public readonly Dictionary<string, VerInfo> groups = [];
    public int ver;

    public IReadOnlyList<string> mGroups { get; private set; } = [];

    public void BeginInit(Action onInit, IEnumerable<string> groupNames)
    {
        mGroups = [.. groupNames.Distinct().Where(VersionLists.Admits)];
        manager.LoadFromStreamingAssets(Const.FILE_VERSION, "", (request, _) =>
        {
            if (request.Error is null && VersionLists.ReadIndex(request.Text) is { } index)
                FetchEmbeddedGroups(index, Finish);
            else
                Finish();
        });

        // The cached lists can be long, so they are read off the game's thread and merged in a later frame.
        void Finish()
        {
            var reading = CachedLists.ReadAsync(manager.cacheurl, CachedIndex);
            manager.LoadWhenRead(reading, cached =>
            {
                MergeCache(cached);
                onInit();
            });
        }
    }

    public void Save() => Save(mGroups);

    /// <summary>
    /// The index names only the groups passed in, so a subset would drop the others from what the
    /// next start reads. It is written after the lists that it names.
    /// </summary>
    public void Save(IEnumerable<string> groupNames)
    {
        List<string> index = [VersionLists.VerMark + ver];
        foreach (var name in groupNames)
        {
            SaveGroup(name);
            if (groups.TryGetValue(name, out var table))
                index.Add($"{name}|{table.grouphash}|{table.groupfilecount}");
        }

        CacheFile.WriteLines(manager.CachePath(CachedIndex), index);
        GameLog.Info("(ver)SaveLocalVer 生成全部信息");
    }

    public void SaveGroup(string group)
    {
        if (groups.TryGetValue(group, out var table))
            table.SaveLocal(CachedListOf(group));
        else
            GameLog.Warn($"指定的Group:{group} 不存在于版本库中，无法保存");
    }

    /// <summary>The records at or below a path whose first segment is their group.</summary>
    public List<ResInfo> GetResInfoList(string path)
    {
        // Whole segments are compared: "music/10" finds the file "10/a" but not "1001/a", and
        // "music" alone leaves an empty prefix that matches the whole group.
        var segments = ResInfo.Split(path);
        if (groups.TryGetValue(segments[0], out var table))
            return [.. table.listfiles.Values.Where(record => record.PathList.AsSpan().StartsWith(segments.AsSpan(1)))];

        GameLog.Info("path err" + path);
        return [];
    }

    /// <summary>Takes in the server's tables and saves the result. A group that is newer here stays as it is.</summary>
    public void MergeRemote(RemoteVersion remote)
    {
        ver = remote.ver;
        // ToList makes the merges run once. Summed lazily, they would run again for the second
        // total, find nothing left to update and report 0.
        var changes = mGroups.Select(name => MergeRemoteGroup(name, remote)).ToList();
        GameLog.Info($"(ver)Addcount:{changes.Sum(change => change.Added)},Updatecount:{changes.Sum(change => change.Updated)}");
        Save();
    }

    (int Added, int Updated) MergeRemoteGroup(string name, RemoteVersion remote)
    {
        if (!remote.groups.TryGetValue(name, out var offered))
        {
            if (!groups.ContainsKey(name))
                GameLog.Warn($"group:{name} 在服务器和本地均不存在");

            return default;
        }

        groups.TryAdd(name, new VerInfo(name, "", 0));
        // Equal versions pass too. RemoteVersion fetches no list for such a group, so the merge
        // sees no files and only takes over the hash and version.
        if (remote.ver >= groups[name].listverid)
            return groups[name].MergeRemote(offered, remote.ver);

        GameLog.Info("(ResmgrNative) Local version > Remote version " + name);
        return default;
    }

    void FetchEmbeddedGroups(GroupIndex index, Action onFetched)
    {
        ver = index.Ver;
        foreach (var (name, hash, fileCount) in index.Groups)
            groups[name] = new VerInfo(name, hash, fileCount);

        // Counted before the first request, so an early answer cannot bring it to zero while other
        // lists are still to be asked for.
        var outstanding = mGroups.Count(groups.ContainsKey);
        foreach (var name in mGroups.Where(groups.ContainsKey))
        {
            manager.LoadFromStreamingAssets(VersionLists.NameOf(name), name, (request, group) =>
            {
                ReadEmbeddedGroup(groups[group], request);
                if (--outstanding > 0)
                    return;

                GameLog.Info("(ver)InitEmbedVer LoadFinish.");
                onFetched();
            });
        }
    }

    void ReadEmbeddedGroup(VerInfo table, WebRequest request)
    {
        // Mismatches of hash, version or count are only logged. A list that cannot be parsed
        // leaves the table empty at version 0.
        if (FileStamp.Of(request.Data).Hash != table.grouphash)
            GameLog.Info("(Ver)hash 不匹配:" + table.group);

        if (VersionLists.ReadGroup(request.Text, table.group) is not { } list)
            return;

        if (list.Ver != ver)
            GameLog.Info("版本不匹配:" + table.group);

        if (list.FileCount != table.groupfilecount)
            GameLog.Info("文件数量不匹配:" + table.group);

        table.Fill(list);
    }

    void MergeCache(CachedLists cached)
    {
        cached.ReportFaults();
        // No text means that there is no cached index, so one is written from the shipped tables.
        // An unreadable index gives an empty text, which parses to none, so the cache is neither
        // merged nor overwritten here.
        if (cached.Text(CachedIndex) is not { } indexText)
        {
            GameLog.Debug($"SaveLocalVer---{manager.cacheurl} {CachedIndex} {string.Join(',', mGroups)}");
            Save();
        }
        else if (VersionLists.ReadIndex(indexText) is { } index)
        {
            if (index.Ver != ver)
                GameLog.Info(index.Ver < ver ? "(ver)储存版本旧了,使用嵌入" : "(ver)储存版本新，覆盖嵌入");

            foreach (var (name, hash, fileCount) in index.Groups)
                MergeCachedGroup(new VerInfo(name, hash, fileCount), cached.Text(VersionLists.NameOf(name)) ?? "");
        }
    }

    void MergeCachedGroup(VerInfo cached, string list)
    {
        // A missing list arrives as an empty text and fails to parse, so the shipped table stays.
        // On success the cached table absorbs the shipped one and takes its place.
        if (groups.TryGetValue(cached.group, out var embedded) && cached.ReadLocalText(list))
        {
            cached.MergeEmbedded(embedded);
            groups[cached.group] = cached;
        }
        else
        {
            GameLog.Info("Group读取失败:" + cached.group);
        }
    }

    string CachedListOf(string group) => manager.CachePath(VersionLists.NameOf(group));
}
