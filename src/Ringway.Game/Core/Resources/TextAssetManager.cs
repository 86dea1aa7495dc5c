using Quendra;

namespace Ringway.Game;

/// <summary>The texts of the configuration tables.</summary>
public sealed class TextAssetManager() : TextCache<TextAssetManager>("Tables/")
{
    public override string BasePath() => "tables/";

    public override string? Load(string name) => WarnIfMissing(CachedOrBuiltIn(KeyOf(name)), name);

    /// <summary>Asks the server for these tables again, in the background.</summary>
    public void UpdateFiles(IEnumerable<string?> names)
    {
        foreach (var path in names.OfType<string>().Where(name => name != "").Select(GroupPathOf))
        {
            GameLog.Error("Down Load Files  " + path);
            ResmgrNative.Instance.LoadFromRemote($"{Const.RES_GROUP}/{path}", "", onLoad: null, onProgress: null, download: true);
        }
    }

    /// <summary>
    /// Puts the shipped text in the place of a table's downloaded one, and tells whether there was such a pair.
    /// </summary>
    public bool RevertToShipped(string name)
    {
        if (ResmgrNative.Instance.RevertToShipped(Const.RES_GROUP, GroupPathOf(name)) is not { } shipped)
            return false;

        mLoadedAssets[KeyOf(name)] = shipped;
        return true;
    }

    // Start-up has already waited for the update, so a table that the group lacks now is not fetched.
    protected override void LoadFromGroup(string path, string tag, Action<string?, string> onLoad, Action<float>? onProgress) =>
        ResmgrNative.Instance.LoadTextAsset(Const.RES_GROUP, path, tag, onLoad);
}
