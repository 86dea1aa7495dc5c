/*
 * Serves the files of a group as an archive, bytes or text. The plain loaders use only a copy that
 * is already on the device, while those whose names end in Async download a missing file first.
 * Both kinds go through IfPresent, which chooses between the file's record and a fallback, and
 * Obtain makes Download that fallback. The group must already be in verLocal's tables, or the
 * request ends in the caller's failure value.
 */
using Ringway.Game;

namespace Quendra;

public sealed partial class ResmgrNative
{
    public void LoadAssetBundle(string group, string path, string tag, Action<AssetArchive?, string> onLoad) =>
        IfPresent(group, path, record => record.BeginLoadAssetBundle(tag, onLoad), () => onLoad(null, tag));

    public void LoadAssetData(string group, string path, string tag, Action<byte[]?, string> onLoad) =>
        IfPresent(group, path, record => record.BeginLoadAssetData(tag, onLoad), () => onLoad(null, tag));

    /// <summary>
    /// With no copy on the device the callback gets "" here, which looks the same as an empty file;
    /// LoadAssetTextAsync gives null instead.
    /// </summary>
    public void LoadTextAsset(string group, string path, string tag, Action<string, string> onLoad) =>
        IfPresent(group, path, record => record.BeginLoadTextAsset(tag, onLoad), () => onLoad("", tag));

    public void LoadAssetTextAsync(
        string group, string path, string tag, Action<string?, string> onLoad, Action<float>? onProgress = null) =>
        Obtain(group, path, onProgress, record => record.BeginLoadTextAsset(tag, onLoad), () => onLoad(null, tag));

    public void LoadAssetDataAsync(
        string group, string path, string tag, Action<byte[]?, string> onLoad, Action<float>? onProgress = null) =>
        Obtain(group, path, onProgress, record => record.BeginLoadAssetData(tag, onLoad), () => onLoad(null, tag));

    /// <summary>A bundle that the group lacks is looked for in the configuration group before it is downloaded.</summary>
    public void LoadAssetBundleAsync(
        string group, string path, string tag, Action<AssetArchive?, string> onLoad, Action<float>? onProgress = null)
    {
        // The switch needs a group that the tables know. An unknown group stays as it is, so
        // Download turns it down and the caller gets null.
        if (CheckGroupExist(group) && !CheckFileExist(group, path) && CheckFileExist(Const.RES_GROUP, path))
            group = Const.RES_GROUP;

        Obtain(group, path, onProgress, record => record.BeginLoadAssetBundle(tag, onLoad), () => onLoad(null, tag));
    }

    /// <summary>Fetches a file into a group, whether or not the group lists it.</summary>
    public void Download(string group, string path, Action<ResInfo?, Exception?>? onDown, Action<float>? onProgress = null)
    {
        GameLog.Info($"(ResmgrNative )  Add ResInfo  {group} Path {path} ");
        if (!verLocal.groups.TryGetValue(group, out var table) || !VersionLists.Admits(path))
        {
            // Called before Download returns, so a caller must be ready for its callback at once.
            onDown?.Invoke(null, new IOException($"The group {group} cannot hold \"{path}\"."));
            return;
        }

        if (!table.listfiles.TryGetValue(path, out var record))
        {
            record = table.AddRemote(path, "", 0);
            GameLog.Info($"remote:{group} {path}");
        }

        record.Download(onDown, onProgress);
    }

    /// <summary>
    /// For a downloaded text that makes no sense: goes back to the shipped one and gives it; none if it cannot.
    /// </summary>
    public string? RevertToShipped(string group, string path) =>
        GetResInfo(group, path)?.RevertToShipped() == true ? WebRequest.Get(ShippedPath($"{group}/{path}")).Text : null;

    /// <summary>A whole file of the cache, read at once; none if it is missing or cannot be read.</summary>
    public byte[]? LoadFromCacheDirect(string path) =>
        VersionLists.Admits(path) && WebRequest.Get(CachePath(path)) is { Error: null } file ? file.Data : null;

    public void SaveToCache(string path, byte[] data)
    {
        // A path that is not admitted is dropped without a word, and the caller cannot tell that
        // nothing was written.
        if (VersionLists.Admits(path))
            Files.WriteAtomically(CachePath(path), data);
    }

    /// <summary>
    /// Calls exactly one of the two actions, before it returns.
    /// </summary>
    void IfPresent(string group, string path, Action<ResInfo> load, Action otherwise)
    {
        if (Present(group, path) is { } record)
            load(record);
        else
            otherwise();
    }

    void Obtain(string group, string path, Action<float>? onProgress, Action<ResInfo> load, Action fail)
    {
        IfPresent(group, path, load, () => Download(group, path, OnDown, onProgress));

        void OnDown(ResInfo? record, Exception? error)
        {
            // A failed download can still end in a load: with an error but a shipped copy, the
            // record is read from what the device has. With an error and no shipped copy, with no
            // record, or with the record in its error state, the caller's failure action runs.
            if (record is { state: not ResState.ResState_Error } && (error is null || record.HasShippedCopy))
                load(record);
            else
                fail();
        }
    }
}
