namespace Ringway.Game;

/// <summary>A second way into the own-music load flow, for a host that hands over a file by message.</summary>
// Dormant: nothing calls Import or sends onSongExportFinish. A host that hands over a music file by message would.
public sealed class SongImport : Component
{
    const string ObjectName = "SongImportBehaviour";

    public static void Import() => Initialize();

    public void onSongExportFinish(string filePath)
    {
        GameLog.Error("On Export Finish " + filePath);
        if (filePath != "not_mp3")
            DIYSongCofirmWnd.Offer(filePath);
    }

    static void Initialize()
    {
        var holder = Application.Local<Holder>();
        holder.Instance = holder.Instance.OrNull()
            ?? (Scenes.Find(ObjectName) ?? SceneObject.Create(ObjectName)).GetOrAdd<SongImport>();
    }

    sealed class Holder
    {
        public SongImport? Instance;
    }
}
