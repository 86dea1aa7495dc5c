/*
 * Loads archives of the configuration group and keeps them until they are unloaded. A path is
 * marked as loading when its request starts, and OnReport clears the mark and stores the archive
 * if one came. GetLoadedAssetBundle and LoadAsset look only at what is stored, so the bundle must
 * have been loaded before they are called.
 */
using Ringway.Game;

namespace Quendra;

/// <summary>Keeps the configuration group's asset bundles loaded, by their lower-cased paths.</summary>
// Dormant: assets come through the asset caches. A caller that loads a whole asset archive would use it.
public static class ResourceManager
{
    static State Bundles => Application.Local<State>();

    public static void LoadAssetBundle(string path, Action<AssetArchive?>? onLoad, bool dontUnload = false) =>
        LoadAssetBundleAsync(path, onLoad, null, dontUnload);

    /// <summary>A second caller for a bundle that is still on its way gets nothing.</summary>
    public static void LoadAssetBundleAsync(
        string path, Action<AssetArchive?>? onLoad, Action<float>? onProgress, bool dontUnload = false)
    {
        // The stored keys are lower-cased, so "UI/Main" and "ui/main" are one bundle; a lookup
        // that skipped this would miss it.
        path = path.ToLowerInvariant();
        if (Bundles.mLoadedAssetBundles.TryGetValue(path, out var loaded))
            onLoad?.Invoke(loaded);
        else if (!Bundles.mLoadingAssetBundles.Add(path))
            onLoad?.Invoke(null);
        else
            ResmgrNative.Instance.LoadAssetBundleAsync(Const.RES_GROUP, path, path, OnReport, onProgress);

        void OnReport(AssetArchive? bundle, string _)
        {
            // The mark goes even when the load failed, so the path can be asked for again, also
            // from within onLoad.
            Bundles.mLoadingAssetBundles.Remove(path);
            if (bundle is not null)
                Bundles.mLoadedAssetBundles[path] = bundle;

            // The flag counts only in the call that starts the load; a call that finds the bundle
            // already stored does not add it. It exempts the bundle from UnloadAllAssetBunblde,
            // but UnloadAssetBundle still disposes of it.
            if (bundle is not null && dontUnload)
                Bundles.mDontUnloadAssetBundles.Add(bundle);

            onLoad?.Invoke(bundle);
        }
    }

    /// <summary>Loads a bundle of any group, without keeping it.</summary>
    public static void LoadAssetAsync(
        string group, string path, string resName, Action<AssetArchive?>? onLoad, Action<float>? onProgress = null)
    {
        // The name is passed on only as the request's tag, which OnReport ignores: the caller gets
        // the whole archive, and UnloadAssetBundle cannot reach it.
        ResmgrNative.Instance.LoadAssetBundleAsync(group, path, resName, OnReport, onProgress);

        void OnReport(AssetArchive? bundle, string _)
        {
            onLoad?.Invoke(bundle);
            GameLog.Info($"(ResmgrNative)加载资源 {path} 完成");
        }
    }

    public static void LoadAssetAsync(string assetBundlePath, string assetName, Type type, Action<object?>? onLoad) =>
        LoadAssetBundle(assetBundlePath, bundle =>
        {
            // Without a bundle onLoad is not called at all, so a caller cannot wait for it as a
            // sign of failure.
            if (bundle is not null)
                onLoad?.Invoke(bundle.Load(assetName, type));
        });

    public static AssetArchive? GetLoadedAssetBundle(string path)
    {
        if (!Bundles.mLoadedAssetBundles.TryGetValue(path.ToLowerInvariant(), out var bundle))
            GameLog.Error($"Fail to load bundle, {path}");

        return bundle;
    }

    /// <summary>
    /// Starts no load. A bundle that is not stored gives null and two logged errors, one from
    /// GetLoadedAssetBundle and one from here.
    /// </summary>
    public static T? LoadAsset<T>(string abPath, string assetName) where T : class
    {
        if (GetLoadedAssetBundle(abPath) is { } bundle)
            return bundle.Load<T>(assetName);

        GameLog.Error($"Fail to load asset from resouse manager, {abPath}-{assetName}");
        return null;
    }

    /// <summary>Whatever the flag says, an asset taken from the bundle goes when nothing refers to it any more.</summary>
    public static void UnloadAssetBundle(string path, bool unloadAllLoadedObjects)
    {
        if (!Bundles.mLoadedAssetBundles.Remove(path.ToLowerInvariant(), out var bundle))
            return;

        // Taken out of the exempt set too, so that the set does not hold on to a disposed archive.
        Bundles.mDontUnloadAssetBundles.Remove(bundle);
        bundle.Dispose();
        GameLog.Debug($"AssetBundle [{path}] has been unloaded successfully，unloadAllLoadedObjects = {unloadAllLoadedObjects}");
    }

    public static void UnloadAllAssetBunblde()
    {
        // Goes over a copy, because UnloadAssetBundle removes entries from the dictionary during
        // the loop.
        foreach (var (path, bundle) in Bundles.mLoadedAssetBundles.ToList())
        {
            if (!Bundles.mDontUnloadAssetBundles.Contains(bundle))
                UnloadAssetBundle(path, unloadAllLoadedObjects: true);
        }
    }

    public static void SaveToCache(string path, byte[] data) => ResmgrNative.Instance.SaveToCache(path, data);

    sealed class State
    {
        public readonly Dictionary<string, AssetArchive> mLoadedAssetBundles = [];
        public readonly HashSet<AssetArchive> mDontUnloadAssetBundles = [];
        /// <summary>
        /// A path is here from the start of its request until OnReport, and is not in the loaded
        /// table at the same time.
        /// </summary>
        public readonly HashSet<string> mLoadingAssetBundles = [];
    }
}
