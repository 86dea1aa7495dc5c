/*
 * Fetches the server's index, then the lists of the groups whose local version is below it, for
 * LocalVersion.MergeRemote to take in. The index comes first because HasChanged needs its groups
 * and version; it compares them with manager.verLocal, whose tables must be filled by then. The
 * callback gets an error only when the index fails; a group whose own list fails is dropped and
 * the rest go on.
 */
using Ringway.Game;

namespace Quendra;

/// <summary>The server's version tables. Only the lists of groups that are newer than this device's are fetched.</summary>
public sealed class RemoteVersion(ResmgrNative manager)
{
    public readonly Dictionary<string, Group> groups = [];
    public int ver;

    public void BeginInit(Action<Exception?> onload, IEnumerable<string> groupNames) =>
        manager.LoadFromRemote(Const.FILE_VERSION, "", (request, _) =>
        {
            if (ReadIndex(request) is { } error)
                onload(new IOException(error));
            else
                FetchGroups([.. groupNames.Where(HasChanged)], onload);
        });

    string? ReadIndex(WebRequest request)
    {
        if (request.Error is { } error)
        {
            GameLog.Info("ssss  error " + error);
            return error;
        }

        if (VersionLists.ReadIndex(request.Text) is not { } index)
            return "fecth url failure";

        foreach (var line in Utils.Lines(request.Text))
            GameLog.Info("(ver)Server Down File Data--------->" + line);

        ver = index.Ver;
        foreach (var (name, hash, fileCount) in index.Groups)
            groups[name] = new Group(name, hash, fileCount);

        return null;
    }

    /// <summary>
    /// A group that this device lacks counts as changed. With the server at 7, a local 7 or 8 is
    /// skipped and a local 6 is fetched.
    /// </summary>
    bool HasChanged(string group)
    {
        if (!groups.ContainsKey(group))
            GameLog.Warn($"(ver)指定的group:{group} 在资源服务器上不存在");
        else if (manager.verLocal.groups.TryGetValue(group, out var local) && local.listverid >= ver)
            GameLog.Info("(ver)group未改变:" + group);
        else
            return true;

        return false;
    }

    void FetchGroups(List<string> changed, Action<Exception?> onload)
    {
        var outstanding = changed.Count;
        if (outstanding == 0)
            onload(null);

        foreach (var name in changed)
        {
            manager.LoadFromRemote(VersionLists.NameOf(name), name, (request, group) =>
            {
                // Left in, a group without its list would pass for up to date, and its files would never be asked for again.
                if (!ReadGroup(groups[group], request))
                    groups.Remove(group);

                // The countdown happens inside this log text, and the check below relies on it.
                // With two groups it logs 1, then 0, and only then is onload called.
                GameLog.Info($"groupcount={--outstanding}|{group}");
                if (outstanding == 0)
                    onload(null);
            });
        }
    }

    bool ReadGroup(Group group, WebRequest request)
    {
        if (request.Error is not null)
        {
            GameLog.Warn($"下载{request.Url}错误");
            return false;
        }

        if (VersionLists.ReadGroup(request.Text, group.group) is not { } list)
        {
            GameLog.Warn("下载服务器错误");
            return false;
        }

        (group.filecount, group.ver) = (list.FileCount, list.Ver);
        // A different version is only logged; LocalVersion records the index's version for the
        // group, not this one.
        if (list.Ver != ver)
            GameLog.Info("ver 不匹配:" + group.group);

        // The counts can differ because lines with unsafe names are skipped in parsing.
        if (list.FileCount != list.Files.Count)
            GameLog.Info("FileCount 不匹配:" + group.group);

        foreach (var file in list.Files)
            group.files[file.name] = new FileInfo(file.name, file.hash, file.size);

        return true;
    }

    /// <summary>A group as the server lists it.</summary>
    public sealed class Group(string group, string hash, int filecount)
    {
        public readonly string group = group, hash = hash;
        /// <summary>
        /// Stays empty for a group whose list was not fetched because it had not changed.
        /// </summary>
        public readonly OrderedDictionary<string, FileInfo> files = [];
        public int filecount = filecount;
        public int ver;
    }

    /// <summary>A file as the server lists it.</summary>
    public sealed record FileInfo(string name, string hash, int length);
}
