using Quendra;

namespace Ringway.Game;

/// <summary>The level's entry: behind the loading window it gathers what a song needs for its run controller.</summary>
public sealed class LevelScene : BaseScene
{
    const float OfferReturnSeconds = 5, LongestLoadSeconds = 60, ToastSeconds = 2;

    static readonly string[] CommonTemplates =
    [
        TrackObjectNames.SceneObj_Tunnel, TrackObjectNames.SceneObj_Star,
        TrackObjectNames.ExploreNormal, TrackObjectNames.ModifyColorEff,
    ];

    /// <summary>The song was made from the player's own music.</summary>
    public bool isDiy;

    /// <summary>The song's music, once both it and the note file have arrived.</summary>
    [NotCopied] AudioClip? music;

    public static LevelScene? Instance => Application.Local<Slot>().Level.OrNull();

    public override string SceneName => "GameScene";

    /// <summary>The chart in colours of its own, which is enough to learn what it needs.</summary>
    /// <exception cref="ContentException">The note file is missing, empty or malformed.</exception>
    public static List<List<RingData>> GetNoteDataList(string notes, int gameMode, float speedOrDistance, bool isDIY) =>
        NoteFile.Load(notes, isDIY, gameMode, speedOrDistance, color: 0, DataManager.PlaySongLength);

    // Dormant: the level's steps do not include it. A load that must free memory before the play scene would run it.
    public static IEnumerable<Wait> ClearAssets()
    {
        EffectAssetManager.Instance.UnloadAll();
        CharacterAssetManager.Instance.UnloadAll();
        SoundAssetManager.Instance.UnloadAll();
        yield return Wait.NextFrame;
    }

    public override void Initialize()
    {
        Application.Local<Slot>().Level = this;
        base.Initialize();
    }

    public override IEnumerable<Wait> StartSetup()
    {
        var song = DataManager.PlaySong ?? throw new InvalidOperationException("No song has been chosen.");
        yield return Wait.For(BuildLevel(song));
        yield return Wait.For(base.StartSetup());
    }

    // The camera stands where the runner starts.
    [Resource("Scenes/" + SceneNames.Game)]
    static SceneObject Layout() => new SceneObject(SceneNames.Game)
        .With(new LevelScene())
        .With(new SceneObject("Main Camera").With(new Camera()));

    IEnumerable<Wait> BuildLevel(SongData song)
    {
        isDiy = song.IsOwnMusic;
        DropExpiredSkin();
        GlobalFunc.StopBackgroudLoad();
        ShowProgress(0);

        yield return Wait.For(isDiy ? LoadOwnSong(song) : LoadBuiltInSong(song));
        RingData[]? rows = null;
        if (music is not null)
        {
            DataManager.PlaySongLength = music.Length;
            rows = ReadChart(song, () => NoteFile.Read(song.Note, isDiy, music.Length));

            // Reading a long chart takes a good part of a frame, and so does building it.
            yield return Wait.NextFrame;
        }

        if (rows is null || Gather(song) is not { } level)
        {
            yield return Wait.For(GiveUp());
            yield break;
        }

        var load = GlobalFunc.LoadScene(level.sceneName, additive: true);
        yield return Wait.Until(() => load.IsDone);
        if (load.Scene is not { } playScene)
        {
            yield return Wait.For(GiveUp());
            yield break;
        }

        GlobalFunc.SetActiveScene(playScene);
        InitGameScene(level);
        DataManager.LastPlaySongId = song.SongId;

        // Left full of the menus' covers, the atlas could need a new page in mid-song, which costs several frames.
        Atlas.Current.StartAfresh();

        // The run builds its chart in the next frame. Collecting in the frame after that leaves nothing to collect during
        // the song, and holds no frame for both.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        GC.Collect();
    }

    IEnumerable<Wait> LoadOwnSong(SongData song)
    {
        var (hasNotes, isFinished) = (true, false);
        NoteAssetManager.Instance.PreLoadDIY(song.Note, onFailed: () => hasNotes = false);
        SoundAssetManager.Instance.PreLoadDIY(song.File, onFinish: () => isFinished = true, onFailed: () => isFinished = true);
        yield return Wait.Until(() => isFinished);

        if (hasNotes && SoundAssetManager.Instance.LoadDIY() is { Samples: > 0 } clip)
            music = SoundManager.Instance.audioDIY = clip;
    }

