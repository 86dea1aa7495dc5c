using Ringway.Game;

namespace Quendra;

/// <summary>One file of a group: which version of it the game should have, and where a copy can be read.</summary>
public sealed partial class ResInfo(string group, string name, string hash, int size)
{
    public readonly string group = group, name = name;

    /// <summary>Of the newest version known, which the device lacks while <see cref="needupdate"/> is set.</summary>
    public string hash = hash;

    /// <inheritdoc cref="hash"/>
    public int size = size;

    public ResState state = ResState.ResState_UseLocal;
    public bool needupdate;

    public string[] PathList => Split(name);
    public string FileName => PathList[^1];

    /// <summary>None for a file that no list has vouched for.</summary>
    public FileStamp? Stamp => hash == "" ? null : new FileStamp(hash, size);

    static ResmgrNative Manager => ResmgrNative.Instance;

    string GroupPath => $"{group}/{name}";

    public static string[] Split(string path) => path.Split('/', '\\');

    /// <summary>
    /// Fetches the file into the cache. After an error the record, and any copy it had, stay as they were. A file that its
    /// list names without a hash or size is not fetched at all.
    /// </summary>
    public void Download(Action<ResInfo, Exception?>? onDown, Action<float>? onProgress = null, bool UpdateVerInfo = true)
    {
        GameLog.Info($"(ResmgrNative)   Download {GroupPath}");
        if (state == ResState.ResState_Error)
        {
            Manager.NoteRefusal(DownloadRefusal.Damaged);
            onDown?.Invoke(this, new DownloadRefusal(DownloadRefusal.Damaged, $"No list vouches for {GroupPath}."));
            return;
        }

        needupdate = true;
        Manager.LoadFromRemote(GroupPath, "", OnLoad, onProgress, download: true);

        void OnLoad(WebRequest request, string _)
        {
            if (request.Error is null)
                Accept(request.Data, UpdateVerInfo);
            else if (request.Refusal is DownloadRefusal refusal)
                Manager.NoteRefusal(refusal.TextKey);

            onDown?.Invoke(this, request.Error is { } error ? request.Refusal ?? new IOException(error) : null);
        }
    }

    /// <summary>The file's line in a cached list.</summary>
    public override string ToString() =>
        $"{name}|{hash}|{size}|{(int)state + (needupdate ? (int)ResState.ResState_NeedUpdate : 0)}";

    void Accept(byte[] data, bool save)
    {
        (hash, size) = FileStamp.Of(data);
        (state, needupdate) = (ResState.ResState_UseDownloaded, false);
        if (save)
            Manager.verLocal.Save();
    }
}
