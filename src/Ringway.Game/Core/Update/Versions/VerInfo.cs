using Ringway.Game;

namespace Quendra;

/// <summary>The version table of one group on this device.</summary>
public sealed class VerInfo(string group, string grouphash, int groupfilecount)
{
    public readonly string group = group;
    public readonly OrderedDictionary<string, ResInfo> listfiles = [];
    public string grouphash = grouphash;
    public int groupfilecount = groupfilecount;
    public int listverid;

    public void SaveLocal(string path) => CacheFile.WriteLines(path,
    [
        $"{VersionLists.VerMark}{listverid}{VersionLists.CountMark}{groupfilecount}",
        .. listfiles.Values.Select(record => record.ToString()),
    ]);

    /// <summary>Reads a cached list, and tells whether it named a file.</summary>
    public bool ReadLocal(string path) => ReadLocalText(CacheFile.ReadText(path));

    /// <summary>Reads the text of a cached list, and tells whether it named a file.</summary>
    public bool ReadLocalText(string text)
    {
        if (VersionLists.ReadCachedGroup(text, group) is not { } list)
            return false;

        Fill(list);
        return list.Files.Count > 0;
    }

    public void Fill(GroupList list)
    {
        listverid = list.Ver;
        foreach (var record in list.Files)
            listfiles[record.name] = record;
    }

    /// <summary>Adds a file that has yet to be fetched.</summary>
    public ResInfo AddRemote(string name, string hash, int size) =>
        Add(new ResInfo(group, name, hash, size) { state = ResState.ResState_UseRemote, needupdate = true });

    /// <summary>
    /// Brings the shipped table into this cached one. A release newer than the cache wins for every file it vouches for.
    /// </summary>
    public void MergeEmbedded(VerInfo embedded)
    {
        foreach (var shipped in embedded.listfiles.Values)
        {
            if (!listfiles.TryGetValue(shipped.name, out var cached))
                Add(shipped);
            else if (shipped.state == ResState.ResState_Error)
                continue;
            else if (listverid < embedded.listverid || cached.state == ResState.ResState_Error)
                listfiles[shipped.name] = shipped;
            else if (cached.state is not (ResState.ResState_UseLocal or ResState.ResState_UseDownloaded))
                (cached.state, cached.needupdate) = (ResState.ResState_UseLocal, cached.Stamp != shipped.Stamp);
        }

        GameLog.Info($"(ver)覆盖Group: {group} local ver {listverid} {embedded.listverid}");
        listverid = Math.Max(listverid, embedded.listverid);
    }

    /// <summary>Marks for download what is new or changed on the server. Nothing is deleted.</summary>
    public (int Added, int Updated) MergeRemote(RemoteVersion.Group remote, int ver)
    {
        (grouphash, listverid) = (remote.hash, ver);
        var (added, updated) = (0, 0);
        foreach (var file in remote.files.Values)
        {
            if (!listfiles.TryGetValue(file.name, out var record))
            {
                // Named without a stamp, the file is known but not fetched: whatever the server sent could not be checked.
                if (file.hash == "")
                    Add(new ResInfo(group, file.name, "", 0) { state = ResState.ResState_Error });
                else
                    AddRemote(file.name, file.hash, file.length);

                added++;
            }
            else if (file.hash != "" && record.Stamp != new FileStamp(file.hash, file.length))
            {
                // The record keeps what the server promised, because the download that is held to it may come in a later run.
                (record.hash, record.size, record.needupdate) = (file.hash, file.length, true);
                if (record.state == ResState.ResState_Error)
                    record.state = ResState.ResState_UseRemote;

                updated++;
            }
        }

        return (added, updated);
    }

    ResInfo Add(ResInfo record)
    {
        listfiles.Add(record.name, record);
        groupfilecount++;
        return record;
    }
}
