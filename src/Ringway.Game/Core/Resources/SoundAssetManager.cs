/*
 * Supplies audio clips by name from the inherited cache, the built-in folders or downloaded
 * archives. Load answers at once from the first two, while PreloadOne also fetches an archive from
 * RES_GROUP1 and has TakeClip put its clip into mLoadedAssets, where a later Load finds it. Own
 * music takes a separate path: PreLoadDIY reads a file in a routine and leaves the clip in
 * AudioDIY for LoadDIY.
 */
using Quendra;

namespace Ringway.Game;

/// <summary>The sound effects and the music.</summary>
public sealed class SoundAssetManager : AssetCache<SoundAssetManager, AudioClip>
{
    const string Effects = "Sounds/SoundFX/", Interface = "Sounds/SoundUI/", Songs = "Sounds/Songs/";

    /// <summary>The music of the own-music song that was loaded last.</summary>
    public AudioClip? AudioDIY { get; set; }

    public override string BasePath() => "sounds/";

    /// <summary>A preloaded or built-in clip. A miss is reported once and then remembered, until a preload tries again.</summary>
    public override AudioClip? Load(string name)
    {
        // A remembered miss is a null entry, so this also returns null for it, without a second
        // search or warning.
        if (mLoadedAssets.TryGetValue(name, out var clip))
            return clip;

        // The order decides which clip wins when folders share a name: songs come before interface
        // sounds here, the reverse of LoadBuiltIn, and "Music/" is searched only here.
        clip = FirstIn([Effects, Songs, Interface, "Music/"], name);
        if (clip is null)
            GameLog.Warn("Fail load sound prefab from assetbundle: <color=orange>[{0}]</color>", name);

        return mLoadedAssets[name] = clip;
    }

    public AudioClip? LoadDIY() => AudioDIY;

    /// <summary>
    /// Returns before the file is read; the outcome arrives through the callbacks.
    /// </summary>
    public void PreLoadDIY(string audioPath, Action? onFinish, Action? onFailed) =>
        MainScript.Instance.StartRoutine(LoadOwnMusic(audioPath, onFinish, onFailed));

    /// <summary>Whether a resource group has the sound on this device.</summary>
    public bool CheckFileExist(string name)
    {
        var exists = IsIn(Const.RES_GROUP1, name) || IsIn(Const.RES_GROUP, name);
        if (!exists)
            LogPresence(name, false);

        return exists;
    }

    /// <summary>Fetches a song's music ahead of need.</summary>
    public void Predown(string name)
    {
        // Only RES_GROUP1 counts, because that is the group PreloadOne downloads from; a copy in
        // RES_GROUP does not prevent the fetch.
        var exists = IsIn(Const.RES_GROUP1, name);
        LogPresence(name, exists);
        if (!exists)
            Preload([name]);
    }

    protected override AudioClip? LoadBuiltIn(string key) => FirstIn([Effects, Interface, Songs], key);

    protected override void PreloadOne(string name, Action<bool> report, Action<float>? onProgress)
    {
        var key = KeyOf(name);
        if (CachedOrBuiltIn(key) is not null)
        {
            report(true);
            return;
        }

        ResmgrNative.Instance.ExpectAsset(Const.RES_GROUP1, GroupPathOf(key), key);
        ResmgrNative.Instance.LoadAssetBundleAsync(Const.RES_GROUP1, GroupPathOf(key), key, (archive, _) =>
        {
            // The clip is taken out before the archive is disposed. A null archive goes through as
            // well, so that TakeClip logs the failure.
            using (archive)
                TakeClip(archive, key);

            // Reports whether the archive arrived; a clip missing from it is handled in TakeClip.
            report(archive is not null);
        }, onProgress);
    }

    /// <summary>
    /// The query is lazy, so folders after the first hit are not tried.
    /// </summary>
    static AudioClip? FirstIn(string[] folders, string name) =>
        folders.Select(folder => AudioClip.Load(folder + name)).FirstOrDefault(clip => clip is not null);

    bool IsIn(string group, string name) => ResmgrNative.Instance.CheckFileExist(group, GroupPathOf(name));

    void LogPresence(string name, bool exists) => GameLog.Debug("(ResmgrNative) File {0} Exist {1}", GroupPathOf(name), exists);

    // An archive without its clip is damaged, which the player is told.
    void TakeClip(AssetArchive? archive, string key)
    {
        var which = $"<color=magenta>[{GroupPathOf(key)}-{key}]</color>";
        if (archive?.Load<AudioClip>(key) is { } clip)
        {
            GameLog.Debug("Load Sound Success: bundle: " + which);
            mLoadedAssets[key] = clip;
            return;
        }

        GameLog.Warn($"Load Sound error: Not Found {(archive is null ? "bundle" : "in bundle")}: {which}");
        if (archive is not null)
            ResmgrNative.Instance.NoteRefusal(DownloadRefusal.Damaged);
    }

    IEnumerable<Wait> LoadOwnMusic(string audioPath, Action? onFinish, Action? onFailed)
    {
        var reading = AudioClip.FromFileAsync(audioPath);
        // Waiting for completion first keeps Result from blocking the game while the file is read.
        yield return Wait.Until(() => reading.IsCompleted);

        // Set before onFinish, so that the callback can already use LoadDIY. A failed read
        // replaces the earlier clip with null.
        AudioDIY = reading.Result;
        if (AudioDIY is not null)
        {
            onFinish?.Invoke();
            yield break;
        }

        HintBoxWnd.Show(UILocalization.Name("unable_to_find_mp3_file"));
        // The chart is named after the music file without folder or extension, "a/b.mp3" giving
        // "b", and is deleted before onFailed runs.
        NoteAssetManager.Instance.DeleteDIYNote(GlobalFunc.GetDIYChartName(Path.GetFileNameWithoutExtension(audioPath)));
        onFailed?.Invoke();
    }
}
