using Quendra;

namespace Ringway.Game;

/// <summary>
/// The one object that lasts as long as the game: it starts everything, tells the scenes when that is done,
/// and runs routines for those who have no component of their own.
/// </summary>
public sealed partial class MainScript : Component
{
    const string FirstGameKey = "is_first_game";
    const float LoadingLingerSeconds = 0.5f;

    /// <summary>The log level, unless the save names one.</summary>
    public EDebugLevel DebugLevel = EDebugLevel.Debug;

    DateTime mStartActiveTime, mLastActiveTime;
    float mPlayDuration;
    bool _isPaused;

    // 0 in the first launch, 1 in any later one, and -1 until the save has been asked.
    int mIsFirst = -1;

    public static MainScript Instance => Application.Local<State>().msInstance ?? Create();

    /// <summary>The tables, the player's data and the interface root are there.</summary>
    public bool Ready { get; private set; }

    /// <summary>The entry of the scene that finished loading last.</summary>
    public BaseScene? mScene { get; private set; }

    /// <summary>False throughout the first launch on this device, and never again.</summary>
    public bool IsNoFirstGame => (mIsFirst >= 0 ? mIsFirst : RecordLaunch()) > 0;

    /// <summary>Seconds in the foreground since start-up.</summary>
    public float PlayDuration => mPlayDuration + (float)(WallClock.Now - mStartActiveTime).TotalSeconds;

    public IEnumerable<Wait> WaitForReady() => [Wait.Until(() => Ready)];

    /// <summary>Takes the loading window away, a moment after a scene has set itself up.</summary>
    public void LevelLoadFinish(BaseScene scene) => StartRoutine(FinishLevel(scene));

    public void OnEnterLevel(BaseScene scene)
    {
        mScene = scene;
        if (scene.SceneName is "HomeScene" or "GameScene" or "GameLevel")
            ShowBackgroud(scene.SceneName == "HomeScene");
    }

    public void ShowBackgroud(bool show) => GlobalFunc.ShowLoading(show);

    /// <summary>Silences the game for a full-screen advert, and brings its sound back.</summary>
    public void PauseOverride(bool pause)
    {
        GameLog.Debug("(Pause Override) " + (pause ? "Pause game while ad is shown." : "Resume game after ad is closed."));
        if (pause != _isPaused)
            Silence(_isPaused = pause);
    }

    public void InitDayResetAll()
    {
        var today = WallClock.Now.Year * 1000 + WallClock.Now.DayOfYear;
        if (DataManager.GameDayofYear == today)
            return;

        DoDayResetAll();
        DataManager.GameDayofYear = today;
    }

    public void DoDayResetAll() => DataManager.OpenRateUsCount = DataManager.DayAchieveThreeStarCount = 0;

    /// <summary>Forgets a last played song that has left the catalogue.</summary>
    public void CheckLocalRecord()
    {
        if (!SongDataManager.Instance.ContainsItem(DataManager.LastPlaySongId))
            DataManager.LastPlaySongId = 0;
    }

    protected override void OnCreate()
    {
        RemoteUrl = ServerAddress.TemplateOf(BuildSettings.Current.UpdateServer);
        Application.Local<State>().msInstance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnApplicationPause(bool paused)
    {
        Silence(paused);
        if (paused)
            (mLastActiveTime, mPlayDuration) = (WallClock.Now, PlayDuration);
        else
            mStartActiveTime = WallClock.Now;
    }

    static MainScript Create()
    {
        if (Resources.Load<SceneObject>(nameof(MainScript)) is not { } template)
            throw Missing(error => GameLog.Error(error), "The template \"MainScript\" was not found.");

        return Template.Copy(template).Get<MainScript>()
            ?? throw Missing(Log.Error, "The template \"MainScript\" lacks its component.");

        static ContentException Missing(Action<string> log, string error)
        {
            log(error);
            return new ContentException(error);
        }
    }

    [Resource(nameof(MainScript))]
    static SceneObject Layout() => new SceneObject(nameof(MainScript)).With(new MainScript(), new ExceptionHandler());

    static void Silence(bool silent) => Application.Current.Audio.Volume = silent ? 0 : 1;

    int RecordLaunch()
    {
        mIsFirst = Saved.Int(key: FirstGameKey) > 0 ? 1 : 0;
        Saved.Set(WallClock.Now.DayOfYear, FirstGameKey);
        return mIsFirst;
    }

    IEnumerable<Wait> FinishLevel(BaseScene scene)
    {
        yield return Wait.Seconds(LoadingLingerSeconds);
        if (!Ready)
            yield return Wait.EndOfFrame;

        OnEnterLevel(scene);
        GlobalFunc.ShowLoading(false);
    }

    sealed class State
    {
        public MainScript? msInstance;
    }
}
