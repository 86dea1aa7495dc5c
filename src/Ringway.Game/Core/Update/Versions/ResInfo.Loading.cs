/*
 * Loads a file from the shipped folder or the cache, as its state directs, and hands it on as a
 * bundle, text or raw bytes. Fetch picks the source. Bundles and text assets go through
 * LoadUsable, which falls back from an unusable downloaded copy to the shipped one, or else marks
 * the record as remote only; BeginLoadAssetData and BeginLoadString leave the state alone.
 */
using Ringway.Game;

namespace Quendra;

public sealed partial class ResInfo
{
    const string NoBundle = "(Res) Failed create asset bundle from memory, tag: ";

    public bool HasShippedCopy => File.Exists(Manager.ShippedPath(GroupPath));

    /// <summary>Whether a copy can be read from the read-only data folder or from the cache.</summary>
    public bool IsOnDevice => state is ResState.ResState_UseLocal or ResState.ResState_UseDownloaded;

    /// <summary>
    /// UseLocal is 1 and UseRemote is 3, so both have this bit and are read from the shipped
    /// folder; UseDownloaded, 2, does not.
    /// </summary>
    bool IsReadFromShipped => ((int)state & (int)ResState.ResState_UseLocal) != 0;

    public void BeginLoadAssetBundle(string tag, Action<AssetArchive?, string> onLoad)
    {
        LogSource();
        LoadUsable(tag, onLoad, (request, loadTag) =>
        {
            var bundle = AssetArchive.FromBytes(request.Data);
            if (bundle is null)
                GameLog.Error(NoBundle + loadTag);
            else
                GameLog.Info("(Res) Success create asset bundle from memory, tag: " + loadTag);

            return bundle;
        });
    }

    public void BeginLoadAssetData(string tag, Action<byte[]?, string> onLoad)
    {
        LogSource();
        Fetch(tag, (request, loadTag) =>
        {
            if (request.Data.Length == 0)
                GameLog.Error(NoBundle + loadTag);

            // A failed request gives null, while an empty file without an error is logged and
            // still passed on as an empty array.
            onLoad(request.Error is null ? request.Data : null, loadTag);
        });
    }

    public void BeginLoadTextAsset(string tag, Action<string, string> onLoad) => LoadUsable<string>(
        tag, (text, loadTag) => onLoad(text ?? "", loadTag), (request, _) => request.Text is { Length: > 0 } text ? text : null);

    /// <summary>Reports only a text that is not empty.</summary>
    public void BeginLoadString(string tag, Action<string, string> onLoad) => Fetch(tag, (request, loadTag) =>
    {
        if (request.Text is { Length: > 0 } text)
            onLoad(text, loadTag);
    });

    /// <summary>Gives up a downloaded copy for the shipped one, if there is one, until the file has been fetched again.</summary>
    public bool RevertToShipped()
    {
        if (state != ResState.ResState_UseDownloaded || !HasShippedCopy)
            return false;

        GameLog.Warn($"(Res) The downloaded {GroupPath} cannot be used and gives way to the shipped one.");
        (state, needupdate) = (ResState.ResState_UseLocal, true);
        // Saved as 1 + 16 = 17, which the next start splits back into UseLocal and needupdate, so
        // the choice can outlast this run.
        Manager.verLocal.SaveGroup(group);
        return true;
    }

    void LoadUsable<T>(string tag, Action<T?, string> onLoad, Func<WebRequest, string, T?> make) where T : class =>
        Fetch(tag, (request, loadTag) =>
        {
            if (Make(request, loadTag, make) is { } asset)
            {
                onLoad(asset, loadTag);
            }
            else if (RevertToShipped())
            {
                // This does not loop: the state is now UseLocal, and RevertToShipped acts only on
                // UseDownloaded.
                LoadUsable(tag, onLoad, make);
            }
            else
            {
                MarkUnusable(request.Data);
                onLoad(null, loadTag);
            }
        });

    static T? Make<T>(WebRequest request, string tag, Func<WebRequest, string, T?> make) where T : class
    {
        // An exception counts like a null result, so a corrupt file also reaches the fallback in
        // LoadUsable and the caller still gets its answer.
        try
        {
            return make(request, tag);
        }
        catch (Exception exception)
        {
            GameLog.Error($"assetBundle加载失败:{tag} - {exception}");
            return null;
        }
    }

    /// <summary>
    /// A hash that differs from the copy's is kept, since it may describe a good one. Once cleared,
    /// it makes Stamp null, which differs from any stamp the server offers, so VerInfo.MergeRemote
    /// can mark the file for download.
    /// </summary>
    void MarkUnusable(byte[] data)
    {
        state = ResState.ResState_UseRemote;

        // A hash that describes the bad copy itself would turn away every good one.
        if (Stamp == FileStamp.Of(data))
            (hash, size) = ("", 0);
    }

    /// <summary>
    /// ResState_Error is 0 and has neither bit, so loading such a record throws here, before any
    /// request is made.
    /// </summary>
    void Fetch(string tag, Action<WebRequest, string> onLoad)
    {
        tag = string.IsNullOrEmpty(tag) ? GroupPath : tag;
        if (IsReadFromShipped)
            Manager.LoadFromStreamingAssets(GroupPath, tag, onLoad);
        else if (((int)state & (int)ResState.ResState_UseDownloaded) != 0)
            Manager.LoadFromStreamingAssetsCache(GroupPath, tag, onLoad);
        else
            throw new InvalidOperationException("这个资源不能加载");
    }

    void LogSource() =>
        GameLog.Debug($"(ResmgrNative) Load Asset {GroupPath} From Use {(IsReadFromShipped ? "Local " : "Downloaded")}");
}
