using Quendra;

namespace Ringway.Game;

/// <summary>The texts of the configuration tables.</summary>
public sealed class TextAssetManager() : TextCache<TextAssetManager>("Tables/", Const.RES_GROUP)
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

    // Start-up has already waited for the update, so a table that the group lacks now is not fetched.
    protected override void LoadFromGroup(string path, string tag, Action<string?, string> onLoad, Action<float>? onProgress) =>
        ResmgrNative.Instance.LoadTextAsset(Const.RES_GROUP, path, tag, onLoad);
}
