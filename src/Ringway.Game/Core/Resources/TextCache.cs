using Quendra;

namespace Ringway.Game;

/// <summary>A cache of ".txt" files that are either built in or belong to a resource group.</summary>
public abstract class TextCache<TCache>(string builtInFolder, string group) : AssetCache<TCache, string>
    where TCache : class, new()
{
    protected const string Extension = ".txt";

    /// <summary>
    /// Puts the shipped text in the place of a downloaded one that cannot be used, and tells whether there was such a pair.
    /// </summary>
    public bool RevertToShipped(string name)
    {
        if (ResmgrNative.Instance.RevertToShipped(group, GroupPathOf(name)) is not { } shipped)
            return false;

        mLoadedAssets[KeyOf(name)] = shipped;
        return true;
    }

    protected abstract void LoadFromGroup(string path, string tag, Action<string?, string> onLoad, Action<float>? onProgress);

    protected override string KeyOf(string name) =>
        base.KeyOf(name.EndsWith(Extension, StringComparison.Ordinal) ? name : name + Extension);

    protected override string? LoadBuiltIn(string key) => Resources.ReadText(builtInFolder + key[..^Extension.Length]);

    protected override void PreloadOne(string name, Action<bool> report, Action<float>? onProgress)
    {
        var (key, path) = (KeyOf(name), GroupPathOf(name));
        if (CachedOrBuiltIn(key) is not null)
            report(true);
        else
            LoadFromGroup(path, key, (text, _) => report(Keep(text)), onProgress);

        bool Keep(string? text)
        {
            if (string.IsNullOrEmpty(text))
            {
                GameLog.Warn("Load Notes error: Not Found Note in bundle: <color=magenta>[{0}-{1}]</color>", path, key);
                return false;
            }

            mLoadedAssets[key] = text;
            return true;
        }
    }

    protected string? WarnIfMissing(string? text, string name)
    {
        if (text is null)
            GameLog.Warn("Load Notes error: Not Found Text: <color=magenta>[{0}]</color>", KeyOf(name));

        return text;
    }
}