    IEnumerable<Wait> LoadBuiltInSong(SongData song)
    {
        // A preload answers with the place of the name in its list, or with -1 when it has failed.
        int? notesResult = null, musicResult = null;
        ResmgrNative.Instance.TakeRefusal();
        NoteAssetManager.Instance.Preload([song.Note], result => notesResult = result);
        SoundAssetManager.Instance.Preload([song.File], OnMusicLoaded, share => ShowProgress(share * 100));
        var returnOffer = Delay.Call(OfferReturnSeconds, OfferReturn, this);

        var deadline = Time.Now + LongestLoadSeconds;
        yield return Wait.Until(() => HasBoth() || notesResult < 0 || musicResult < 0 || Time.Now > deadline);
        returnOffer.Cancel();
        if (HasBoth())
            music = SoundAssetManager.Instance.Load(song.File);
        else if (notesResult < 0)
            Log.Error(NoteFile.NotLoaded(song.Note));

        bool HasBoth() => notesResult >= 0 && musicResult >= 0;

        void OnMusicLoaded(int result)
        {
            musicResult = result;
            ShowProgress(0);
        }
    }

    /// <summary>Builds the chart and finds all that it names. If no run can be built, it logs why and gives nothing.</summary>
    SceneInitData? Gather(SongData song)
    {
        if (SceneDataManager.Instance.GetItem(DataManager.SelectedScene) is { } scene)
            return ReadChart(song, () => Gather(song, scene));

        Log.Error($"Play Scene == Null {DataManager.SelectedScene}");
        return null;
    }

    /// <summary>
    /// A step that reads the chart. A downloaded chart that cannot be played gives way to the shipped one, which the player
    /// is told; with none to give way to, the step logs why and gives nothing.
    /// </summary>
    T? ReadChart<T>(SongData song, Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (ContentException fault) when (!isDiy && NoteAssetManager.Instance.RevertToShipped(song.Note))
        {
            Log.Error(fault.Message);
            ShowToast("chart_gives_way");
            return ReadChart(song, step);
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
            if (!isDiy)
                ResmgrNative.Instance.NoteRefusal(DownloadRefusal.Damaged);
            return null;
        }
    }

    SceneInitData Gather(SongData song, SceneData scene)
    {
        var level = new SceneInitData(song, scene) { noteDataList = GetNoteDataList(song.Note, 1, song.RunSpeed, isDiy) };
        PreLoadTemplates(level);
        return level;
    }

    IEnumerable<Wait> GiveUp()
    {
        ShowProgress(0);
        ShowToast(isDiy ? "unable_to_find_mp3_file" : ResmgrNative.Instance.TakeRefusal() ?? "net_connection_failed");
        yield return Wait.Seconds(ToastSeconds);
        GlobalFunc.LoadScene(SceneNames.Home);
    }

    static void PreLoadTemplates(SceneInitData level)
    {
        var parts = level.noteDataList.SelectMany(group => group).SelectMany(row => row.partObjNames);
        foreach (var name in CommonTemplates.Union(parts))
        {
            level.templateDic[name] = Resources.Load<SceneObject>(TrackObjectNames.Folder + name)
                ?? throw new ContentException($"There is no template for the part \"{name}\" of \"{level.notes[0]}\".");
        }
    }

    static void InitGameScene(SceneInitData level)
    {
        SoundManager.Instance.StopMusic();
        var gamer = Template.Copy(ConstantData.isSettingScene ? "SettingGameManager" : "GameManager").Require<Gamer>();
        ConstantData.isSettingScene = false;

        (gamer.currentSong, gamer.notes) = (level.playSong, level.notes);
        (gamer.speedOrDis, gamer.sceneName) = (level.playerSpeed, level.sceneName);
        Gamer.PreLoadObject(level.templateDic);
        gamer.InitializeScene();
    }

    static void DropExpiredSkin()
    {
        var account = DataManager.mAccount;
        if (ShopSkinDataManager.Instance.GetItem(account.GetSelectedSkinId()[0]) is not ({ IsTrying: true } or { IsUnlock: 1 }))
            account.SetSelectedSkinId(GlobalFunc.defaultSkinId);
    }

    static void ShowProgress(float percent) => LoadingWnd.Instance.UpdateProgress((int)percent);

    static void OfferReturn() => LoadingWnd.Instance.ShowReturn(true);

    static void ShowToast(string key) => HintBoxWnd.Show(UILocalization.Name(key));

    sealed class Slot
    {
        public LevelScene? Level;
    }
}
