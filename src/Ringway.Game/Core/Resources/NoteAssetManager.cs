using Quendra;

namespace Ringway.Game;

/// <summary>The texts of the charts: the catalogue's, and those made from the player's own music.</summary>
public sealed class NoteAssetManager() : TextCache<NoteAssetManager>("Notes/", Const.RES_GROUP1)
{
    readonly Dictionary<string, string> mDIYAssetsNotes = [];

    /// <summary>The folder of the own-music charts.</summary>
    public string DIYNotePath { get; } = Application.Current.Options.DataFolder + "/DIYNotes";

    public override string BasePath() => "notes/";

    /// <summary>A chart that has been preloaded.</summary>
    public override string? Load(string name) => WarnIfMissing(mLoadedAssets.GetValueOrDefault(KeyOf(name)), name);

    public string? Load(string name, bool isDIY) => isDIY ? LoadDIY(name) ?? "" : Load(name);

    public string? LoadDIY(string name) => mDIYAssetsNotes.GetValueOrDefault(name);

    public void PreLoadDIY(string name, Action? onFailed)
    {
        try
        {
            mDIYAssetsNotes[name] = File.ReadAllText(OwnChartPath(name));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            onFailed?.Invoke();
            GameLog.Error("bucunzai note");
        }
    }

    public void DeleteDIYNote(string fileName)
    {
        var path = OwnChartPath(fileName);
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            GameLog.Warn("The chart {0} cannot be deleted: {1}", path, exception.Message);
        }
    }

    /// <summary>Fetches a chart ahead of need, unless the configuration group has it.</summary>
    public void Predown(string name)
    {
        if (!ResmgrNative.Instance.CheckFileExist(Const.RES_GROUP, GroupPathOf(name)))
            Preload([name]);
    }

    protected override void LoadFromGroup(string path, string tag, Action<string?, string> onLoad, Action<float>? onProgress) =>
        ResmgrNative.Instance.LoadAssetTextAsync(Const.RES_GROUP1, path, tag, onLoad, onProgress);

    // The name comes from the save, and must not lead out of the folder.
    string OwnChartPath(string name) => $"{DIYNotePath}/{Path.GetFileName(name)}{Extension}";
}
