namespace Ringway.Game;

/// <summary>What the asset caches share: the entries, the walk over a list of names, and the two forms of a name.</summary>
public abstract class AssetCache<TCache, TAsset> : Singleton<TCache>, IAssetManager<TAsset>
    where TCache : class, new()
    where TAsset : class
{
    /// <summary>The assets by key; a key without one remembers a miss.</summary>
    protected readonly Dictionary<string, TAsset?> mLoadedAssets = [];

    public abstract string BasePath();

    public abstract TAsset? Load(string name);

    public void Preload(IReadOnlyList<string?> names, Action<int>? onLoad = null, Action<float>? onProgress = null)
    {
        foreach (var (index, name) in names.Index())
        {
            if (string.IsNullOrEmpty(name))
                onLoad?.Invoke(index);
            else
                PreloadOne(name, succeeded => onLoad?.Invoke(succeeded ? index : -1), onProgress);
        }
    }

    /// <summary>Forgets every asset. One that is still in use, such as the menu's music, lives on with its user.</summary>
    public void UnloadAll() => mLoadedAssets.Clear();

    protected abstract void PreloadOne(string name, Action<bool> report, Action<float>? onProgress);

    /// <summary>A name's key, which never begins with the base path.</summary>
    protected virtual string KeyOf(string name) =>
        name.StartsWith(BasePath(), StringComparison.Ordinal) ? name[BasePath().Length..] : name;

    /// <summary>A name's path in its resource group, which always does.</summary>
    protected string GroupPathOf(string name) => BasePath() + KeyOf(name);

    /// <summary>The cached asset; failing that the built-in one, which is cached then.</summary>
    protected TAsset? CachedOrBuiltIn(string key)
    {
        if (mLoadedAssets.GetValueOrDefault(key) is { } cached)
            return cached;

        return LoadBuiltIn(key) is { } found ? mLoadedAssets[key] = found : null;
    }

    protected abstract TAsset? LoadBuiltIn(string key);
}
